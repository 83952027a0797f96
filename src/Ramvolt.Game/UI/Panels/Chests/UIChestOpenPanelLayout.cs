using Ramvolt.Game.Content;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

public static class UIChestOpenPanelLayout
{
    /// <summary>As many as fill the dialog's width.</summary>
    public const int Columns = 4;

    const float CardWidth = 560, CardHeight = 432;

    /// <summary>Half way between the chest's stand and the caption over the buttons, which stand at this height.</summary>
    const float SummaryHeight = 544, ButtonsHeight = 180;

    public static Widget Build() =>
        new Widget().Stretch().Add(
            // A stage of its own: the chest's panel stays open underneath.
            Image.Solid(Palette.Ink).Named("Backdrop").Stretch().Blocking(),
            new Image(Frames.Fade, Palette.Blue.WithAlpha(0.6f)).Stretch(),
            Kit.Rays(1260, Palette.Sky.WithAlpha(0.35f)).At(0, 260),
            new ShowcaseView(864).At(0, 260).As(out var model),
            new Widget().Sized(Canvas.Width, 144).CenterOn(Anchor.Top, 0, -216).Add(
                new Ribbon("Open x1").Named("OneText").As(out var oneText),
                new Ribbon("Open x10").Named("TenText").As(out var tenText)),
            new Widget().Stretch().Named("UIAll").As(out var reveal).Add(
                Kit.Tile(CardWidth, CardHeight, Palette.Card).Named("Mes").At(0, -408).As(out var card).Add(
                    Kit.Glow(400, Palette.Yellow.WithAlpha(0.5f)).At(0, 72),
                    Kit.Icon(null, 240).At(0, 72).As(out var icon),
                    Kit.Text("", 48, Palette.Yellow).Named("Bigname").Sized(CardWidth - 2 * Kit.Gap, 60).At(0, -96).As(out var name),
                    Kit.Text("", 60).Named("AllNum").At(0, -162).As(out var count)),
                Kit.Button("Next", "Next", Palette.Green, 432, 132).CenterOn(Anchor.Bottom, 0, 252).As(out var next),
                Kit.QuietButton("Skip", "Skip All").CenterOn(Anchor.Bottom, 0, 108).As(out var skip)),
            Kit.Well(0, 0).Named("Summary").CenterOn(Anchor.Bottom, 0, SummaryHeight).As(out var summary).Add(
                new Grid(Columns, ChestItemLayout.Width, ChestItemLayout.Height, Kit.Gap) { CentersLastRow = true }
                    .Named("All").As(out var grid)),
            new Row(2 * Kit.Gap,
                Kit.Button("Close", "Close", Palette.Blue, 384, 132).As(out var close),
                new PriceButton("Again", PayWith.Gems, width: 384, height: 132).As(out var again)
                    .Add(Kit.Text("Open again", 34, Palette.SoftText).CenterOn(Anchor.Top, 0, 30)))
            .CenterOn(Anchor.Bottom, 0, ButtonsHeight))
        .AsPopup(model, new UIChestOpenPanel
        {
            Bigname = name,
            AllNum = count,
            Icon = icon,
            OneText = oneText,
            TenText = tenText,
            Mes = card,
            Close = close,
            Again = again,
            Skip = skip,
            Next = next,
            All = grid,
            Summary = summary,
            UIAll = reveal,
            Model = model,
        });

    /// <summary>
    /// The summary's frame, just round its tiles, so that a few stand in the middle. Its rows are as even as they can be:
    /// five make three over two, not four over one.
    /// </summary>
    public static void Fit(Widget summary, Grid tiles, int count)
    {
        int rows = Math.Max(1, (count + Columns - 1) / Columns);
        tiles.Columns = Math.Max(1, (count + rows - 1) / rows);
        summary.Sized(Across(tiles.Columns, ChestItemLayout.Width), Across(rows, ChestItemLayout.Height));

        static float Across(int cells, float cell) => cells * cell + (cells + 1) * Kit.Gap;
    }
}

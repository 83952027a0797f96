/*
 * Builds the level pass popup and hands its changing parts to UIPassRewardPanel. Build reads the
 * steps from PassLevelConfig and gives each a free tile, a premium tile and a mark, set as rows
 * over a rail in a scroll view. Reward makes one tile, and Offer the card above the list. The
 * panel gets the tiles and mark covers as arrays in the order of the steps.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

public static class UIPassRewardPanelLayout
{
    public const float StepHeight = 216;

    /// <summary>
    /// The columns are centred at -234, 0 and 234. A tile reaches from 234 - 162 = 72 outwards and
    /// the mark ends at 54, so 18 stays free between them.
    /// </summary>
    const float RewardWidth = 324, RewardHeight = 180, MarkSize = 108, Side = 234;

    public static Widget Build()
    {
        // Sorting by id fixes the index that joins tiles, covers and rows. The arrays below are
        // filled at once, so the widgets placed in the rows are the same ones that the panel
        // receives.
        var steps = PassLevelConfig.list.Values.OrderBy(step => step.id).ToArray();
        RewardItem[] free = [.. steps.Select(step => Reward($"Free{step.Level}", Palette.Card))];
        RewardItem[] premium = [.. steps.Select(step => Reward($"Premium{step.Level}", Palette.Amber))];
        // Lies over the green mark, which therefore shows only while its cover is inactive.
        Image[] unreached = [.. steps.Select(_ => new Image(Frames.RoundButton(Palette.Gunmetal)).Stretch())];

        // The rails join the centres of the first and last marks, one step shorter than the rows:
        // three steps make 648 of rows and 432 of rail.
        var track = new Widget().Sized(0, steps.Length * StepHeight + Kit.Gap).Add(
            Rail(Palette.Ink, 40).Sized(40, (steps.Length - 1) * StepHeight),
            Rail(Palette.Lime, 24).Sized(24, (steps.Length - 1) * StepHeight).As(out var slider),
            new Column(0, steps.Select((step, i) => new Widget().Sized(Dialog.InnerWidth, StepHeight).Add(
                free[i].Click.At(-Side, 0),
                new Image(Frames.RoundButton(Palette.Green)).Sized(MarkSize)
                    .Add(unreached[i], Kit.Text(Format.Number(step.Level), 40).At(0, 5)),
                premium[i].Click.At(Side, 0)))));

        return Kit.Dialog("Level Pass", out var close,
            Offer(out var pay, out var bought),
            new Widget().Sized(Dialog.InnerWidth, 56).Add(
                Kit.Tag("FREE", Palette.Blue, RewardWidth).At(-Side, 0),
                Kit.Text("Level", 34, Palette.SoftText),
                Kit.Tag("PREMIUM", Palette.Amber, RewardWidth).At(Side, 0)),
            Kit.Well(Dialog.InnerWidth, 1008).Add(new ScrollView(track).Stretch(0, 8, 0, 8).As(out var view)))
        .AsPopup(new UIPassRewardPanel
        {
            Close = close,
            Pay = pay,
            Pro = bought,
            Claim = free,
            ClaimPro = premium,
            LevelImage = unreached,
            Slider = slider,
            Track = view,
        });
    }

    static Image Rail(Color color, float width) =>
        new(Frames.Rounded, color) { BorderScale = width / 56, FillFrom = FillFrom.Top };

    /// <summary>
    /// The button and the "Activated" row take nearly the same place, so they are meant to be shown
    /// one at a time; the panel receives both.
    /// </summary>
    static Card Offer(out PriceButton pay, out Row bought)
    {
        string price = OfferPurchase.Price(Products.PremiumPass);
        return new Card(Dialog.InnerWidth, 264, Palette.Purple).Add(
            Kit.Glow(288, Palette.Yellow.WithAlpha(0.6f)).CenterOn(Anchor.Left, 144, 6),
            Kit.Icon(Pictures.Pass, 216).CenterOn(Anchor.Left, 144, 6),
            Kit.Text("Premium Pass", 54, Palette.Yellow).At(120, 78),
            Kit.Paragraph("A second reward at every step", 540, 32).At(120, 24),
            new PriceButton("Pay", PayWith.Store, price, 336, 102).At(120, -57).As(out pay),
            new Row(12, Kit.Icon(Icons.Tick, 72), Kit.Text("Activated", 46)).Named("Pro").At(120, -54).As(out bought));
    }

    /// <summary>
    /// Returns the component attached to the button, not the button itself, so Build places a tile
    /// through its Click.
    /// </summary>
    static RewardItem Reward(string name, Color color)
    {
        var button = new Button(name, Frames.Tile(color)).Sized(RewardWidth, RewardHeight).Add(
            new Row(12, new ItemTile(size: 136).As(out var first), new ItemTile(size: 136).As(out var second)).At(0, 4),
            Kit.Icon(Icons.Lock, 64).Named("Lock").CenterOn(Anchor.TopRight, -14, -12).As(out var locked),
            Kit.Plate(RewardWidth, RewardHeight).Named("Finish").Add(Kit.Icon(Icons.Tick, 120)).As(out var finish),
            new Image(Frames.Outline, Palette.Lime).Named("CanClick").Stretch(-8).As(out var claimable).Add(
                Kit.Tag("CLAIM", Palette.Green, 156).CenterOn(Anchor.Top, 0, -4).Pulsing()));
        return button.Attach(new RewardItem
        {
            reward1 = first,
            reward2 = second,
            Click = button,
            Lock = locked,
            Finish = finish,
            CanClick = claimable,
        });
    }
}

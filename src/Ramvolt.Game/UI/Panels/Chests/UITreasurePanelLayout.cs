using Ramvolt.Game.Content;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

public static class UITreasurePanelLayout
{
    const float Stage = 624, LineWidth = Dialog.InnerWidth - 2 * Kit.Gap, LineHeight = 120, AmountWidth = 144;

    /// <summary>The coins, and the gems or the pieces: never more than two lines at once.</summary>
    const int LinesShown = 2;

    public static Widget Build() =>
        Kit.Dialog("Treasure",
            new Widget().Sized(Dialog.InnerWidth, Stage).Add(
                Kit.Rays(840),
                new ShowcaseView(Stage + 96).Named("RawImeage").As(out var stage),
                new Column(Kit.Gap,
                    Kit.Text("You found", 44, Palette.Yellow),
                    Kit.Well(Dialog.InnerWidth, LinesShown * LineHeight + (LinesShown + 1) * Kit.Gap).Add(
                        new Column(Kit.Gap,
                            Line("Coin", Pictures.CoinHeap(3), "Coins", out _, out _, out var coins).As(out var coinLine),
                            Line("GemUI", Pictures.GemHeap(2), "Gems", out _, out _, out var gems).As(out var gemLine),
                            Line("BatteryUI", null, "", out var pieceIcon, out var pieceName, out var pieces).As(out var pieceLine))))
                .Named("UI").Inactive().As(out var result)),
            // Its place is kept while it is hidden, so that the card does not grow when it appears.
            new Widget().Sized(432, 132).Add(Kit.Button("Close", "Collect", Palette.Green, 432, 132).Inactive().As(out var close)))
        .AsPopup(new UITreasurePanel
        {
            Close = close,
            CoinNum = coins,
            Gemnum = gems,
            BatteryNum = pieces,
            BatteryName = pieceName,
            UI = result,
            RawImeage = stage,
            GemUI = gemLine,
            BatteryUI = pieceLine,
            Coin = coinLine,
            BatteryIcon = pieceIcon,
        });

    /// <summary>The picture, what it is, and how many: the amounts stand in one column at the right.</summary>
    static Widget Line(string name, Sprite? picture, string caption, out Image icon, out Label title, out Label amount)
    {
        const float TitleWidth = LineWidth - LineHeight - AmountWidth - 4 * Kit.Gap;
        return new Widget().Named(name).Sized(LineWidth, LineHeight).Add(
            Kit.Icon(picture, LineHeight).Pin(Anchor.Left, Kit.Gap).As(out icon),
            Kit.Text(caption, 48).Named(name + "Name").Aligned(Anchor.Left).Sized(TitleWidth, 68)
                .Pin(Anchor.Left, LineHeight + 2 * Kit.Gap).As(out title),
            Kit.Text("", 64, Palette.Yellow).Named(name + "Num").Aligned(Anchor.Right).Sized(AmountWidth, 88)
                .Pin(Anchor.Right, -Kit.Gap).As(out amount));
    }
}

namespace Ramvolt.Game.UI;

public static class UITreasurePanelLayout
{
    const float Stage = 624, AmountWidth = 192;

    public static Widget Build() =>
        Kit.Dialog("Treasure",
            new Widget().Sized(Dialog.InnerWidth, Stage).Add(
                Kit.Rays(840),
                new ShowcaseView(Stage + 96).Named("RawImeage").As(out var stage),
                new Column(Kit.Gap,
                    Kit.Text("You found", 44, Palette.Yellow),
                    Kit.Well(Dialog.InnerWidth, 408).Add(
                        new Column(Kit.Gap,
                            Line("Coin", Pictures.CoinHeap(3), out _, out var coins).As(out var coinLine),
                            Line("GemUI", Pictures.GemHeap(2), out _, out var gems).As(out var gemLine),
                            Line("BatteryUI", null, out var pieceIcon, out var pieces).As(out var pieceLine))))
                .Named("UI").Inactive().As(out var result)),
            // Its place is kept while it is hidden, so that the card does not grow when it appears.
            new Widget().Sized(432, 132).Add(Kit.Button("Close", "Collect", Palette.Green, 432, 132).Inactive().As(out var close)))
        .AsPopup(new UITreasurePanel
        {
            Close = close,
            CoinNum = coins,
            Gemnum = gems,
            BatteryNum = pieces,
            UI = result,
            RawImeage = stage,
            GemUI = gemLine,
            BatteryUI = pieceLine,
            Coin = coinLine,
            BatteryIcon = pieceIcon,
        });

    /// <summary>Amounts take a fixed width, so that the icons of the lines stand in one column.</summary>
    static Row Line(string name, Sprite? picture, out Image icon, out Label amount) =>
        new Row(Kit.Gap,
            Kit.Icon(picture, 120).As(out icon),
            Kit.Text("", 64).Named(name + "Num").Aligned(Anchor.Left).Sized(AmountWidth, 88).As(out amount))
        .Named(name);
}

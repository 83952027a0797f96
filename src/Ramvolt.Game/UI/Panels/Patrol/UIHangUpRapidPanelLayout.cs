/*
 * Builds the rapid patrol popup and binds its tiles, label and buttons to UIHangUpRapidPanel,
 * whose showText fills in the amounts and the remaining uses at each Show.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

public static class UIHangUpRapidPanelLayout
{
    /// <summary>
    /// The text takes its hours from the constant that the panel also pays by, so the two agree.
    /// </summary>
    public static Widget Build() =>
        Kit.Dialog("Rapid Patrol", out var close,
            Kit.Prize(Pictures.Patrol, 312),
            Kit.Paragraph($"Get {UIHangUpRapidPanel.Hours} hours of patrol income right now!"),
            Kit.Well(Dialog.InnerWidth, 264).Add(
                new Row(2 * Kit.Gap,
                    new ItemTile(size: 216).Named("RapidCoin").As(out var coins),
                    new ItemTile(size: 216).Named("RapidGem").As(out var gems))),
            new PriceButton("Claim", PayWith.Ad, "Claim", 432, 132).As(out var claim),
            Kit.Text("", 38, Palette.Yellow).Named("FreeTime").As(out var left))
        .AsPopup(new UIHangUpRapidPanel { Coin = coins, Gem = gems, FreeTime = left, Claim = claim, Close = close });
}

/*
 * Builds the gem shortage dialog with two alternative button rows, of which UINotenoughPanel.Show
 * activates exactly one: the ad beside Get More, or Get More alone.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

public static class UINotenoughPanelLayout
{
    /// <summary>
    /// The ad's caption takes its amount from GemsPerAd, the constant that the panel also pays out,
    /// so the two agree: "+10 Gems".
    /// </summary>
    public static Widget Build() =>
        Kit.Dialog("Not Enough Gems", out var close,
            Kit.Prize(Pictures.Gem, 264),
            Kit.Paragraph("You need more gems for that."),
            new Row(Kit.Gap,
                new PriceButton("GetAD", PayWith.Ad, $"+{UINotenoughPanel.GemsPerAd} Gems", 408).As(out var ad),
                Kit.Button("More", "Get More", Palette.StoreButton, 408).As(out var more))
            .As(out var withAd),
            new Row(0, Kit.Button("VipMore", "Get More", Palette.StoreButton, 480).As(out var vipMore)).As(out var withoutAd),
            Kit.QuietButton("No", "No Thanks").As(out var no))
        .AsPopup(new UINotenoughPanel
        {
            GetAD = ad,
            More = more,
            VipMore = vipMore,
            No = no,
            Close = close,
            Obj = withAd,
            VipObj = withoutAd,
        });
}

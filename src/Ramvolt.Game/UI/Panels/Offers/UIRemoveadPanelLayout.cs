/*
 * Stacks the no-ads, VIP and starter cards in a dialog and gives the panel the same OfferShelf,
 * whose buttons it wires and whose labels it fills on each showing.
 */
namespace Ramvolt.Game.UI;

public static class UIRemoveadPanelLayout
{
    public static Widget Build()
    {
        var offers = OfferShelf.Build(Dialog.InnerWidth);
        return Kit.Dialog("Remove Ads", out var close,
                Kit.Paragraph("No more breaks, or take it all at once.", Dialog.InnerWidth, 36),
                offers.NoAdsCard,
                offers.VipCard,
                offers.StarterCard)
            .AsPopup(new UIRemoveadPanel { Close = close, Offers = offers });
    }
}

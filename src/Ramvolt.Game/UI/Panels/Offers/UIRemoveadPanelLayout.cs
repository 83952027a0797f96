namespace Ramvolt.Game.UI;

public static class UIRemoveadPanelLayout
{
    public static Widget Build() =>
        Kit.Dialog("Remove Ads", out var close,
            Kit.Paragraph("No more breaks, or take it all at once.", Dialog.InnerWidth, 36),
            OfferCards.NoAds(Dialog.InnerWidth, out var noAds),
            OfferCards.Vip(Dialog.InnerWidth, out var vip, out var vipCoins, out var vipGems, out var vipFormer, out var vipNoAds),
            OfferCards.Starter(
                Dialog.InnerWidth, out var starter, out var starterCoins, out var starterGems, out var starterFormer,
                out var showcase))
        .AsPopup(new UIRemoveadPanel
        {
            Close = close,
            Vip = vip,
            Starter = starter,
            Noad = noAds,
            VipNum = vip.Caption,
            StarterNum = starter.Caption,
            NoadNum = noAds.Caption,
            VipGetCoinNUm = vipCoins,
            VipGetDioNum = vipGems,
            StarerGetCoinNum = starterCoins,
            StarerGetDioNum = starterGems,
            LastVipNum = vipFormer,
            LastStarerNum = starterFormer,
            Showcase = showcase,
            ADObj = vipNoAds,
        });
}

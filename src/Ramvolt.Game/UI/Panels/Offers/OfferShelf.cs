using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>
/// The VIP, starter and no-ads cards side by side, as the shop and the no-ads offer both show them, and what they say.
/// </summary>
public sealed record OfferShelf(
    Card VipCard, PriceButton Vip, Label VipCoins, Label VipGems, Label VipFormerPrice, Widget VipNoAds,
    Card StarterCard, PriceButton Starter, Label StarterCoins, Label StarterGems, Label StarterFormerPrice,
    ShowcaseView Showcase,
    Card NoAdsCard, PriceButton NoAds)
{
    public static OfferShelf Build(float width)
    {
        var vipCard = OfferCards.Vip(width, out var vip, out var vipCoins, out var vipGems, out var vipFormer, out var vipNoAds);
        var starterCard = OfferCards.Starter(
            width, out var starter, out var starterCoins, out var starterGems, out var starterFormer, out var showcase);
        var noAdsCard = OfferCards.NoAds(width, out var noAds);
        return new(
            vipCard, vip, vipCoins, vipGems, vipFormer, vipNoAds,
            starterCard, starter, starterCoins, starterGems, starterFormer, showcase,
            noAdsCard, noAds);
    }

    /// <summary>
    /// The packs' contents and prices, the starter pack's skin on show, and the VIP pack's no-ads perk only for a player whom
    /// it brings one.
    /// </summary>
    public void Fill()
    {
        Describe(Pack.Vip, VipCoins, VipGems, Vip.Caption, VipFormerPrice);
        Describe(Pack.Starter, StarterCoins, StarterGems, Starter.Caption, StarterFormerPrice);
        NoAds.Caption.Text = OfferPurchase.Price(Products.NoAds);
        Showcase.ShowPlayer(PlayerConfig.list[UIStarterPanel.PackSkin].Name);
        VipNoAds.SetActive(!DataMgr.IsJFC);
    }

    static void Describe(Pack pack, Label coins, Label gems, Label price, Label formerPrice)
    {
        (coins.Text, gems.Text) = pack.Contents;
        price.Text = pack.Price;
        formerPrice.Text = pack.ListedFormerPrice;
    }
}

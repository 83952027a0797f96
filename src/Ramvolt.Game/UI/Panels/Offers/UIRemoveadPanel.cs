namespace Ramvolt.Game.UI;

/// <summary>No ads, with the VIP and starter packs beside it. Whatever is bought, the panel closes.</summary>
public sealed class UIRemoveadPanel : BasePanel<UIRemoveadPanel>
{
    public required Button Close { get; init; }

    /// <summary>The three cards, which the shop shows too.</summary>
    public required OfferShelf Offers { get; init; }

    public PriceButton Vip => Offers.Vip;
    public PriceButton Starter => Offers.Starter;
    public PriceButton Noad => Offers.NoAds;
    public Label VipNum => Offers.Vip.Caption;
    public Label StarterNum => Offers.Starter.Caption;
    public Label NoadNum => Offers.NoAds.Caption;
    public Label VipGetCoinNUm => Offers.VipCoins;
    public Label VipGetDioNum => Offers.VipGems;
    public Label StarerGetCoinNum => Offers.StarterCoins;
    public Label StarerGetDioNum => Offers.StarterGems;
    public Label LastVipNum => Offers.VipFormerPrice;
    public Label LastStarerNum => Offers.StarterFormerPrice;
    public ShowcaseView Showcase => Offers.Showcase;

    /// <summary>The no-ads perk of the VIP pack, which players from incentive networks do not get.</summary>
    public Widget ADObj => Offers.VipNoAds;

    public override void Init()
    {
        base.Init();
        Close.OnTap(this.Dismiss);
        Vip.OnTap(() => DirectPurchase.Buy(Products.Vip, () => Sold(OfferGrants.GrantVip)));
        Starter.OnTap(() => DirectPurchase.Buy(Products.StarterPack, () => Sold(OfferGrants.GrantStarter)));
        Noad.OnTap(() => DirectPurchase.Buy(Products.NoAds, () => Sold(OfferGrants.GrantNoAds)));
    }

    public override void Show()
    {
        base.Show();
        ReFresh();
    }

    public void ReFresh() => Offers.Fill();

    void Sold(Action grant)
    {
        grant();
        this.Dismiss();
    }
}

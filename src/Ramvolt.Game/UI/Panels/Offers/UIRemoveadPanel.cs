using Ramvolt.Game.Data;

namespace Ramvolt.Game.UI;

/// <summary>No ads, with the VIP and starter packs beside it. Whatever is bought, the panel closes.</summary>
public sealed class UIRemoveadPanel : BasePanel<UIRemoveadPanel>
{
    public required Button Close { get; init; }

    /// <summary>The three cards, which the shop shows too.</summary>
    public required OfferShelf Offers { get; init; }

    public override void Init()
    {
        base.Init();
        Close.OnTap(this.Dismiss);
        Offers.Vip.OnTap(() => DirectPurchase.Buy(Products.Vip, () => Sold(OfferGrants.GrantVip)));
        Offers.Starter.OnTap(() => DirectPurchase.Buy(Products.StarterPack, () => Sold(OfferGrants.GrantStarter)));
        Offers.NoAds.OnTap(() => DirectPurchase.Buy(Products.NoAds, () => Sold(OfferGrants.GrantNoAds)));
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

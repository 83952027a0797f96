namespace Ramvolt.Game.UI;

/// <summary>No ads, with the VIP and starter packs beside it. Whatever is bought, the panel closes.</summary>
public sealed class UIRemoveadPanel : BasePanel<UIRemoveadPanel>
{
    public required Button Close { get; init; }
    public required PriceButton Vip { get; init; }
    public required PriceButton Starter { get; init; }
    public required PriceButton Noad { get; init; }
    public required Label VipNum { get; init; }
    public required Label StarterNum { get; init; }
    public required Label NoadNum { get; init; }
    public required Label VipGetCoinNUm { get; init; }
    public required Label VipGetDioNum { get; init; }
    public required Label StarerGetCoinNum { get; init; }
    public required Label StarerGetDioNum { get; init; }
    public required Label LastVipNum { get; init; }
    public required Label LastStarerNum { get; init; }
    public required ShowcaseView Showcase { get; init; }

    /// <summary>The no-ads perk of the VIP pack, which players from incentive networks do not get.</summary>
    public required Widget ADObj { get; init; }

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

    public void ReFresh()
    {
        Describe(Pack.Vip, VipGetCoinNUm, VipGetDioNum, VipNum, LastVipNum);
        Describe(Pack.Starter, StarerGetCoinNum, StarerGetDioNum, StarterNum, LastStarerNum);
        NoadNum.Text = OfferPurchase.Price(Products.NoAds);
        Showcase.ShowPlayer(PlayerConfig.list[UIStarterPanel.PackSkin].Name);
        ADObj.SetActive(!DataMgr.IsJFC);
    }

    static void Describe(Pack pack, Label coins, Label gems, Label price, Label formerPrice)
    {
        (coins.Text, gems.Text) = pack.Contents;
        price.Text = pack.Price;
        formerPrice.Text = pack.ListedFormerPrice;
    }

    void Sold(Action grant)
    {
        grant();
        this.Dismiss();
    }
}

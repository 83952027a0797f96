using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>What the starter and VIP packs hold and cost.</summary>
public sealed record Pack(int ProductId, double Coins, double Gems, double OriginalPrice)
{
    public static Pack Starter => new(
        Products.StarterPack, StarterPackConfig.list[1].Coins, StarterPackConfig.list[1].Gems, StarterPackConfig.list[1].OriginalPrice);

    public static Pack Vip => new(
        Products.Vip, VipPackConfig.list[1].Coins, VipPackConfig.list[1].Gems, VipPackConfig.list[1].OriginalPrice);

    /// <summary>The ad tickets, as the grant gives them.</summary>
    public int Tickets => Products.ItemsOf(ProductId).First(reward => reward.Item == ItemsType.AD).Count;

    public string Price => OfferPurchase.Price(ProductId);

    /// <summary>The former price, struck through beside <see cref="Price"/>.</summary>
    public string FormerPrice => Format.Dollars(OriginalPrice);

    /// <summary>The former price as the store's table lists it, which is the pack row's own.</summary>
    public string ListedFormerPrice => Format.Dollars(PricingTable.list[ProductId].OriginalPrice);

    /// <summary>"40,000 Coins" and "1,000 Gems", as the offer cards word them.</summary>
    public (string Coins, string Gems) Contents => (Format.Number(Coins) + " Coins", Format.Number(Gems) + " Gems");
}

/// <summary>The widgets that both pack dialogs have, as their layout builds them.</summary>
public sealed record PackOfferParts(
    Button Close, PriceButton Buy, Button GemPro, Label GetCoinNum, Label GetDioNum, Label LastBuy, Label Coinnum, Label DioNum);

/// <summary>
/// A dialog that sells one pack straight from the store. After a purchase it stays open and shows what has changed; its
/// gem button leads to the shop's gem packs.
/// </summary>
public abstract class PackOffer<T>(PackOfferParts parts) : BasePanel<T> where T : PackOffer<T>
{
    public Button Close => parts.Close;
    public PriceButton Buy => parts.Buy;

    /// <summary>To the shop's gem packs.</summary>
    public Button GemPro => parts.GemPro;

    public Label GetCoinNum => parts.GetCoinNum;
    public Label GetDioNum => parts.GetDioNum;
    public Label NowBuy => parts.Buy.Caption;
    public Label LastBuy => parts.LastBuy;

    /// <summary>The player's coins.</summary>
    public Label Coinnum => parts.Coinnum;

    /// <summary>The player's gems.</summary>
    public Label DioNum => parts.DioNum;

    protected abstract Pack Offered { get; }

    public override void Init()
    {
        base.Init();
        Close.OnTap(this.Dismiss);
        Buy.OnTap(() => DirectPurchase.Buy(Offered.ProductId, Granted));
        GemPro.Clicked += Btn_GemsPro;
    }

    public override void Show()
    {
        base.Show();
        UpdateMes();
    }

    public virtual void UpdateMes()
    {
        var pack = Offered;
        GetCoinNum.Show(pack.Coins);
        GetDioNum.Show(pack.Gems);
        NowBuy.Text = pack.Price;
        LastBuy.Text = pack.FormerPrice;
        Coinnum.Show(Player.CoinNum);
        DioNum.Show(Player.DiomandNum);
    }

    /// <summary>On the main thread, once the store has reported the pack paid; also if the panel has closed meanwhile.</summary>
    protected abstract void Granted();

    /// <summary>The shop comes with the main bar in front of it, so that its tabs lead back.</summary>
    void Btn_GemsPro()
    {
        this.Dismiss();
        UIMainPanel.Instance.ShowTab(PanelNow.Shop);
        UIShopPanel.Instance.SetContent();
    }
}

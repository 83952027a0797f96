using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>A pack of gems with freeze and bomb charges, offered after lost levels and from the map.</summary>
public sealed class UIBuySkillPanel : BasePanel
{
    public const int Product = Products.SkillPack;

    public required Widget Window { get; init; }
    public required Button Close { get; init; }
    public required PriceButton Buy { get; init; }

    /// <summary>The old price.</summary>
    public required Label Last { get; init; }

    /// <summary>The price.</summary>
    public required Label Now { get; init; }

    public override void Init()
    {
        base.Init();
        Close.OnTap(Btn_Close);
        Buy.Clicked += Btn_Buy;
    }

    public override void Show()
    {
        base.Show();
        Window.GrowIn();
        var product = PricingTable.list[Product];
        Last.Text = OfferPurchase.OldPrice(product);
        Now.Text = OfferPurchase.Price(Product);
    }

    void Btn_Buy() => OfferPurchase.Buy(Buy, Product, Btn_Close);

    void Btn_Close() => this.Dismiss();
}

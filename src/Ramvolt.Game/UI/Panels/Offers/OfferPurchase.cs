using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>The store buttons of the offer popups.</summary>
public static class OfferPurchase
{
    /// <summary>Long enough for the store to come up and cover the button.</summary>
    const float SecondsBetweenOrders = 1;

    /// <summary>
    /// Opens the store for <paramref name="product"/>. The button rests meanwhile, so that a mashed one opens one order. The
    /// grant comes from the purchase itself; <paramref name="done"/> follows it, and shows every counter that it changed.
    /// </summary>
    public static void Buy(Button button, int product, Action done)
    {
        button.Enabled = false;
        Tween.After(SecondsBetweenOrders, () => button.Enabled = true);
        DataMgr.Pay(product, () =>
        {
            Wallet.Refresh();
            done();
        });
    }

    /// <summary>"$4.99": what the store asks for <paramref name="product"/>.</summary>
    public static string Price(int product) => Format.Dollars(PricingTable.list[product].Price);

    /// <summary>"74% OFF": how far the price stands below the old one.</summary>
    public static Image SaleTag(Class_PricingTable product) => SaleTag(1 - product.Price / product.OriginalPrice, 216);

    /// <summary>"74% OFF", for a <paramref name="sale"/> of 0.74.</summary>
    public static Image SaleTag(double sale, float width) =>
        Kit.Tag(Format.Number(Math.Round(sale * 100)) + "% OFF", Palette.Red, width);

    /// <summary>"$7.59", or nothing for a product without an old price.</summary>
    public static string OldPrice(Class_PricingTable product) =>
        product.OriginalPrice > 0 ? Format.Dollars(product.OriginalPrice) : "";
}

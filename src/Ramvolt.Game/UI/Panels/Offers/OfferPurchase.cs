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

    /// <summary>"74% OFF": how far the price stands below the old one.</summary>
    public static Image SaleTag(Class_PricingTable product) =>
        Kit.Tag($"{Format.Number(Math.Round(100 * (1 - product.Price / product.OriginalPrice)))}% OFF", Palette.Red, 216);

    /// <summary>"$7.59", or nothing for a product without an old price.</summary>
    public static string OldPrice(Class_PricingTable product) =>
        product.OriginalPrice > 0 ? Format.Dollars(product.OriginalPrice) : "";
}

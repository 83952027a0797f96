/*
 * Derives a product's title and price from its id alone, so no catalogue of products is needed.
 */
using System.Text.RegularExpressions;

namespace Ramvolt.LocalPublisher.Plugin;

/// <summary>How the store shows a product. A product id ends in its kind and price, as "com.and.ramvolt.gem6.99" does.</summary>
sealed record Listing(string Title, string Price)
{
    /// <summary>
    /// Keys are compared letter for letter with the kind in the id, so their spelling must follow
    /// the ids. A kind that is not listed still gets a title in Of.
    /// </summary>
    static readonly Dictionary<string, string> Titles = new()
    {
        ["gem"] = "Gem pack",
        ["noads"] = "No ads",
        ["starter"] = "Starter pack",
        ["vip"] = "VIP pack",
        ["item"] = "Item pack",
        ["bigsale"] = "Big sale",
        ["speicaloffer"] = "Special offer",
        ["adsitem"] = "Ad tickets",
        ["boomitem"] = "Air strikes",
        ["slownessitem"] = "Freezes",
        ["pass"] = "Reward pass",
        ["uzi"] = "SMG bundle",
        ["deserteagle"] = "Desert Eagle bundle",
        ["rocketgun"] = "Rocket gun bundle",
        ["lasergun"] = "Laser gun bundle",
        ["machinegun"] = "Machine gun bundle",
    };

    public static Listing Of(string productId)
    {
        // From "com.and.ramvolt.gem6.99" this takes the kind "gem" and the price "6.99", giving
        // "Gem pack" at "$6.99". An id without such an ending is shown whole, as "Free".
        if (Regex.Match(productId, @"(?<kind>[a-z]+)\.?(?<price>[0-9]+\.[0-9]{2})$") is not { Success: true } suffix)
            return new Listing(productId, "Free");
        string kind = suffix.Groups["kind"].Value;
        // An unlisted kind is capitalised: "shotgun" becomes "Shotgun bundle". The pattern demands
        // at least one letter, so kind[0] exists.
        string title = Titles.GetValueOrDefault(kind) ?? $"{char.ToUpperInvariant(kind[0])}{kind[1..]} bundle";
        return new Listing(title, "$" + suffix.Groups["price"].Value);
    }
}

namespace Ramvolt.Publisher;

/// <summary>The plugin's start-up answer. Written on the plugin's thread.</summary>
public static class VlmSDKInfo
{
    public static string adid { get; private set; } = "";

    public static string adgroup { get; private set; } = "";

    /// <summary>In lower case, without spaces, and with the offer walls under their short names.</summary>
    public static string network { get; private set; } = "organic";

    /// <summary>The install is organic.</summary>
    public static bool isZrl { get; private set; } = true;

    /// <summary>The install came from an offer wall.</summary>
    public static bool isJFC => network is "tapjoy" or "gmo" or "skyflag_skyfall" or "skyfall" or "fyber";

    public static void Reset() => Record("", isOrganic: true, "organic", "");

    internal static void Record(string adId, bool isOrganic, string networkName, string adGroup)
    {
        (adid, isZrl, adgroup) = (adId, isOrganic, adGroup);
        network = networkName.Replace(" ", "").ToLowerInvariant()
            .Replace("tapjoy_int", "tapjoy")
            .Replace("smaad_int", "gmo")
            .Replace("skyflag_int", "skyfall")
            .Replace("sponsorpay_int", "fyber");
    }
}

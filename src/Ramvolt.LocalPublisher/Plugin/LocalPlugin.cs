/*
 * Answers the game's plugin calls by matching the method's name together with the number and types
 * of its arguments. Plain questions return their value at once; other calls return null, and any
 * answer reaches the listener later. Identity, Ads and Store do the work and share one
 * PluginThread, so their answers and the log lines keep the order in which they were posted.
 */
using Ramvolt.LocalPublisher.Server;

namespace Ramvolt.LocalPublisher.Plugin;

/// <summary>The publisher's device plugin, simulated: no real ad shows, no money moves and nothing leaves the machine.</summary>
public sealed class LocalPlugin : IPluginBridge
{
    readonly PluginThread thread = new();
    readonly Identity identity;
    readonly Ads ads;
    readonly Store store;

    internal LocalPlugin(PublisherOptions options, OrderLedger ledger)
    {
        // Script is already set, since property initializers run before the constructor's body.
        // All three parts hold the same object, so a change to it reaches their later calls.
        identity = new Identity(options.DataFolder, Script, thread);
        ads = new Ads(Script, thread);
        store = new Store(ledger, Script, thread);
        Analytics = new AnalyticsLog(Path.Combine(options.DataFolder, "analytics.log"), options.Clock);
    }

    public PluginScript Script { get; } = new();

    public AnalyticsLog Analytics { get; }

    public object? Call(string method, params object?[] arguments)
    {
        // A type pattern does not match null, so a null listener or placement falls through to the
        // default case. A leading ".." lets any number of arguments stand before the listener, and
        // ignores them.
        switch (method, arguments)
        {
            case ("RewardAdIsReady", [string]) or ("InterstitialIsReady", [string] or [string, bool]):
                return ads.IsReady;
            case ("CanPay", []):
                return true;
            case ("CheckLogin", []):
                return identity.IsLoggedIn;
            case ("GetAdjustIdFromLocal", []):
                return identity.AdId;

            case ("GetInitState" or "init", [.., IPluginListener listener]):
                identity.Attribute(listener);
                break;
            case ("GetGoogleAdid", [IPluginListener listener]):
                // Posted as a whole, so that the id is read on the plugin's thread; Answer would
                // have it read here, on the caller's.
                thread.Post(() => listener.Invoke("onResult", identity.AdId));
                break;
            case ("Login" or "GuestLogin", [.., IPluginListener listener]):
                identity.LogIn(listener);
                break;
            case ("Logout", []):
                identity.IsLoggedIn = false;
                break;

            case ("ShowRewardVideoAd" or "ShowInterstitialAd", [string placement, .., IPluginListener listener]):
                // Queued before the ad is shown, so the log line precedes the ad's answer. The
                // listener is left out of it, and an ad that is not ready is logged too.
                Record(method, [placement]);
                ads.Show(listener, offersReward: method == "ShowRewardVideoAd");
                break;
            case ("Pay", [string order, IPluginListener listener]):
                store.Pay(order, listener);
                break;

            // There are no offers to take and nothing to cash out.
            case ("ShowOfferwall", [int, IPluginListener listener]):
                thread.Answer(listener, "onClosed");
                break;
            case ("GetOfferwall", [int, IPluginListener listener]):
                thread.Answer(listener, "onCredited", 0);
                break;
            case ("GetGoldCashOut", [IPluginListener listener]):
                thread.Answer(listener, "onResult", "[]");
                break;
            case ("CashOut", [string, int, int, int, double, IPluginListener listener]):
                thread.Answer(listener, "onResult", false);
                break;

            case ("Event", [_, _, _]) or ("CreateBanner", [int, int, bool, int, int]):
            case ("InitAds" or "LoadOpenAd" or "ShowOpenAd" or "ClearBanner" or "GGAppReview" or "showMediationDebugger", []):
                Record(method, arguments);
                break;

            // Without their arguments: a payee's details belong in no log, and a vibration pattern tells nothing.
            case ("PostCashOut", [_, _, _, int, double]) or ("Vibrator", [long[]]):
                Record(method, []);
                break;

            // A wrong name and a wrong argument list both end here, so a call that no longer fits
            // fails loudly instead of going unanswered.
            default:
                throw new MissingMethodException($"The plugin has no method {method} that takes these arguments.");
        }
        return null;
    }

    /// <summary>
    /// The file is written on the plugin's thread. The array is read only then, so a caller must
    /// not change it after the call.
    /// </summary>
    void Record(string method, object?[] values) => thread.Post(() => Analytics.Write(method, values));
}

/*
 * Raises the result event, which carries no data, once the plugin reports the ad as closed.
 */
namespace Ramvolt.Publisher;

/// <summary>Hears that an interstitial ad was closed.</summary>
public sealed class OnIntersListener(OnIntersListener.ResultDelegate? result) : PluginListener("OnInterstitialListener")
{
    public delegate void ResultDelegate();

    public event ResultDelegate? result = result;

    public static OnIntersListener? instance => NewestOf<OnIntersListener>();

    /// <summary>
    /// Named like the other static entries, but it leads to onClosed, the one report this listener
    /// takes.
    /// </summary>
    public static void onIosResult() => instance?.onClosed();

    public void onClosed()
    {
        result?.Invoke();
        Log.Info("OnIntersListener_onClosed ");
    }
}

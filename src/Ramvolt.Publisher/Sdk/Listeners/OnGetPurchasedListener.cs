/*
 * Carries a yes-or-no answer to the result event, either straight from onResult or from the static
 * onIosResult by way of the newest listener.
 */
namespace Ramvolt.Publisher;

/// <summary>Hears whether a product was bought earlier.</summary>
public sealed class OnGetPurchasedListener(OnGetPurchasedListener.ResultDelegate? result)
    : PluginListener("OnGetPurchasedListener")
{
    public delegate void ResultDelegate(bool isok);

    public event ResultDelegate? result = result;

    public static OnGetPurchasedListener? instance => NewestOf<OnGetPurchasedListener>();

    public static void onIosResult(bool isok) => instance?.onResult(isok);

    public void onResult(bool isok)
    {
        // Handlers run before the log line, so one that throws also suppresses it.
        result?.Invoke(isok);
        Log.Info($"GetPurchasedListener_onResult: isok={isok}");
    }
}

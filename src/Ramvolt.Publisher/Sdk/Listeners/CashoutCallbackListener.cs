/*
 * Relays the plugin's yes-or-no answer to the result event, which starts out with the
 * constructor's handler. The static onIosResult forwards to the newest listener of this class.
 */
namespace Ramvolt.Publisher;

/// <summary>Hears whether a cash-out went through.</summary>
public sealed class CashoutCallbackListener(CashoutCallbackListener.ResultDelegate? result)
    : PluginListener("VelmoraCashoutListener")
{
    public delegate void ResultDelegate(bool isok);

    public event ResultDelegate? result = result;

    public static CashoutCallbackListener? instance => NewestOf<CashoutCallbackListener>();

    /// <summary>
    /// With no listener made since the last Reset, the answer is dropped.
    /// </summary>
    public static void onIosResult(bool isok) => instance?.onResult(isok);

    public void onResult(bool isok)
    {
        result?.Invoke(isok);
        Log.Info($"CashoutCallbackListener_onResult: isok={isok}");
    }
}

/*
 * Delivers the install's ad id, organic flag, network and ad group to the result event.
 * VelmoraApp.GetInitState puts a second listener in front of the caller's, so one answer can run
 * through onResult of two instances.
 */
namespace Ramvolt.Publisher;

/// <summary>Hears the plugin's start-up answer: where the install came from.</summary>
public sealed class SDKCallbackListener(SDKCallbackListener.ResultDelegate? result) : PluginListener("VelmoraBridgeListener")
{
    public delegate void ResultDelegate(string adid, bool is_organic, string network, string adgroup);

    public event ResultDelegate? result = result;

    public static SDKCallbackListener? instance => NewestOf<SDKCallbackListener>();

    /// <summary>
    /// After GetInitState the newest instance is its wrapper, made later than the caller's
    /// listener, which the wrapper then calls itself.
    /// </summary>
    public static void onIosResult(string adid, bool is_organic, string network, string adgroup) =>
        instance?.onResult(adid, is_organic, network, adgroup);

    public void onResult(string adid, bool is_organic, string network, string adgroup)
    {
        result?.Invoke(adid, is_organic, network, adgroup);
        Log.Info($"SDKCallbackListener_onResult: is_organic={is_organic}");
    }
}

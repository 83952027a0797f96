/*
 * Passes the plugin's text unchanged to the rd event; the static onIosResult gets there through
 * the newest listener of this class.
 */
namespace Ramvolt.Publisher;

/// <summary>Hears a text that the plugin was asked for.</summary>
public sealed class GetStringListener(GetStringListener.ResultDelegate? rd) : PluginListener("OnGetStringListener")
{
    public delegate void ResultDelegate(string result);

    public event ResultDelegate? rd = rd;

    public static GetStringListener? instance => NewestOf<GetStringListener>();

    public static void onIosResult(string result) => instance?.onResult(result);

    public void onResult(string result) => rd?.Invoke(result);
}

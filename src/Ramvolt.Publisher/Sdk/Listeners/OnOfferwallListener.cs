/*
 * Raises callbackClosed when the plugin calls onClosed on the instance; this class has no static
 * entry that would look up the newest listener.
 */
namespace Ramvolt.Publisher;

/// <summary>Hears that an offer wall was closed.</summary>
public sealed class OnOfferwallListener(OnOfferwallListener.ClosedDelegate? onClosed) : PluginListener("OnOfferwallListener")
{
    public delegate void ClosedDelegate();

    public event ClosedDelegate? callbackClosed = onClosed;

    public void onClosed()
    {
        callbackClosed?.Invoke();
        Log.Info("OnOfferwallListener_onCredited ");
    }
}

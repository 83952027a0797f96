namespace Ramvolt.Publisher;

/// <summary>Hears what the player has earned on an offer wall.</summary>
public sealed class OnGetOfferwallListener(OnGetOfferwallListener.CreditedDelegate? onCredited)
    : PluginListener("OnGetOfferwallListener")
{
    public delegate void CreditedDelegate(int credits);

    public event CreditedDelegate? callbackCredited = onCredited;

    public void onCredited(int credits)
    {
        callbackCredited?.Invoke(credits);
        Log.Info("OnGetOfferwallListener_onCredited ");
    }
}

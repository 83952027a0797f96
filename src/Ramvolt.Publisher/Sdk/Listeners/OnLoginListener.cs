/*
 * Splits the end of a login into a success event with the player's id and a failure event with an
 * error text. The plugin calls onSuccess or onFail on the instance, or the static onIosResult,
 * which picks between them by the code.
 */
namespace Ramvolt.Publisher;

/// <summary>Hears how a login through the plugin ended.</summary>
public sealed class OnLoginListener(OnLoginListener.onSuccessDel? sucessCallback, OnLoginListener.onFailDel? failCallback)
    : PluginListener("OnLoginCallback")
{
    public delegate void onSuccessDel(int code, string uid);

    public delegate void onFailDel(int code, string error);

    public event onSuccessDel? callbackOnSucess = sucessCallback;

    public event onFailDel? callbackOnFail = failCallback;

    public static OnLoginListener? instance => NewestOf<OnLoginListener>();

    /// <summary>
    /// The meaning of uid depends on code: with ErrorCode.OK it is the player's id, otherwise it is
    /// the error text, which is logged in full and passed to onFail.
    /// </summary>
    public static void onIosResult(int code, string uid)
    {
        // A guest's id doubles as the password, so it stays out of the log.
        bool isSuccess = code == ErrorCode.OK;
        Log.Info(FormattableString.Invariant($"onIosResult : {code} {(isSuccess ? "***" : uid)}"));
        if (isSuccess)
            instance?.onSuccess(code, uid);
        else
            instance?.onFail(code, uid);
    }

    public void onSuccess(int code, string uid)
    {
        callbackOnSucess?.Invoke(code, uid);
        Log.Info("OnLoginListener_onSuccess ");
    }

    public void onFail(int code, string error)
    {
        callbackOnFail?.Invoke(code, error);
        Log.Info("OnLoginListener_onFail ");
    }
}

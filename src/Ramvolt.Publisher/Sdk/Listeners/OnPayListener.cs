/*
 * Splits the end of a purchase into callbackOnPayed and callbackOnError. The plugin calls onPayed
 * or onError on the instance, or the static onIosResult, which tells the two apart by the order
 * code.
 */
namespace Ramvolt.Publisher;

/// <summary>Hears how a store purchase ended.</summary>
public sealed class OnPayListener(OnPayListener.onPayedDelegate? onPayed, OnPayListener.onErrorDelegate? onError)
    : PluginListener("OnPayListener")
{
    public delegate void onPayedDelegate(string orderCode, string productId);

    public delegate void onErrorDelegate(int errorCode, string errorMsg);

    public event onPayedDelegate? callbackOnPayed = onPayed;

    public event onErrorDelegate? callbackOnError = onError;

    public static OnPayListener? instance => NewestOf<OnPayListener>();

    /// <summary>The order code "-2" stands for a failed purchase.</summary>
    public static void onIosResult(string orderCode, string productId)
    {
        // Comes before the check, so a failed purchase is logged under this label too, with -2.
        Log.Info($"onIosResult_onPayed : {orderCode}");
        // On failure the second argument is handed on as the error message: ("-2", "declined")
        // becomes onError(-2, "declined"), while ("A1", "gems") becomes onPayed("A1", "gems").
        if (orderCode == "-2")
            instance?.onError(-2, productId);
        else
            instance?.onPayed(orderCode, productId);
    }

    public void onPayed(string orderCode, string productId)
    {
        callbackOnPayed?.Invoke(orderCode, productId);
        Log.Info("OnPayListener_onPayed ");
    }

    public void onError(int errorCode, string errorMsg)
    {
        callbackOnError?.Invoke(errorCode, errorMsg);
        Log.Info("OnPayListener_onError ");
    }
}

namespace Ramvolt.Publisher;

/// <summary>Hears how a rewarded ad ended. Only the report that carries the ad's revenue reaches the given handler.</summary>
public sealed class OnRewardListener(OnRewardListener.ResultDelegateReward? result) : PluginListener("OnRewardRevListener")
{
    public delegate void ResultDelegate();

    public delegate void ResultDelegateReward(double revenue);

    public event ResultDelegate? result;

    public event ResultDelegateReward? resultReward = result;

    /// <summary>The ad has left the screen. If no reward was reported before this, there is none.</summary>
    public event ResultDelegate? closed;

    public static OnRewardListener? instance => NewestOf<OnRewardListener>();

    public bool hasRevenue => true;

    public static void onIosResult()
    {
        if (instance is { } listener && listener.result is not null)
            listener.onReward();
    }

    public static void onIosResult(double revenue)
    {
        if (instance is { } listener && listener.resultReward is not null)
            listener.onReward(revenue);
    }

    public void onReward()
    {
        result?.Invoke();
        Log.Info("OnRewardListener_onReward ");
    }

    public void onReward(double revenue)
    {
        resultReward?.Invoke(revenue);
        Log.Info(FormattableString.Invariant($"OnRewardListener_onReward: {revenue:G15}"));
    }

    public void onClosed() => closed?.Invoke();
}

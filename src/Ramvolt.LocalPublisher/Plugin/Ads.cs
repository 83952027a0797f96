namespace Ramvolt.LocalPublisher.Plugin;

/// <summary>Every ad that is asked for answers exactly once: with its reward, or else with its close.</summary>
sealed class Ads(PluginScript script, PluginThread thread)
{
    const double Revenue = 0;

    public bool IsReady => script.Ads != AdOutcome.NotReady;

    public void Show(IPluginListener listener, bool offersReward)
    {
        bool rewards = offersReward && script.Ads == AdOutcome.Rewarded;
        End(wasWatched: IsReady);

        void End(bool wasWatched)
        {
            if (wasWatched && rewards)
                thread.Answer(listener, "onReward", Revenue);
            else
                thread.Answer(listener, "onClosed");
        }
    }
}

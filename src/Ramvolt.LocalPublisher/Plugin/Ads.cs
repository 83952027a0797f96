namespace Ramvolt.LocalPublisher.Plugin;

/// <summary>Every ad that is asked for answers exactly once: with its reward, or else with its close.</summary>
sealed class Ads(PluginScript script, PluginThread thread)
{
    const double Revenue = 0;

    Canvas? card;

    public bool IsReady => script.Ads != AdOutcome.NotReady && card is not { IsDestroyed: false };

    public void Show(IPluginListener listener, bool offersReward)
    {
        bool rewards = offersReward && script.Ads == AdOutcome.Rewarded;
        if (IsReady && !script.Instant)
            card = AdCard.Show(offersReward, End);
        else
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

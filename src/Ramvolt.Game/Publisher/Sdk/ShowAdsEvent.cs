using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Publisher;

/// <summary>
/// The game's one entry to ads. It decides whether an ad is needed and can be had, holds the battle and the music while
/// one shows, and answers on the main thread. Placements are names of <see cref="SDKCustomEventName"/>.
/// </summary>
public static class ShowAdsEvent
{
    static PlayerData Player => DataMgr.playerData;

    /// <summary>Offers a rewarded ad, and runs <paramref name="grant"/> only if it pays.</summary>
    public static void ForReward(string placement, Action grant) => ShowReward(placement, isRewarded =>
    {
        if (isRewarded)
            grant();
    });

    /// <inheritdoc cref="ShowReward(string, string, Action{bool})"/>
    public static void ShowReward(string placement, Action<bool> back) => ShowReward(placement, placement, back);

    /// <summary>
    /// Offers a rewarded ad, unless a ticket or the no-ads purchase stands in for it. The answer tells whether to grant the
    /// reward; without a network there is none.
    /// </summary>
    public static void ShowReward(string stName, string playName, Action<bool> back)
    {
        if (Player.AdNum >= 1)
        {
            Player.AdNum--;
            Scene.Find<GameManager>()?.ADNumChange();

            // The button promised an ad, and the ticket goes unseen under a level's panels.
            Tips.Say(FormattableString.Invariant($"Ad ticket used, {Player.AdNum} left"));
            back(true);
        }
        else if (!Host.Current.IsOnline)
        {
            SayNoAds();
        }
        else if (Player.NoAd)
        {
            DataMgr.IsPause = false;
            back(true);
        }
        else if (VelmoraApp.RewardAdIsReady(stName))
        {
            HoldGame();
            VelmoraApp.ShowRewardVideoAd(playName, RewardListener(back));
        }
        else
        {
            back(false);
            SayNoAds();
        }
    }

    /// <inheritdoc cref="InstanceAds(string, string, Action)"/>
    public static void InstanceAds(string placement, Action? back = null) => InstanceAds(placement, placement, back);

    /// <summary>Shows an interstitial if the rules allow one. Either way the caller is told, once, to go on.</summary>
    public static void InstanceAds(string stName, string playName, Action? back)
    {
        if (DataMgr.showADS && Host.Current.IsOnline)
        {
            bool isExempt = Player.isVip || Player.NoAd;
            if (!isExempt && VelmoraApp.InterstitialIsReady(stName))
            {
                HoldGame();
                VelmoraApp.ShowInterstitialAd(playName, new OnIntersListener(() => EventManager.Dispatch(GoOn)));
                return;
            }
            if (!isExempt && !Host.Current.IsOnline)
                SayNoAds();
            DataMgr.IsPause = false;
        }
        back?.Invoke();

        void GoOn()
        {
            ReleaseGame();
            back?.Invoke();
        }
    }

    static OnRewardListener RewardListener(Action<bool> back)
    {
        bool isAnswered = false;
        var listener = new OnRewardListener(_ => EventManager.Dispatch(() =>
        {
            Answer(true);
            // After the caller's grant, so that the grant is saved with it.
            DataMgr.SavePlayerData();
        }));
        listener.closed += () => EventManager.Dispatch(() =>
        {
            if (!isAnswered)
                Answer(false);
        });
        return listener;

        void Answer(bool isRewarded)
        {
            isAnswered = true;
            ReleaseGame();
            back(isRewarded);
        }
    }

    static void HoldGame()
    {
        AudioMgr.SetBGMMute(true);
        DataMgr.IsPause = true;
    }

    static void ReleaseGame()
    {
        DataMgr.IsPause = false;
        AudioMgr.SetBGMMute(Player.isBGMMute);
    }

    static void SayNoAds() => Tips.Say("no ads");
}

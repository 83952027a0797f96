/*
 * Pays the patrol's income into the record second by second and, after an absence, in one sum that
 * stops at the patrol's end. Step works through countdowns over HangUpStartTime and HangUpClaim,
 * so the start time moves forward as income is paid. FeatureTimers calls Step only while
 * IsHangUpFull is false, so a full patrol halts the claim wait as well.
 */
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Battle;

/// <summary>The idle patrol: its income, which also accrues while the game is closed, and the wait between two claims.</summary>
public sealed class PatrolTimer
{
    /// <summary>How long one patrol earns.</summary>
    public const long Seconds = PatrolConfig.PatrolSeconds;

    const int RapidPatrolsPerDay = 3;

    // The table gives coins by the minute and gems by ten minutes.
    const float CoinPeriod = 60, GemPeriod = 600;

    readonly Metronome beat = new();

    /// <summary>Sends the patrol out for another twelve hours.</summary>
    public static void Begin(PlayerData player, long now) =>
        (player.IsHangUpFull, player.HangUpStartTime, player.HangUpEndTime) = (false, now, now + Seconds);

    internal static void ShowTip(PlayerData player)
    {
        player.IsHangupTip = true;
        BattleScreens.Current.ShowPatrolTip();
    }

    internal void Step(PlayerData player, long now)
    {
        var patrol = new Countdown(ref player.HangUpStartTime, player.HangUpEndTime);
        var claimWait = new Countdown(ref player.HangUpClaim, player.HangUpClaimEnd);

        if (patrol.HasFallenBehind(now))
        {
            // Must come before TryCatchUp, which moves HangUpStartTime. With 100 seconds left and
            // 500 spent away, this pays for 100.
            Earn(player, Math.Min(now - player.HangUpStartTime, Math.Max(patrol.SecondsLeft, 0)));
            if (!patrol.TryCatchUp(now))
                End(player);
            DataMgr.HangUpChange?.Invoke();
        }
        if (claimWait.RanOutUnseen(now))
            player.IsCanClaim = true;
        if (!beat.Beat())
            return;

        // A patrol that ran out unseen keeps its old start time, so without the flag test TryTick
        // could still succeed and pay one second too many.
        if (!player.IsHangUpFull && patrol.TryTick())
            Earn(player, seconds: 1);
        else
            End(player);
        OfferRapidPatrols(player);
        if (!player.IsCanClaim && !claimWait.TryTick())
        {
            player.IsCanClaim = true;
            ShowTip(player);
        }
        DataMgr.HangUpChange?.Invoke();
    }

    static void Earn(PlayerData player, long seconds)
    {
        var rates = PatrolConfig.For(player.Level);
        // Fractions add up in the record: at a rate of 30 coins, one tick adds 0.5.
        player.HangUpCoin += (float)rates.coin * seconds / CoinPeriod;
        player.HangUpGem += (float)rates.gem * seconds / GemPeriod;
    }

    static void End(PlayerData player)
    {
        player.IsHangUpFull = true;
        ShowTip(player);
    }

    static void OfferRapidPatrols(PlayerData player)
    {
        Daily.Renew(ref player.HangUpDay, ref player.HangUpADTime, RapidPatrolsPerDay);
        if (player.HangUpADTime > 0)
            ShowTip(player);
    }
}

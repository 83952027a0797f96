/*
 * Advances the running countdowns of the player record by one second a beat, and jumps one to the
 * clock when it lags by more than ten seconds. Step takes that clock in seconds and passes over a
 * timer whose flag or level gate is not met. The countdowns hold references into the record, so a
 * tick writes straight to its fields, while the metronomes keep only the pace. Changes are
 * announced through the DataMgr callbacks.
 */
using Ramvolt.Game.Data;

namespace Ramvolt.Game.Battle;

/// <summary>Runs the timers of the player record: gift offers, the skill period, the patrol and the two free chests.</summary>
sealed class FeatureTimers
{
    const long OfferSeconds = 12 * 3600;

    readonly Metronome offerBeat = new(), skillBeat = new(), weaponChestBeat = new(), towerChestBeat = new();
    readonly PatrolTimer patrol = new();

    public static void StartOffer(PlayerData player, bool first, long now)
    {
        player.IsOneGift = first;
        if (first)
            (player.GiftPayTime1, player.GiftPayTime1End) = (now, now + OfferSeconds);
        else
            (player.GiftPayTime2, player.GiftPayTime2End) = (now, now + OfferSeconds);
    }

    public static void ShowShopTip(PlayerData player)
    {
        player.IsShopTip = true;
        BattleScreens.Current.ShowShopTip();
    }

    public void Step(PlayerData player, long now)
    {
        if (player.Level >= LevelUnlocks.GiftOffers)
            StepOffer(player, now);
        if (player.ISSkill)
            StepSkill(player, now);
        if (!player.IsHangUpFull)
            patrol.Step(player, now);
        if (!player.IsWeaponChestFree)
        {
            var wait = new Countdown(ref player.WeaponChestStartTime, player.WeaponChestEndTime);
            StepChest(player, wait, ref player.IsWeaponChestFree, weaponChestBeat, now);
            // Invoked in every step of the wait, not only on beats, and also in the step that
            // frees the chest.
            DataMgr.WeaponAction?.Invoke();
        }
        if (!player.IsTowerChestFree)
        {
            var wait = new Countdown(ref player.TowerChestStartTime, player.TowerChestEndTime);
            StepChest(player, wait, ref player.IsTowerChestFree, towerChestBeat, now);
            DataMgr.TowerAction?.Invoke();
        }
    }

    static void StepChest(PlayerData player, Countdown wait, ref bool isFree, Metronome beat, long now)
    {
        // A wait that ended during an absence frees the chest without the shop tip while its
        // record still has seconds left, because the tick below then succeeds.
        isFree = wait.RanOutUnseen(now);
        if (!beat.Beat() || wait.TryTick())
            return;
        isFree = true;
        ShowShopTip(player);
    }

    /// <summary>The two offers take turns without end.</summary>
    void StepOffer(PlayerData player, long now)
    {
        var offer = player.IsOneGift
            ? new Countdown(ref player.GiftPayTime1, player.GiftPayTime1End)
            : new Countdown(ref player.GiftPayTime2, player.GiftPayTime2End);
        if (Advance(offer, offerBeat, now) is not { } isRunning)
            return;
        // The other offer gets its full twelve hours from now, however long ago this one ended.
        if (!isRunning)
            StartOffer(player, first: !player.IsOneGift, now);
        DataMgr.GiftChange?.Invoke();
    }

    void StepSkill(PlayerData player, long now)
    {
        if (Advance(new Countdown(ref player.SkillTime, player.SkillTimeEnd), skillBeat, now) is not { } isRunning)
            return;
        player.ISSkill = isRunning;
        DataMgr.SkillChange?.Invoke();
    }

    /// <summary>Whether the countdown still runs; null in a step that leaves it as it is.</summary>
    static bool? Advance(Countdown countdown, Metronome beat, long now)
    {
        // Read before RanOutUnseen, which may move the running second up to the clock and so clear
        // the lag. Without it, a catch-up between beats would return null and go unannounced.
        bool wasBehind = countdown.HasFallenBehind(now);
        if (countdown.RanOutUnseen(now))
            return false;
        return beat.Beat() ? countdown.TryTick() : wasBehind ? true : null;
    }
}

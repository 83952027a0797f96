/*
 * Checks the timers that go on while the game is closed: the patrol's earnings, the wait between
 * claims, the two gift offers, chests and skills. Tests write start and end times, in seconds of
 * Network.GetCurTime, into the save or the player's data, then let the game run or jump its clock.
 * StayAway quits before the jump and restarts after it, so the time passes unseen, while Run lets
 * it pass in play. The expected values follow from the length of time that counts, which stops at
 * a timer's end.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Data;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class FeatureTimersTests
{
    const long Hour = 3600;

    static PlayerData Player => DataMgr.playerData;

    static long Now => Network.GetCurTime();

    /// <summary>
    /// The save is changed before the game reads it. Coins and gems begin at zero, so whatever is
    /// found later was earned by this patrol.
    /// </summary>
    static GameDriver StartPatrol(long secondsLeft) => GameDriver.Start(level: 10, save =>
    {
        (save.IsHangUpFull, save.HangUpStartTime, save.HangUpEndTime) = (false, Now, Now + secondsLeft);
        save.HangUpCoin = save.HangUpGem = 0;
    });

    /// <summary>
    /// The jump falls between quitting and restarting; the short run afterwards lets the timers
    /// catch up before they are read.
    /// </summary>
    static void StayAway(GameDriver game, long seconds)
    {
        game.Quit().Clock.Jump(TimeSpan.FromSeconds(seconds));
        game.Restart().Run(0.1f);
    }

    // At level 10 the patrol earns 4 coins a minute and a gem in ten.
    [Theory]
    [InlineData(1, 240, 6, false)]
    [InlineData(30, 960, 24, true)]
    public void The_patrol_earns_while_the_game_is_closed_but_not_past_its_end(int hoursAway, int coins, int gems, bool isOver)
    {
        using var game = StartPatrol(secondsLeft: 4 * Hour);
        StayAway(game, hoursAway * Hour);

        // One hour is 60 minutes at 4 coins, so 240, and 6 gems. Thirty hours count only up to the
        // end at four: 240 minutes, so 960 coins and 24 gems.
        Assert.Equal(coins, Player.HangUpCoin, tolerance: 0.5);
        Assert.Equal(gems, Player.HangUpGem, tolerance: 0.05);
        Assert.Equal(isOver, Player.IsHangUpFull);

        float before = Player.HangUpCoin;
        game.Run(30);
        // Half a minute in play adds 2 coins, or none once the patrol is over.
        Assert.Equal(isOver ? 0 : 2, Player.HangUpCoin - before, tolerance: 0.01);
    }

    [Fact]
    public void A_clock_set_back_neither_stops_a_timer_nor_earns_anything()
    {
        using var game = StartPatrol(secondsLeft: Hour).Run(0.5f);
        long before = Player.HangUpStartTime;
        game.Clock.Jump(TimeSpan.FromHours(-1));
        game.Run(20).Clock.Jump(TimeSpan.FromHours(1));
        game.Run(10);

        // HangUpStartTime moves on by the seconds played: 20 with the clock set back and 10 after
        // it is put right. The hour's jump either way adds nothing.
        Assert.Equal(30, Player.HangUpStartTime - before);
    }

    [Fact]
    public void A_new_day_renews_the_rapid_patrols_and_the_wait_between_claims_runs_out()
    {
        // A hundred hours keep the patrol from ending within the day that is jumped.
        using var game = StartPatrol(secondsLeft: 100 * Hour).Run(2);
        (Player.HangUpADTime, Player.IsHangupTip) = (0, false);
        (Player.IsCanClaim, Player.HangUpClaim, Player.HangUpClaimEnd) = (false, Now, Now + 5);
        game.Run(5);
        // At five seconds the wait has not yet run out; two more bring the claim and its tip.
        Assert.Equal((0, false, false), (Player.HangUpADTime, Player.IsCanClaim, Player.IsHangupTip));
        game.Run(2);
        Assert.Equal((0, true, true), (Player.HangUpADTime, Player.IsCanClaim, Player.IsHangupTip));

        game.Clock.Jump(TimeSpan.FromDays(1));
        game.Run(1);
        Assert.Equal(3, Player.HangUpADTime);
    }

    [Fact]
    public void The_two_gift_offers_take_turns_of_twelve_hours()
    {
        using var game = GameDriver.Start(level: 7, save => (save.GiftPayTime1, save.GiftPayTime1End) = (Now, Now + 5));
        // The first offer has five seconds left, after which the second starts with its full
        // twelve hours.
        game.RunUntil(() => !Player.IsOneGift, seconds: 7);
        Assert.Equal((Now, Now + 12 * Hour), (Player.GiftPayTime2, Player.GiftPayTime2End));

        StayAway(game, 11 * Hour);
        Assert.False(Player.IsOneGift);
        // Eleven of the twelve hours are gone, so at most one is left; the margin allows for the
        // seconds played.
        Assert.InRange(Player.GiftPayTime2End - Player.GiftPayTime2, Hour - 10, Hour);

        StayAway(game, 2 * Hour);
        Assert.True(Player.IsOneGift);
        // The second offer ended about an hour into this absence, yet the first has nearly its
        // full twelve hours: its turn counts from the return and not from that end.
        Assert.InRange(Player.GiftPayTime1End - Player.GiftPayTime1, 12 * Hour - 1, 12 * Hour);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Chests_and_skills_run_out_seen_or_unseen_and_only_a_seen_chest_raises_the_shop_tip(bool isSeen)
    {
        using var game = GameDriver.Start(level: 5, save =>
        {
            (save.IsWeaponChestFree, save.IsTowerChestFree, save.ISSkill) = (false, false, true);
            save.WeaponChestStartTime = save.TowerChestStartTime = save.SkillTime = Now;
            save.WeaponChestEndTime = save.TowerChestEndTime = save.SkillTimeEnd = Now + 20;
        });
        // After 15 of the 20 seconds nothing may have changed; 8 more make 23 and go past the end
        // in play.
        game.Run(15);
        Assert.Equal((false, false, true), (Player.IsWeaponChestFree, Player.IsTowerChestFree, Player.ISSkill));

        if (isSeen)
            game.Run(8);
        else
            StayAway(game, Hour);
        Assert.Equal((true, true, false), (Player.IsWeaponChestFree, Player.IsTowerChestFree, Player.ISSkill));
        Assert.Equal(isSeen, Player.IsShopTip);
    }
}

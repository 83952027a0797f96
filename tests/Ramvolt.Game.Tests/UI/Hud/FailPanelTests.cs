/*
 * Covers the choices after a defeat: revive for a ticket or an ad, buy the suggested upgrade, or
 * give the level up. Defeated arranges a save, starts the game from it, presses Go, kills the
 * player and returns once the fail panel has settled. The tests then click and compare the live
 * state in DataMgr and Player, or what has reached the file through Saved.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;

namespace Ramvolt.Game.Tests;

public class FailPanelTests : HudTest
{
    /// <summary>
    /// A revive with one ticket spends it, and with none it plays an ad, so both rows end at 0
    /// tickets. Giving up first keeps the ticket, returns to UnStart and brings Go back.
    /// </summary>
    [Theory]
    [InlineData("Revive", "Thank", 1, GameState.Playing)]
    [InlineData("Revive", "Thank", 0, GameState.Playing)]
    [InlineData("Thank", "Revive", 1, GameState.UnStart)]
    public void Only_the_first_of_revive_and_giving_up_acts(string first, string second, int tickets, GameState outcome)
    {
        using var game = Defeated(4, save => save.AdNum = tickets);
        // No time passes between the two clicks, so the second tests the lock that the first has
        // set. The long settle after it lets an ad run out.
        game.Click(first, settle: 0).Click(second, settle: Ad);
        Assert.Equal((outcome, false), (DataMgr.gameState, game.IsShown(nameof(UIFailPanel))));
        Assert.Equal(outcome == GameState.UnStart, game.IsShown("Go"));
        Assert.Equal(outcome == GameState.UnStart ? 1 : 0, Player.AdNum);
    }

    [Fact]
    public void A_revive_that_spends_the_last_ticket_says_so()
    {
        using var game = Defeated(4, save => save.AdNum = 1);
        game.Click("Revive", settle: 0.3f);
        Assert.Equal((GameState.Playing, 0), (DataMgr.gameState, Player.AdNum));
        Assert.True(game.Shows("Ad ticket used, 0 left"));
    }

    [Fact]
    public void A_skipped_ad_revives_nobody_and_a_watched_one_leaves_muted_music_muted()
    {
        using var game = Defeated(4, save => (save.AdNum, save.isBGMMute) = (0, true));
        // Skipping the ad leaves the state at Level_Lose with the panel in place, so Revive can be
        // clicked again. The second time the settle of Ad seconds sees the ad through.
        game.Click("Revive").Click("Skip");
        Assert.Equal(GameState.Level_Lose, DataMgr.gameState);
        game.Click("Revive", Ad);
        Assert.Equal((GameState.Playing, true), (DataMgr.gameState, Scene.Single<AudioMgr>().isBGMMute));
    }

    /// <summary>
    /// 120 coins pay the price exactly and leave 0. At 119, one short, a VIP pays 2 of 8 gems, and
    /// anyone else watches an ad and keeps both coins and gems. Attack goes from 4 to 5 in each
    /// row.
    /// </summary>
    [Theory]
    [InlineData(120, false, 0, 8)]
    [InlineData(119, true, 119, 2)]
    [InlineData(119, false, 119, 8)]
    public void The_suggested_upgrade_is_sold_once_for_coins_or_gems_or_an_ad(int coins, bool isVip, int coinsLeft, int gemsLeft)
    {
        using var game = Defeated(6, save =>
            (save.CurAttackLevel, save.CoinNum, save.DiomandNum, save.isVip) = (4, coins, 8, isVip));
        game.Click("FailUse");
        Assert.Equal((5, coinsLeft, gemsLeft), (Saved.CurAttackLevel, Saved.CoinNum, Saved.DiomandNum));
        Assert.False(game.IsShown("FailUse"));
        Assert.Single(Reports(game, "升级攻击 51"));
    }

    [Fact]
    public void With_no_stat_to_raise_the_last_gun_within_reach_is_offered()
    {
        // With both levels at 500 there is no stat left to suggest, so a gun takes its place. It
        // costs 700 of the 701 gems.
        using var game = Defeated(6, save => (save.CurAttackLevel, save.CurWeaponSpeedLevel, save.DiomandNum) = (500, 500, 701));
        game.Click("FailUse");
        Assert.Equal((true, 1), (Saved.WeaponInfos[6].IsUnLock, Saved.DiomandNum));
    }

    [Fact]
    public void Going_to_the_shop_for_gems_gives_the_level_up()
    {
        using var game = Defeated(6, save => (save.isVip, save.DiomandNum) = (true, 0));
        // A VIP without gems cannot pay, so FailUse leads on to VipMore and from there to the shop
        // tab.
        CloseOffers(game.Click("FailUse").Click("VipMore"));
        Assert.Equal((GameState.UnStart, PanelNow.Shop), (DataMgr.gameState, UIMainPanel.Instance.PanelNow));
        // Play asserts that a level starts, which proves that the trip to the shop left nothing of
        // the lost one behind.
        Play(game.Click("Bottom/Home"));
    }

    [Fact]
    public void Only_the_first_level_given_up_points_at_the_equipment()
    {
        using var game = Defeated(6, save => save.NoAd = true);
        CloseOffers(game.Click("Thank"));
        Assert.Equal((true, true), (UIMainPanel.Instance.IsshowArrow, Hud.IsWeaponUpgrade));
        // A second defeat in the same game has to clear both flags that the first one set.
        Lose(Play(game)).Click("Thank");
        Assert.Equal((false, false), (UIMainPanel.Instance.IsshowArrow, Hud.IsWeaponUpgrade));
    }

    [Fact]
    public void Losing_focus_offline_does_not_take_the_choice_away()
    {
        using var game = Defeated(4, save => save.AdNum = 1);
        game.Online = false;
        Assert.True(game.LoseFocus().Run(1).IsShown(nameof(UINoNetWork)));
        game.Online = true;
        // Retry closes the notice, and the fail panel under it must still accept a revive.
        game.Click("Retry").Click("Revive");
        Assert.Equal(GameState.Playing, DataMgr.gameState);
    }

    static GameDriver Defeated(int level, Action<PlayerData> arrange) => Lose(Play(GameDriver.Start(level, arrange)));
}

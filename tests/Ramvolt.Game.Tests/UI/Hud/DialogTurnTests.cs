/*
 * Checks who gives way when dialogs, flying rewards and the start of a level want the screen at
 * the same time. The tests press buttons mostly with a settle of 0, so that the next action falls
 * inside an animation, and then compare the topmost dialog, the panels shown and the game state.
 * Levels are picked for what they bring up: Go leads to the skin offer on 5 and 10, and a win on 8
 * leads to the no-ads offer. InFlight tells the tests when rewards are in the air.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;

namespace Ramvolt.Game.Tests;

/// <summary>What opens after a win opens alone: no dialog under it, and no reward flying over it.</summary>
public class DialogTurnTests : HudTest
{
    [Fact]
    public void The_rating_after_a_new_map_waits_for_the_rewards_to_land_and_Go_waits_with_it()
    {
        using var game = GameDriver.Start(level: 10);
        Win(Play(game));
        game.Click("NextWorld", settle: 0).RunUntil(() => InFlight() > 0, seconds: 1);
        game.RunUntil(() => Dialogs.Topmost is null, seconds: 0.5f);

        game.Click("Go", settle: 0);
        // Go was pressed with rewards still flying and the rating still to come, so the level must
        // not have begun.
        Assert.Equal(GameState.UnStart, DataMgr.gameState);

        game.RunUntil(() => game.IsShown(nameof(UIRate)), seconds: RewardFlight.Seconds + 0.1f);
        // Checked at the very moment the rating shows: it may come up only when the overlay is
        // empty.
        Assert.Equal(0, InFlight());
        Assert.Equal(nameof(UIRate), Dialogs.Topmost?.Name);
    }

    [Fact]
    public void The_no_ads_offer_after_a_win_waits_for_the_rewards_to_land()
    {
        using var game = GameDriver.Start(level: 8);
        Win(Play(game), seconds: 1.5f + Ad);
        // Guards the test itself: if level 8 paid nothing, nothing would fly and the offer would
        // have nothing to wait for.
        Assert.NotEmpty(LevelResult.GetItems(new LevelWon(8)));
        game.RunUntil(() => InFlight() > 0, seconds: Ad);
        Assert.Null(Dialogs.Topmost);

        game.RunUntil(() => game.IsShown(nameof(UIRemoveadPanel)), seconds: RewardFlight.Seconds + 0.1f);
        Assert.Equal(0, InFlight());
    }

    [Fact]
    public void The_no_ads_offer_waits_behind_a_dialog_that_the_player_opened_while_the_rewards_flew()
    {
        using var game = GameDriver.Start(level: 8);
        Win(Play(game), seconds: 1);
        // Settings open as the flight begins and stay open for its whole length, so the offer
        // falls due while another dialog stands.
        game.RunUntil(() => InFlight() > 0, seconds: 1 + Ad).Click("Setting", settle: 0).Run(RewardFlight.Seconds);
        Assert.Equal(nameof(UISettingPanel), Dialogs.Topmost?.Name);

        game.Click("UISettingPanel/Close").RunUntil(() => game.IsShown(nameof(UIRemoveadPanel)), seconds: 1);
        Assert.Equal(nameof(UIRemoveadPanel), Dialogs.Topmost?.Name);
    }

    [Fact]
    public void Two_buttons_pressed_at_once_open_one_dialog_not_one_over_the_other()
    {
        using var game = GameDriver.Start(level: 12);
        game.Click("Setting", settle: 0);
        // TryClick has to return true: the second button takes the press, and the point is that
        // the press opens nothing.
        Assert.True(game.TryClick("Pass", settle: 1));
        Assert.Equal(nameof(UISettingPanel), Dialogs.Topmost?.Name);
        Assert.False(game.IsShown(nameof(UIPassRewardPanel)));
    }

    [Fact]
    public void Settings_opened_as_the_skin_offer_closes_hold_back_its_level_until_they_close()
    {
        using var game = GameDriver.Start(level: 5);
        // The 0.1 s after Go leaves the main screen in reach, so Setting is pressed between Go and
        // the skin offer that Go leads to.
        game.Click("Go", settle: 0.1f).Click("Setting", settle: 0);
        game.RunUntil(() => game.IsShown(nameof(UISkinTryPanel)), seconds: 1).Click("UISkinTryPanel/Close", settle: 1);
        Assert.Equal(nameof(UISettingPanel), Dialogs.Topmost?.Name);
        // Closing the offer would start the level, but the settings now stand on top, so the state
        // stays UnStart until they close too.
        Assert.Equal(GameState.UnStart, DataMgr.gameState);

        game.Click("UISettingPanel/Close");
        Assert.Equal(GameState.Playing, DataMgr.gameState);
    }

    /// <summary>Seconds that the skin offer stands: closed as soon as it can be, or after a look at it.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void A_tab_pressed_just_after_Go_gives_way_to_the_level_that_the_skin_offer_starts(float looking)
    {
        using var game = GameDriver.Start(level: 5);
        // The same timing as with Setting, but a tab is no dialog: its press is dropped, and the
        // level starts when the offer closes.
        game.Click("Go", settle: 0.1f).Click("Equip", settle: 0);
        game.RunUntil(() => game.IsShown(nameof(UISkinTryPanel)), seconds: 1).Run(looking);
        game.Click("UISkinTryPanel/Close", settle: 1);

        Assert.False(game.IsShown(nameof(UIBackpackPanel)));
        Assert.Equal(GameState.Playing, DataMgr.gameState);
    }

    [Fact]
    public void The_no_network_notice_over_the_closing_skin_offer_delays_the_level_and_does_not_cancel_it()
    {
        using var game = GameDriver.Start(level: 5);
        game.Click("Go").Click("UISkinTryPanel/Close", settle: 0);
        // The game goes offline before it loses focus, and the two together bring up the notice
        // while the offer is still closing.
        game.Online = false;
        game.LoseFocus().Run(1);
        Assert.Equal(nameof(UINoNetWork), Dialogs.Topmost?.Name);
        Assert.Equal(GameState.UnStart, DataMgr.gameState);

        game.Online = true;
        game.Click("UINoNetWork/Retry", settle: 1);
        Assert.Equal(GameState.Playing, DataMgr.gameState);
    }

    [Fact]
    public void The_developer_win_key_leaves_a_level_that_has_not_started_alone()
    {
        using var game = GameDriver.Start(level: 10);
        // Go on level 10 stops at the skin offer, which leaves a level chosen but not started.
        game.Click("Go");
        Assert.True(game.IsShown(nameof(UISkinTryPanel)));

        game.TapKey(Key.Keypad6).Run(1);
        Assert.False(game.IsShown(nameof(UIFinishPanel)));
        Assert.Equal(10, Player.Level);

        // The same key wins once the level runs, so it was the state that held it back before and
        // not a dead key.
        game.Click("UISkinTryPanel/Close").Run(Ad).TapKey(Key.Keypad6).Run(1);
        Assert.Equal(nameof(UIFinishPanel), Dialogs.Topmost?.Name);
    }

    static int InFlight() => UIManager.Instance.Overlay.Children.Length;
}

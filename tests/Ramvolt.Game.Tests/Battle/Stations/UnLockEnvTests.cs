/*
 * Checks how coins pass from the purse to a padlock and what opens when its debt reaches zero.
 * Most tests start with a chosen purse, send the gunner against a padlock with LeanOn and compare
 * CoinNum, RoomNeedNum and RoomState, often after a kill and restart to see what was saved.
 * RoomState and RoomNeedNum use the same room index as StationOf. Others watch the gunner's bar
 * and the price tag, which give way to one another differently in a fight.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class UnLockEnvTests
{
    /// <summary>
    /// Read afresh at each use, so that a test does not hold on to data from before a restart.
    /// </summary>
    static PlayerData Player => DataMgr.playerData;

    /// <summary>The fourth room of the first map, which costs 40, is the next.</summary>
    static GameDriver Start(int coins, int level = 4) => GameDriver.Start(level, save => save.CoinNum = coins).OpenRooms(3);

    static UnLockEnv StationOf(int roomIndex) =>
        MapManager.Instance._map.Node.AllInChildren<UnLockEnv>().Single(station => station.ID == roomIndex);

    /// <summary>
    /// Puts him three units inside the room, then pushes the stick towards the padlock for 0.4
    /// seconds and lets go, which leaves him leaning on it. Because he starts away from the mark, a
    /// second call counts as stepping off and on again.
    /// </summary>
    static GameDriver LeanOn(GameDriver game, int roomIndex)
    {
        var station = StationOf(roomIndex);
        var inwards = (station.Node.RequireInParents<Room>().RoomCenentPoint.Position - station.Position).Normalized;
        game.PutGunnerAt(station.Position + inwards * 3).HoldStick(-inwards.X, -inwards.Z);
        return game.Run(0.4f).ReleaseStick();
    }

    [Fact]
    public void A_part_payment_stays_paid_and_the_rest_opens_the_room()
    {
        using var game = Start(coins: 30);
        // 30 coins against a price of 40 leave an empty purse, 10 on the tag and a closed room.
        LeanOn(game, 3).Run(2.5f);
        Assert.Equal(("0", "10", false), (game.Text("Coin"), StationOf(3).Num.Text, Player.RoomState[3]));

        // The key puts 1000 coins into the empty purse: after the remaining 10 are paid, 990 are
        // left.
        LeanOn(game.TapKey(Key.Keypad1), 3).Run(2).Kill().Restart();
        Assert.Equal((990, true), (Player.CoinNum, Player.RoomState[3]));
        // With the fourth room open, the padlock that follows it shows its sign.
        Assert.True(StationOf(4).CanVans.IsActive);
    }

    [Fact]
    public void Stepping_away_stops_the_payment_and_a_save_in_the_middle_loses_no_coin()
    {
        using var game = Start(coins: 100);
        // The run is cut short on purpose, so that the game is killed with the payment under way.
        LeanOn(game, 3).Run(0.3f).LoseFocus().Kill().Restart();
        Assert.InRange(Player.RoomNeedNum[3], 1, 39);
        // 100 coins less 40 owed is 60. A coin paid lowers both numbers by one, so the difference
        // holds at any moment: 85 in the purse goes with 25 owed.
        Assert.Equal(60, Player.CoinNum - Player.RoomNeedNum[3]);

        LeanOn(game, 3).PutGunnerAt(GameManager.Instance.PlayerBornPos.Position).Run(3);
        Assert.InRange(Player.RoomNeedNum[3], 1, 39);
        Assert.Equal(60, Player.CoinNum - Player.RoomNeedNum[3]);
    }

    [Fact]
    public void The_gunner_s_bar_makes_way_for_the_price_tag_while_he_leans_on_the_padlock()
    {
        // 30 coins do not cover the price, so the padlock is still there while the bar is looked
        // at.
        using var game = Start(coins: 30);
        var bar = PlayerController.Instance.Panel.Node;
        var shown = bar.WorldScale.X;

        LeanOn(game, 3).Run(0.5f);
        Assert.Equal(0, bar.WorldScale.X, 4);
        game.PutGunnerAt(GameManager.Instance.PlayerBornPos.Position).Run(0.5f);
        Assert.Equal(shown, bar.WorldScale.X, 4);

        LeanOn(game.TapKey(Key.Keypad1), 3).Run(3);
        Assert.True(Player.RoomState[3]);
        // He has not stepped away this time: the room's opening is what brings the bar back.
        Assert.Equal(shown, bar.WorldScale.X, 4);
    }

    [Fact]
    public void In_a_fight_the_gunner_s_bar_stays_while_he_leans_on_a_padlock()
    {
        using var game = Start(coins: 30);
        var bar = PlayerController.Instance.Panel.Node;
        var shown = bar.WorldScale.X;
        // The bar's scale is noted before the fight, and he leans only once the level is really
        // playing.
        game.Click("Go").RunUntil(() => DataMgr.gameState == GameState.Playing);

        LeanOn(game, 3).Run(0.5f);
        Assert.Equal(shown, bar.WorldScale.X, 4);
    }

    [Fact]
    public void The_price_tag_is_drawn_whole_over_a_gunner_beside_it_but_fades_over_him_in_a_fight()
    {
        using var game = Start(coins: 30);
        var (station, tag) = (StationOf(3), StationOf(3).Mark.Label!);
        // 1.9 units to the left on the screen is close to the tag but off the mark, which the
        // check on InUse confirms.
        var beside = station.Position - Camera.Main!.View.Right * 1.9f;
        game.PutGunnerAt(beside).Run(0.5f);
        Assert.False(station.Mark.Look == MarkLook.InUse, "he leans on it");
        Assert.Equal(1, tag.Color.A);

        game.Click("Go").RunUntil(() => DataMgr.gameState == GameState.Playing);
        game.PutGunnerAt(beside).Run(0.5f);
        // The same place in a fight makes the tag nearly transparent, and six units away it is
        // whole again.
        Assert.InRange(tag.Color.A, 0, 0.26f);

        game.PutGunnerAt(station.Position - Camera.Main!.View.Right * 6).Run(0.5f);
        Assert.Equal(1, tag.Color.A);
    }

    [Fact]
    public void A_gunner_who_leant_on_the_first_station_through_level_1_pays_once_he_steps_away_and_back()
    {
        using var game = GameDriver.Start(level: 1, save => save.CoinNum = 26);
        // He leans on the padlock in level 1, where it takes nothing, and stays there as the level
        // begins.
        LeanOn(game, 1).Click("Go").Run(1);
        game.TapKey(Key.Keypad6).Run(8);
        // The level has been won, yet the 26 coins are untouched, since he has been leaning all
        // along.
        Assert.Equal((2, 26, false), (Player.Level, Player.CoinNum, Player.RoomState[1]));
        Assert.Equal(MarkLook.Unavailable, StationOf(1).Mark.Look);

        LeanOn(game, 1).Run(2);
        Assert.True(Player.RoomState[1]);
    }

    [Fact]
    public void Coins_that_come_to_an_empty_purse_while_he_leans_stay_his_until_he_leans_anew()
    {
        using var game = Start(coins: 0);
        game.Click("Go").RunUntil(() => DataMgr.gameState == GameState.Playing);
        LeanOn(game, 3).Run(0.5f);
        // The purse fills while he already leans, so the debt must stay at 40. Only the new lean
        // below pays the 30 and leaves 10.
        Player.CoinNum = 30;
        game.Run(2);
        Assert.Equal((30, 40), (Player.CoinNum, Player.RoomNeedNum[3]));
        Assert.Equal(MarkLook.Unavailable, StationOf(3).Mark.Look);

        LeanOn(game, 3).Run(2);
        Assert.Equal(10, Player.RoomNeedNum[3]);
    }

    [Fact]
    public void A_room_that_was_paid_as_the_game_closed_opens_at_the_next_start()
    {
        // The save says that nothing is owed on the second room without marking it open, as if the
        // game had closed between the last coin and the opening.
        using var game = GameDriver.Start(level: 4, save => save.RoomNeedNum[1] = 0);
        Assert.True(MapManager.Instance._map.RoomList[1].Node.IsActive);
    }

    [Theory]
    [InlineData(1, 3)] // not in the first level
    [InlineData(4, 4)] // not out of turn
    public void A_station_that_cannot_be_paid_takes_nothing(int level, int roomIndex)
    {
        using var game = Start(coins: 100, level);
        LeanOn(game, roomIndex).Run(2);
        Assert.Equal(100, Player.CoinNum);
    }

    [Fact]
    public void The_first_room_is_reported_by_index_and_by_id_and_leads_on_to_the_weapon_station()
    {
        using var game = GameDriver.Start(level: 2, save => save.CoinNum = 26);
        LeanOn(game, 1).Run(2);

        // The room costs 5: 26 less 5 is 21.
        Assert.Equal(21, Player.CoinNum);
        Assert.True(MapManager.Instance._map.Guides?.Guide2.IsActive);
        // The log is filtered to the room events, and both their number and their order count.
        Assert.Equal(
            ["Event LEVEL 房间解锁-1001|0|1 ENTER", "Event LEVEL 房间解锁-1002 PASS"],
            game.Current.Publisher.Plugin.Analytics.Read().Where(line => line.Contains("房间解锁")));
    }
}

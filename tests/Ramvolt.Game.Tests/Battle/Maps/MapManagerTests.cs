/*
 * Checks how maps are built, saved, changed and reused, along with what the map manager derives
 * from them: the walk grid, door repairs, enemy draws and the rating question. Tests prepare a
 * save or play a game into some state, then compare the live map with the saved player data. Hits
 * on doors and edits of battery slots need an explicit call to be recorded or built before they
 * count.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;

namespace Ramvolt.Game.Tests;

public class MapManagerTests
{
    static PlayerData Player => DataMgr.playerData;

    static Map Map => MapManager.Instance._map;

    static Door FirstDoor => Map.RoomList[0].DoorList[0];

    /// <summary>
    /// Counts as walkable only if the path has 1 to 16 cells: 0 means no way, and a longer one is a
    /// detour rather than the direct way.
    /// </summary>
    static bool CanWalk(Room from, Room to) =>
        AStarGrid.FindPath(from.RoomCenentPoint.Position, to.RoomCenentPoint.Position).Count is > 0 and <= 16;

    /// <summary>
    /// Sets the number and the load flag before asking for the next map.
    /// </summary>
    static void ChangeMap(int number)
    {
        (Player.MapNum, Player.IsLoadMap) = (number, true);
        MapManager.Instance.NextMap(LevelWon.LastOf(Player));
    }

    [Fact]
    public void A_new_player_starts_in_the_first_room_with_everything_else_to_pay()
    {
        using var game = GameDriver.Start();

        Assert.Equal([true, false, false, false, false], Map.RoomList.Select(room => room.Node.IsActive));
        // One price per room; the first is 0 because that room is already open.
        Assert.Equal([0, 5, 20, 40, 70], Player.RoomNeedNum);
        Assert.Equal(4, Assert.Single(Player.GuardState).Id);
        // Assert.Single also checks that each entry holds exactly one door.
        Assert.Equal(
            [(1, true), (3, false), (4, false), (5, false)],
            Player.DoorInfos.Select(Assert.Single).Select(door => (door.Id, door.DoorState)));
        Assert.Equal(
            [(3, 80, 120, 10, 15), (5, 80, 120, 10, 15)],
            Player.TreasureInfos.Select(box => (box.id, box.MinCoin, box.MaxCoin, box.MinGem, box.MaxGem)));
    }

    [Fact]
    public void Open_rooms_part_payments_and_door_damage_outlast_a_restart()
    {
        using var game = GameDriver.Start(level: 4, save => save.RoomNeedNum[3] = 17).OpenRooms(3);
        FirstDoor.Hit(28);
        MapManager.Instance.RecordDoor();
        game.Restart();

        Assert.Equal([true, true, true, false, false], Map.RoomList.Select(room => room.Node.IsActive));
        // Only one station may be visible, that of the next room, and it shows the 17 still owed
        // instead of the full price.
        Assert.Equal("17", Map.Node.AllInChildren<UnLockEnv>().Single(station => station.CanVans.IsActive).Num.Text);
        Assert.Equal((12, true, true), (FirstDoor.CurHp, FirstDoor.DoorIcon.IsActive, FirstDoor.RepairTri.IsActive));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Saved_rooms_of_another_map_are_rebuilt_whatever_map_they_claim_to_be_of(int claimed)
    {
        // The save is made for level 10 and then moved to level 11, so its rooms belong to the
        // earlier map. With a claim of 2 the map number looks right, yet the rooms must still be
        // rebuilt.
        using var game = GameDriver.Start(level: 10, save => (save.Level, save.MapNum, save.UnlockRoomID) = (11, claimed, 4));

        Assert.Equal(("Map2", 14, 0), (Map.Node.Name, Player.RoomState.Count, Player.UnlockRoomID));
        Assert.Single(Map.RoomList, room => room.Node.IsActive);
    }

    [Fact]
    public void A_map_that_returns_from_the_pool_is_as_new()
    {
        using var game = GameDriver.Start(level: 11).Run(1);
        // Taken before anything is opened or broken, as the state that the map has to return to.
        var (map, fresh) = (Map, Standing());
        game.OpenRooms();
        Map.ForEachDoor(door => door.Hit(Door.MaxHp));
        MapManager.Instance.RecordDoor();
        Player.GuardState.ForEach(slot => (slot.GuardState, slot.BatteryId) = (true, 1));
        // Builds the batteries that were just written into the save, so that there is something to
        // clear away.
        MapManager.Instance.Init();

        ChangeMap(3);
        ChangeMap(2);
        game.Run(1);
        // The same object shows that the map came from the pool; a newly built one would make the
        // checks that follow pointless.
        Assert.Same(map, Map);
        Assert.Equal(fresh, Standing());
        Assert.False(CanWalk(Map.RoomList[0], Map.RoomList[1]));

        // Opens the rooms again to check the doors behind them too, not just those of the first
        // room.
        game.OpenRooms();
        Map.ForEachDoor(door => Assert.Equal((Door.MaxHp, false, false), (door.CurHp, door.IsBroken, door.DoorIcon.IsActive)));
        Assert.Empty(Map.Node.AllInChildren<Battery>());

        static List<Node> Standing() => [.. Map.Node.AllInChildren<Collider>().Select(collider => collider.Node)];
    }

    [Fact]
    public void The_walk_grid_has_a_new_rooms_walls_once_it_has_grown()
    {
        using var game = GameDriver.Start(level: 2);
        var (first, second) = (Map.RoomList[0], Map.RoomList[1]);
        // Without this check, a grid that left the room open from the start would pass as well.
        Assert.False(CanWalk(first, second));

        game.OpenRooms(2);
        Assert.True(CanWalk(first, second));
        Assert.All(second.Node.AllInChildren<Wall>(), wall => Assert.True(IsBlocked(wall.Position)));

        static bool IsBlocked(Vector3 spot) => AStarGrid.IsWall(AStarGrid.GetItem(spot));
    }

    [Fact]
    public void Only_damaged_doors_that_are_still_in_use_need_repair()
    {
        using var game = GameDriver.Start(level: 11);
        FirstDoor.Hit(2);
        MapManager.Instance.RecordDoor();
        Assert.Equal(1, MapManager.Instance.CheckDoor());

        game.OpenRooms();
        Assert.False(FirstDoor.Node.IsActive);
        // The damage is still there, but opening the rooms has switched that door off, so it no
        // longer counts.
        Assert.Equal(0, MapManager.Instance.CheckDoor());
    }

    [Fact]
    public void A_level_draws_each_of_its_enemies_exactly_as_often_as_its_row_says()
    {
        using var game = GameDriver.Start(level: 124);
        MapManager.Instance.InitLevelConfig();

        // Draws exactly as many as the row holds, 80 + 2 + 30 + 50 = 162, so the counts must match
        // whatever the order.
        var drawn = Enumerable.Range(0, 162).Select(_ => MapManager.Instance.EnemyID()).CountBy(enemy => enemy).ToDictionary();
        Assert.Equal(new() { [12301] = 80, [12302] = 2, [12303] = 30, [12304] = 50 }, drawn);
    }

    [Theory]
    [InlineData(null, false, true)]
    [InlineData(null, true, false)]
    [InlineData("skyfall", false, false)]
    public void The_next_map_asks_an_organic_player_for_a_rating_once(string? network, bool hasBeenAsked, bool asks)
    {
        // A null network stands for an organic player, a named one for a player brought by an ad.
        var options = new DriverOptions { OnBoot = run => run.Publisher.Plugin.Script.Network = network };
        using var game = GameDriver.Start(level: 10, save => save.isAppReviewed = hasBeenAsked, options);
        GameManager.Instance.WinLv();
        // Closes a rating dialog if one is already up, so that the check sees only the one raised
        // by the next map.
        game.Run(1).TryClick("UIRate/Close");

        Assert.Equal(asks, game.Click("NextWorld").Run(RewardFlight.Seconds).IsShown("UIRate"));
        game.CloseDialogs().Click("Shop").Click("Home").Click("Go");
        // The flag ends up true in each case, even where no question was shown, and play can start
        // as usual.
        Assert.Equal((GameState.Playing, true), (DataMgr.gameState, Player.isAppReviewed));
    }
}

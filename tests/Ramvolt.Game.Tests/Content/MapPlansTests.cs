/*
 * Checks the maps in a running game against the room table and a record of stations kept here,
 * then opens them room by room to prove that they can be played. At each stage WalkableFrom floods
 * the open floor, SendFromBothEnds puts enemies outside the doors, and AssertAllReachTheGunner
 * runs the game until they have broken in. Other tests feed faulty layouts to the plan code and
 * check that the message names the room. Map and Gunner read singletons, so they need a started
 * game.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Tests;

public class MapPlansTests
{
    static Map Map => MapManager.Instance._map;

    static PlayerController Gunner => PlayerController.Instance;

    /// <summary>By map: each station by its room.</summary>
    static readonly Dictionary<int, string> Stations = new()
    {
        [0] = "1:PlayerUpgrade 1:Stater",
        [1] = "2:WeaponUpgrade 4:Gun2 5:Stater",
        [2] = "1:Stater 2:WeaponUpgrade 4:Gun3 4:Mercenary 4:PlayerUpgrade 8:Vip 10:Gun4",
        [3] = "2:WeaponUpgrade 4:PlayerUpgrade 6:Vip 10:Gun4 11:Mercenary 13:Gun4",
        [4] = "2:Mercenary 2:WeaponUpgrade 4:Gun4 4:PlayerUpgrade 7:Vip",
    };

    [Theory]
    [MemberData(nameof(EveryMap.Numbers), MemberType = typeof(EveryMap))]
    public void A_map_has_the_rooms_of_the_table_and_its_own_stations(int map)
    {
        // A new map enters this test by itself, so one without a record fails with a plain
        // message.
        Assert.True(Stations.TryGetValue(map, out var stations), $"Map {map} has no stations on record here.");
        using var game = GameDriver.Start(Saves.OnMap(map));

        // Sequences are compared in order, so the rooms must also stand in the order of the
        // table's rows.
        Assert.Equal(
            RoomConfig.list.Values.Where(row => row.MapID == map)
                .Select(row => ((int)row.Id, (int)row.IsDoor, row.IsGuard == 1, row.IsBox == 1)),
            Map.RoomList.Select(room => (room.id, room.DoorList.Count, room.guard is not null, room.Treasure is not null)));
        Assert.Equal(stations, string.Join(' ', Map.RoomList.SelectMany(StationsOf, (room, name) => $"{room.id}:{name}")));
    }

    [Theory]
    [MemberData(nameof(EveryMap.Numbers), MemberType = typeof(EveryMap))]
    public void At_every_stage_the_open_rooms_are_one_closed_area_that_enemies_get_into_from_every_strip(int map)
    {
        using var game = GameDriver.Start(Saves.OnMap(map));
        // Without range the gunner does not shoot the enemies before they arrive, and while
        // invincible he outlives the stages that follow.
        Gunner.weaponRange = 0;
        Gunner.playerDetectMgr.SetinvincibleTime(float.MaxValue);

        // One game runs through the stages, with one more room open each time. With an odd number
        // open the gunner stands in the newest room, otherwise in the first: with 3 open at index
        // 2, with 4 at index 0.
        for (int open = 1; open <= Map.RoomList.Count; open++)
        {
            game.OpenRooms(open);
            var walkable = WalkableFrom(Map.RoomList[0].Position);
            Assert.All(Map.RoomList.Take(open), room => Assert.Contains(AStarGrid.GetItem(room.Position), walkable));
            // One station at a time takes payment: with 2 rooms open it is the one with ID 2, and
            // with all of them open there is none.
            Assert.Equal(open < Map.RoomList.Count ? [open] : [], PayableRooms());

            var strips = Map.Node.AllInChildren<EnemyBornPlace>();
            Assert.NotEmpty(strips);
            // There must be one strip for each door whose state is set in the saved data.
            Assert.Equal(strips.Count, DataMgr.playerData.DoorInfos.Sum(doors => doors.Count(door => door.DoorState)));

            // Away from the centre, so that reaching his room is not yet reaching him.
            game.PutGunnerAt(Map.RoomList[open % 2 * (open - 1)].Position + new Vector3(2, 0, -3));
            // Spreading into a list runs the lazy iterator to its end, so all the enemies are in
            // place before time moves on.
            AssertAllReachTheGunner(game, [.. strips.SelectMany(SendFromBothEnds)], $"{open} rooms open");
        }
    }

    /// <summary>
    /// In a layout a digit is a room, a dot an empty cell and a new line the next row. In the
    /// second case the dot parts room 2 from room 1, so it has no neighbour of a lower id.
    /// </summary>
    [Theory]
    [InlineData(". 2 .\n3 1 4", "Map 9: room 4 has no wall left for its padlock plot", "touches only 1,")]
    [InlineData("1 . 2", "Map 9: room 2 touches no room of a lower id", "nowhere to pay for it")]
    public void A_plan_whose_room_has_no_place_for_its_padlock_plot_names_the_room_and_the_rule(
        string layout, string start, string rule)
    {
        var plan = new MapPlan { Number = 9, Theme = MapPlans.Arena.Theme, Layout = layout, Stations = [] };

        var failure = Assert.Throws<InvalidOperationException>(() => Entrance.AllOf(plan));
        Assert.StartsWith(start, failure.Message);
        Assert.Contains(rule, failure.Message);
    }

    /// <summary>
    /// The marks ^, &lt; and &gt; each give a room a door. All four layouts stray in one place from
    /// "4&gt; . &lt;5" over "3^ 1^ 2": room 3 loses its door, room 2 gains one, a room 6 appears,
    /// or room 4 is gone.
    /// </summary>
    [Theory]
    [InlineData("4>   .   <5\n3    1^   2", "Map 1: room 3 has 0 doors in its plan, but 1 in the room table.")]
    [InlineData("4>   .   <5\n3^   1^   2>", "Map 1: room 2 has 1 door in its plan, but 0 in the room table.")]
    [InlineData("4>   6   <5\n3^   1^   2", "Map 1: room 6 has no row in the room table.")]
    [InlineData(".    .   <5\n3^   1^   2", "Map 1: room 4 of the room table is not in the plan.")]
    public void A_plan_that_differs_from_the_room_table_names_the_room_and_the_difference(string layout, string message)
    {
        var plan = new MapPlan { Number = 1, Theme = MapPlans.Cabin.Theme, Layout = layout, Stations = [] };

        var failure = Assert.Throws<InvalidOperationException>(plan.CheckRoomTable);
        Assert.Equal(message, failure.Message);
    }

    [Fact]
    public void The_first_map_never_covers_the_door_of_its_tutorial()
    {
        using var game = GameDriver.Start(Saves.OnMap(1)).OpenRooms();

        Assert.True(Map.RoomList[0].DoorList[0].Node.IsActive);
    }

    /// <summary>
    /// Guns on trial and the mercenary hang on fields of the room, so they are added to the
    /// labelled stations. Inactive stations count too, and sorting keeps the text independent of
    /// their order in the tree.
    /// </summary>
    static IEnumerable<string> StationsOf(Room room) => room.Node.AllInChildren<LabelledStation>(includeInactive: true)
        .Select(station => station.GetType().Name.Replace("Env", ""))
        .Concat(room.WeaponTryEnv is { } trial ? [$"Gun{trial.WeaponId}"] : [])
        .Concat(room.mercenary is null ? [] : ["Mercenary"])
        .Order();

    static IEnumerable<int> PayableRooms() =>
        Map.Node.AllInChildren<UnLockEnv>().Where(station => station._IsCanUnlock).Select(station => station.ID);

    /// <summary>The cells that the gunner can walk to. Fails on one that has no floor, as beyond a gap in the walls.</summary>
    static HashSet<NodeItem> WalkableFrom(Vector3 start)
    {
        // Doors count as solid here, so the flood stays inside even where a doorway breaks the
        // wall.
        var solid = Masks.Unwalkable | LayerMask.Of(Layers.Door);
        HashSet<NodeItem> found = [];
        Stack<NodeItem> pending = new([AStarGrid.GetItem(start)]);
        while (pending.TryPop(out var cell))
        {
            // The probe sits one unit above the cell, where it meets walls and not the floor. Add
            // returns false for a cell already found, which is what ends the flood.
            if (Physics.CheckSphere(cell.Position + Vector3.UnitY, 0.05f, solid) || !found.Add(cell))
                continue;
            Assert.True(Physics.CheckSphere(cell.Position, 0.1f, Masks.Room), $"There is no floor at {cell}.");
            foreach (var side in Enum.GetValues<Compass>())
                pending.Push(AStarGrid.GetItem(cell.Position + side.Outwards));
        }
        return found;
    }

    static IEnumerable<Enemy> SendFromBothEnds(EnemyBornPlace strip)
    {
        // One punch is left of the door, which is enough to show that they stop at it and go on.
        var door = strip.Node.RequireInParents<Door>();
        // The door may be broken from an earlier stage, so it is made whole first. The hit then
        // leaves exactly one point.
        door.ResetHp();
        door.Hit(Door.MaxHp - 1);

        int fastestRunner = (int)EnemyConfig.list.Values.Where(row => row.Name == 1001).OrderBy(row => row.Speed).Last().EnemyId;
        foreach (int end in (int[])[-1, 1])
        {
            // Multiplying by -1 and 1 gives two opposite corners of the strip, turned with it into
            // world space.
            var spot = strip.Node.ToWorld(new Vector3(EnemyBornPlace.HalfWidth, 0, EnemyBornPlace.HalfLength) * end);
            Assert.False(Physics.CheckSphere(spot, 0.1f, Masks.Room), $"The strip at {strip.Position} reaches into a room.");
            var enemy = strip.InitEnemy(fastestRunner);
            // Set after InitEnemy, so that the corner chosen here is the position that stands.
            enemy.Position = spot;
            yield return enemy;
        }
    }

    static void AssertAllReachTheGunner(GameDriver game, List<Enemy> enemies, string stage)
    {
        // Noted before the run, because arrivals are reset and leave the list.
        var doors = enemies.ConvertAll(enemy => enemy.Doortarget);
        // RemoveAll never returns less than 0, so that comparison is always true: it is there to
        // clear out arrivals each time the condition is tested. The run ends when the list is
        // empty, and a timeout goes on to the message with the positions.
        game.TryRunUntil(() => enemies.RemoveAll(HasArrived) >= 0 && enemies.Count == 0, seconds: 60);

        Assert.True(enemies.Count == 0,
            $"With {stage}, enemies are stuck at {string.Join(", ", enemies.Select(enemy => enemy.Position))}.");
        // Arriving is not enough: an enemy that had no door, or whose door still stands, has found
        // another way in.
        Assert.All(doors, door => Assert.True(door?.IsBroken));

        static bool HasArrived(Enemy enemy)
        {
            if (Vector3.Distance(enemy.Position, Gunner.Position) > 1.5f)
                return false;
            // Arrivals are handed back at once, so they neither crowd those behind them nor linger
            // into the next stage.
            enemy.ResetEnemy();
            EnemyManager.Instance.ReMoveEnemy(enemy);
            EnemyManager.Instance.RecycleEnemy(enemy);
            return true;
        }
    }
}

/*
 * Prepares the player record for a map from the room table. Enter refills the shared room lookup,
 * then either keeps the saved state or has Begin write a new one. Fits makes that choice by
 * comparing the saved keys with those that the New methods would produce, so both paths follow the
 * same table rules.
 */
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Battle;

/// <summary>The part of the player record that belongs to the map in force: its rooms, doors, turret slots and boxes.</summary>
public static class MapState
{
    const int SecondMap = 2, SecondMapTutorialStep = 22;

    /// <summary>
    /// Makes <paramref name="map"/> the map in force. Its saved state is kept if it is this map's, else begun afresh.
    /// </summary>
    public static void Enter(PlayerData player, int map)
    {
        var rooms = RoomsOf(map);
        // Refilled before the early return, since a kept record needs the lookup as well.
        DataMgr._roomConfigs.Clear();
        foreach (var room in rooms)
            DataMgr._roomConfigs.Add((int)room.Id, room);
        if (!player.IsLoadMap && player.MapNum == map && Fits(player, rooms))
            return;

        Analytics.MapEnter(map);
        if (map == SecondMap)
            Analytics.TutorialEnter(SecondMapTutorialStep);
        Begin(player, map);
    }

    /// <summary>Writes the state of a map on which only the first room is open.</summary>
    public static void Begin(PlayerData player, int map)
    {
        var rooms = RoomsOf(map);
        (player.MapNum, player.IsLoadMap, player.UnlockRoomID) = (map, false, 0);
        player.RoomState = [.. rooms.Select(IsFirst)];
        // What is still to be paid for each room, in the same order as RoomState; the open first
        // room owes nothing.
        player.RoomNeedNum = [.. rooms.Select(room => IsFirst(room) ? 0 : (int)room.NeedCoin)];
        player.GuardState = [.. NewSlots(rooms)];
        player.DoorInfos = [.. NewDoors(rooms)];
        player.TreasureInfos = [.. NewBoxes(rooms)];
    }

    static List<Class_RoomConfig> RoomsOf(int map) => [.. RoomConfig.list.Values.Where(room => room.MapID == map)];

    static bool IsFirst(Class_RoomConfig room) => room.Id == 1;

    /// <summary>
    /// Compares only counts and keys, so progress such as door health does not matter, while a
    /// changed room table makes the record unfit.
    /// </summary>
    static bool Fits(PlayerData player, List<Class_RoomConfig> rooms)
    {
        return player.RoomState.Count == rooms.Count
            && player.RoomNeedNum.Count == rooms.Count
            && SameKeys(player.GuardState, NewSlots(rooms), slot => slot.Id)
            && SameKeys(player.TreasureInfos, NewBoxes(rooms), box => box.id)
            && SameKeys(player.DoorInfos.SelectMany(doors => doors), NewDoors(rooms).SelectMany(doors => doors),
                door => (door.Id, door.index));

        // As sets, the keys may come in any order, and duplicates count once.
        static bool SameKeys<T, TKey>(IEnumerable<T> saved, IEnumerable<T> wanted, Func<T, TKey> key) =>
            saved.Select(key).ToHashSet().SetEquals(wanted.Select(key));
    }

    static IEnumerable<GuardInfo> NewSlots(List<Class_RoomConfig> rooms) =>
        rooms.Where(room => room.IsGuard == 1).Select(room => new GuardInfo { Id = (int)room.Id });

    /// <summary>
    /// Rooms without doors get no list, so a place in the outer list is not a room index: door
    /// counts of 2, 0 and 1 give two lists, of two doors and one.
    /// </summary>
    static IEnumerable<List<DoorInfo>> NewDoors(List<Class_RoomConfig> rooms) =>
        rooms.Where(room => room.IsDoor > 0).Select(room => Enumerable.Range(0, (int)room.IsDoor).Select(index => new DoorInfo
        {
            Id = (int)room.Id,
            index = index,
            DoorLv = 1,
            DoorHp = Door.MaxHp,
            DoorState = IsFirst(room),
        }).ToList());

    static IEnumerable<TreasureInfo> NewBoxes(List<Class_RoomConfig> rooms) => rooms.Where(room => room.IsBox == 1).Select(room =>
    {
        var box = new TreasureInfo { id = (int)room.Id };
        (box.MinCoin, box.MaxCoin) = room.BoxCoinRange;
        (box.MinGem, box.MaxGem) = room.BoxGemRange;
        return box;
    });
}

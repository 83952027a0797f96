using Ramvolt.Game.Data;

namespace Ramvolt.Game.Battle;

/// <summary>The root of a map template: rooms that open one after another. It stands at the origin, unturned.</summary>
public sealed class Map : Component
{
    /// <summary>Every room, in the order of the room table. A room's place here is its index; its id is one more.</summary>
    public required IReadOnlyList<Room> RoomList { get; init; }

    /// <summary>
    /// For each room, what goes when it opens: the partitions in its way, the scenery on its ground, and the node of each
    /// <see cref="Door"/> that it covers.
    /// </summary>
    public required IReadOnlyList<IReadOnlyList<Node>> NeedToClose { get; init; }

    /// <summary>
    /// Only its local scale is read: the walk grid is ten times its x by ten times its z cells, from the origin.
    /// </summary>
    public required Node asTransform { get; init; }

    /// <summary>Only the first map has them.</summary>
    public TutorialGuides? Guides { get; init; }

    public FenceSelection Fences { get; } = new();

    static List<bool> RoomState => DataMgr.playerData.RoomState;

    /// <summary>Shows the map as the player record has it, whatever an earlier visit left behind.</summary>
    public void Init()
    {
        Guides?.HideAll();
        foreach (var cover in NeedToClose.SelectMany(covers => covers))
            cover.SetActive(true);
        for (int index = 0; index < RoomList.Count; index++)
        {
            RoomList[index].Load(isOpen: RoomState[index]);
            if (RoomState[index])
                Uncover(index);
        }
    }

    /// <param name="id">The room's index.</param>
    public void UnLockRoom(int id)
    {
        if (RoomState[id])
            return;
        RoomState[id] = true;
        RoomList[id].UnLockRoom();
        Uncover(id);
        foreach (var cover in NeedToClose[id])
            cover.Get<Door>()?.SetState();
    }

    /// <summary>Makes the next room's station the one that can be paid.</summary>
    public void SetRubun() => ForEachRoom(room => room.InitRuban());

    public void ForEachRoom(Action<Room> visit)
    {
        foreach (var room in RoomList)
            visit(room);
    }

    public void ForEachDoor(Action<Door> visit)
    {
        foreach (var door in RoomList.SelectMany(room => room.DoorList))
            visit(door);
    }

    void Uncover(int index)
    {
        foreach (var cover in NeedToClose[index])
            cover.SetActive(false);
    }
}

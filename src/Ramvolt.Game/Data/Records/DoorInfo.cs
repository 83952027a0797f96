namespace Ramvolt.Game.Data;

/// <summary>One door of the current map, as the last level left it.</summary>
public sealed class DoorInfo
{
    public int Id; // the room's
    public int index; // among that room's doors
    public int DoorLv;
    public int DoorHp;
    public bool IsBrken; // it has lost hit points
    public bool DoorState; // in use: it lies on the edge of the unlocked rooms
}

namespace Ramvolt.Game.Data;

/// <summary>One turret slot of the current map.</summary>
public sealed class GuardInfo
{
    public int Id; // the room's
    public bool GuardState; // a turret is built
    public int BatteryId; // its kind
}

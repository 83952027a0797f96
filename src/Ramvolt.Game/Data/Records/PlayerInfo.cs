namespace Ramvolt.Game.Data;

/// <summary>One skin of the gunner.</summary>
public sealed class PlayerInfo
{
    public int id;
    public bool IsUnlock;
}

namespace Ramvolt.Game.Battle;

/// <summary>The sets of <see cref="Layers"/> that the battle's queries look at.</summary>
public static class Masks
{
    public static readonly LayerMask Enemy = LayerMask.Of(Layers.Enemy);
    public static readonly LayerMask Room = LayerMask.Of(Layers.Room);
    public static readonly LayerMask Coin = LayerMask.Of(Layers.Coin);
    public static readonly LayerMask Diamond = LayerMask.Of(Layers.Diamond);

    /// <summary>What blocks a cell of the walk grid.</summary>
    public static readonly LayerMask Unwalkable = LayerMask.Of(Layers.RayWall, Layers.UnLockRoom);

    /// <summary>What takes up a spot on the floor, so that nothing else can be put there.</summary>
    public static readonly LayerMask Occupied = Unwalkable | LayerMask.Of(Layers.Door, Layers.Player, Layers.Fence);

    /// <summary>What the gunner feels for around himself.</summary>
    public static readonly LayerMask Touch = LayerMask.Of(Layers.Enemy, Layers.UnLockRoom);

    /// <summary>What a targeting ray can meet: all but pickups, zones and the mercenary.</summary>
    public static readonly LayerMask Sight = ~LayerMask.Of(Layers.Coin, Layers.Diamond, Layers.Zone, Layers.Mercenary);

    /// <summary>What an enemy's bomb hurts.</summary>
    public static readonly LayerMask Blast = LayerMask.Of(Layers.Player, Layers.Enemy);

    /// <summary>What ends the flight of an enemy's spear.</summary>
    public static readonly LayerMask Spear = LayerMask.Of(Layers.Player, Layers.Room);
}

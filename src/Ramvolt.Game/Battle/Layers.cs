namespace Ramvolt.Game.Battle;

/// <summary>The node layers of the battle, and which of them are solid to which.</summary>
public static class Layers
{
    /// <summary>Scenery. A collider left here stops nobody, but hides an enemy from the gunner.</summary>
    public const int Default = 0;

    public const int Player = 1;
    public const int Enemy = 2;
    public const int Mercenary = 3;

    /// <summary>The floor of a room.</summary>
    public const int Room = 4;

    /// <summary>Walls and the partitions between rooms.</summary>
    public const int RayWall = 5;

    /// <summary>Keeps the gunner in. Enemies stop at a door because they choose to punch it.</summary>
    public const int Door = 6;

    public const int DoorTrigger = 7;
    public const int Fence = 8;

    /// <summary>The station at which a room is paid for.</summary>
    public const int UnLockRoom = 9;

    /// <summary>The triggers that the gunner walks onto: stations, turret slots, repair and hire zones.</summary>
    public const int Zone = 10;

    public const int Coin = 11;
    public const int Diamond = 12;

    public static CollisionMatrix Collisions() => new CollisionMatrix()
        .Collide(Enemy, RayWall, Fence, Enemy, Player)
        .Collide(Player, RayWall, Door, UnLockRoom)
        .Collide(Mercenary, RayWall, Door, UnLockRoom);
}

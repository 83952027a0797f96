namespace Ramvolt.Game.Battle;

/// <summary>Beside a box collider on <see cref="Layers.RayWall"/>.</summary>
public sealed class Wall : Component
{
    /// <summary>The gunner aims at enemies behind it.</summary>
    public bool IsThrough { get; init; }
}

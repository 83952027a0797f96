namespace Ramvolt.Game.Battle;

/// <summary>Beside a collider on <see cref="Layers.RayWall"/>: a stretch of wall or the post at its end.</summary>
public sealed class Wall : Component
{
    /// <summary>The gunner aims at enemies behind it.</summary>
    public bool IsThrough { get; init; }
}

namespace Ramvolt.Game.Battle;

/// <summary>A floor mark of a turret slot that does nothing when it is walked on.</summary>
public sealed class GuardUnLockEnv : Component
{
    public required Tint Bottom { get; init; }

    public Guard guard => field ??= Node.RequireInParents<Guard>();
}

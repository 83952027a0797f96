using Ramvolt.Game.Core;

namespace Ramvolt.Game.Battle;

/// <summary>The Gatling.</summary>
public sealed class MachineBattery() : Battery(MusicAudio.炮塔1);

/// <summary>The Striker.</summary>
public sealed class DoubleBattery() : Battery(MusicAudio.炮塔2);

/// <summary>The Bomber.</summary>
public sealed class DurianBattery() : Battery(MusicAudio.炮塔3)
{
    protected override Vector3 Aim(Vector3 toTarget) => toTarget.Flat;
}

public sealed class LaserBattery() : Battery(MusicAudio.炮塔4);

/// <summary>Zeus, who has no barrel to flash.</summary>
public sealed class MagneticBattery() : Battery(MusicAudio.炮塔5)
{
    protected override void Flash() { }
}

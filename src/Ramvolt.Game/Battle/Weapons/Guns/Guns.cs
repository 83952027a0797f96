/*
 * Names the sound and the launch pattern of six guns. ProjectileWeapon.Fire checks interval and
 * facing, fills bulletInfo with position, target and angle, then calls Launch, so overrides may
 * rely on those values.
 */
using Ramvolt.Game.Core;

namespace Ramvolt.Game.Battle;

public sealed class CarbineWeapon() : ProjectileWeapon(MusicAudio.M4射击);

public sealed class UziWeapon() : ProjectileWeapon(MusicAudio.Uzi射击);

public sealed class MachineWeapon() : ProjectileWeapon(MusicAudio.机枪);

/// <summary>Fires a level fan about the way that the muzzle points, wherever the target is.</summary>
public sealed class ShotgunWeapon() : ProjectileWeapon(MusicAudio.散弹射击)
{
    const float DegreesApart = 4;

    /// <summary>Pellets a shot.</summary>
    public int shotBullet { get; init; } = 5;

    protected override void Launch()
    {
        float facing = Parts.firePoint.Euler.Y;
        for (int i = 0; i < shotBullet; i++)
        {
            // Replaces the angle that Fire aimed. Integer division centres five pellets: -8, -4,
            // 0, 4 and 8 degrees.
            bulletInfo.angle = new Vector3(0, facing + (i - shotBullet / 2) * DegreesApart, 0);
            LaunchOne();
        }
    }
}

public sealed class DesertEagleWeapon() : ProjectileWeapon(MusicAudio.手枪射击)
{
    protected override float HitHeight => 1.5f;

    /// <summary>
    /// MaxNum caps how many enemies this bullet pierces, so it must not also multiply the bullets.
    /// </summary>
    protected override void Launch() => LaunchOne();
}

public sealed class RocketgunWeapon() : ProjectileWeapon(MusicAudio.火箭炮)
{
    protected override bool EjectsCasings => false;

    protected override void Launch() => LaunchOne();
}

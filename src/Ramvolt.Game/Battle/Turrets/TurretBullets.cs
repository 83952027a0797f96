namespace Ramvolt.Game.Battle;

public sealed class MachineBatteryBullet : Bullet;

public sealed class LaserBatteryBullet : Bullet;

/// <summary>Bursts on the first enemy, who takes the splash as well as the hit.</summary>
public sealed class DoubleBatteryBullet : Bullet
{
    const float SplashRadius = 1;

    protected override void Strike()
    {
        if (SphereEnemyGetDamage(damageRadius))
            SphereEnemyGetDamageRange(SplashRadius);
    }
}

/// <summary>Arcs from the first enemy to all who are near him, and slows them.</summary>
public sealed class MagneticBatteryBullet : Bullet
{
    const float ArcRadius = 3;

    protected override void Strike()
    {
        if (SphereEnemyGetDamage(damageRadius, showsHit: false))
            SphereEnemyGetDamageElectric(ArcRadius);
    }
}

/// <summary>Lobbed over everyone's heads for the whole of its lifetime, to burst where its target stood.</summary>
public sealed class DurianBatteryBullet : Bullet
{
    const float ArcHeight = 2, BlastRadius = 3;

    /// <summary>Rises <paramref name="height"/> over the straight line, halfway along it.</summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) =>
        Vector3.Lerp(start, end, t) + Vector3.UnitY * (4 * height * t * (1 - t));

    protected override void Move(float t)
    {
        float flown = MathF.Min(1 - recycleTime / bulletInfo.maxRecycleTime, 1);
        var next = Parabola(bulletInfo.pos, bulletInfo.targetPos.Flat, ArcHeight, flown);
        Node.LookAt(next);
        Position = next;
    }

    protected override void Strike()
    {
        if (recycleTime <= 0)
            SphereEnemyGetDamageRange(BlastRadius);
    }
}

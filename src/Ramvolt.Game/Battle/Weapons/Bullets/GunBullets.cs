using Ramvolt.Game.Core;

namespace Ramvolt.Game.Battle;

public sealed class CarbineBullet : Bullet;

public sealed class ShotgunBullet : Bullet;

public sealed class UziBullet : Bullet;

public sealed class MachineBullet : Bullet;

public sealed class DesertEagleBullet : Bullet
{
    protected override void Strike() => SphereEnemyGetDamageIgnoreObstace(damageRadius);
}

/// <summary>Explodes on the first enemy, who takes the blast as well as the hit.</summary>
public sealed class RocketgunBullet : Bullet
{
    const float FuseRadius = 0.3f, BlastRadius = 3, BlastSeconds = 1;

    protected override void Strike()
    {
        if (!SphereEnemyGetDamage(FuseRadius))
            return;
        GamePSPool.Instance.PlayPS(new GamePSParam("hit5", BlastSeconds, Position));
        SphereEnemyGetDamageRange(BlastRadius);
    }
}

/// <summary>The laser's beam. It is only a look: the gun places it, does the harm and gives it back.</summary>
public sealed class LaserBullet : Bullet
{
    public override void LateUpdateFrame(float t) { }
}

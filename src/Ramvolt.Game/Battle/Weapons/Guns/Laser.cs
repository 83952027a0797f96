using Ramvolt.Game.Core;

namespace Ramvolt.Game.Battle;

/// <summary>Holds a beam on the first enemy in line and, once it has warmed up, burns those along it at every interval.</summary>
public sealed class Laser : Weapon
{
    const int WarmUpFrames = 10;
    const float BeamHeight = 1.3f, BeamThickness = 0.3f, BurnRadius = 1;

    /// <summary>The length of the beam's model.</summary>
    const float BeamUnit = 3.3f;

    readonly CastHit[] damageHit = new CastHit[5];
    bool isShoot;
    int waitCD;

    /// <summary>The beam, from the first frame in which it reaches an enemy until the fire ends.</summary>
    public Bullet? laser { get; private set; }

    public override void StartFire()
    {
        base.StartFire();
        LightMuzzle();
    }

    public override void EndFire()
    {
        Parts.FireTX.Stop();
        laser?.Recycle();
        (isShoot, waitCD, laser) = (false, 0, null);
    }

    public override void Fire(float t, FireInfo fireInfo)
    {
        var way = WayTo(fireInfo.Target);
        if (!Faces(way))
            return;
        if (!isShoot)
            LightMuzzle();

        var origin = Parts.firePoint.Position with { Y = BeamHeight };
        if (!Physics.Raycast(origin, way, range, Masks.Enemy, out var first))
            return;
        laser ??= LaunchBeam(origin, way, fireInfo.Target);
        if (!laser.IsOut)
            return;
        Stretch(laser.Node, origin, way, first.Distance);

        if (++waitCD > WarmUpFrames)
        {
            if (!IsDue(t))
                return;
            Burn(origin, way, first.Distance);
        }
        AudioMgr.Play(MusicAudio.激光枪);
    }

    void LightMuzzle()
    {
        isShoot = true;
        Parts.FireTX.Play();
    }

    Bullet LaunchBeam(Vector3 origin, Vector3 way, Node target)
    {
        (bulletInfo.pos, bulletInfo.targetPos) = (origin, target.Position with { Y = 1 });
        bulletInfo.Aim(way);
        return BulletManager.Instance.launchBullet(bulletInfo);
    }

    void Stretch(Node beam, Vector3 origin, Vector3 way, float length)
    {
        // From where the gun is drawn, or the beam would tremble against the muzzle of a running gunner.
        beam.LocalPosition = origin + (Node.InParents<Smoothing>()?.Offset ?? Vector3.Zero);
        beam.LocalScale = new Vector3(1, BeamThickness, length / BeamUnit);
        beam.Rotation = Quaternion.Lerp(Node.Rotation, Quaternion.Look(way), 0.5f);
    }

    void Burn(Vector3 origin, Vector3 way, float length)
    {
        int burnt = 0;
        foreach (var hit in Physics.SphereCast(origin, BurnRadius, way, length, Masks.Enemy, damageHit))
        {
            if (hit.Node.Get<Enemy>() is not { isDead: false } enemy)
                continue;
            enemy.BeweaponHit(bulletInfo.damage, bulletInfo.weaponExtraBuff, bulletInfo.weaponId, Vector3.Zero);
            if (++burnt >= bulletInfo.MaxNum)
                return;
        }
    }
}

using Ramvolt.Game.Core;

namespace Ramvolt.Game.Battle;

/// <summary>A gun that fires bullets. Its kinds differ in what one shot launches and in how it sounds.</summary>
public abstract class ProjectileWeapon(MusicAudio report) : Weapon
{
    const float CasingSeconds = 2;

    /// <summary>How high over the target's feet its hits are shown.</summary>
    protected virtual float HitHeight => 1;

    protected virtual bool EjectsCasings => true;

    public sealed override void Fire(float t, FireInfo fireInfo)
    {
        // A shot that falls due while the holder is still turning round is lost.
        var way = WayTo(fireInfo.Target);
        if (!IsDue(t) || !Faces(way))
            return;

        bulletInfo.pos = Parts.firePoint.Position;
        bulletInfo.targetPos = fireInfo.Target.Position with { Y = HitHeight };
        bulletInfo.Aim(way - Vector3.UnitY);
        Launch();

        if (EjectsCasings)
            EjectCasing();
        Parts.FireTX.Play();
        Holder?.Recoil();
        AudioMgr.Play(report);
    }

    /// <summary>As many bullets as the gun's level gives it, all on one path.</summary>
    protected virtual void Launch()
    {
        for (int i = 0; i < bulletInfo.MaxNum; i++)
            LaunchOne();
    }

    protected void LaunchOne() => BulletManager.Instance.launchBullet(bulletInfo);

    void EjectCasing() => GamePSPool.Instance.PlayPS(
        new GamePSParam(bulletInfo.shellName, CasingSeconds, Parts.ShellPos.Position) { m_rotate = Parts.ShellPos.Euler });
}

using Ramvolt.Game.Core;

namespace Ramvolt.Game.Battle;

/// <summary>A shot in flight, and the ways in which it can hurt. It knows only enemies: walls do not stop it.</summary>
public abstract class Bullet : Component
{
    /// <summary>What the enemy is told hit it; a kill counts for a gun only under the gun's own id.</summary>
    const int TurretId = 1001, MercenaryIdOffset = 2000;

    const float HitEffectSeconds = 2, HitEffectLift = 0.2f;

    readonly Collider[] detectObjList = new Collider[50];
    int Count, RangeCount;

    public float damageRadius { get; init; } = 0.2f;

    public BulletInfo bulletInfo { get; private set; }

    /// <summary>The request by which the effect pool lent it.</summary>
    public GamePSParam? psParam { get; private set; }

    /// <summary>Seconds left to fly.</summary>
    public float recycleTime { get; private set; }

    /// <summary>Launched, and not yet back in the pool.</summary>
    public bool IsOut => psParam?.psTrans is not null;

    public bool IsPlaced => psParam is { IsStarted: true };

    int ReportedId => bulletInfo.weaponId == 0 ? TurretId : bulletInfo.weaponId + (bulletInfo.IsPlayer ? 0 : MercenaryIdOffset);

    public void Init(BulletInfo info, GamePSParam ps) =>
        (bulletInfo, psParam, recycleTime, Count, RangeCount) = (info, ps, info.maxRecycleTime, 0, 0);

    public void Recycle() => BulletManager.Instance.Recycle(this);

    public void WaitLaserBulletRecycle() => Recycle();

    /// <summary>In the tick in which its time runs out, it still moves and can still hit.</summary>
    public virtual void LateUpdateFrame(float t)
    {
        if ((recycleTime -= t) <= 0)
            Recycle();
        Move(t);
        Strike();
    }

    protected virtual void Move(float t) => Position += Node.Forward * bulletInfo.bulletSpeed * t;

    /// <summary>Looks for enemies where it now is. A plain bullet is spent on the first.</summary>
    protected virtual void Strike() => SphereEnemyGetDamage(damageRadius);

    /// <summary>Hits the first live enemy within the radius and is spent; false if there is none.</summary>
    protected bool SphereEnemyGetDamage(float radius, bool showsHit = true)
    {
        foreach (var collider in Physics.OverlapSphere(Position, radius, Masks.Enemy, detectObjList))
        {
            if (collider.Node.Get<Enemy>() is not { isDead: false } enemy)
                continue;
            if (showsHit)
                ShowHit(scale: 2);
            Hurt(enemy, isElectric: false);
            Recycle();
            return true;
        }
        return false;
    }

    /// <summary>Pierces. It remembers nobody, so an enemy that it takes several ticks to pass is hit in each.</summary>
    protected void SphereEnemyGetDamageIgnoreObstace(float radius) => HitAll(radius, ref Count, bulletInfo.MaxNum);

    /// <summary>A splash.</summary>
    protected void SphereEnemyGetDamageRange(float radius) => HitAll(radius, ref RangeCount, bulletInfo.attackCount);

    /// <summary>A splash that also slows.</summary>
    protected void SphereEnemyGetDamageElectric(float radius) =>
        HitAll(radius, ref RangeCount, bulletInfo.attackCount, isElectric: true);

    /// <summary>The cap spends the bullet, but spares nobody who is within the radius at that moment.</summary>
    void HitAll(float radius, ref int hits, int cap, bool isElectric = false)
    {
        int before = hits;
        foreach (var collider in Physics.OverlapSphere(Position, radius, Masks.Enemy, detectObjList))
        {
            if (collider.Node.Get<Enemy>() is not { isDead: false } enemy)
                continue;
            hits++;
            Hurt(enemy, isElectric);
        }
        if (hits == before)
            return;

        // Once for all of them: the effect stands at the aim point, where fifty would look like one and cost a frame.
        ShowHit(scale: 1);
        if (hits >= cap)
            Recycle();
    }

    void Hurt(Enemy enemy, bool isElectric)
    {
        if (isElectric)
            enemy.BeElectric(bulletInfo.damage, ReportedId);
        else
            enemy.BeweaponHit(bulletInfo.damage, bulletInfo.weaponExtraBuff, ReportedId, Vector3.Zero);
    }

    void ShowHit(float scale) => GamePSPool.Instance.PlayPS(
        new GamePSParam(bulletInfo.hitName, HitEffectSeconds, bulletInfo.targetPos + Vector3.UnitY * HitEffectLift)
        {
            m_scale = new Vector3(scale),
            m_rotate = bulletInfo.angle + new Vector3(0, 180, 0),
        });
}

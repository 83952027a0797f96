using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Battle;

/// <summary>The parts of a turret's model that move or shoot.</summary>
/// <param name="Head">What turns to the target.</param>
/// <param name="firePoint">The muzzle, on the head.</param>
/// <param name="FireTX">The muzzle flash.</param>
public sealed record TurretParts(Node Head, Node firePoint, ParticleSystem FireTX);

/// <param name="Target">The enemies for one burst, nearest first.</param>
public readonly record struct BatteryFireInfo(IReadOnlyList<Node> Target);

/// <summary>A turret. At each interval it fires a burst, one bullet for each target; the interval rests meanwhile.</summary>
public abstract class Battery(MusicAudio report) : Component
{
    const float TargetHeight = 0.5f;
    const float SecondsToAim = 0.05f, SecondsToRecover = 0.25f;

    BulletInfo info;

    /// <summary>Its kind's key in the turret table.</summary>
    public required int id { get; init; }

    public required TurretParts Parts { get; init; }

    /// <summary>Seconds between bursts.</summary>
    public float fireCD { get; private set; }

    /// <summary>Seconds counted towards the next burst.</summary>
    public float fireCT { get; private set; }

    /// <summary>The <b>square</b> of its reach.</summary>
    public float range { get; private set; }

    /// <summary>Targets a burst.</summary>
    public int MaxEnemyNum => info.MaxNum;

    /// <summary>A burst is running.</summary>
    public bool IsFire { get; private set; }

    /// <summary>Reads its stats at the level that its kind now has.</summary>
    public void init()
    {
        var (kind, level) = (GuardConfig.list[id], GuardUpgradeConfig.For(id, GetBatteryLevel()));
        info = new BulletInfo
        {
            damage = (int)level.Attack,
            MaxNum = (int)level.HitNum,
            attackCount = (int)level.MaxHit,
            electric = (float)level.SlowBuff,
            bulletName = kind.BulletName,
            bulletSpeed = (float)kind.BulletSpeed,
            maxRecycleTime = (float)kind.BulletRecycleTime,
            shellName = kind.BulletFireName,
            hitName = kind.BulleHitName,
        };
        range = (float)level.Range * (float)level.Range;
        fireCT = fireCD = (float)level.FireCD;
        IsFire = false;
    }

    public int GetBatteryLevel() => DataMgr.playerData.GuardBatteryInfos.FindLast(kind => kind.id == id)?.Level ?? 0;

    public void StartFire() => fireCT = fireCD;

    public void EndFire() { }

    /// <summary>Called in every tick in which its slot has targets.</summary>
    public void Fire(float t, BatteryFireInfo fireInfo)
    {
        if (!IsFire)
            fireCT += t;
        if (fireInfo.Target.Count == 0 || fireCT < fireCD)
            return;
        fireCT = 0;
        StartRoutine(Burst([.. fireInfo.Target]));
    }

    /// <summary>The way that a bullet sets out, from the muzzle.</summary>
    protected virtual Vector3 Aim(Vector3 toTarget) => toTarget;

    protected virtual void Flash() => Parts.FireTX.Play();

    IEnumerator<Wait> Burst(Node[] targets)
    {
        IsFire = true;
        foreach (var target in targets)
        {
            // The head turns first. Aimed from where the muzzle was before, a bullet would pass beside its target.
            info.targetPos = target.Position with { Y = TargetHeight };
            Parts.Head.TurnTowards(info.targetPos - Parts.Head.Position);
            info.pos = Parts.firePoint.Position;
            info.Aim(Aim(info.targetPos - info.pos));
            yield return Wait.Seconds(SecondsToAim);

            BulletManager.Instance.launchBullet(info);
            Flash();
            AudioMgr.Play(report);
            yield return Wait.Seconds(SecondsToRecover);
        }
        IsFire = false;
    }
}

using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Battle;

/// <summary>The points of a gun's model that its shots come from.</summary>
/// <param name="firePoint">The muzzle.</param>
/// <param name="ShellPos">Where casings fly out.</param>
/// <param name="FireTX">The muzzle flash.</param>
public sealed record GunParts(Node firePoint, Node ShellPos, ParticleSystem FireTX);

/// <summary>A gun: its stats, worked out from the tables and the player's upgrades, and its interval.</summary>
public abstract class Weapon : Component
{
    const float WidestAim = 90;

    protected BulletInfo bulletInfo;

    /// <summary>Its key in the gun table.</summary>
    public required int id { get; init; }

    public required GunParts Parts { get; init; }

    /// <summary>Seconds between shots.</summary>
    public float fireCD { get; private set; }

    /// <summary>Seconds counted since the last shot.</summary>
    public float fireCT { get; private set; }

    public float range { get; private set; }
    public int bulletCount { get; private set; }
    public int bulletSum { get; private set; }

    public int Damage => bulletInfo.damage;

    protected PlayerAnimatorManager? Holder { get; private set; }

    static PlayerData Player => DataMgr.playerData;

    static IEnumerable<Class_PlayerConfig> OwnedSkins =>
        Player.playerInfos.Where(skin => skin.IsUnlock).Select(skin => PlayerConfig.list[skin.id]);

    /// <summary>Takes a gun from the pool and puts it, ready to fire, in a figure's hand.</summary>
    public static Weapon Draw(int id, Node hand, PlayerAnimatorManager figure, bool isPlayer)
    {
        var kind = WeaponConfig.list[id];
        var gun = hand.Mount(kind.TemplateName).Require<Weapon>();
        gun.Holder = figure;
        gun.init(isPlayer);
        figure.SetAniMode((int)kind.ShootAnimMode);
        return gun;
    }

    public static int GetWeaponLv(int id) => Player.WeaponInfos.Find(gun => gun.Id == id)?.WeaponLv ?? 0;

    /// <summary>The factor on damage from all the skins that are owned.</summary>
    public static float GetPlayerAttack() => OwnedSkins.Aggregate(1f, (factor, skin) => factor + (float)skin.Attack);

    /// <summary>The factor on the interval from all the skins that are owned.</summary>
    public static float GetPlayerRate() => OwnedSkins.Aggregate(1f, (factor, skin) => factor - (float)skin.Rate);

    /// <param name="IsPlayer">False in a mercenary's hands: his kills do not count for the gun.</param>
    public void init(bool IsPlayer)
    {
        // A gun on trial and the mercenary's are as good as the one that is equipped.
        var level = WeaponUpgradeConfig.For(id, GetWeaponLv(Player.CurWeaponId));
        var kind = WeaponConfig.list[id];
        int extraDamage = (int)PlayerAtkConfig.list[Player.CurAttackLevel].Attack;
        float extraShotsASecond = (float)PlayerAtkRateConfig.list[Player.CurWeaponSpeedLevel].AtkSpeed;

        fireCT = fireCD = GetPlayerRate() / (1 / (float)level.FireCD + extraShotsASecond);
        range = (float)level.Range;
        bulletInfo = new BulletInfo
        {
            weaponId = id,
            damage = (int)(GetPlayerAttack() * ((int)level.Attack + extraDamage)),
            MaxNum = (int)level.HitNum,
            attackCount = (int)level.MaxHit,
            bulletName = kind.BulletName,
            bulletSpeed = (float)kind.BulletSpeed,
            maxRecycleTime = (float)kind.BulletRecycleTime,
            weaponExtraBuff = (float)kind.DamageBUFF,
            shellName = kind.BulletShellName,
            hitName = kind.BulleHitName,
            firename = kind.BulletFireName,
            IsTrail = kind.IsTrail == 1,
            IsPlayer = IsPlayer,
        };
        ReloadBullet();
    }

    public void ReloadBullet() => bulletCount = bulletSum = (int)WeaponConfig.list[id].BulletNum;

    /// <summary>The first shot at a new fight comes at once.</summary>
    public virtual void StartFire() => fireCT = fireCD;

    public virtual void EndFire() { }

    /// <summary>Called in every tick in which its holder has a target.</summary>
    public abstract void Fire(float t, FireInfo fireInfo);

    /// <summary>Ends its fire, which for the laser is a beam that would else hang in the air, and returns to the pool.</summary>
    public void PutAway()
    {
        EndFire();
        ResourcesManager.Instance.RecycleObj(Node);
    }

    /// <summary>Counts the interval on; true, and it starts again, when it is up.</summary>
    protected bool IsDue(float t)
    {
        if ((fireCT += t) < fireCD)
            return false;
        fireCT = 0;
        return true;
    }

    /// <summary>From the muzzle to the target, along the floor.</summary>
    protected Vector3 WayTo(Node target) => (target.Position - Parts.firePoint.Position).Flat;

    protected bool Faces(Vector3 way) => way.AngleTo(Node.Forward) <= WidestAim;
}

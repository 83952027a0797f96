namespace Ramvolt.Game.Tables;

/// <summary>The guns. Keys from 100 up are not the player's.</summary>
public static class WeaponConfig
{
    public static IReadOnlyDictionary<double, Class_WeaponConfig> list { get; } = TableFile.Load<Class_WeaponConfig>();

    public static IEnumerable<Class_WeaponConfig> PlayerGuns => list.Values.Where(gun => gun.Id < 100);
}

public sealed record Class_WeaponConfig(
    double Id,
    string Name,
    string TemplateName,
    double UnlockLv,
    double GemsUnlock, // -1: it comes only with the VIP pack.
    double GoldenCost,
    string BigImgName,
    string SmallImgName,
    double LvType,
    double TryLimit,
    double BulletNum,
    double BulletSpeed,
    string BulletName,
    double BulletRecycleTime, // A bullet's lifetime in seconds.
    double ShootAnimMode,
    double ShootShake,
    string BulletShellName,
    double DamageBUFF,
    string BulleHitName,
    string BulletFireName,
    double IsTrail);

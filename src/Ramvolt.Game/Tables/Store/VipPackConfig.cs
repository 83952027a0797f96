namespace Ramvolt.Game.Tables;

/// <summary>What the VIP pack holds: one row, key 1.</summary>
public static class VipPackConfig
{
    public static IReadOnlyDictionary<double, Class_VipPackConfig> list { get; } = TableFile.Load<Class_VipPackConfig>();
}

public sealed record Class_VipPackConfig(
    double Id,
    double OriginalPrice,
    double IsNoAds,
    double UnlockWeaponId,
    double Gems,
    double Coins);

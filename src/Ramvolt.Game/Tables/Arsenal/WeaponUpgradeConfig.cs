namespace Ramvolt.Game.Tables;

/// <summary>Each gun at each of its levels.</summary>
public static class WeaponUpgradeConfig
{
    public static IReadOnlyDictionary<double, Class_WeaponUpgradeConfig> list { get; } =
        TableFile.Load<Class_WeaponUpgradeConfig>();

    public static Class_WeaponUpgradeConfig For(int weaponId, int level) => list[weaponId * 1000 + level];
}

public sealed record Class_WeaponUpgradeConfig(
    double Id,
    double Lv, // Unreliable, as is WeaponId: the key says which gun and level a row is.
    double WeaponId,
    string UpgradeCost,
    string BreachNum,
    double HitNum, // Bullets a shot, and the hits that spend a piercing bullet.
    double MaxHit, // The most enemies that a splash hurts.
    double Range,
    double Attack,
    double FireCD, // Seconds between shots.
    string UIName,
    string UITx) // The caption of the gun's perk.
{
    /// <summary>The coins that raise the gun to this level from the one below.</summary>
    public int Coins => CoinCost.Parse(UpgradeCost);

    /// <summary>Due at every tenth level, before the gun can go further.</summary>
    public BreakthroughCost Breakthrough => BreakthroughCost.Parse(BreachNum);
}

namespace Ramvolt.Game.Tables;

/// <summary>Each turret kind at each of its levels.</summary>
public static class GuardUpgradeConfig
{
    public static IReadOnlyDictionary<double, Class_GuardUpgradeConfig> list { get; } =
        TableFile.Load<Class_GuardUpgradeConfig>();

    public static Class_GuardUpgradeConfig For(int turretId, int level) => list[turretId * 1000 + level];
}

public sealed record Class_GuardUpgradeConfig(
    double Id,
    double Lv,
    double WeaponId,
    double UpgradeCost, // The pieces that raise it to this level; at level 1, that unlock it.
    double HitNum, // Targets a volley.
    double Range,
    double Attack,
    double FireCD, // Seconds between volleys.
    double SlowBuff,
    double MaxHit, // The most enemies that a splash or an arc hurts.
    double Limit); // How many of the kind may stand at once.

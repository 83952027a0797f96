namespace Ramvolt.Game.Tables;

/// <summary>The turret kinds.</summary>
public static class GuardConfig
{
    public static IReadOnlyDictionary<double, Class_GuardConfig> list { get; } = TableFile.Load<Class_GuardConfig>();
}

public sealed record Class_GuardConfig(
    double Id,
    double UnlockLv,
    double Type,
    double Num,
    string Name, // Its template's name; the player sees UIName.
    double BulletSpeed,
    string BulletName,
    string UIName,
    double BulletRecycleTime, // A bullet's lifetime in seconds.
    string BulleHitName,
    string BulletFireName,
    double IsTrail,
    string Describe);

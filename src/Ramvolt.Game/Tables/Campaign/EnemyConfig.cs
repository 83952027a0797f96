namespace Ramvolt.Game.Tables;

/// <summary>The enemies that levels send, keyed by strength group x 100 + the level slot that they usually fill.</summary>
public static class EnemyConfig
{
    public static IReadOnlyDictionary<double, Class_EnemyConfig> list { get; } = TableFile.Load<Class_EnemyConfig>();
}

public sealed record Class_EnemyConfig(
    double EnemyId,
    double Name, // The kind, 1001 to 1008, which is also its template's name.
    double Size,
    double Speed,
    double Attack,
    double Hp,
    double CoinNum,
    double DiamondNum,
    double Dis); // How far the ranged kinds throw.

namespace Ramvolt.Game.Tables;

/// <summary>Upgrades of the damage that the gunner adds to every gun's.</summary>
public static class PlayerAtkConfig
{
    public static IReadOnlyDictionary<double, Class_PlayerAtkConfig> list { get; } = TableFile.Load<Class_PlayerAtkConfig>();
}

public sealed record Class_PlayerAtkConfig(double Lv, double UnlockLv, double Coin, double Attack) : IGunnerUpgrade;

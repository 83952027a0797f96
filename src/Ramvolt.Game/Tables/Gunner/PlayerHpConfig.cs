/*
 * Loads the rows once, when the class is first used, and keys them by Lv, the record's first
 * parameter.
 */
namespace Ramvolt.Game.Tables;

/// <summary>Upgrades of the gunner's hit points.</summary>
public static class PlayerHpConfig
{
    public static IReadOnlyDictionary<double, Class_PlayerHpConfig> list { get; } = TableFile.Load<Class_PlayerHpConfig>();
}

public sealed record Class_PlayerHpConfig(double Lv, double UnlockLv, double Coin, double Hp) : IGunnerUpgrade;

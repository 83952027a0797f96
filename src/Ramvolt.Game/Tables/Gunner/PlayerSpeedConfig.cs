/*
 * Loads the rows once, when the class is first used, and keys them by Lv, the record's first
 * parameter.
 */
namespace Ramvolt.Game.Tables;

/// <summary>Upgrades of the gunner's running speed.</summary>
public static class PlayerSpeedConfig
{
    public static IReadOnlyDictionary<double, Class_PlayerSpeedConfig> list { get; } = TableFile.Load<Class_PlayerSpeedConfig>();
}

public sealed record Class_PlayerSpeedConfig(double Lv, double UnlockLv, double Coin, double Speed) : IGunnerUpgrade;

namespace Ramvolt.Game.Tables;

/// <summary>Upgrades of the shots a second that the gunner adds to every gun's.</summary>
public static class PlayerAtkRateConfig
{
    public static IReadOnlyDictionary<double, Class_PlayerAtkRateConfig> list { get; } =
        TableFile.Load<Class_PlayerAtkRateConfig>();
}

public sealed record Class_PlayerAtkRateConfig(double Lv, double UnlockLv, double Coin, double AtkSpeed) : IGunnerUpgrade;

namespace Ramvolt.Game.Tables;

/// <summary>What the weapon chest can give, by gun.</summary>
public static class WeaponChestConfig
{
    public static IReadOnlyDictionary<double, Class_WeaponChestConfig> list { get; } = TableFile.Load<Class_WeaponChestConfig>();
}

public sealed record Class_WeaponChestConfig(double id, string Name, string GetNum, double Probability) : IChestEntry;

namespace Ramvolt.Game.Tables;

/// <summary>What the turret chest can give, by turret kind.</summary>
public static class TowerChestConfig
{
    public static IReadOnlyDictionary<double, Class_TowerChestConfig> list { get; } = TableFile.Load<Class_TowerChestConfig>();
}

public sealed record Class_TowerChestConfig(double id, double Name, string GetNum, double Probability) : IChestEntry;

namespace Ramvolt.Game.Tables;

/// <summary>What the starter pack holds: one row, key 1.</summary>
public static class StarterPackConfig
{
    public static IReadOnlyDictionary<double, Class_StarterPackConfig> list { get; } = TableFile.Load<Class_StarterPackConfig>();
}

public sealed record Class_StarterPackConfig(double Id, double OriginalPrice, double IsNoAds, double Gems, double Coins);

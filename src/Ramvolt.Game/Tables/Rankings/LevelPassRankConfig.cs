namespace Ramvolt.Game.Tables;

/// <summary>The gems that each place earns in the weekly ranking by level.</summary>
public static class LevelPassRankConfig
{
    public static IReadOnlyDictionary<double, Class_LevelPassRankConfig> list { get; } =
        TableFile.Load<Class_LevelPassRankConfig>();
}

public sealed record Class_LevelPassRankConfig(double Rank, double Rwards);

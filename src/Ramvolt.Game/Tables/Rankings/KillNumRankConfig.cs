namespace Ramvolt.Game.Tables;

/// <summary>The gems that each place earns in the daily ranking by kills.</summary>
public static class KillNumRankConfig
{
    public static IReadOnlyDictionary<double, Class_KillNumRankConfig> list { get; } = TableFile.Load<Class_KillNumRankConfig>();
}

public sealed record Class_KillNumRankConfig(double Rank, double Rwards);

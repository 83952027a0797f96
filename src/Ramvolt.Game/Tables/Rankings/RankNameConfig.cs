namespace Ramvolt.Game.Tables;

/// <summary>The names from which a new player's nickname is drawn.</summary>
public static class RankNameConfig
{
    public static IReadOnlyDictionary<double, Class_RankNameConfig> list { get; } = TableFile.Load<Class_RankNameConfig>();
}

public sealed record Class_RankNameConfig(double Id, string Name);

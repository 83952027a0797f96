namespace Ramvolt.Game.Tables;

/// <summary>Idle income by player level.</summary>
public static class PatrolConfig
{
    /// <summary>How long one patrol earns.</summary>
    public const long PatrolSeconds = 12 * 3600;

    public static IReadOnlyDictionary<double, Class_PatrolConfig> list { get; } = TableFile.Load<Class_PatrolConfig>();

    /// <summary>Levels run on past the last row, and earn what it gives.</summary>
    public static Class_PatrolConfig For(int level) => list[Math.Clamp(level, 1, list.Count)];
}

public sealed record Class_PatrolConfig(
    double id,
    double coin, // A minute.
    double gem) // Every ten minutes.
{
    public int CoinsIn(int hours) => (int)coin * 60 * hours;

    public int GemsIn(int hours) => (int)gem * 6 * hours;
}

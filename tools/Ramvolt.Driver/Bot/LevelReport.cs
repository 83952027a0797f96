namespace Ramvolt.Driver;

/// <summary>A level that the bot has won. One that it cannot win ends in a <see cref="PlaytestException"/> instead.</summary>
/// <param name="Seconds">From Go to the win, in game time.</param>
public readonly record struct LevelReport(int Level, int Kills, float Seconds, int Revivals)
{
    public override string ToString() =>
        FormattableString.Invariant($"level={Level} won kills={Kills} seconds={Seconds:F1} revivals={Revivals}");
}

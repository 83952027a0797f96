namespace Ramvolt.Desktop;

/// <summary>Decides whether software GL has the time to smooth edges: a steady frame rate always comes first.</summary>
public sealed class AntialiasBudget
{
    /// <summary>The rest of a frame's 16.7 ms goes to the game's logic and to showing the picture.</summary>
    const double MostMilliseconds = 12;

    /// <summary>A smoothed frame costs two to three times a plain one, so only a plain frame this cheap is worth a try.</summary>
    const double CheapMilliseconds = 4.5;

    /// <summary>A slow frame is three strikes and a good one takes one away: a single hitch changes nothing.</summary>
    const int StrikesPerSlowFrame = 3, MostStrikes = 12;

    const int FirstPatience = Time.FramesPerSecond, LongestPatience = 120 * Time.FramesPerSecond;

    int strikes, cheapFrames, patience = FirstPatience;

    public bool CanAfford { get; private set; } = true;

    /// <summary>Takes note of how long a frame took to draw, smoothed or not as <see cref="CanAfford"/> said.</summary>
    public void Record(double milliseconds)
    {
        if (CanAfford)
        {
            strikes = Math.Max(0, strikes + (milliseconds > MostMilliseconds ? StrikesPerSlowFrame : -1));

            // Each failed try costs a few late frames, so each doubles the wait for the next.
            if (strikes >= MostStrikes)
                (CanAfford, cheapFrames, patience) = (false, 0, Math.Min(patience * 2, LongestPatience));
        }
        else
        {
            cheapFrames = Math.Max(0, cheapFrames + (milliseconds < CheapMilliseconds ? 1 : -StrikesPerSlowFrame));
            if (cheapFrames >= patience)
                (CanAfford, strikes) = (true, 0);
        }
    }
}

using System.Diagnostics;

namespace Ramvolt.Desktop;

/// <summary>
/// The window's clock: it sleeps until the next frame is due and tells how many are due then. The graphics library's own
/// fixed-step loop sleeps a millisecond at a time and spins on the clock for the last two of every frame, which, while
/// nothing moves, is a good part of all that the game takes.
/// </summary>
public sealed class FrameClock
{
    /// <summary>Left to the caller rather than slept, since a sleep may end a little late.</summary>
    static readonly TimeSpan LeastSleep = TimeSpan.FromMilliseconds(0.05);

    /// <summary>When frame 0 was due; the frames counted from it are due at whole steps of the frame's time, with no drift.</summary>
    long origin;

    long taken;
    bool isStarted;
    readonly int framesPerSecond, longestCatchUp;
    readonly Func<long> clock;
    readonly Action<TimeSpan> sleep;

    /// <param name="longestCatchUp">The most frames that are taken at once after a stall.</param>
    public FrameClock(int framesPerSecond, int longestCatchUp)
        : this(framesPerSecond, longestCatchUp, Stopwatch.GetTimestamp, Nap.For)
    {
    }

    /// <param name="clock">The time, in <see cref="Stopwatch"/> ticks.</param>
    /// <param name="sleep">Sleeps about that long.</param>
    public FrameClock(int framesPerSecond, int longestCatchUp, Func<long> clock, Action<TimeSpan> sleep) =>
        (this.framesPerSecond, this.longestCatchUp, this.clock, this.sleep) = (framesPerSecond, longestCatchUp, clock, sleep);

    /// <summary>Sleeps until the next frame is due, unless it is already, and counts that frame and any others due by then.</summary>
    /// <returns>
    /// How many frames are due, at least one. After a longer stall it is <c>longestCatchUp</c>, the rest are let go, and the
    /// next frame is due a frame's time from now.
    /// </returns>
    public int WaitForDue()
    {
        long now = clock();
        if (!isStarted)
            (origin, taken, isStarted) = (now, 0, true);
        long next = DueAt(taken + 1);
        while (now < next)
        {
            var left = Stopwatch.GetElapsedTime(now, next);
            if (left < LeastSleep)
                break;
            sleep(left);
            now = clock();
        }
        long due = Math.Max(1, (now - origin) * framesPerSecond / Stopwatch.Frequency - taken);
        if (due > longestCatchUp)
        {
            (origin, taken) = (now, 0);
            return longestCatchUp;
        }
        taken += due;

        // A second's frames later the origin moves on by exactly a second, so the sums never grow large.
        if (taken >= framesPerSecond)
            (origin, taken) = (origin + Stopwatch.Frequency, taken - framesPerSecond);
        return (int)due;
    }

    long DueAt(long frame) => origin + frame * Stopwatch.Frequency / framesPerSecond;
}

namespace Ramvolt.Driver;

/// <summary>A wall clock that moves with the game's frames, and that can be set, forwards or back.</summary>
public sealed class DrivenClock(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    // Counted in sixtieths of a tick, so that sixty frames are exactly a second. The local server's threads read it too.
    long elapsed;

    public DateTimeOffset Now
    {
        get => start.AddTicks(Volatile.Read(ref elapsed) / Time.FramesPerSecond).ToUniversalTime();
        set => Volatile.Write(ref elapsed, (value - start).Ticks * Time.FramesPerSecond);
    }

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Jump(TimeSpan by) => Now += by;

    internal void AdvanceFrame() => Interlocked.Add(ref elapsed, TimeSpan.TicksPerSecond);
}

/*
 * Runs FrameClock against time that the test makes up: now counts Stopwatch ticks, Sleep moves it
 * on by the span asked for, and Pass stands for work done between frames. Nothing really waits, so
 * the results do not depend on the machine's load.
 */
using System.Diagnostics;

namespace Ramvolt.Desktop.Tests;

public sealed class FrameClockTests
{
    const int FramesPerSecond = 60, LongestCatchUp = 6;

    long now = 1_000;
    readonly List<TimeSpan> sleeps = [];

    FrameClock NewClock() => new(FramesPerSecond, LongestCatchUp, () => now, Sleep);

    void Sleep(TimeSpan span)
    {
        sleeps.Add(span);
        now += (long)(span.TotalSeconds * Stopwatch.Frequency);
    }

    void Pass(double seconds) => now += (long)(seconds * Stopwatch.Frequency);

    [Fact]
    public void A_minute_of_frames_that_take_no_time_is_exactly_its_frames_each_slept_for()
    {
        var clock = NewClock();
        long start = now;
        for (int frame = 0; frame < 60 * FramesPerSecond; frame++)
            Assert.Equal(1, clock.WaitForDue());
        Assert.Equal(60 * Stopwatch.Frequency, now - start, tolerance: Stopwatch.Frequency / 1000);
        Assert.All(sleeps, sleep => Assert.InRange(sleep.TotalMilliseconds, 16, 17));
    }

    [Theory]
    [InlineData(0.010, 1, 50.00)]
    [InlineData(0.030, 1, 50.00)]
    [InlineData(0.040, 2, 66.67)]
    [InlineData(0.060, 3, 83.33)]
    [InlineData(2.005, LongestCatchUp, 2038.33)]
    public void A_frame_that_took_long_is_followed_by_the_frames_missed_and_the_next_comes_in_step(
        double took, int due, double nextMilliseconds)
    {
        var clock = NewClock();
        long start = now;
        // The first frame falls due at 16.67 ms. With 40 ms of work the time is then 56.67, past
        // the frames due at 33.33 and 50, so two are owed and the next comes at 66.67. After 2.005
        // s the count stops at LongestCatchUp, and the next frame comes one period after the late
        // one: 2021.67 + 16.67 = 2038.33.
        clock.WaitForDue();
        Pass(took);
        Assert.Equal(due, clock.WaitForDue());

        // In step with the frames before, unless so many were missed that the clock started afresh.
        Assert.Equal(1, clock.WaitForDue());
        Assert.Equal(nextMilliseconds, (now - start) * 1000.0 / Stopwatch.Frequency, tolerance: 0.01);
    }
}

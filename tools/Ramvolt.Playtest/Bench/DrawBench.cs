using System.Diagnostics;
using Ramvolt.Desktop;

namespace Ramvolt.Playtest;

/// <summary>The largest wave of the game all on screen at once, at the size of a first window, until the last pixel is drawn.</summary>
static class DrawBench
{
    const int LargestWave = 237, Frames = 200;

    public static IEnumerable<Figure> Measure()
    {
        using var screen = new Offscreen(height: 960);
        using var stage = new EmptyStage(() => Diorama.Build(LargestWave), seconds: 0.3f);
        var plain = Run(screen);
        screen.Renderer.Antialias = true;
        return
        [
            new Figure("draw_ms", plain.Milliseconds, Budget: 13),
            new Figure("draw_calls", screen.Draw(), Budget: 100),
            new Figure("draw_bytes", plain.Bytes, Budget: 0),
            new Figure("draw_antialiased_ms", Run(screen).Milliseconds),
        ];
    }

    /// <summary>The median frame, once a first round has filled the atlas and the buffers.</summary>
    static (double Milliseconds, double Bytes) Run(Offscreen screen)
    {
        var times = new double[Frames];
        Draw(screen, times);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Draw(screen, times);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        return (times[Frames / 2], (double)allocated / Frames);
    }

    static void Draw(Offscreen screen, Span<double> millisecondsOfEachFrame)
    {
        foreach (ref double milliseconds in millisecondsOfEachFrame)
        {
            long start = Stopwatch.GetTimestamp();
            screen.Draw();
            milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}

using System.Runtime.InteropServices;

namespace Ramvolt.Desktop;

/// <summary>Sleeps for less than a millisecond where the system can, which the base library's sleep cannot.</summary>
static partial class Nap
{
    /// <summary>Sleeps for about that long: at least, on Linux and macOS; on Windows, the whole milliseconds of it.</summary>
    public static void For(TimeSpan span)
    {
        if (OperatingSystem.IsWindows())
        {
            Thread.Sleep(span);
            return;
        }
        var asked = new Timespec(span.Ticks / TimeSpan.TicksPerSecond, span.Ticks % TimeSpan.TicksPerSecond * NanosecondsPerTick);
        _ = Sleep(asked, out _);
    }

    const long NanosecondsPerTick = 1_000_000_000 / TimeSpan.TicksPerSecond;

    /// <summary>An early return, on a signal, leaves the rest to the caller, which sleeps again for what is left.</summary>
    [LibraryImport("libc", EntryPoint = "nanosleep")]
    private static partial int Sleep(in Timespec asked, out Timespec left);

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Timespec(nint Seconds, nint Nanoseconds)
    {
        public Timespec(long seconds, long nanoseconds) : this((nint)seconds, (nint)nanoseconds) { }
    }
}

using System.Diagnostics;
using System.Globalization;
using System.Text;
using Ramvolt.Desktop;

namespace Ramvolt.Playtest;

/// <summary>
/// The real program in its window, as a player starts it: how soon the loading screen shows, and how much memory the game
/// holds at most once it has loaded. It needs a display, a virtual one will do.
/// </summary>
static class WindowBench
{
    const string LogTimeFormat = "yyyy-MM-dd HH:mm:ss.fff";

    static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(60), Playing = TimeSpan.FromSeconds(20);
    static readonly TimeSpan LongestClose = TimeSpan.FromSeconds(30), Poll = TimeSpan.FromMilliseconds(20);

    public static IEnumerable<Figure> Measure()
    {
        var data = Directory.CreateTempSubdirectory("ramvolt-bench-");
        try
        {
            // The first start on a folder writes its settings and has nothing compiled ahead; every later one is like the second.
            var first = Run(data.FullName, Playing / 4);
            var usual = Run(data.FullName, Playing);
            return
            [
                new Figure("start_first_ms", first.StartMilliseconds),
                new Figure("start_ms", usual.StartMilliseconds, Budget: 1200),
                new Figure("rss_mb", usual.PeakMegabytes, Budget: 350),
            ];
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    static (double StartMilliseconds, double PeakMegabytes) Run(string data, TimeSpan playing)
    {
        string log = Path.Combine(data, LogFile.Name);
        File.Delete(log);
        var output = new StringBuilder();
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in new[] { ProgramPath(), "--data", data })
            start.ArgumentList.Add(argument);

        var launched = DateTime.Now;
        using var game = Process.Start(start) ?? throw new PlaytestException("The game did not start.");
        game.OutputDataReceived += (_, line) => Note(line.Data);
        game.ErrorDataReceived += (_, line) => Note(line.Data);
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            var firstFrame = WaitForFirstFrame(game, log, output);
            Thread.Sleep(playing);
            double peak = PeakMegabytes(game);
            Close(game, output);
            return ((firstFrame - launched).TotalMilliseconds, peak);
        }
        finally
        {
            if (!game.HasExited)
                game.Kill(entireProcessTree: true);
        }

        void Note(string? line)
        {
            lock (output)
                output.AppendLine(line);
        }
    }

    /// <summary>The time that the game wrote beside its note of the first frame.</summary>
    static DateTime WaitForFirstFrame(Process game, string log, StringBuilder output)
    {
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < LongestStart && !game.HasExited)
        {
            if (File.Exists(log))
            {
                using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
                while (reader.ReadLine() is { } line)
                {
                    if (line.EndsWith(Desktop.Program.FirstFrameNote, StringComparison.Ordinal))
                        return DateTime.ParseExact(line[..LogTimeFormat.Length], LogTimeFormat, CultureInfo.InvariantCulture);
                }
            }
            Thread.Sleep(Poll);
        }
        throw new PlaytestException($"The game drew no frame.\n{output}");
    }

    /// <summary>The most memory that the process has held, as the system counts it.</summary>
    static double PeakMegabytes(Process game)
    {
        foreach (string line in File.ReadLines($"/proc/{game.Id}/status"))
        {
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                return double.Parse(line["VmHWM:".Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024;
        }
        throw new PlaytestException("The system does not tell the game's peak memory.");
    }

    /// <summary>As a window manager closes it, so the game saves and ends by itself.</summary>
    static void Close(Process game, StringBuilder output)
    {
        Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)])?.WaitForExit();
        if (!game.WaitForExit(LongestClose) || game.ExitCode != 0)
            throw new PlaytestException($"The game did not close cleanly.\n{output}");
    }

    /// <summary>The program is built beside this tool, in the same configuration.</summary>
    static string ProgramPath()
    {
        string here = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);
        string path = Path.Combine(here, "..", "..", "Ramvolt.Desktop", Path.GetFileName(here), "Ramvolt.Desktop.dll");
        return File.Exists(path) ? Path.GetFullPath(path) : throw new PlaytestException($"The program is not built: {path}");
    }
}

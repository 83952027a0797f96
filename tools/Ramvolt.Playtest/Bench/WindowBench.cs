using System.Diagnostics;
using System.Globalization;
using System.Text;
using Ramvolt.Desktop;
using Ramvolt.Driver;

namespace Ramvolt.Playtest;

/// <summary>
/// The real program in its window, as a player starts it: how soon the loading screen shows, how much memory the game
/// holds at most once it has loaded, and how many cores it keeps busy while nothing moves, on the map and on a page. It
/// needs a display, a virtual one will do, and xdotool to click.
/// </summary>
static class WindowBench
{
    const string LogTimeFormat = "yyyy-MM-dd HH:mm:ss.fff";

    static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(60), Playing = TimeSpan.FromSeconds(20);
    static readonly TimeSpan LongestClose = TimeSpan.FromSeconds(30), Poll = TimeSpan.FromMilliseconds(20);

    /// <summary>Long enough for the map to be built and the first screen's tweens to end; the cores are counted over the next.</summary>
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(10), Resting = TimeSpan.FromSeconds(5);

    /// <summary>A player who has every tab.</summary>
    const int RestingLevel = 21;

    /// <summary>Where the shop's tab is, as shares of the window's width and height from its top left corner.</summary>
    static readonly Vector2 ShopTab = new(0.1f, 0.95f);

    public static IEnumerable<Figure> Measure()
    {
        var data = Directory.CreateTempSubdirectory("ramvolt-bench-");
        try
        {
            // The first start on a folder writes its settings and has nothing compiled ahead; every later one is like the second.
            var first = Run(data.FullName, Playing / 4);
            var usual = Run(data.FullName, Playing);
            var rest = Rest(data.FullName);
            return
            [
                new Figure("start_first_ms", first.StartMilliseconds),
                new Figure("start_ms", usual.StartMilliseconds, Budget: 1200),
                new Figure("rss_mb", usual.PeakMegabytes, Budget: 350),
                new Figure("rest_home_cores", rest.HomeCores, Budget: 1.8),
                new Figure("rest_page_cores", rest.PageCores, Budget: 0.5),
            ];
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    static (double StartMilliseconds, double PeakMegabytes) Run(string data, TimeSpan playing)
    {
        var (launched, peak) = (DateTime.Now, 0.0);
        var firstFrame = Play(data, (game, firstFrame) =>
        {
            Thread.Sleep(playing);
            peak = PeakMegabytes(game);
        });
        return ((firstFrame - launched).TotalMilliseconds, peak);
    }

    /// <summary>The cores taken on the map between levels, and with the shop open, by a player far enough on to have both.</summary>
    static (double HomeCores, double PageCores) Rest(string data)
    {
        using (GameDriver.Start(RestingLevel, options: new DriverOptions { DataFolder = data, Now = DateTimeOffset.Now })) { }
        var (home, page) = (0.0, 0.0);
        Play(data, (game, _) =>
        {
            Thread.Sleep(Settling);
            home = CoresTaken(game, Resting);
            Click(ShopTab);
            Thread.Sleep(Settling / 4);
            page = CoresTaken(game, Resting);
        });
        return (home, page);
    }

    /// <summary>Starts the program, hands it over once it has drawn its first frame, and closes it.</summary>
    /// <returns>When the first frame was drawn.</returns>
    static DateTime Play(string data, Action<Process, DateTime> play)
    {
        string log = Path.Combine(data, LogFile.Name);
        File.Delete(log);
        var output = new StringBuilder();
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in new[] { ProgramPath(), "--data", data })
            start.ArgumentList.Add(argument);

        using var game = Process.Start(start) ?? throw new PlaytestException("The game did not start.");
        game.OutputDataReceived += (_, line) => Note(line.Data);
        game.ErrorDataReceived += (_, line) => Note(line.Data);
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            var firstFrame = WaitForFirstFrame(game, log, output);
            play(game, firstFrame);
            Close(game, output);
            return firstFrame;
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

    /// <summary>The processor time of all of the game's threads, those of the software GL too, over that much wall time.</summary>
    static double CoresTaken(Process game, TimeSpan over)
    {
        game.Refresh();
        var (before, watch) = (game.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(over);
        game.Refresh();
        return (game.TotalProcessorTime - before) / watch.Elapsed;
    }

    /// <summary>Clicks the game's window where it is shown at those shares of its width and height.</summary>
    static void Click(Vector2 at)
    {
        string window = Xdotool("search", "--onlyvisible", "--name", "^Ramvolt$").Split('\n')[0];
        var size = Xdotool("getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
        float x = at.X * int.Parse(size["WIDTH"], CultureInfo.InvariantCulture);
        float y = at.Y * int.Parse(size["HEIGHT"], CultureInfo.InvariantCulture);
        Xdotool("mousemove", "--window", window, FormattableString.Invariant($"{x:0}"), FormattableString.Invariant($"{y:0}"), "click", "1");
    }

    static string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        using var tool = Process.Start(start) ?? throw new PlaytestException("xdotool did not start.");
        string said = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? said.Trim() : throw new PlaytestException($"xdotool {string.Join(' ', arguments)} failed.");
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

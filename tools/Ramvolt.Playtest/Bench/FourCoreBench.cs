using System.Diagnostics;
using System.Globalization;
using Ramvolt.Driver;

namespace Ramvolt.Playtest;

/// <summary>
/// The battle's frames on a machine of four cores with no graphics driver, where software GL draws on four threads: this tool
/// measures its own frames again, held to four cores. One such run swings far more than one on every core, so the median of
/// several counts.
/// </summary>
static class FourCoreBench
{
    const int Cores = 4, Runs = 5;

    /// <summary>The frame figures of each run whose medians are kept, and what each is then called.</summary>
    static readonly (string Key, string Name, double Budget)[] Kept =
    [
        ("frame_ms_p50", "frame4_ms_p50", 10),
        ("frame_ms_p99", "frame4_ms_p99", 13.3),
    ];

    static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(3);

    public static IEnumerable<Figure> Measure()
    {
        if (Environment.ProcessorCount < Cores)
            throw new PlaytestException($"The four-core frames need {Cores} cores, and this machine has {Environment.ProcessorCount}.");
        var runs = Enumerable.Range(0, Runs).Select(_ => RunPinned()).ToList();
        return [.. Kept.Select(kept => new Figure(kept.Name, Median([.. runs.Select(run => run[kept.Key])]), kept.Budget))];
    }

    /// <summary>One run of the frames on the first four cores, and the figures that it printed.</summary>
    static Dictionary<string, double> RunPinned()
    {
        var start = new ProcessStartInfo("taskset") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in new[] { "--cpu-list", $"0-{Cores - 1}", Environment.ProcessPath ?? "dotnet" })
            start.ArgumentList.Add(argument);
        foreach (string argument in OwnCommandLine().Concat(["bench", "frames"]))
            start.ArgumentList.Add(argument);
        start.Environment["LP_NUM_THREADS"] = Cores.ToString(CultureInfo.InvariantCulture);

        using var run = Start(start);
        var errors = run.StandardError.ReadToEndAsync();
        string output = run.StandardOutput.ReadToEnd();
        if (!run.WaitForExit(LongestRun))
        {
            run.Kill(entireProcessTree: true);
            throw new PlaytestException("The four-core frames did not finish.");
        }
        var figures = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.Split('=', 2))
            .Where(pair => pair.Length == 2 && double.TryParse(pair[1], CultureInfo.InvariantCulture, out _))
            .ToDictionary(pair => pair[0], pair => double.Parse(pair[1], CultureInfo.InvariantCulture));
        return Kept.All(kept => figures.ContainsKey(kept.Key))
            ? figures
            : throw new PlaytestException($"The four-core frames printed no figures.\n{output}{errors.Result}");
    }

    static Process Start(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start) ?? throw new PlaytestException("The four-core frames did not start.");
        }
        catch (System.ComponentModel.Win32Exception failure)
        {
            throw new PlaytestException("The four-core frames need taskset, to hold them to four cores.", failure);
        }
    }

    /// <summary>What starts this tool again: its assembly, when it was started through the dotnet host.</summary>
    static string[] OwnCommandLine()
    {
        string tool = typeof(FourCoreBench).Assembly.Location;
        return Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? [tool] : [];
    }

    static double Median(double[] values)
    {
        Array.Sort(values);
        return values[values.Length / 2];
    }
}

/*
 * Runs the chosen benchmarks one after another and turns their figures into key=value lines and an
 * exit code. One table supplies both the names that the command line accepts and the methods that
 * Run calls. FourCoreBench starts this command again with "frames" and parses its standard output,
 * so that name and the line format must match what it expects.
 */
using System.CommandLine;
using Ramvolt.Driver;

namespace Ramvolt.Playtest;

/// <summary>Prints what the game's hot paths cost, and fails when a figure is over its budget.</summary>
static class BenchCommand
{
    static readonly (string Name, Func<IEnumerable<Figure>> Measure)[] Benchmarks =
    [
        ("crowd", CrowdBench.Measure),
        ("horde", HordeBench.Measure),
        ("level", LevelBench.MeasureLogic),
        ("frames", LevelBench.MeasureFrames),
        ("large", LevelBench.MeasureLargeFrames),
        ("four-cores", FourCoreBench.Measure),
        ("window", WindowBench.Measure),
    ];

    public static Command Create()
    {
        var only = new Argument<string[]>("only")
        {
            Description = $"Measures only these: {string.Join(", ", Benchmarks.Select(benchmark => benchmark.Name))}.",
            Arity = ArgumentArity.ZeroOrMore,
        };
        only.AcceptOnlyFromAmong([.. Benchmarks.Select(benchmark => benchmark.Name)]);
        var command = new Command("bench", "Measure the hot paths and print key=value lines. Run it in Release.") { only };
        command.SetAction(result => Run(result.GetValue(only) ?? []));
        return command;
    }

    static int Run(string[] only)
    {
        int exitCode = 0;
        // Filtering the table keeps its order, whatever order the names are given in, and a
        // repeated name runs once.
        var chosen = Benchmarks.Where(benchmark => only.Length == 0 || only.Contains(benchmark.Name));
        try
        {
            // The query is lazy: a benchmark starts only after the figures of the one before are
            // printed.
            foreach (var figure in chosen.SelectMany(benchmark => benchmark.Measure()))
            {
                Console.WriteLine(figure);
                // Without a budget the comparison with null is false; a value equal to its budget
                // passes too.
                if (figure.Value > figure.Budget)
                {
                    Console.Error.WriteLine(FormattableString.Invariant($"{figure.Key} is over its budget of {figure.Budget}."));
                    exitCode = 1;
                }
            }
            return exitCode;
        }
        catch (PlaytestException failure)
        {
            // Such as no display for the window: what was measured before stands, and the reason is told in a line or two.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}

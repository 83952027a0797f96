using System.CommandLine;

namespace Ramvolt.Playtest;

/// <summary>Prints what the game's hot paths cost, and fails when a figure is over its budget.</summary>
static class BenchCommand
{
    static readonly Func<IEnumerable<Figure>>[] Benchmarks =
    [
        CrowdBench.Measure,
        HordeBench.Measure,
        () => LevelBench.Measure(drawn: true),
        WindowBench.Measure,
    ];

    /// <summary>What can be measured without a display, which is also what a change to the battle's logic moves.</summary>
    static readonly Func<IEnumerable<Figure>>[] LogicBenchmarks =
    [
        CrowdBench.Measure,
        HordeBench.Measure,
        () => LevelBench.Measure(drawn: false),
    ];

    public static Command Create()
    {
        var logic = new Option<bool>("--logic") { Description = "Only the battle's logic, which needs no display." };
        var command = new Command("bench", "Measure the hot paths and print key=value lines. Run it in Release.") { logic };
        command.SetAction(given => Run(given.GetValue(logic) ? LogicBenchmarks : Benchmarks));
        return command;
    }

    static int Run(Func<IEnumerable<Figure>>[] benchmarks)
    {
        int exitCode = 0;
        foreach (var figure in benchmarks.SelectMany(measure => measure()))
        {
            Console.WriteLine(figure);
            if (figure.Value > figure.Budget)
            {
                Console.Error.WriteLine(FormattableString.Invariant($"{figure.Key} is over its budget of {figure.Budget}."));
                exitCode = 1;
            }
        }
        return exitCode;
    }
}

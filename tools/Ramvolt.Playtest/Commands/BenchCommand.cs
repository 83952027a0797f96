using System.CommandLine;

namespace Ramvolt.Playtest;

/// <summary>Prints what the game's hot paths cost, and fails when a figure is over its budget.</summary>
static class BenchCommand
{
    static readonly Func<IEnumerable<Figure>>[] Benchmarks =
    [
        CrowdBench.Measure,
        HordeBench.Measure,
        LevelBench.Measure,
        WindowBench.Measure,
    ];

    public static Command Create()
    {
        var command = new Command("bench", "Measure the hot paths and print key=value lines. Run it in Release.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        int exitCode = 0;
        foreach (var figure in Benchmarks.SelectMany(measure => measure()))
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

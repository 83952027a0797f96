/*
 * Plays at random from a seed for a given amount of game time and reports how it went. Run leaves
 * the play and its checks to Monkey, then prints a summary and the panel tally, or, on a
 * PlaytestException, the failure with the actions that led to it. The exit code is 0 or 1
 * accordingly.
 */
using System.CommandLine;
using Ramvolt.Driver;
using Ramvolt.Game.Data;

namespace Ramvolt.Playtest;

static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Argument<int>("SEED") { Description = "Chooses the actions, and the save that play starts from." };
        var minutes = new Argument<double>("MINUTES") { Description = "How much game time to play." };
        var command = new Command("monkey", "Play at random, checking after every action that nothing is broken.")
        {
            seed, minutes,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes)));
        return command;
    }

    static int Run(int seed, double minutes)
    {
        // Declared outside the try so that the catch block can still read its action count and
        // recent actions; it is disposed after either report.
        using var monkey = new Monkey(seed);
        try
        {
            monkey.Play(minutes);
            Console.WriteLine(
                $"seed={seed} clean start={monkey.StartLevel} actions={monkey.ActionCount} minutes={monkey.GameMinutes:0.0} "
                + $"level={DataMgr.playerData.Level} saves_read={monkey.Checks.SavesRead} starts={monkey.Checks.Payouts.Starts} "
                + $"paid_out={monkey.Checks.Payouts.PaidOut.InPlay} paid_at_start={monkey.Checks.Payouts.PaidOut.AtStart}");
            Console.WriteLine(monkey.Tally);
            return 0;
        }
        catch (PlaytestException failure)
        {
            // Printed with the seed because that is what a rerun needs to choose the same actions
            // and starting save.
            Console.Error.WriteLine($"seed={seed} failed after {monkey.ActionCount} actions: {failure.Message}");
            Console.Error.WriteLine("The last actions:");
            foreach (string action in monkey.Recent)
                Console.Error.WriteLine($"  {action}");
            if (failure.InnerException is { } cause)
                Console.Error.WriteLine(cause);
            return 1;
        }
    }
}

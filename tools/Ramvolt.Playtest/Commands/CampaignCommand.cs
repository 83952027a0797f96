/*
 * Has the bot win a range of levels from one seed and turns the outcome into an exit code. Run
 * checks the range first, hands Console.WriteLine to Campaign.Play as its output, and returns 1
 * for a bad range or a PlaytestException.
 */
using System.CommandLine;
using Ramvolt.Driver;
using Ramvolt.Game.Data;

namespace Ramvolt.Playtest;

static class CampaignCommand
{
    public static Command Create()
    {
        var from = new Argument<int>("FROM") { Description = "The first level; the second set begins at 10001." };
        var to = new Argument<int>("TO") { Description = "The last level." };
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same game.", DefaultValueFactory = _ => 1 };
        var command = new Command("campaign", "Have the bot win these levels. Run it in Release.") { from, to, seed };
        command.SetAction(given => Run(given.GetValue(from), given.GetValue(to), given.GetValue(seed)));
        return command;
    }

    static int Run(int from, int to, int seed)
    {
        // A single level, such as 5 to 5, passes; 0 to 5 and 5 to 4 are refused before play
        // begins.
        if (from < 1 || to < from)
        {
            Console.Error.WriteLine("FROM must be at least 1, and TO at least FROM.");
            return 1;
        }
        try
        {
            Campaign.Play(from, to, seed, Console.WriteLine);
            return 0;
        }
        catch (PlaytestException failure)
        {
            // Read from the live player data, so it names the level the game stands at, not FROM.
            Console.Error.WriteLine($"level={DataMgr.playerData.Level} failed: {failure.Message}");
            if (failure.InnerException is { } cause)
                Console.Error.WriteLine(cause);
            return 1;
        }
    }
}

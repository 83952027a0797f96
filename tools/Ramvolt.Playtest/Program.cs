/*
 * Gathers the developer commands under one root and runs the one named in the arguments.
 */
using System.CommandLine;

namespace Ramvolt.Playtest;

static class Program
{
    static int Main(string[] args)
    {
        var commands = new RootCommand("Developer commands for Ramvolt.")
        {
            GalleryCommand.Create(),
            TablesCommand.Create(),
            CampaignCommand.Create(),
            BenchCommand.Create(),
            MonkeyCommand.Create(),
        };
        // Becomes the process's exit code.
        return commands.Parse(args).Invoke();
    }
}

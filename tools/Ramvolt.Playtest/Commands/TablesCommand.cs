using System.CommandLine;
using Ramvolt.Driver;

namespace Ramvolt.Playtest;

/// <summary>Writes out the tables as the game holds them after loading.</summary>
public static class TablesCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the files go." };
        var command = new Command("tables", "Write each loaded table as <TableName>.csv.") { folder };
        command.SetAction(arguments => Console.WriteLine(TableFiles.WriteAll(arguments.GetRequiredValue(folder))));
        return command;
    }
}

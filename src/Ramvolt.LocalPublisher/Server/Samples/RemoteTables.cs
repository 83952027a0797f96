namespace Ramvolt.LocalPublisher.Server;

/// <summary>Sample tables and level configs. A client that holds the current stamp is told that nothing is new.</summary>
static class RemoteTables
{
    /// <summary>When the samples last changed, in Unix seconds.</summary>
    const int Stamp = 1_700_000_000;

    const int LevelCount = 50;

    static IEnumerable<int> LevelNumbers => Enumerable.Range(1, LevelCount);

    public static object Table(Request request) =>
        request.Number("updtime", fallback: 0) < Stamp && Rows(request["code"]) is { } data
            ? new { code = 1, updtime = Stamp, data }
            : Reply.No;

    public static object AllLevels(Request _) => Reply.List([.. LevelNumbers.Select(Level)]);

    /// <summary>The levels of the window, less those that the client holds in their current form.</summary>
    public static object LevelWindow(Request request)
    {
        var (start, limit) = (request.Number("start"), request.Number("limit"));
        var (firstHeld, lastHeld) = (request.Number("laststart", fallback: 0), request.Number("lastend", fallback: 0));
        bool isCurrent = request.Number("updtime", fallback: 0) >= Stamp;
        var wanted = LevelNumbers
            .Where(number => number >= start && number - start < limit)
            .Where(number => !isCurrent || number < firstHeld || number > lastHeld);
        return Reply.List([.. wanted.Select(Level)]);
    }

    public static object NewerVersions(Request _) => new { code = 1, list = Array.Empty<object>() };

    static IEnumerable<object>? Rows(string table) => table switch
    {
        "updatetest" => StaticFiles.Bundles.Select(name => new { ver = 1, abname = name }),
        "leveldata" => LevelNumbers.Select(Level),
        "lumaweavev101" => [new { id = 1, name = "Coins", count = 500 }, new { id = 2, name = "Gems", count = 20 }],
        _ => null,
    };

    static object Level(int number) => new { levelnum = number, updtime = Stamp, enemies = 10 + 2 * number };
}

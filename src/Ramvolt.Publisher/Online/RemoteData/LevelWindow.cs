using System.Text.Json.Nodes;

namespace Ramvolt.Publisher;

/// <summary>The level configs that are held for one mode: the entries of <see cref="Config"/>'s "list".</summary>
sealed record LevelWindow(JsonObject Config, JsonArray Levels)
{
    /// <summary>How many of the levels before the window stay.</summary>
    const int Trailing = 2;

    /// <summary>How the server is told that no level of the window is held.</summary>
    public static (long First, long Last, long Stamp) Nothing => (9_999_999, -1, -1);

    /// <summary>Null when there are no levels.</summary>
    public static LevelWindow? Of(JsonObject? config) =>
        config?["list"] is JsonArray { Count: > 0 } levels ? new(config, levels) : null;

    public JsonObject? Find(long number) => Levels.FirstOrDefault(level => NumberOf(level) == number) as JsonObject;

    /// <summary>Drops the levels outside the window, though never the only one left, and sums up those inside.</summary>
    public (long First, long Last, long Stamp) TrimTo(long start, long limit)
    {
        var (first, last, stamp) = Nothing;
        for (int i = Levels.Count - 1; i >= 0; i--)
        {
            if (Levels[i] is JsonObject level && NumberOf(level) is { } number
                && number >= start - Trailing && number - start < limit)
            {
                (first, last) = (Math.Min(first, number), Math.Max(last, number));
                stamp = Math.Max(stamp, level.NumberOrNull<long>("updtime") ?? stamp);
            }
            else if (Levels.Count > 1)
            {
                Levels.RemoveAt(i);
            }
        }
        return (first, last, stamp);
    }

    /// <summary>Takes all the levels of a reply, or none if one cannot be read, and returns the config.</summary>
    public JsonObject Merge(JsonObject reply)
    {
        foreach (var (number, level) in reply.Objects("list").ConvertAll(level => (level.Long("levelnum"), level.DeepClone())))
        {
            if (Find(number) is { } old)
                Levels[old.GetElementIndex()] = level;
            else
                Levels.Add(level);
        }
        return Config;
    }

    static long? NumberOf(JsonNode? level) => (level as JsonObject)?.NumberOrNull<long>("levelnum");
}

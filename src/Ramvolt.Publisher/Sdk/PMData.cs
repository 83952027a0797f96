using System.Text.Json.Nodes;

namespace Ramvolt.Publisher.VelmoraSDK;

/// <summary>A page of a ranking.</summary>
public sealed record PMData : DataResult
{
    public List<PMRank>? list { get; init; }

    /// <summary>The player's own entry, wherever it stands.</summary>
    public PMRank? myRank { get; init; }

    /// <summary>How many players are ranked; 0 when the server does not say.</summary>
    public long sum { get; init; }

    public static PMData Read(JsonObject reply) => new()
    {
        list = reply["list"]?.AsArray().Select(entry => new PMRank(entry)).ToList(),
        myRank = reply["data"] is { } own ? new PMRank(own) : null,
        sum = reply.Long("sum", absent: 0),
    };

    /// <summary>Puts the player's own entry in the place of his listed one, and ranks the list anew.</summary>
    public void ReSort() => PMRank.ReSort(list, myRank);
}

using System.Text.Json.Nodes;

namespace Ramvolt.Publisher.VelmoraFW;

/// <summary>All the pages of one ranking that have been seen, as one list.</summary>
public sealed class PMData
{
    /// <summary>Best first; null until a page has had entries.</summary>
    public List<PMRank>? rankList;

    /// <summary>The player's own entry, which is a separate object from his entry in the list.</summary>
    public PMRank? myRank;

    /// <summary>How many players are ranked, for whoever reads it from a reply: merging leaves it alone.</summary>
    public long sum;

    /// <summary>Puts the player's own entry in the place of his listed one, and ranks the list anew.</summary>
    public void ReSort() => PMRank.ReSort(rankList, myRank);

    internal void Merge(JsonNode? own, List<JsonObject> entries)
    {
        (myRank ??= new()).SetData(own);
        if (entries is [])
            return;
        rankList ??= [];
        foreach (var entry in entries)
        {
            string? sid = entry.TextOrNull("pm_sid");
            if (rankList.Find(listed => listed.sid == sid) is { } known)
                known.SetData(entry);
            else
                rankList.Add(new PMRank(entry));
        }
        PMRank.Renumber(rankList, myRank);
    }
}

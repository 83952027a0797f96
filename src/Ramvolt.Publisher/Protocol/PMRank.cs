using System.Text.Json.Nodes;

namespace Ramvolt.Publisher;

/// <summary>The kinds of ranking that the servers know. Services take them as plain numbers.</summary>
public enum PMType
{
    Pass = 1,
    PowerValue = 2,

    /// <summary>The arena.</summary>
    Jingji = 10001,
    GroupMatch = 20000,
    PartWeek = 30001,
    PartMonth = 40001,

    /// <summary>The guild match.</summary>
    GongHuiMatch = 50001,
}

/// <summary>One entry of a ranking, for both clients.</summary>
public sealed class PMRank
{
    public const int Unranked = 999_999;

    /// <summary>The player's id.</summary>
    public string? sid;

    /// <summary>The score.</summary>
    public long ceng;

    /// <summary>The place; 1 is best.</summary>
    public int pm;

    public long group;
    public string? icon, iconk, nickname, ext1, ext2, country, continuet;
    public int time, pmType, end;

    public PMRank(JsonNode? token = null) => SetData(token);

    /// <summary>Puts <paramref name="own"/> in the place of the entry with its id, then ranks the list anew.</summary>
    public static void ReSort(List<PMRank>? list, PMRank? own)
    {
        if (list is null)
            return;
        for (int i = 0; i < list.Count; i++)
        {
            if (own is not null && list[i].sid == own.sid)
                list[i] = own;
        }
        Renumber(list, own);
    }

    /// <summary>Sorts by score and numbers the places from 1, <paramref name="own"/> like the entry with its id.</summary>
    public static void Renumber(List<PMRank> list, PMRank? own)
    {
        list.Sort((a, b) => b.ceng.CompareTo(a.ceng));
        foreach (var (index, entry) in list.Index())
        {
            entry.pm = index + 1;
            if (own is not null && entry.sid == own.sid)
                own.pm = entry.pm;
        }
    }

    /// <summary>Overwrites every field. A token that is missing or holds nothing changes none.</summary>
    public void SetData(JsonNode? token)
    {
        if (token is not JsonObject { Count: > 0 } entry)
            return;
        sid = entry.TextOrNull("pm_sid");
        ceng = entry.Long("pm_ceng", absent: 0);
        pm = entry.Int("pm_paiming", absent: Unranked);
        group = entry.Long("pm_group", absent: 0);
        icon = entry.TextOrNull("pm_icon");
        iconk = entry.TextOrNull("pm_iconk");
        nickname = entry.TextOrNull("pm_nickname");
        ext1 = entry.TextOrNull("pm_ext1");
        ext2 = entry.TextOrNull("pm_ext2");
        time = entry.Int("pm_time", absent: 0);
        pmType = entry.Int("pm_type", absent: 0);
        end = entry.Int("pm_end", absent: 0);
        country = entry.TextOrNull("pm_country");
        continuet = entry.TextOrNull("pm_continent");
    }
}

using System.Text.Json.Nodes;

namespace Ramvolt.Publisher;

/// <summary>A member of a guild.</summary>
public sealed class GuildPlayer()
{
    public int id, gid, rank, helps, level, joinTime, atime, icon, iconk;
    public string? uid = "", name = "", ext1 = "", ext2 = "", country = "";
    public long score;

    /// <summary>The office held in the guild.</summary>
    public int identity;

    /// <summary>The member's power.</summary>
    public long zhanli;

    public GuildPlayer(JsonObject member) : this()
    {
        id = member.Int("ghmember_id");
        gid = member.Int("ghmember_gid");
        uid = member.TextOrNull("ghmember_user");
        name = member.TextOrNull("ghmember_name");
        identity = member.Int("ghmember_zhiwei");
        helps = member.Int("ghmember_helps");
        level = member.Int("ghmember_level");
        score = member.Long("ghmember_score");
        zhanli = member.Long("ghmember_zhanli");
        joinTime = member.Int("ghmember_time");
        atime = member.Int("ghmember_atime");
        ext1 = member.TextOrNull("ghmember_ext1");
        ext2 = member.TextOrNull("ghmember_ext2");
        country = member.TextOrNull("ghmember_country");
        icon = member.Int("ghmember_icon");
        iconk = member.Int("ghmember_iconk");
    }
}

using System.Text.Json.Nodes;

namespace Ramvolt.Publisher;

public sealed class GuildData()
{
    public int id, level, memberCount, maxCount, creatTime, joinType, limit, activity, icon;
    public string? name = "", desc = "", scode = "", creator = "", country = "", lang = "";
    public long score, curexp;

    /// <summary>The guild's power.</summary>
    public long zhanli;

    /// <summary>Empty unless this guild was asked for by its id.</summary>
    public List<GuildPlayer> players = [];

    public GuildData(JsonObject guild) : this()
    {
        id = guild.Int("gonghui_id");
        name = guild.TextOrNull("gonghui_name");
        level = guild.Int("gonghui_lv");
        score = guild.Long("gonghui_gongxian");
        memberCount = guild.Int("gonghui_currenshu");
        maxCount = guild.Int("gonghui_maxrenshu");
        curexp = guild.Long("gonghui_curjingyan");
        desc = guild.TextOrNull("gonghui_gonggao");
        zhanli = guild.Long("gonghui_zhanli");
        scode = guild.TextOrNull("gonghui_sid");
        creatTime = guild.Int("gonghui_time");
        creator = guild.TextOrNull("gonghui_creator");
        joinType = guild.Int("gonghui_autoapplay");
        limit = guild.Int("gonghui_limit");
        activity = guild.Int("gonghui_activity");
        icon = guild.Int("gonghui_icon");
        country = guild.TextOrNull("gonghui_country");
        lang = guild.TextOrNull("gonghui_lang");
    }
}

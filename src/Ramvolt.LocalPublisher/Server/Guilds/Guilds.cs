/*
 * Searches, ranks, describes, founds and edits guilds. Reads go through the guild_entries and
 * member_entries relations, whose column names reach the client as they are, while changes go to
 * the guilds table. Found creates the guild, enrols the founder through GuildMembership and then
 * lets Edit fill in the remaining settings from the same request.
 */
namespace Ramvolt.LocalPublisher.Server;

/// <summary>Finding, founding and editing guilds. A caller who is on no game server yet sees the guilds of all.</summary>
sealed class Guilds(Database db, GuildMembership membership)
{
    const int AlreadyInOne = -2;

    /// <summary>
    /// The search text matches part of a name in either case, or a whole id: "12" finds guild 12
    /// but not guild 112, unless its name contains 12.
    /// </summary>
    public object Search(Request request) => Reply.Data(db.Rows($"""
        SELECT * FROM guild_entries
        WHERE {request["scode"]} IN ('', gonghui_sid) AND {request["country"]} IN ('', gonghui_country)
            AND (instr(lower(gonghui_name), lower({request["search"]})) OR CAST(gonghui_id AS TEXT) = {request["search"]})
            AND gonghui_currenshu <= {request.Number("maxmember", fallback: int.MaxValue)}
        ORDER BY gonghui_id LIMIT {request.Count} OFFSET {request.Start}
        """));

    /// <summary>
    /// The whole board is ranked before the page is cut, so places count from the top (start 20
    /// begins at place 21) and the caller's own guild is found even when it lies outside the page.
    /// </summary>
    public object Ranking(Request request)
    {
        var ranked = db.Rows($"""
            SELECT *, row_number() OVER (ORDER BY gonghui_gongxian DESC, gonghui_id) AS paiming FROM guild_entries
            WHERE {request["scode"]} IN ('', gonghui_sid) AND {request["country"]} IN ('', gonghui_country) ORDER BY paiming
            """);
        if (ranked is [])
            return Reply.No;
        var list = ranked.Skip(request.Start).Take(request.Count);
        // Null for a caller without a guild; no entry then matches, and the reply leaves out data.
        long? own = membership.Find(request["sid"])?.Guild;
        return ranked.Find(guild => (long?)guild["gonghui_id"] == own) is { } data
            ? new { code = 1, list, data }
            : new { code = 1, list };
    }

    public object Describe(Request request)
    {
        long guild = request.Number("gid");
        var member = db.Rows($"SELECT * FROM member_entries WHERE ghmember_gid = {guild} ORDER BY ghmember_id");
        return db.Row($"SELECT * FROM guild_entries WHERE gonghui_id = {guild}") is { } data
            ? new { code = 1, data, member }
            : Reply.No;
    }

    /// <summary>A plain "no" means that the name is empty or taken.</summary>
    public object Found(Request request)
    {
        if (membership.Find(request.Required("sid")) is not null)
            return Reply.Code(AlreadyInOne);
        // An ignored insert returns no row, so a taken name gives null just as a blank one does.
        long? gid = string.IsNullOrWhiteSpace(request["name"]) ? null : db.Number($"""
            INSERT OR IGNORE INTO guilds (server, name, founder, time, country)
            VALUES ({request["scode"]}, {request["name"]}, {request["sid"]}, {request.Now}, {request["country"]}) RETURNING id
            """);
        if (gid is null)
            return Reply.No;
        // Must precede Edit, which looks up the caller's membership and refuses anyone below
        // officer.
        membership.Enrol(request, gid.Value, Office.Leader);
        Edit(request);
        return new { code = 1, gid };
    }

    /// <summary>
    /// The guild comes from the editor's own membership, not from the request, so an officer can
    /// change no other.
    /// </summary>
    public object Edit(Request request) => Reply.OkIf(
        membership.Find(request["sid"]) is { Office: > Office.Member } editor && db.Execute($"""
            UPDATE guilds SET icon = {request.Int("icon")}, notice = {request["desc"]}, join_type = {request.Int("joinType")},
                min_level = {request.Int("limit")}, lang = {request["lang"]}
            WHERE id = {editor.Guild}
            """));
}

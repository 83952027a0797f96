/*
 * Keeps the members table, which holds each player's guild and office, and decides who may join,
 * leave, remove or appoint. Find is the starting point of these decisions and also serves the
 * guild and chat services, which ask it who the caller is. Joining and leaving also write a line
 * into the guild's messages through Announce. When a leader goes, Leave passes the office on or
 * deletes the guild.
 */
namespace Ramvolt.LocalPublisher.Server;

/// <summary>
/// The numbers are stored and compared: a higher one outranks a lower, and the heir of a leader is
/// found by sorting on them.
/// </summary>
enum Office
{
    Member,

    /// <summary>May edit the guild and remove members.</summary>
    Officer,

    /// <summary>May also appoint. A guild always has exactly one.</summary>
    Leader,
}

sealed record Member(string Player, string Nickname, long Guild, Office Office);

/// <summary>Who is in which guild, and who may do what to whom.</summary>
sealed class GuildMembership(Database db)
{
    const int AlreadyInOne = -2, Full = -3, LevelTooLow = -4, Closed = -5;

    /// <summary>The join type of a guild that anyone may join. Any other is closed.</summary>
    const int Open = 0;

    public Member? Find(string player) =>
        db.Row($"SELECT nickname, guild, office FROM members WHERE player = {player}") is { } row
            ? new Member(player, (string)row["nickname"]!, (long)row["guild"]!, (Office)(long)row["office"]!)
            : null;

    /// <summary>
    /// Checks nothing itself: Join and Found first make sure that the player is in no guild.
    /// </summary>
    public void Enrol(Request request, long guild, Office office) => db.Execute($"""
        INSERT INTO members (guild, player, nickname, country, level, office, time)
        VALUES ({guild}, {request["sid"]}, {request["nickname"]}, {request["country"]}, {request.Int("level")},
            {(int)office}, {request.Now})
        """);

    public object Join(Request request)
    {
        long guild = request.Number("gid");
        if (Find(request.Required("sid")) is not null)
            return Reply.Code(AlreadyInOne);
        // The first WHEN that holds wins, so a guild that is both full and closed answers -3. No
        // row, because the id is unknown or belongs to another server, becomes -1.
        long verdict = db.Number($"""
            SELECT CASE
                WHEN gonghui_currenshu >= gonghui_maxrenshu THEN {Full}
                WHEN gonghui_limit > {request.Int("level")} THEN {LevelTooLow}
                WHEN gonghui_autoapplay <> {Open} THEN {Closed}
                ELSE 1 END
            FROM guild_entries WHERE gonghui_id = {guild} AND gonghui_sid = {request["scode"]}
            """) ?? -1;
        if (verdict != 1)
            return Reply.Code((int)verdict);
        Enrol(request, guild, Office.Member);
        Announce(new Member(request["sid"], request["nickname"], guild, Office.Member), MessageType.Joined, request.Now);
        return Reply.Ok;
    }

    /// <summary>A member leaves, or is removed by one of a higher office. The last to leave takes the guild along.</summary>
    public object Leave(Request request)
    {
        // Records compare by value, so two separate lookups of the same player are equal and count
        // as leaving by oneself.
        if (Find(request["sid"]) is not { } leaver || Find(request["actuid"]) is not { } actor
            || (actor != leaver && !Outranks(actor, leaver)))
            return Reply.No;

        // Goes before the search for an heir, which would otherwise find the leaver, still the
        // highest in office.
        db.Execute($"DELETE FROM members WHERE player = {leaver.Player}");
        Announce(leaver, actor == leaver ? MessageType.Left : MessageType.Removed, request.Now);
        if (leaver.Office != Office.Leader)
            return Reply.Ok;

        // Highest office first, then lowest id: with officers 7 and 4 and member 2, officer 4
        // takes over.
        if (db.Text($"SELECT player FROM members WHERE guild = {leaver.Guild} ORDER BY office DESC, id") is { } heir)
            Assign(heir, Office.Leader);
        else
            db.Execute($"DELETE FROM guilds WHERE id = {leaver.Guild}");
        return Reply.Ok;
    }

    /// <summary>A leader who appoints another leader steps down.</summary>
    public object Appoint(Request request)
    {
        // The cast accepts any number, so IsDefined below has to turn away one such as 3.
        var office = (Office)request.Int("zhiwei");
        if (Find(request["sid"]) is not { Office: Office.Leader } leader || Find(request["user"]) is not { } member
            || !Outranks(leader, member) || !Enum.IsDefined(office))
            return Reply.No;

        Assign(member.Player, office);
        if (office == Office.Leader)
            Assign(leader.Player, Office.Officer);
        return Reply.Ok;
    }

    /// <summary>
    /// The comparison is strict, so equals cannot remove each other and a leader cannot appoint
    /// themselves.
    /// </summary>
    static bool Outranks(Member one, Member other) => one.Guild == other.Guild && one.Office > other.Office;

    void Assign(string player, Office office) => db.Execute($"UPDATE members SET office = {(int)office} WHERE player = {player}");

    /// <summary>
    /// The nickname is stored as the content, so the line does not depend on the member's row,
    /// which Leave has already deleted.
    /// </summary>
    void Announce(Member member, MessageType type, long now) => db.Execute($"""
        INSERT INTO messages (guild, player, type, content, max_helpers, time)
        VALUES ({member.Guild}, {member.Player}, {(int)type}, {member.Nickname}, 0, {now})
        """);
}

/*
 * Lets guild members post and read messages in a shared table and answer each other's requests for
 * help. Write and Read go through MemberAsking, which ties the caller to the guild named in the
 * request, while Help takes the guild from the caller's membership. Help records one row for each
 * helper and message; HelpReceived lists those rows for the player who asked, and CollectHelp
 * marks one as collected.
 */
namespace Ramvolt.LocalPublisher.Server;

/// <summary>
/// The numbers are stored in messages.type and clients send them as msgtype, so the order of these
/// values must not change.
/// </summary>
enum MessageType
{
    Chat,
    HelpRequest,
    Joined,
    Left,
    Removed,
}

/// <summary>A guild's messages, which only its members write and read, and the help that they give each other.</summary>
sealed class GuildChat(Database db, GuildMembership membership)
{
    const int MessagesShown = 100;
    const int AlreadyHelped = -2, NoMoreNeeded = -3;

    public object Write(Request request) => Reply.OkIf(MemberAsking(request) is { } writer && db.Execute($"""
        INSERT INTO messages (guild, player, type, content, max_helpers, time)
        VALUES ({writer.Guild}, {writer.Player}, {request.Int("msgtype")}, {request["content"]}, {request.Int("limit")},
            {request.Now})
        """));

    /// <summary>The latest messages, oldest first.</summary>
    public object Read(Request request) => MemberAsking(request) is not { } reader ? Reply.No : Reply.Data(db.Rows($"""
        SELECT * FROM (
            SELECT * FROM message_entries WHERE ghmsg_gid = {reader.Guild} ORDER BY ghmsg_id DESC LIMIT {MessagesShown})
        ORDER BY ghmsg_id
        """));

    /// <summary>Answers another member's request for help, which adds to the guild's score. A limit of 0 is no limit.</summary>
    public object Help(Request request)
    {
        long message = request.Number("msgid");
        if (membership.Find(request["sid"]) is not { } helper)
            return Reply.No;
        // Three outcomes: null when no such request exists in the helper's guild or it is the
        // helper's own, 0 when it is full, 1 when there is room. With max_helpers 2 and two rows
        // in helps, this gives 0.
        long? hasRoom = db.Number($"""
            SELECT max_helpers = 0 OR max_helpers > (SELECT count(*) FROM helps WHERE message = {message}) FROM messages
            WHERE id = {message} AND guild = {helper.Guild} AND type = {(int)MessageType.HelpRequest}
                AND player <> {helper.Player}
            """);
        if (hasRoom != 1)
            return hasRoom is null ? Reply.No : Reply.Code(NoMoreNeeded);

        // The insert doubles as the duplicate check. It must come before the two updates, or a
        // repeated request would raise the counters again.
        bool isFirstTime = db.Execute($"""
            INSERT OR IGNORE INTO helps (message, helper, type, time)
            VALUES ({message}, {helper.Player}, {request.Int("helptype")}, {request.Now})
            """);
        if (!isFirstTime)
            return Reply.Code(AlreadyHelped);

        db.Execute($"UPDATE members SET helps = helps + 1 WHERE player = {helper.Player}");
        db.Execute($"UPDATE guilds SET score = score + 1 WHERE id = {helper.Guild}");
        return new { code = 1, data = db.Row($"SELECT * FROM message_entries WHERE ghmsg_id = {message}") };
    }

    public object HelpReceived(Request request) => Reply.Data(db.Rows($"""
        SELECT * FROM help_entries WHERE ghhelp_user = {request["sid"]} AND ghhelp_type = {request.Int("helptype")}
        ORDER BY ghhelp_id
        """));

    /// <summary>
    /// The inner select finds the row only if the help was given to the caller, so a player cannot
    /// collect another's.
    /// </summary>
    public object CollectHelp(Request request) => Reply.OkIf(db.Execute($"""
        UPDATE helps SET collected = 1
        WHERE id = (
            SELECT ghhelp_id FROM help_entries WHERE ghhelp_id = {request.Number("helpid")} AND ghhelp_user = {request["sid"]})
        """));

    Member? MemberAsking(Request request) =>
        membership.Find(request["sid"]) is { } member && member.Guild == request.Number("gid") ? member : null;
}

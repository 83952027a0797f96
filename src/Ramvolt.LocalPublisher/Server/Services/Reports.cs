/*
 * Keeps what clients report as rows of newline-joined text. Every service goes through Keep, which
 * leaves out empty fields, cuts the text to MaxLength characters and answers Ok even when nothing
 * was filled in.
 */
namespace Ramvolt.LocalPublisher.Server;

/// <summary>What clients tell the publisher. The latest reports are kept for a developer to read.</summary>
sealed class Reports(Database db)
{
    const int Kept = 500;
    const int MaxLength = 16 * 1024;

    public object StartUp(Request request)
    {
        Keep(request, "start", request["ver"], request["os"], request["device"], request["locale"]);
        return new { code = 1, update = 0 };
    }

    public object Error(Request request) => Keep(request, "error", request["log"]);

    public object Actions(Request request) => Keep(request, "actions", request.Body("data"));

    public object Feedback(Request request) => Keep(request, "feedback",
        request["nickname"], request["mail"], request["msg"], request.Body("data1"), request.Body("data2"));

    object Keep(Request request, string kind, params string[] lines)
    {
        string text = string.Join('\n', lines.Where(line => line != ""));
        db.Execute($"INSERT INTO reports (time, kind, text) VALUES ({request.Now}, {kind}, substr({text}, 1, {MaxLength}))");
        // Prunes right after the insert, whose rowid sets the limit: with rowid 1200, ids up to
        // 700 go and 701 to 1200 stay.
        db.Execute($"DELETE FROM reports WHERE id <= last_insert_rowid() - {Kept}");
        return Reply.Ok;
    }
}

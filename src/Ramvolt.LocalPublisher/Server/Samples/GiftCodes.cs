/*
 * Looks a code up in a fixed table of rewards and records its use in the database, so it stays
 * used after a restart.
 */
namespace Ramvolt.LocalPublisher.Server;

/// <summary>Each code works once, for whoever comes first.</summary>
sealed class GiftCodes(Database db)
{
    const int Used = -2, Unknown = -4;

    static readonly Dictionary<string, string> Rewards = new()
    {
        ["WELCOME"] = "1001_1000,1002_50",
        ["GEMS100"] = "1002_100",
        ["TICKETS"] = "1003_3",
    };

    public object Redeem(Request request)
    {
        string code = request["code"];
        if (!Rewards.TryGetValue(code, out string? reward))
            return Reply.Code(Unknown);
        // Inserting is itself the test for earlier use, so no separate lookup is needed.
        return db.Execute($"INSERT OR IGNORE INTO used_codes VALUES ({code}, {request.Now})")
            ? new { code = 1, cid = request["cid"], reward }
            : Reply.Code(Used);
    }
}

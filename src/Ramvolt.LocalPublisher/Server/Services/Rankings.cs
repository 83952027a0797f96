using System.Text.Json.Nodes;

namespace Ramvolt.LocalPublisher.Server;

/// <summary>One board for each server, type and period. The SDK's rankings are those of the empty server code.</summary>
sealed class Rankings(Database db)
{
    /// <summary>Keeps the latest name and avatar, but the best score: a retried upload can arrive after a later one.</summary>
    public object Upload(Request request) => Reply.OkIf(db.Execute($"""
        INSERT INTO scores VALUES (
            {request["scode"]}, {request.Int("pmtype")}, {request.RequiredInt("end")}, {request.Required("sid")},
            {request.Number("ceng")}, {request.Now}, {request["nickname"]}, {request["icon"]}, {request["iconk"]},
            {request["ext1"]}, {request["ext2"]}, {request["country"]}, {request["continent"]})
        ON CONFLICT DO UPDATE SET
            time = iif(excluded.score > score, excluded.time, time), score = max(score, excluded.score),
            nickname = excluded.nickname, icon = excluded.icon, iconk = excluded.iconk, ext1 = excluded.ext1,
            ext2 = excluded.ext2, country = excluded.country, continent = excluded.continent
        """));

    public object CurrentPage(Request request) => Page(request, CurrentEnd(request));

    public object PastPage(Request request) => Page(request, request.Number("end"));

    /// <summary>The other players whose scores are nearest to the given one.</summary>
    public object Opponents(Request request)
    {
        double score = request.Number("ceng");
        var nearest = Board(request, CurrentEnd(request))
            .Where(entry => !IsCaller(entry, request))
            .OrderBy(entry => Math.Abs((long)entry["pm_ceng"]! - score))
            .Take(request.Count);
        return Reply.List([.. nearest]);
    }

    static bool IsCaller(JsonObject entry, Request request) => (string?)entry["pm_sid"] == request["sid"];

    /// <summary>Clients expect an entry of their own in every page; one without a place reads as unranked.</summary>
    static JsonObject Unranked(Request request) => new()
    {
        ["pm_sid"] = request["sid"],
        ["pm_nickname"] = request["nickname"],
        ["pm_ceng"] = 0,
        ["pm_icon"] = "0",
    };

    object Page(Request request, long periodEnd)
    {
        var board = Board(request, periodEnd);
        return board is [] ? Reply.No : new
        {
            code = 1,
            list = board.Skip(request.Start).Take(request.Count),
            data = board.Find(entry => IsCaller(entry, request)) ?? Unranked(request),
            sum = board.Count,
        };
    }

    /// <summary>Uploads name their period, so the current one is the next to end.</summary>
    long CurrentEnd(Request request) => db.Number($"""
        SELECT min(period_end) FROM scores
        WHERE server = {request["scode"]} AND type = {request.Int("pmtype")} AND period_end > {request.Now}
        """) ?? long.MaxValue;

    /// <summary>Best first; of two equal scores, the one reached earlier.</summary>
    List<JsonObject> Board(Request request, long periodEnd) => db.Rows($"""
        SELECT *, row_number() OVER (ORDER BY pm_ceng DESC, pm_time, pm_id) AS pm_paiming FROM score_entries
        WHERE pm_scode = {request["scode"]} AND pm_type = {request.Int("pmtype")} AND pm_end = {periodEnd}
            AND {request["country"]} IN ('', pm_country) AND {request["continent"]} IN ('', pm_continent)
        ORDER BY pm_paiming
        """);
}

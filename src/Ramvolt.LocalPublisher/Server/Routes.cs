namespace Ramvolt.LocalPublisher.Server;

/// <summary>Every service by its path and action. No two hosts share a route, so the host's name plays no part.</summary>
static class Routes
{
    public static bool BelongsToSdk(string path) => path.StartsWith("/api/cfg", StringComparison.Ordinal);

    public static Dictionary<string, Service> Build(PublisherOptions options, Database db)
    {
        var orders = new Orders(new OrderLedger(db));
        var rankings = new Rankings(db);
        var reports = new Reports(db);

        return new()
        {
            // The SDK's host
            ["/api/cfgdate.php"] = Calendar.Tell,
            ["/api/cfgpm.php?act=uploadpm3"] = rankings.Upload,
            ["/api/cfgpm.php?act=getpm2"] = rankings.CurrentPage,
            ["/api/cfgpm.php?act=getpmhist2"] = rankings.PastPage,
            ["/api/cfgfeedback.php?act=feedback"] = reports.Feedback,

            // The publisher's host and the order host
            ["/api/gameinit.php?act=init"] = reports.StartUp,
            ["/api/gm.php?act=entry"] = new GmCodes(options.GmCode).Enter,
            ["/api/order.php?act=check"] = orders.Check,
            ["/order.html?act=add"] = orders.Register,

            // The online API
            ["/api/date.php"] = Calendar.Tell,
            ["/api/pvkt.php?act=log"] = reports.Error,
            ["/api/pvkt.php?act=uploadlog"] = reports.Actions,
            ["/api/feedback.php?act=feedback"] = reports.Feedback,

            // A game server
            ["/zl.html?act=uploadpm3"] = rankings.Upload,
            ["/zl.html?act=getpm2"] = rankings.CurrentPage,
            ["/zl.html?act=getpmhist2"] = rankings.PastPage,
            ["/zl.html?act=getmatch"] = rankings.Opponents,
        };
    }
}

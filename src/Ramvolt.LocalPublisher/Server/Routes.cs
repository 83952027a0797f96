/*
 * Maps each route to the method that answers it and tells which paths belong to the SDK. The
 * Dispatcher calls Build once, when it is constructed, and looks up each request outside the
 * static downloads in the result; a route that is missing here gets a 404. It then asks
 * BelongsToSdk which of the two signing keys checks the request and seals the reply.
 */
namespace Ramvolt.LocalPublisher.Server;

/// <summary>Every service by its path and action. No two hosts share a route, so the host's name plays no part.</summary>
static class Routes
{
    /// <summary>
    /// The prefix covers cfgdate.php, cfgpm.php and cfgfeedback.php. It decides the key, not the
    /// service: /api/date.php runs the same Calendar.Tell but uses the other key. A new path that
    /// starts this way would be checked with the SDK's key.
    /// </summary>
    public static bool BelongsToSdk(string path) => path.StartsWith("/api/cfg", StringComparison.Ordinal);

    /// <summary>
    /// The service objects made here live as long as the table and answer all its requests, so a
    /// field in one of them is shared between callers.
    /// </summary>
    public static Dictionary<string, Service> Build(PublisherOptions options, Database db)
    {
        var orders = new Orders(new OrderLedger(db));
        var rankings = new Rankings(db);
        var reports = new Reports(db);
        var accounts = new Accounts(db);
        var roles = new Roles(db, accounts);
        var levels = new StoredLevels(db);
        // Guilds and chat both get this instance, and its own methods are routed below too, so it
        // has to be made before them.
        var membership = new GuildMembership(db);
        var guilds = new Guilds(db, membership);
        var chat = new GuildChat(db, membership);

        // A key is the path plus the act parameter alone: /gh.html?act=ghexit&gid=5 is looked up
        // as /gh.html?act=ghexit. The match is exact, including case. A key without an act is
        // reached only by a request that sends none. Writing the same key twice raises no error;
        // the later entry replaces the earlier.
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
            ["/api/level.php?act=getpass"] = RemoteTables.Table,
            ["/order.html?act=add"] = orders.Register,

            // The online API
            ["/api/date.php"] = Calendar.Tell,
            ["/api/pvkt.php?act=log"] = reports.Error,
            ["/api/pvkt.php?act=uploadlog"] = reports.Actions,
            ["/api/pvkt.php?act=levelconfig"] = RemoteTables.AllLevels,
            ["/api/pvkt.php?act=verlist"] = RemoteTables.NewerVersions,
            ["/api/feedback.php?act=feedback"] = reports.Feedback,
            ["/api/level.php?act=getlevel"] = RemoteTables.LevelWindow,
            ["/api/level.php?act=savelevel"] = levels.Save,
            ["/api/level.php?act=loadlevel"] = levels.Load,
            ["/api/gift_card.php?act=use3"] = new GiftCodes(db).Redeem,
            ["/api/mail.php?act=check"] = Bulletins.Mail,
            ["/api/mail.php?act=gonggao"] = Bulletins.Notices,

            // The member host
            ["/user.html?act=reg"] = accounts.Register,
            ["/user.html?act=login"] = accounts.LogIn,
            ["/servers.html?act=serlist2"] = GameServers.List,
            ["/servers.html?act=gameexcel"] = RemoteTables.Table,
            ["/servers.html?act=huodongv3"] = Bulletins.Events,
            ["/servers.html?act=huodongbyid"] = Bulletins.Event,

            // A game server
            ["/server.html?act=login"] = roles.LogIn,
            ["/nickname.html?act=setnickname"] = roles.Rename,
            ["/data.html?act=save4"] = roles.Save,
            ["/data.html?act=load3"] = roles.Load,
            ["/zl.html?act=uploadpm3"] = rankings.Upload,
            ["/zl.html?act=getpm2"] = rankings.CurrentPage,
            ["/zl.html?act=getpmhist2"] = rankings.PastPage,
            ["/zl.html?act=getmatch"] = rankings.Opponents,
            ["/gh.html?act=getghlist"] = guilds.Search,
            ["/gh.html?act=getghpm"] = guilds.Ranking,
            ["/gh.html?act=getgh"] = guilds.Describe,
            ["/gh.html?act=creategh"] = guilds.Found,
            ["/gh.html?act=ghgonggao"] = guilds.Edit,
            ["/gh.html?act=ghappay"] = membership.Join,
            ["/gh.html?act=ghexit"] = membership.Leave,
            ["/gh.html?act=ghrenming"] = membership.Appoint,
            ["/gh.html?act=ghmsg"] = chat.Write,
            ["/gh.html?act=ghmsglist"] = chat.Read,
            ["/gh.html?act=ghhelp"] = chat.Help,
            ["/gh.html?act=ghhelplist"] = chat.HelpReceived,
            ["/gh.html?act=ghhelpget"] = chat.CollectHelp,
        };
    }
}

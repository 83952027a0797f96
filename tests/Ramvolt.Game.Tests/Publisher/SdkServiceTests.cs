/*
 * Checks the clock, ranking and feedback services of VelmoraApp from both ends: what each request
 * puts on the wire, and what each reply becomes for the caller. The constructor starts a
 * PublisherRun with the scripted server as its HTTP handler; a test then sets Reply, makes a call
 * and steps the world until the callback has had time to run. VelmoraApp holds its user and clock
 * in static members, so tests set those only after the run has started.
 */
using Ramvolt.Publisher;
using Ramvolt.Publisher.VelmoraSDK;

namespace Ramvolt.Game.Tests.Publisher;

public sealed class SdkServiceTests : IDisposable
{
    /// <summary>
    /// Comes to 96 simulated seconds, so that an answer given only after repeated failures is still
    /// collected.
    /// </summary>
    const float AllRetries = 6 * 16;

    readonly ScriptedPublisher server = new();
    readonly PublisherRun run;

    public SdkServiceTests()
    {
        // Start resets the statics and loads the record, so the user is filled in after it; these
        // values come back as sid, nickname and icon in the requests.
        run = server.Start();
        (VelmoraApp.userdata.uid, VelmoraApp.userdata.nickname, VelmoraApp.userdata.icon) = ("me", "Ann", 3);
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_server_clock_keeps_its_periods_and_ticks_on_between_answers()
    {
        // The start of a period is its end less its length: 90000 - 86400 = 3600 for the day,
        // 700000 - 604800 = 95200 for the week. A number sent as text, like mend, is read too.
        var first = Ask("""{"systime":1000,"dend":90000,"wend":700000,"mend":"2000000"}""");
        Assert.Equal((1000, 3600, 95200, 2000000), (first.cursertime, first.day_end_last, first.week_end_last, first.month_end));

        // With mend left out, the month's end from the first answer must survive; only the clock
        // and the day move on, to 176400 - 86400 = 90000.
        var next = Ask("""{"systime":95000,"dend":176400,"wend":700000}""");
        Assert.Equal(first with { cursertime = 95000, day_end = 176400, day_end_last = 90000 }, next);

        var broken = Ask("""{"systime":1,"dend":2}""");
        Assert.Equal(new DateResult { status = HttpResult.Fail, code = -1, msg = "网络错误" }, broken);
        run.World.Run(3);
        // The failed reply's systime of 1 is not taken over: the clock goes on from 95000 through
        // the three seconds just run.
        Assert.Equal((95003, 176400), (VelmoraApp.cursertime, VelmoraApp.day_end));

        DateResult Ask(string reply)
        {
            server.Reply = reply;
            // Single also fails the test if the callback runs twice or not at all.
            return run.Answers<DateResult>(answer => VelmoraApp.GetServerTime(answer)).Single();
        }
    }

    /// <summary>
    /// An empty expectation means that the callback never ran, as with code 0 for upload and page.
    /// A list cell that is no number spoils the page alone, since the same reply still gives the
    /// other two their success.
    /// </summary>
    [Theory]
    [InlineData(null, "Fail -1 网络错误", "Fail -1 网络错误", "Fail -1 ")]
    [InlineData("garbled", "Success -1 ", "Success -1 排行榜没有数据", "Success -1 ")]
    [InlineData("""{"code":1}""", "Success 1 ", "Success 1 ", "Success 1 ")]
    [InlineData("""{"code":1,"list":[{"pm_ceng":"many"}]}""", "Success 1 ", "Success -1 排行榜没有数据", "Success 1 ")]
    [InlineData("""{"code":-1,"msg":"x"}""", "Success -1 x", "Success -1 排行榜没有数据", "Success -1 ")]
    [InlineData("""{"code":0}""", "", "", "Success -1 ")]
    public void Each_service_turns_a_reply_into_its_own_result(string? reply, string upload, string page, string feedback)
    {
        server.Reply = reply;
        // The largest possible end keeps the ranking period open, so the upload is always sent.
        Assert.Equal(upload, Outcome(answer => VelmoraApp.UploadPM(1, 5, answer, long.MaxValue)));
        Assert.Equal(page, Outcome(answer => VelmoraApp.GetPM(1, answer)));
        Assert.Equal(feedback, Outcome(answer => VelmoraApp.Feedback("ad", "hello", answer)));

        // Outcomes are joined without a separator, so a second answer would lengthen the text and
        // fail the comparison.
        string Outcome(Action<Action<DataResult>> request) =>
            string.Concat(run.Answers(request, AllRetries).Select(result => $"{result.status} {result.code} {result.msg}"));
    }

    [Fact]
    public void Each_service_sends_its_own_fields()
    {
        // The time is the stopped clock plus TimeAddend, 1800000000 + 1234, with the clock's extra
        // 900 ms dropped.
        Assert.Equal(
            "cfgdate.php?&pkg=com.ramvolt&time=1800001234&uid=me",
            Sent(() => VelmoraApp.GetServerTime(_ => { })));
        Assert.Equal(
            "cfgpm.php?act=uploadpm3&ceng=50&continent=&country=&end=99&ext1=a&ext2=b&icon=3&iconk=0&nickname=Ann"
            + "&pkg=com.ramvolt&pmlimit=4&pmtype=2&scode=&sid=me&time=1800001234",
            Sent(() => VelmoraApp.UploadPM(2, 50, _ => { }, 99, "a", "b", 4)));
        Assert.Equal(
            "cfgpm.php?act=getpmhist2&continent=EU&count=20&country=DE&end=99&group=6&needsum=1&nickname=Ann"
            + "&pkg=com.ramvolt&pmtype=2&scode=&sid=me&start=5&time=1800001234",
            Sent(() => VelmoraApp.GetPMHist(2, 99, _ => { }, "DE", "EU", 20, 5, 6, true)));
        Assert.Equal(
            "cfgfeedback.php?act=feedback&adid=ad&continent=&country=&mail=m&msg=hi&nickname=Ann"
            + "&pkg=com.ramvolt&scode=&sid=me&time=1800001234&ver=1.2",
            Sent(() => VelmoraApp.Feedback("ad", "hi", "m", "one", "two", _ => { })));
        // The two long feedback texts travel in the body, which is why they are missing from the
        // address above.
        Assert.Equal("data1=one&data2=two", server.Requests.Last().Body);

        string Sent(Action request)
        {
            request();
            run.Settle();
            return server.Requests.Last().Unsigned.Replace("http://api.vlm.ramvolt.test/api/", "");
        }
    }

    /// <summary>
    /// The end is inclusive: with the clock at 500, an end of 500 is sent and 499 is not. Without a
    /// uid neither call goes out.
    /// </summary>
    [Theory]
    [InlineData("me", "Ann", 500, 2)]
    [InlineData("me", "Ann", 499, 1)]
    [InlineData("me", "", 500, 1)]
    [InlineData("", "Ann", 500, 0)]
    public void Rankings_need_a_player_and_an_upload_also_a_name_and_a_running_period(string uid, string name, long end, int sent)
    {
        (VelmoraApp.userdata.uid, VelmoraApp.userdata.nickname, VelmoraApp.cursertime) = (uid, name, 500);
        int answered = 0;
        VelmoraApp.UploadPM(1, 5, _ => answered++, end);
        VelmoraApp.GetPM(1, _ => answered++);
        run.Settle();
        // Equal counts show that a refused call is dropped silently: its callback does not run
        // either.
        Assert.Equal((sent, sent), (server.Requests.Count, answered));
    }

    [Fact]
    public void A_page_keeps_the_servers_places_until_it_is_sorted_again_with_the_players_own_score()
    {
        server.Reply = """
            {"code":1,"sum":"2","data":{"pm_sid":"me","pm_ceng":70},
             "list":[{"pm_sid":"bo","pm_ceng":"60","pm_paiming":4,"pm_icon":7},{"pm_sid":"me","pm_ceng":10}]}
            """;
        var page = run.Answers<PMData>(answer => VelmoraApp.GetPM(1, answer)).Single();
        // A row without pm_paiming gets place 999999, and a numeric icon is kept as text.
        Assert.Equal([("bo", 60, 4, "7"), ("me", 10, 999999, null)], Entries());

        page.ReSort();
        // The score of 70 from data replaces the 10 in the player's own row, which puts it above
        // 60, and places are dealt again from 1.
        Assert.Equal([("me", 70, 1, null), ("bo", 60, 2, "7")], Entries());
        Assert.Equal((2, 1), (page.sum, page.myRank?.pm));

        IEnumerable<(string?, long, int, string?)>? Entries() =>
            page.list?.Select(entry => (entry.sid, entry.ceng, entry.pm, entry.icon));
    }
}

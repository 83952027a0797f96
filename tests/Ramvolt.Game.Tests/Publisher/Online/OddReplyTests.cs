/*
 * Confronts the client with replies that are malformed, contradictory or missing and checks both
 * the answer and what must stay unchanged. ScriptedPublisher gives out its current Reply, or is
 * out of reach when that is null, and records the requests. The constructor sets up a logged-in
 * account by hand, so a test can call a service at once; tests that need several replies change
 * Reply between calls.
 */
using System.Text.Json.Nodes;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests.Publisher;

/// <summary>The framework's services against replies that the local server never gives.</summary>
public sealed class OddReplyTests : IDisposable
{
    readonly ScriptedPublisher server = new();
    readonly PublisherRun run;

    public OddReplyTests()
    {
        // The run is started first, so that the account values below are written to the Network
        // instance it uses.
        run = server.Start();
        ServerConfig.cur_serverurl = "http://s2.test/";
        (Account.username, Account.uid, Account.secret, Account.savepwd, Account.savever) = ("guest-id", "s21", "s", "old", 7);
    }

    static Network Client => Network.instance;

    static Network.UserData Account => Client.userdata;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The scode becomes part of the host name, where a slash would end the host and an @ would
    /// move it; such codes must cause no request at all. The "&amp;act=x" in the server's ip has to
    /// arrive escaped, as a value and not as a second parameter.
    /// </summary>
    [Theory]
    [InlineData("s7", "http://s7.vlm.ramvolt.test/server.html?act=login&sip=1%26act%3Dx&apkname")]
    [InlineData("evil.example/", null)]
    [InlineData("me@evil", null)]
    public void A_reply_cannot_lead_the_login_to_another_host_or_add_to_its_query(string scode, string? address)
    {
        server.Reply = $$"""{"code":1,"scode":"{{scode}}","uid":1,"secret":"s","list":[{"code":"s7","ip":"1&act=x","id":7}]}""";
        run.Reply(answer => Client.Login("ada", "pw", answer));
        run.Reply(Client.GetServerList);
        // Leaves only the request of Login_Server to be examined below.
        server.Requests.Clear();

        Assert.Equal(address is not null, run.Answer<bool, JsonObject>(answer => Client.Login_Server("", answer)).Result);
        // Only the beginning is compared, since the rest of the address varies. When no request
        // was made, the ?. skips the slice too, so the null address is never read.
        Assert.Equal(address, server.Requests.SingleOrDefault()?.Url[..address!.Length]);
        Assert.DoesNotContain("evil", ServerConfig.cur_serverurl);
    }

    [Fact]
    public void A_forged_table_is_a_failure_that_is_logged_without_the_accounts_name()
    {
        server.ForgesDigest = true;
        Assert.Equal(ErrorCode.NoNetwork, run.Error(answer => Client.GetExcel("table", answer)));
        // The name set in the constructor belongs to the request, so it would appear here if the
        // log quoted the request in full.
        Assert.DoesNotContain(Account.username, run.World.Logged.Single(entry => entry.Kind == LogKind.Error).Message);
    }

    /// <summary>
    /// The three columns are GHApply, GHSendMsg and GHSendHelp. For -3 the first passes the code
    /// on, the second stays silent and the third answers -2. For 1 the third answers -9, because it
    /// needs a record that the reply lacks.
    /// </summary>
    [Theory]
    [InlineData(-1, "-1 -1 -1")]
    [InlineData(-2, "-2 -1 -2")]
    [InlineData(-3, "-3 none -2")]
    [InlineData(-8, "none none none")]
    [InlineData(1, "1 1 -9")]
    public void Each_guild_service_passes_on_its_own_codes_and_a_missing_record_is_a_bad_reply(int code, string expected)
    {
        server.Reply = $$"""{"code":{{code}}}""";
        List<int>[] answers = [[], [], []];
        Client.GHApply(1, 1, (result, _) => answers[0].Add(result));
        Client.GHSendMsg("1", "hi", GuildMessageType.玩家发言, 0, (result, _) => answers[1].Add(result));
        Client.GHSendHelp(1, GuildHelpType.体力, (result, _) => answers[2].Add(result));
        run.Settle();
        // A service that answered twice would show as "1+1", so the text checks the number of
        // answers along with the codes.
        Assert.Equal(expected, string.Join(' ', answers.Select(heard => heard is [] ? "none" : string.Join('+', heard))));
    }

    [Fact]
    public void A_guild_that_cannot_be_read_spoils_its_list_and_an_unreached_server_says_so()
    {
        server.Reply = """{"code":1,"data":[{"gonghui_id":"twelve"}]}""";
        // One unreadable guild makes the whole list fail, instead of giving a list with a gap.
        Assert.Equal((-9, null), run.Answer<int, List<GuildData>?>(answer => Client.GetGHList("", "", answer)));

        // The failure is reported only after the last repetition and its wait, hence the 50
        // seconds.
        server.Reply = null;
        var answers = run.Answers<(int, int?)>(
            answer => Client.GHExit((code, error) => answer((code, error?.Int("errorcode")))), seconds: 50);
        Assert.Equal([(-99, ErrorCode.NoNetwork)], answers);
    }

    [Theory]
    [InlineData("not Base64")]
    [InlineData("not gzip")]
    [InlineData("another type")]
    [InlineData("too large")]
    public void A_cloud_save_that_cannot_be_read_fails_once_and_changes_nothing(string fault)
    {
        // Each payload breaks a later stage of reading. The last two are well packed: one holds a
        // record of another type, the other a name of equal letters, which packs small and exceeds
        // the limit only when unpacked.
        string payload = fault switch
        {
            "not Base64" => "@@@",
            "not gzip" => Convert.ToBase64String("plain"u8),
            "another type" => Upload(new Network.UserData()),
            _ => Upload(new PlayerData { Name = new string('x', RecordSerializer.MaxBytes) }),
        };
        // Read after the payload is built, since Upload makes a save of its own and only the load
        // is to be judged.
        int version = Account.savever;
        // The version 99 and the password "new" are readable, so either would turn up in the
        // account if it were taken over before the data had been read.
        server.Reply = $$"""{"code":1,"gamedata_savever":99,"gamedata_pwd":"new","gamedata_data":"{{payload}}"}""";

        Assert.Equal((false, null), run.Load<PlayerData>());
        Assert.Equal((version, "old"), (Account.savever, Account.savepwd));

        // Lets the client itself pack the record and takes the payload from the request. It
        // expects to find a single request, so it can be used once per test.
        string Upload<T>(T record) where T : notnull
        {
            run.Reply(answer => Client.SaveData(record, answer));
            var request = Assert.Single(server.Requests);
            // The save announces version 8, one above the account's 7, and the data travels in the
            // body and not in the query.
            Assert.Equal(("8", null), (request["gamedata_savever"], request["gamedata_data"]));
            return Uri.UnescapeDataString(request.Body["gamedata_data=".Length..]);
        }
    }

    [Fact]
    public void A_cached_ranking_page_answers_alone_and_is_refreshed_behind_the_callers_back()
    {
        server.Reply = Page(score: "5");
        Assert.Equal(5, Fetch(refreshTime: 60));
        server.Reply = Page(score: "6");
        // The items are evaluated from left to right, so the count includes whatever the Fetch
        // beside it sent.
        Assert.Equal((5, 1), (Fetch(refreshTime: 60), server.Requests.Count));
        // With a refresh time of 0 the caller still gets the held 5, but a second request goes
        // out, and its 6 is what the next Fetch finds.
        Assert.Equal((5, 2), (Fetch(refreshTime: 0), server.Requests.Count));
        Assert.Equal(6, Fetch(refreshTime: 60));
        Assert.True(File.Exists(Path.Combine(Host.Current.DataFolder, "1s0c100cnUSctg0")));

        Assert.True(Client.ClearTempRankData(1, "US"));
        // A score that is no number makes the page unreadable; with the held page cleared there is
        // nothing to answer with, and nothing new may be held.
        server.Reply = Page(score: "many");
        Assert.Equal(ErrorCode.NoNetwork, run.Error(answer => Client.GetPMCache(60, 1, "US", "", answer)));
        Assert.Null(Client.GetTempRankData(1, "US"));

        static string Page(string score) => $$"""{"code":1,"list":[{"pm_sid":"a","pm_ceng":"{{score}}"}]}""";

        long? Fetch(int refreshTime)
        {
            run.Reply(answer => Client.GetPMCache(refreshTime, 1, "US", "", answer));
            return Client.GetTempRankData(1, "US")?.rankList?.Single().ceng;
        }
    }

    [Fact]
    public void A_gift_codes_answer_to_another_request_is_refused()
    {
        // The code 1 alone is not enough: the cid must also fit the request.
        server.Reply = """{"code":1,"cid":5}""";
        Assert.Equal(ErrorCode.Fail, run.Error(answer => Client.LibaoCard("CODE", answer)));
    }
}

/*
 * Exercises the client's services end to end, with LocalRun providing the client's run and the
 * server. Calls go through Run, whose Reply, Error, Answer and Load wait for the callback, and
 * tests that need an account begin with Enter, which goes through registration, login, server list
 * and server entry. KillAndRestart in the middle of a test separates what is held in memory from
 * what was kept. Client and Run are looked up at each use, so no test holds on to an instance from
 * before a restart.
 */
using System.Text.Json.Nodes;
using Ramvolt.Driver;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;
using VelmoraFW = Ramvolt.Publisher.VelmoraFW;

namespace Ramvolt.Game.Tests.Publisher;

/// <summary>The framework's services against the local server, over real HTTP.</summary>
public sealed class LocalServicesTests : IDisposable
{
    /// <summary>
    /// The ampersand and the space both have a meaning in a form, so each login with it also tests
    /// the escaping.
    /// </summary>
    const string Password = "p&ss word";

    readonly LocalRun local = new();

    static Network Client => Network.instance;

    PublisherRun Run => local.Run;

    public void Dispose() => local.Dispose();

    [Fact]
    public void A_save_comes_back_after_a_restart_without_its_password_and_a_stale_secret_is_refused()
    {
        Enter("ada");
        // Success with no record means that nothing has been saved yet; a failed load gives false
        // and null, as at the end of this test.
        Assert.Equal((true, null), Run.Load<PlayerData>());
        var record = new PlayerData { CoinNum = 77, Name = "Ada 号", UserName = "ada", Password = Password };
        Assert.Equal(1, Run.Reply(answer => Client.SaveData(record, answer)).Code);
        // The password is left out of the upload only; the caller's own record must keep it.
        Assert.Equal(Password, record.Password);
        string stale = Client.userdata.secret;

        local.KillAndRestart();
        // A wrong password is still an answered request, so Reply passes and the refusal is found
        // in the code.
        Assert.Equal(-1, Run.Reply(answer => Client.Login("ada", "guess", answer)).Code);
        Assert.Equal("", Client.userdata.username);
        Enter("ada");
        var loaded = Run.Load<PlayerData>().Record;
        Assert.Equal((77, "Ada 号", "ada", ""), (loaded?.CoinNum, loaded?.Name, loaded?.UserName, loaded?.Password));
        Assert.Equal(1, Client.userdata.savever);

        // The secret of the first session is put back after the second login has replaced it, and
        // both saving and loading must then be refused.
        Client.userdata.secret = stale;
        Assert.Equal(ErrorCode.Resubmit, Run.Error(answer => Client.SaveData(new PlayerData(), answer)));
        Assert.Equal((false, null), Run.Load<PlayerData>());
    }

    [Fact]
    public void A_guests_account_record_reaches_the_cloud_with_no_secret_in_it_and_only_on_its_own_server()
    {
        // The password serves as the name too, so either field would give it away if it reached
        // the cloud.
        Enter(Password);
        Run.Load<Network.UserData>();
        Run.Reply(answer => Client.SaveData(Client.userdata, answer));

        var saved = Assert.IsType<Network.UserData>(Run.Load<Network.UserData>().Record);
        Assert.Equal(Client.userdata.uid, saved.uid);
        Assert.All([saved.username, saved.pwd, saved.secret, saved.savepwd], Assert.Empty);

        // Records belong to a server as well as to an account: on s4 the same account finds
        // nothing, which is no failure.
        Run.Reply(answer => Client.Login_Server("s4", answer));
        Assert.Equal((true, null), Run.Load<Network.UserData>());
    }

    [Fact]
    public void Two_accounts_rank_against_each_other_under_nicknames_of_their_own()
    {
        var time = Run.Reply(Client.GetServerTime);
        // The two calls are equal, but only the first reports the reset of the week.
        Assert.Equal((true, false), ((bool?)time["isWeekReset"], (bool?)Run.Reply(Client.GetServerTime)["isWeekReset"]));
        Enter("ada");
        Run.Reply(answer => Client.SetNickname("Ada", answer));
        Run.Reply(answer => Client.UploadPM(1, 50, Client.week_end, answer));
        Enter("bob");
        Assert.Equal(ErrorCode.Exists, Run.Error(answer => Client.SetNickname("Ada", answer)));
        Run.Reply(answer => Client.SetNickname("Bob", answer));
        Run.Reply(answer => Client.UploadPM(1, 20, Client.week_end, answer));

        // Two pages of one row each are fetched with the second page first, so the ranking has to
        // join them and put them in order by itself.
        Run.Reply(answer => Client.GetPMCache(60, 1, "", "", answer, count: 1, start: 1));
        Run.Reply(answer => Client.GetPMCache(60, 1, "", "", answer, count: 1, start: 0));
        Run.Reply(answer => Client.GetPMHist(1, Client.week_end, "", "", answer));
        Assert.All([Client.GetTempRankData(1), Client.GetTempRankDataHist(1)], ranking =>
        {
            Assert.Equal([(1, "Ada", 50), (2, "Bob", 20)], ranking?.rankList?.Select(row => (row.pm, row.nickname, row.ceng)));
            // Bob is the one logged in, and his 20 stands behind Ada's 50.
            Assert.Equal(2, ranking?.myRank?.pm);
        });
        var opponents = Run.Reply(answer => Client.GetMatch(1, 20, "US", "", answer)).Objects("list");
        // Bob's own row is not among the opponents.
        Assert.Equal("Ada", Assert.Single(opponents).Text("pm_nickname"));

        // The failed request also drops the ranking held from the successful one, so old rows
        // cannot be taken for those of last week.
        Assert.Equal(ErrorCode.Fail, Run.Error(answer => Client.GetPMHist(1, Client.week_end_last, "", "", answer)));
        Assert.Null(Client.GetTempRankDataHist(1));
    }

    [Fact]
    public void A_guild_is_founded_joined_written_to_helped_in_and_left()
    {
        Enter("ada");
        // The limit is the lowest level that may join, itself included: below, 9 is refused with
        // -4 and 10 is accepted.
        Assert.Equal(1, Code(answer => Client.GHCreate("Night Watch", 3, "hello", 0, "EN", limit: 10, answer)));
        var guild = Assert.Single(Fetch<List<GuildData>>(answer => Client.GetGHList("watch", "", answer)));
        Assert.Equal(("Night Watch", "hello", 3), (guild.name, guild.desc, guild.icon));
        string gid = $"{guild.id}";
        Assert.Equal(1, Code(answer => Client.GHSendMsg(gid, "Spare a life?", GuildMessageType.体力请求, 1, answer)));

        Enter("bob");
        string bob = Client.userdata.uid;
        Assert.Equal(-4, Code(answer => Client.GHApply(guild.id, level: 9, answer)));
        Assert.Equal(1, Code(answer => Client.GHApply(guild.id, level: 10, answer)));
        // Bob is a member by now, but not the founder, so he may not change the settings.
        Assert.Equal(-1, Code(answer => Client.GHSetting(1, "mine now", 0, "", 0, answer)));
        var messages = Fetch<List<GuildMessage>>(answer => Client.GHMsgList(gid, answer));
        // The oldest message comes first, which is why messages[0] below is Ada's request and not
        // the notice that Bob joined.
        Assert.Equal([GuildMessageType.体力请求, GuildMessageType.加入提示], messages.Select(message => message.type));
        Assert.Equal([bob], Fetch<GuildMessage>(answer => Client.GHSendHelp(messages[0].msgid, GuildHelpType.体力, answer)).sender);

        Enter("ada");
        var help = Assert.Single(Fetch<List<GuildHelp>>(answer => Client.GHHelpList(GuildHelpType.体力, answer)));
        Assert.Equal((bob, "Spare a life?"), (help.helper, help.msg));
        Assert.Equal(1, Code(answer => Client.GHHelpGet(help.helpid, answer)));
        Assert.Equal(1, Code(answer => Client.GHCommission(bob, 1, answer)));
        var ranking = Fetch<GuildPM>(answer => Client.GetGHPM("", answer));
        Assert.Equal((1, 2, 1), (ranking.myPaiming, ranking.myGuild?.memberCount, ranking.list.Single().score));

        // The founder's leaving does not dissolve the guild; Bob remains as its only player.
        Assert.Equal(1, Code(answer => Client.GHExit(answer)));
        Assert.Equal(bob, Fetch<GuildData>(answer => Client.GetGHInfo(guild.id, answer)).players.Single().uid);

        // The guild services report a number where others report true or false, so Reply and Error
        // do not fit them.
        int Code(Action<Action<int, JsonObject?>> call) => Run.Answer(call).Result;

        // Looks at the payload alone and ignores the code; a missing payload or one of another
        // type fails the test.
        T Fetch<T>(Action<Action<int, T?>> call) where T : class => Assert.IsType<T>(Run.Answer(call).Payload);
    }

    [Fact]
    public void A_gift_code_works_once()
    {
        Assert.Equal("1002_100", Run.Reply(answer => Client.LibaoCard("GEMS100", answer)).Text("reward"));
        // A spent code and an unknown one are told apart by their errors.
        Assert.Equal(ErrorCode.Ban, Run.Error(answer => Client.LibaoCard("GEMS100", answer)));
        Assert.Equal(ErrorCode.NotExist, Run.Error(answer => Client.LibaoCard("GEMS999", answer)));
    }

    [Fact]
    public void A_level_is_stored_whatever_its_extra_fields_are_called()
    {
        // These names sort differently by character code (Zone, id2, id_old) than by the rules of
        // a language, where Zone comes last. Forms are sorted before they are signed, so client
        // and server have to agree on the order.
        var extra = new Dictionary<string, string> { ["Zone"] = "z", ["id_old"] = "a", ["id2"] = "b" };
        Run.Reply(answer => Client.SaveLevel("7", "#..# + 100%", extra, answer));
        Assert.Equal("#..# + 100%", Run.Reply(answer => Client.LoadLevel("7", answer)).Text("ldata"));
    }

    [Fact]
    public void A_remote_table_comes_from_its_cache_when_the_server_has_nothing_newer()
    {
        const string Table = "lumaweavev101";
        var fetched = Run.Reply(answer => Client.GetExcel(Table, answer));
        // Fetching alone has filled the cache, before SaveCache is called here.
        Assert.True(JsonNode.DeepEquals(fetched, Client.GetCacheData(Table)));

        // Marked, so that the cached copy can be told from a fresh one.
        fetched["mark"] = "cached";
        Client.SaveCache(Table, fetched);
        local.KillAndRestart();
        // A fresh table has no mark, so finding it proves that the kept copy survived the restart
        // and was used.
        Assert.Equal("cached", Run.Reply(answer => Client.GetExcel(Table, answer)).TextOrNull("mark"));
    }

    [Fact]
    public void Level_data_and_a_window_of_configs_are_held_for_when_the_server_is_gone()
    {
        Assert.Equal(Enumerable.Range(1, 30), Window(start: 1, limit: 30));
        // The answer reaches two levels further back than asked: 28 to 33 are wanted and 26 to 33
        // come. In the first window there is nothing before level 1 to add.
        Assert.Equal(Enumerable.Range(26, 8), Window(start: 28, limit: 6));
        local.KillAndRestart();
        Assert.Equal(Enumerable.Range(28, 4), Window(start: 30, limit: 2));
        // Only the latest window is held. Level 27 came with the second window but is not in the
        // third, which runs from 28 to 31.
        Assert.Equal((70, null), (Client.GetLevelByNum("easy", 30)?.Int("enemies"), Client.GetLevelByNum("easy", 27)));

        Run.Reply(answer => Client.GetLevelData("leveldata", 300, answer));
        local.Services.Server.Stop();
        // The server has stopped, so this reply can only come from the data kept by the call
        // before.
        Assert.Equal(50, Run.Reply(answer => Client.GetLevelData("leveldata", 300, answer)).Array("data").Count);

        IEnumerable<int> Window(int start, int limit) => Run
            .Reply(answer => Client.GetLevelConfig("easy", start, limit, 0, answer))
            .Objects("list").Select(level => level.Int("levelnum"));
    }

    [Fact]
    public void The_server_takes_the_reports_and_lists_that_no_scene_asks_for()
    {
        // Made with no entries and before any account has entered; it answers false without a
        // payload.
        Assert.Equal((false, null), Run.Answer<bool, JsonObject?>(answer => Client.UploadLog([], answer)));
        Enter("ada");
        Assert.True(Run.Answer<bool, JsonObject?>(answer => Client.UploadLog([new("tap", 5)], answer)).Result);
        Run.Reply(answer => Client.Feedback("ad", "More maps!", answer));
        Assert.Equal((true, 0), Run.Answer<bool, int>(answer => Client.CheckVersion(1, answer)));
        Assert.Equal(50, Run.Reply(Client.GetLevelConfig).Array("list").Count);
        // An unknown activity is no error: the request succeeds and the text says that there is
        // nothing new.
        Assert.Equal("没有新的活动数据", Run.Reply(answer => Client.GetHuodongById(99, answer)).Text("info"));
    }

    [Fact]
    public void A_download_that_is_cut_in_the_middle_resumes_to_the_same_bytes()
    {
        string url = VelmoraFW.Config.staticUrl + "sample.bin";
        string whole = Path.Combine(Host.Current.DataFolder, "whole"), cut = Path.Combine(Host.Current.DataFolder, "cut");
        Download(whole, seconds: 3);
        long reached = Download(cut, seconds: 1)[^1];
        // Guards the test itself: had the file been complete or not begun after one second, there
        // would be nothing to resume.
        Assert.InRange(reached, 1, new FileInfo(whole).Length - 1);

        local.KillAndRestart();
        // The first report already lies beyond the point reached before the restart, so the held
        // bytes were counted and not fetched again.
        Assert.True(Download(cut, seconds: 3)[0] > reached);
        Assert.True(File.ReadAllBytes(whole).AsSpan().SequenceEqual(File.ReadAllBytes(cut)));

        List<long> Download(string path, float seconds) =>
            Run.Answers<long>(report => Client.DownloadFile(url, path, (held, _) => report(held)), seconds);
    }

    [Fact]
    public void The_first_login_from_the_players_record_registers_it_and_uploads_it()
    {
        (DataMgr.playerData.UserName, DataMgr.playerData.Password) = ("ada", Password);
        var canvas = new Canvas();
        // Enter is not called here, so both the registration and the login must come from
        // UIManager, with the name and password in the player's record.
        new UIManager { Canvas = canvas, canvasList = [], Overlay = canvas }.Login(callback: null);
        Run.World.Run(0.5f);

        var saved = Run.Load<PlayerData>().Record;
        // Both values are set by the first login, so finding them in the cloud shows that the
        // record was uploaded after it was changed.
        Assert.Equal((PublisherRun.Now, false), (saved?.setUpTime, saved?.isFirstLogin));
    }

    void Enter(string name)
    {
        // The code is not checked, so that Enter also works for a name that is already registered,
        // as after a restart.
        Run.Reply(answer => Client.Register(name, Password, answer));
        Assert.Equal(1, Run.Reply(answer => Client.Login(name, Password, answer)).Code);
        // The list must come before the server login, which takes the server's data from it.
        Run.Reply(Client.GetServerList);
        Run.Reply(answer => Client.Login_Server("", answer));
    }
}

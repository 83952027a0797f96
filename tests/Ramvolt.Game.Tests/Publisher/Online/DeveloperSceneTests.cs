/*
 * Plays the developer scenes through their buttons, text fields and shown text. Most tests start a
 * whole game with GameDriver; the two that need a fixed reply put the scene's component into the
 * world of a ScriptedPublisher run instead. Both ways work on the same static Network.instance, so
 * a test can read or set the account directly beside what the screen shows.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Core;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests.Publisher;

public sealed class DeveloperSceneTests
{
    static Network.UserData Account => Network.instance.userdata;

    [Fact]
    public void Every_service_button_gets_its_answer_and_no_secret_is_shown_or_logged()
    {
        // The order of the steps is part of the test. btnlogser is refused before serlistBtn has
        // fetched the list and lands on s2 after it, btnuploadpm is refused until btnGetTime has
        // run, and the second btnNickname gives another result than the first.
        using var game = Open(nameof(NetworkTest));
        game.Type("userField", "ada").Type("pwdField", "hunter2").Type("inNickname", "Ada").Type("inLibaoCard", "TICKETS");
        (string Button, string Shown)[] steps =
        [
            ("btnlogser", "请先获取服务器列表"), ("loginBtn", "注册并登陆成功"), ("serlistBtn", "Server 2"), ("btnlogser", "on server s2"),
            ("btnNickname", "创角成功"), ("btnNickname", "gamedata_data"), ("btnuploadpm", "请先获取服务器时间"),
            ("btnGetTime", "systime"), ("btnuploadpm", """{"code":1}"""), ("btngetpm", "\"pm_type\":20000"),
            ("btnGetMail", "Thank you"), ("btngethuodong", "Daily hunt"), ("btngetexcel", "Coins"), ("btngetlevel", "levelnum"),
            ("btnLibaoCard", "1003_3"), ("btndownloadab", "全部下载完毕"),
        ];
        foreach (var (button, shown) in steps)
            Assert.True(game.Click(button, settle: 0.2f).Shows(shown), $"{button} shows {game.Text("Log")}");
        Assert.NotNull(ABManager.LoadResource<string>("sample2"));
        Assert.Equal("market://details?id=com.and.ramvolt", game.Click("btnappstore").OpenedUrls.Single().OriginalString);

        // Gathered only after the steps, so that these are the values the logged-in session really
        // holds.
        string[] secrets = ["hunter2", Account.secret, Account.savepwd, Network.instance.token];
        Assert.All(secrets, secret => Assert.False(game.Log.Mentions(secret) || game.Shows(secret)));
        // Type adds to what a field already holds, so the password sent here is "hunter2!" and the
        // login is refused.
        Assert.True(game.Type("pwdField", "!").Click("loginBtn").Shows("密码不正确"));
        Assert.False(File.Exists(Path.Combine(game.Quit().DataFolder, "PlayerData")));
    }

    [Fact]
    public void A_paused_download_stands_still_and_goes_on_to_the_end()
    {
        using var game = Open(nameof(NetworkTest));
        string paused = game.Click("startBtn").Click("pauseBtn").Text("ProgressBar");
        Assert.Equal((paused, "继续下载"), (game.Run(3).Text("ProgressBar"), game.Text("pauseBtn")));
        // A value from 10% to 99% proves that the pause fell in the middle of the transfer; at 0%
        // or 100% standing still would prove nothing.
        Assert.Matches(@"^[1-9]\d%$", paused);
        Assert.Equal("100%", game.Click("pauseBtn").Run(2).Text("ProgressBar"));
    }

    [Fact]
    public void A_refused_save_is_not_logged_as_a_success()
    {
        // The one reply serves both requests: as an answer to the load it means that there is no
        // save, which leads on to a save, and that is then refused by the same code.
        var server = new ScriptedPublisher { Reply = """{"code":-1}""" };
        using var run = server.Start();
        Scene.Add(NetworkTestLayout.Build());
        (ServerConfig.cur_serverurl, Account.secret) = ("http://s2.test/", "secret");
        run.World.Step();
        run.Click(Scene.Single<NetworkTest>().btnNickname);
        run.Settle();
        Assert.Equal(["load3", "save4"], server.Requests.Select(request => request["act"]));
        // Comparing the last two entries catches a success message as well, since one logged after
        // the refusal would push the first of them out.
        Assert.Equal(["当前区服没有档案", server.Reply], run.World.Logged[^2..].Select(entry => entry.Message));
    }

    [Fact]
    public void The_guild_buttons_work_for_the_guest_and_bear_bad_input()
    {
        using var game = Open(nameof(NetworkGHTest)).Run(1);
        // "x" is no guild number, and the list is asked for before there is any guild; neither may
        // stop the steps that follow.
        game.Click("btngetghinfo").Type("txtGid", "x").Click("btnghapply").Click("btngetghlist");
        game.Type("txtGName", "Night Watch").Click("btnghcreate").Click("btngetghlist");
        Assert.Equal(("1", "test"), (game.Text("txtGid"), game.Text("txtDesc")));

        // The field held "test", so typing "ing" makes "testing", which is stored. The "?" typed
        // afterwards is overwritten when the guild's information is fetched again.
        game.Type("txtDesc", "ing").Click("btnghsetting").Type("txtDesc", "?").Click("btngetghinfo");
        Assert.Equal("testing", game.Text("txtDesc"));
        // Outside a guild the fetch no longer fills the field, so the typed "?" stays behind
        // "testing".
        game.Click("btnghexit").Type("txtDesc", "?").Click("btngetghinfo");
        Assert.Equal("testing?", game.Text("txtDesc"));
    }

    [Fact]
    public void The_guest_login_keeps_trying_until_it_is_on_its_server_and_is_the_same_player_next_time()
    {
        // LogIn expects the failure message after the restart too, so OnBoot has to take effect on
        // both boots.
        using var game = GameDriver.Start(options: new()
        {
            Scene = nameof(demoLogin),
            OnBoot = run => run.Publisher.Plugin.Script.LoginFails = true,
        });
        string player = LogIn();
        game.Restart();
        Assert.Equal(player, LogIn());
        Assert.False(game.Log.Mentions(Account.pwd) || game.Shows(Account.pwd));

        string LogIn()
        {
            // The login fails for the first half second. The flag is then cleared without pressing
            // anything, so only the scene's own repetition can bring the login about within the
            // next second.
            game.Run(0.5f).Current.Publisher.Plugin.Script.LoginFails = false;
            Assert.True(game.Shows("游客登录失败"));
            game.RunUntil(() => game.Shows("Load data..."), seconds: 1);
            Assert.StartsWith("s4", Account.uid);
            return Account.uid;
        }
    }

    [Fact]
    public void A_login_step_that_fails_at_once_is_repeated_until_it_succeeds()
    {
        // Without a "list" the step that fetches the servers fails, although the login part of the
        // same reply is good. Adding an empty list below is the only change that lets the repeated
        // step succeed.
        var server = new ScriptedPublisher { Reply = """{"code":1,"uid":1,"secret":"s"}""" };
        using var run = server.Start();
        var demo = new demoLogin();
        Scene.Add(new Node().With(demo));
        demo.SetServer();
        run.Settle();

        server.Reply = """{"code":1,"uid":1,"secret":"s","list":[]}""";
        run.Reply(Network.instance.GetServerList);
        // The uid joins the server code "s4" and the scripted uid 1.
        Assert.Equal("s41", Account.uid);
    }

    [Fact]
    public void The_wandering_button_keeps_moving_and_stays_on_the_screen()
    {
        using var game = Open(nameof(Test5));
        var places = Enumerable.Range(0, 30).Select(_ => game.Run(0.5f).Find<Button>("button").SceneBounds).ToList();
        Assert.Distinct(places);
        // With both opposite corners on the screen, the whole upright rectangle is.
        Assert.All(places, place => Assert.True(Canvas.Screen.Contains(place.Min) && Canvas.Screen.Contains(place.Max)));
    }

    static GameDriver Open(string scene) => GameDriver.Start(options: new() { Scene = scene });
}

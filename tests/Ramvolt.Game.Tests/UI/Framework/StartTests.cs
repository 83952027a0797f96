/*
 * Runs the whole game through GameDriver to check start, restart and loss of network. Each test
 * starts its own game, changes the clock, the save or the connection, and reads the result from
 * the screen and from static game data. Simulated time moves only when the driver runs, so waits
 * are exact.
 */
using System.Globalization;
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class StartTests
{
    /// <summary>
    /// Read anew each time, since a restart loads the record again.
    /// </summary>
    static PlayerData Player => DataMgr.playerData;

    [Fact]
    public void The_bar_fills_and_a_new_player_finds_his_purse_behind_it()
    {
        // Without this option Start would return only after loading, too late to see the bar.
        using var game = GameDriver.Start(options: new DriverOptions { WaitsForLoading = false });
        // The bar stays for about two and a half seconds after it is full: still there at 2.4,
        // gone at 2.6.
        game.RunUntil(() => game.Shows("100.00%")).Run(2.4f);
        Assert.True(game.IsShown(nameof(LoadingPanel)));

        game.Run(0.2f);
        Assert.False(game.IsShown(nameof(LoadingPanel)));
        Assert.Equal(["0", "30", "1"], [game.Text("CoinBtn"), game.Text("GemBtn"), game.Text("AdBtn")]);
    }

    [Fact]
    public void Only_the_first_start_draws_a_name_and_opens_the_starter_offer()
    {
        // The network name has to be in place before boot; it becomes the channel "skyflag", in
        // lower case and without the space.
        var options = new DriverOptions { OnBoot = run => run.Publisher.Plugin.Script.Network = "Sky Flag" };
        using var game = GameDriver.Start(options: options);
        var first = (Player.Name, Player.SETTime, Player.adid);
        Assert.Equal(48 * 3600, Player.SETTime - Player.setUpTime);
        Assert.NotEqual("", Player.adid);
        Assert.Equal(("skyflag", true), (DataMgr.chanel, DataMgr.IsJFC));

        // An hour passes while the game is dead, so an offer counted from the latest start would
        // show a later SETTime.
        game.Kill().Clock.Jump(TimeSpan.FromHours(1));
        game.Restart();
        Assert.Equal(first, (Player.Name, Player.SETTime, Player.adid));
        Assert.Equal(first.Name, VelmoraApp.userdata.nickname);
    }

    /// <summary>
    /// The launch is a single instant that falls on different calendar days in the two zones; each
    /// zone's limit is the start of its own day, and midnight itself is already outside.
    /// </summary>
    [Theory]
    [InlineData("2023-05-30T23:59+08:00", true)]
    [InlineData("2023-05-31T00:00+08:00", false)]
    [InlineData("2023-05-29T23:59-05:00", true)]
    [InlineData("2023-05-30T00:00-05:00", false)]
    public void Special_mode_ends_at_the_local_midnight_before_the_launch(string now, bool isSpecial)
    {
        var local = DateTimeOffset.Parse(now, CultureInfo.InvariantCulture);
        var zone = TimeZoneInfo.CreateCustomTimeZone("Here", local.Offset, null, null);
        // The clock gets UTC and the zone separately, so the game has to work out the local day
        // itself.
        using var game = GameDriver.Start(options: new DriverOptions { Now = local.ToUniversalTime(), TimeZone = zone });
        Assert.Equal(!isSpecial, DataMgr.showADS);
    }

    [Fact]
    public void Muted_sound_stays_muted_after_a_restart()
    {
        using var game = GameDriver.Start(save => save.isSoundMute = true);
        var audio = Scene.Single<AudioMgr>();
        // Sound and music have separate switches, and only the saved one may be off.
        Assert.Equal((true, false), (audio.isSoundMute, audio.isBGMMute));
    }

    [Fact]
    public void Losing_focus_offline_covers_what_is_open_until_the_network_is_back()
    {
        using var game = GameDriver.Start(Saves.Seasoned);
        UINotenoughPanel.Offer();
        game.Run(0.5f).LoseFocus();
        Assert.False(game.IsShown(nameof(UINoNetWork)));

        game.Online = false;
        // Focus is lost twice and Retry fails while offline, so the notice must still cover the
        // offer.
        game.LoseFocus().LoseFocus().Click("Retry");
        Assert.False(game.TryClick("UINotenoughPanel/No"));

        game.Online = true;
        // One Retry is enough after two losses, so the notice is not stacked twice, and the offer
        // beneath takes clicks again.
        game.Click("Retry").Click("UINotenoughPanel/No");
        Assert.True(game.IsShown(nameof(UIMainPanel)));
        Assert.False(game.IsShown(nameof(UINoNetWork)));
    }

    [Fact]
    public void A_level_waits_under_the_offline_notice_and_goes_on_when_the_network_is_back()
    {
        using var game = GameDriver.Start(level: 6);
        game.Click("Go").Run(3);
        var fight = (DataMgr.enemyKillCount, PlayerController.Instance.curHp);

        game.Online = false;
        // Forty seconds in which neither kills nor health may change show that the fight stands
        // still.
        game.LoseFocus().Run(40);
        Assert.Equal(fight, (DataMgr.enemyKillCount, PlayerController.Instance.curHp));

        game.Online = true;
        game.Click("Retry").Run(5);
        Assert.Equal(GameState.Playing, DataMgr.gameState);
        // The count has to rise again, since the Playing state alone would not prove that the
        // fight moves.
        Assert.True(DataMgr.enemyKillCount > fight.enemyKillCount);
    }
}

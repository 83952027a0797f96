/*
 * Checks the income that builds up while the player is away, and the rapid patrol that pays a
 * fixed five hours at once. The tests set the purse and the pending income, claim through the
 * panels and compare the labels with the player's data. Presses are repeated and the game is
 * killed after a claim, so a double payout or an unsaved one would show in the totals.
 */
using Ramvolt.Driver;
using Ramvolt.Game.UI;
using Ramvolt.LocalPublisher.Plugin;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class PatrolPanelTests : HudTest
{
    /// <summary>
    /// The purse that Saves.Seasoned starts with; the expected totals are built on it.
    /// </summary>
    const int Coins = 4280, Gems = 365;

    [Fact]
    public void A_claim_pays_the_whole_coins_and_gems_once_and_the_next_must_wait_ten_minutes()
    {
        using var game = GameDriver.Start(Saves.Seasoned);
        (Player.HangUpCoin, Player.HangUpGem) = (1234.9f, 7.99f);
        // The panel and the payout both drop the fractions: 1234.9 coins count as 1234 and 7.99
        // gems as 7.
        game.Click("Hang");
        Assert.Equal(["1234", "7", "240/h", "6/h"], Read(game, "EarnedCoin", "EarnedGem", "PerCoin", "PerGem"));
        Assert.Equal("Patrol income:12H00M00S", game.Text("PatrolTime"));

        game.Mash("UIHangupPanel/Claim", seconds: 3);
        Assert.Equal([$"{Coins + 1234}", $"{Gems + 7}"], Read(game, "UIMainPanel/Coin", "UIMainPanel/Gem"));
        // The countdown is already running, so only its start is compared: "09M5" accepts 9
        // minutes and 50 to 59 seconds.
        Assert.StartsWith("09M5", game.Text("UIHangupPanel/Claim"));
        Assert.StartsWith("Patrol income:00H00M0", game.Text("PatrolTime"));

        game.Kill().Restart().Click("Hang").Click("UIHangupPanel/Claim");
        Assert.Equal((Coins + 1234, Gems + 7), (Player.CoinNum, Player.DiomandNum));

        // One hour at the displayed rates adds 240 coins and 6 gems. It also ends the ten-minute
        // wait, during which the click above paid nothing.
        game.Clock.Jump(TimeSpan.FromHours(1));
        game.Run(1).Click("UIHangupPanel/Claim");
        Assert.Equal((Coins + 1234 + 240, Gems + 7 + 6), (Player.CoinNum, Player.DiomandNum));
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("AdNetwork", 1)]
    public void Only_a_player_who_came_by_an_ad_sees_one_after_a_claim(string? network, int ads)
    {
        var options = new DriverOptions { OnBoot = run => run.Publisher.Plugin.Script.Network = network };
        using var game = GameDriver.Start(Saves.Seasoned, options);
        game.Click("Hang").Click("UIHangupPanel/Claim", settle: 2.8f);
        Assert.Equal(ads, Screen.Find("AdCard").Count());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_rapid_patrol_pays_five_hours_once_by_ad_or_by_ticket(int tickets)
    {
        using var game = GameDriver.Start(10, save => (save.CoinNum, save.DiomandNum, save.AdNum) = (0, 0, tickets));
        game.Click("Hang").Click("AdHang");
        // Five hours at 240 coins and 6 gems an hour make 1200 and 30.
        Assert.Equal(["1200", "30", "Remain:3"], Read(game, "RapidCoin", "RapidGem", "FreeTime"));

        game.Mash("UIHangUpRapidPanel/Claim", seconds: Ad + 4);
        Assert.False(game.IsShown(nameof(UIHangUpRapidPanel)));
        Assert.Equal(["1200", "30", "remain:2"], Read(game, "UIMainPanel/Coin", "UIMainPanel/Gem", "AdTime"));

        game.Kill().Restart();
        Assert.Equal((1200, 30, 2), (Player.CoinNum, Player.DiomandNum, Player.HangUpADTime));
        // With a ticket in hand one is spent (5 becomes 4); with none the count stays at 0. The
        // ordinary patrol's pending coins must still be 1000, as a rapid claim does not empty
        // them.
        Assert.Equal((Math.Max(0, tickets - 1), 1000), (Player.AdNum, Player.HangUpCoin));
    }

    [Fact]
    public void An_abandoned_ad_costs_no_rapid_patrol_and_there_is_none_after_the_last()
    {
        // No tickets forces the way through an ad, and the counter of 1 leaves a single rapid
        // patrol.
        using var game = GameDriver.Start(10, save => (save.CoinNum, save.AdNum, save.HangUpADTime) = (0, 0, 1));
        var script = game.Current.Publisher.Plugin.Script;
        (script.Instant, script.Ads) = (true, AdOutcome.Abandoned);
        game.Click("Hang").Click("AdHang").Click("UIHangUpRapidPanel/Claim");
        Assert.Equal((0, 1), (Player.CoinNum, Player.HangUpADTime));

        script.Ads = AdOutcome.Rewarded;
        // The panel stayed open after the abandoned ad, so Claim can be pressed again directly.
        // The last click on AdHang must then open nothing, as the counter is at 0.
        game.Click("UIHangUpRapidPanel/Claim", settle: 2).Click("AdHang");
        Assert.Equal((1200, "remain:0"), (Player.CoinNum, game.Text("AdTime")));
        Assert.False(game.IsShown(nameof(UIHangUpRapidPanel)) || game.IsShown("AdHang/Badge"));
    }

    static string[] Read(GameDriver game, params string[] paths) => [.. paths.Select(game.Text)];
}

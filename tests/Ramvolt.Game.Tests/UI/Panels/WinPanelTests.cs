/*
 * Checks what the win panel pays out: the second of two quick presses must add nothing, the
 * pay-out must survive a kill and restart, and a skipped ad must pay nothing. Both tests start
 * from Win, which sets the won state by hand and opens the panel, and end in AssertPaid, which
 * compares the player's item counts with the level's rewards.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class WinPanelTests
{
    const int Won = 7;

    static IReadOnlyList<Reward> Extras => LevelConfig.For(Won).Rewards;

    [Theory]
    [InlineData("Claim", "Lose", 0, 2)]
    [InlineData("Claim", "Lose", 1, 2)]
    [InlineData("Lose", "Claim", 0, 1)]
    public void Only_the_first_of_two_quick_presses_pays_and_that_is_saved(string first, string second, int tickets, int times)
    {
        using var game = Win(tickets);
        Assert.Equal($"Level {Won}", game.Text("UIWinPanel/Level"));
        Assert.Equal(["Bomber 2", "SMG 2"],
            UIWinPanel.Instance.Obj.Where(tile => tile.ActiveSelf).Select(tile => $"{tile.Caption.Text} {tile.Tile.Count.Text}"));

        // The first click does not settle, so the second press follows before any frames are run
        // for the first.
        game.Click($"UIWinPanel/{first}", settle: 0).Click($"UIWinPanel/{second}").Run(5);
        Assert.Equal((false, GameState.UnStart), (game.IsShown(nameof(UIWinPanel)), DataMgr.gameState));
        game.Kill().Restart();
        AssertPaid(times);
    }

    [Fact]
    public void A_skipped_ad_leaves_the_panel_open_and_pays_nothing()
    {
        using var game = Win(tickets: 0);
        game.Click("UIWinPanel/Claim").Click("AdCard/Skip");
        Assert.True(game.IsShown(nameof(UIWinPanel)));
        AssertPaid(times: 0);
    }

    static GameDriver Win(int tickets)
    {
        var game = GameDriver.Start(Won, save => save.AdNum = tickets);
        // As a win leaves it: the next level reached, and the won level's pay-out still to come.
        DataMgr.playerData.Level = Won + 1;
        DataMgr.gameState = GameState.Level_Win;
        UIWinPanel.Open(new LevelWon(Won));
        return game.Run(PlayerActions.Settling);
    }

    static void AssertPaid(int times)
    {
        // Keeps the level choice meaningful: with an empty reward list the check below would pass
        // whatever was paid.
        Assert.Contains(Extras, reward => reward.Item.WeaponId is not null);
        // Counts are totals, not gains, so the save must start with none of these items.
        Assert.All(Extras, reward => Assert.Equal(times * reward.Count, DataMgr.playerData.CountOf(reward.Item)));
    }
}

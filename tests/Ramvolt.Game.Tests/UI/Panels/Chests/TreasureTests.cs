/*
 * Checks that a treasure box pays into the player's stock as soon as it is set up, while its
 * contents and the Close button wait for the opening to play. One test feeds the panel directly
 * through InitNum, the other reaches it from the box on the map and crashes the game afterwards.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class TreasureTests : HudTest
{
    const string Panel = nameof(UITreasurePanel);

    /// <summary>
    /// The kind picks the prize: 0 gives turret pieces, 1 gun pieces and 2 gems. The 12 gems passed
    /// to InitNum count for kind 2 alone, and the 150 coins come with all three.
    /// </summary>
    [Theory]
    [InlineData(0, 2, ItemsType.Bomber, 2, "Coins 150 | Bomber pieces 2")]
    [InlineData(1, 6, ItemsType.MachineGun, 1, "Coins 150 | Machine  Gun piece 1")]
    [InlineData(2, 4, ItemsType.gem, 12, "Coins 150 | Gems 12")]
    public void A_box_grants_at_once_and_shows_its_contents_when_it_has_opened(
        int kind, int index, ItemsType prize, int count, string shown)
    {
        using var game = GameDriver.Start(save =>
        {
            Saves.Seasoned(save);
            StartingKit.GrantArms(save);
        });
        // This must be read before InitNum, which grants the prize straight away.
        int before = Player.CountOf(prize);
        UITreasurePanel.Open().InitNum(150, 12, kind, index, false);
        game.Step();

        // The seasoned save holds 4280 coins, and 150 more make 4430.
        Assert.Equal((before + count, 4430), (Player.CountOf(prize), Player.CoinNum));
        Assert.Equal(("4430", $"{Player.DiomandNum}"), (game.Text("UIMainPanel/Coin"), game.Text("UIMainPanel/Gem")));
        Assert.Equal(365 + (kind == 2 ? 12 : 0), Player.DiomandNum);
        Assert.False(game.IsShown(Panel + "/UI") || game.IsShown(Panel + "/Close"));

        game.RunUntil(() => game.IsShown(Panel + "/Close"), seconds: 7);
        // Hidden lines are left out, so the expected text also proves that no other prize line is
        // showing.
        Assert.Equal(shown, string.Join(" | ", new[] { "Coin", "GemUI", "BatteryUI" }.Where(line => game.IsShown($"{Panel}/{line}"))
            .Select(line => $"{game.Text($"{Panel}/{line}Name")} {game.Text($"{Panel}/{line}Num")}")));
        if (kind != 2)
            Assert.Equal(Pictures.Item(prize), UITreasurePanel.Instance.BatteryIcon.Sprite);
    }

    [Fact]
    public void The_map_s_box_keeps_its_coins_over_a_crash_and_collect_stays_hidden_until_the_next_box_has_opened()
    {
        using var game = GameDriver.Start(4, save => save.AdNum = 2).OpenRooms(3).PutGunnerAt(SpotOf<Treasure>());
        int coins = Player.CoinNum;
        game.Click("UIGetTreasurePanel/Get").RunUntil(() => game.IsShown(Panel + "/Close"), seconds: 7);
        game.Click(Panel + "/Close");
        Assert.False(game.IsShown(Panel));

        game.Kill().Restart();
        Assert.Equal(coins + UIGetTreasurePanel.CoinGet, Player.CoinNum);

        // A fresh box must not bring up Close early: three seconds in, it is still opening.
        UITreasurePanel.Open().InitNum(150, 10, 2, 0, false);
        game.Run(3);
        Assert.False(game.IsShown(Panel + "/Close"));
    }
}

/*
 * Drives the reward pass in a running game: how levels open rewards, how a claim is granted and
 * how the premium track is bought. A test starts at a chosen level, clicks nodes by name and
 * compares the widgets with the player's data. Killing and restarting the game then shows that the
 * result had already been saved.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Content;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class PassTests : HudTest
{
    /// <summary>
    /// One free reward opens per five levels, up to twenty: level 54 opens 10, and level 140 stays
    /// at 20. The bar spans the 19 gaps between them, so level 54 gives (10 - 1) / 19.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0)]
    [InlineData(5, 1, 0)]
    [InlineData(54, 10, 9 / 19f)]
    [InlineData(140, 20, 1)]
    public void A_free_reward_opens_at_its_level_and_the_bar_follows(int level, int open, float fill)
    {
        using var game = GameDriver.Start(level);
        game.Click("Pass");
        Assert.Equal((open, 40 - open), (Screen.Find("CanClick").Count(), Screen.Find("UIPassRewardPanel/Lock").Count()));
        Assert.Equal(fill, UIPassRewardPanel.Instance.Slider.FillAmount, precision: 4);
    }

    [Fact]
    public void A_reward_is_granted_as_pictured_once_and_stays_claimed()
    {
        // Level 20 opens four free rewards (20 / 5), and the two claims below leave 2.
        using var game = GameDriver.Start(20, save => (save.DiomandNum, save.Boom, save.Frozen) = (0, 0, 0));
        Assert.Equal("4", game.Text("PassNum"));
        game.Click("Pass").Mash("Free20", seconds: 1).Mash("Free5", seconds: 2.5f);
        Assert.False(game.TryClick("Free25") || game.TryClick("Premium5"));
        Assert.Equal(Pictures.Bomb, game.Find<ItemTile>("Free20").Icon.Sprite);
        Assert.Equal(("2", "40"), (game.Click("UIPassRewardPanel/Close").Text("PassNum"), game.Text("UIMainPanel/Gem")));

        game.Kill().Restart().Click("Pass");
        Assert.Equal((40, 1, 0, 1), (Player.DiomandNum, Player.Boom, Player.Frozen, Player.CountOf(ItemsType.Carbine)));
        Assert.Equal((true, false), (game.IsShown("Free20/Finish"), game.TryClick("Free20")));
        Assert.True(game.IsShown("Free10/CanClick"));
    }

    [Fact]
    public void The_premium_track_opens_with_one_purchase_and_not_with_a_cancelled_one()
    {
        using var game = GameDriver.Start(10, save => save.DiomandNum = 0);
        Assert.Equal("$9.99", game.Click("Pass").Text("Pay"));
        game.Click("Pay").Click("Cancel").Run(1);
        Assert.False(Player.IsRewardPro || game.TryClick("Premium5"));

        // The cancelled try may have left an order behind, so the later count is compared with
        // this one and not with zero.
        int abandoned = Player.orders.Count;
        game.Mash("UIPassRewardPanel/Pay", seconds: 2).Click("Buy").Click("Premium5");
        Assert.Equal(abandoned, Player.orders.Count);
        Assert.Equal((false, true, false), (game.IsShown("Pay"), game.IsShown("Pro"), game.TryClick("Premium15")));

        game.Kill().Restart().Click("Pass").Click("Premium10");
        Assert.Equal((200, 5, 2), (Player.DiomandNum, Player.CountOf(ItemsType.Gatling), Player.CountOf(ItemsType.Carbine)));
    }
}

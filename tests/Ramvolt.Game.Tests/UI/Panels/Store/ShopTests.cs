/*
 * Checks the shop: gem packs, chests, item offers, the coin trade, free gems and the offers that
 * leave the shelf. A test starts a game with a prepared save, buys through the shop or the store
 * dialog and compares the counters on screen with the player's data. Buttons are pressed
 * repeatedly to show that one purchase is granted once. The restarts show that it was saved.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class ShopTests : StoreTest
{
    const string Shop = nameof(UIShopPanel);

    [Fact]
    public void A_gem_pack_is_granted_once_however_often_it_is_pressed_and_not_at_all_when_cancelled()
    {
        using var game = Shopper().Click("Shop");
        game.Click($"{Shop}/Gem1").Click($"{Store}/Cancel", settle: 1);
        Assert.Equal(365, Player.DiomandNum);

        // However many presses there were, one payment brings one pack: 365 + 1000 = 1365.
        Pay(game.Mash($"{Shop}/Gem3", seconds: 1)).Run(1);
        Assert.Equal((1365, "1365"), (Player.DiomandNum, game.Text("UIMainPanel/Gem")));

        game.Kill().Restart();
        // No order is left open after the restart, not even the cancelled one.
        Assert.Equal((1365, 0), (Player.DiomandNum, Player.orders.Count));
    }

    [Fact]
    public void Bought_gems_burst_at_the_height_of_the_first_row_of_packs_before_they_fly()
    {
        using var game = Shopper().Click("UIMainPanel/GemBtn");
        // The two heights tell the first row of packs from the row of the pack that is bought.
        float firstRow = UIShopPanel.Instance.Gems[2].Position.Y, ownRow = UIShopPanel.Instance.Gems[5].Position.Y;
        // Stops a quarter of a second after the gems appear, while they are still bursting and
        // have not flown off.
        game.Click($"{Shop}/Gem6").Click($"{Store}/Buy", settle: 0).RunUntil(() => FlyingGems().Length > 0, seconds: 5).Run(0.25f);

        float[] heights = FlyingGems();
        Assert.Equal(10, heights.Length);
        Assert.All(heights, height => Assert.InRange(height, firstRow - 200, firstRow + 200));
        // Guards the check above: with the rows more than 400 apart, a burst at the height of the
        // bought pack could not pass for one at the first row.
        Assert.True(firstRow - ownRow > 400);

        static float[] FlyingGems()
        {
            List<float> heights = [];
            foreach (var node in UIManager.Instance.Overlay.Children)
            {
                // The overlay holds other nodes too, so only visible images of a gem are counted.
                if (node is Image { IsActive: true } icon && icon.Sprite == Pictures.Gem)
                    heights.Add(icon.Position.Y);
            }
            return [.. heights];
        }
    }

    [Theory]
    [InlineData("Aid1", true, "Weapon Chest")]
    [InlineData("Aid2", false, "Tower Chest")]
    public void Each_chest_button_opens_its_own_chest_over_the_shop(string button, bool isWeapon, string title)
    {
        using var game = Shopper().Click("Shop").Click($"{Shop}/{button}");
        Assert.True(game.IsShown(nameof(UIChestPanel)));
        Assert.Equal((isWeapon, title), (UIChestPanel.Instance.IsWeapon, game.Text($"{nameof(UIChestPanel)}/Tiltle")));
        Assert.True(game.IsShown(Shop));
    }

    [Theory]
    [InlineData("Offer", 2, 2, 2)]
    [InlineData("AdNum", 2, 0, 0)]
    [InlineData("Boom", 0, 0, 2)]
    [InlineData("Frozen", 0, 2, 0)]
    public void An_item_offer_brings_its_tickets_and_skills(string offer, int tickets, int freezes, int bombs)
    {
        // Bombs and freezes start at 0, so the final counts are what the offer brought.
        using var game = Shopper(save => (save.Frozen, save.Boom) = (0, 0)).Click("Shop");
        Pay(game.Click($"{Shop}/{offer}"));
        Assert.Equal($"{tickets}", game.Text("UIMainPanel/AD"));

        game.Kill().Restart();
        Assert.Equal((tickets, freezes, bombs), (Player.AdNum, Player.Frozen, Player.Boom));
    }

    /// <summary>
    /// The price is 50 gems, so 49 change nothing. The 768 coins are 640 and a fifth more: 640 *
    /// 1.2.
    /// </summary>
    [Theory]
    [InlineData(49, 49, 4280)]
    [InlineData(50, 0, 4280 + 768)]
    public void Fifty_gems_buy_the_coins_of_a_flying_gift_and_a_fifth_more(int gems, int gemsLeft, int coins)
    {
        using var game = Shopper(save => save.DiomandNum = gems).Click("Shop");
        var trade = game.Find<PriceButton>($"{Shop}/BuyCoin");
        Assert.Equal(("768", gems >= 50), (game.Text("BuyCoinNum"), trade.Face != Palette.Unavailable));

        game.Mash($"{Shop}/BuyCoin", seconds: 1.5f);
        Assert.Equal(($"{coins}", $"{gemsLeft}"), (game.Text("UIMainPanel/Coin"), game.Text("UIMainPanel/Gem")));
        // Neither purse can pay for another trade (49 or 0 gems), so the button is greyed in both
        // cases.
        Assert.Equal(Palette.Unavailable, trade.Face);
        game.Kill().Restart();
        Assert.Equal((coins, gemsLeft), (Player.CoinNum, Player.DiomandNum));
    }

    [Fact]
    public void Free_gems_come_once_per_cooldown_and_eleven_times_a_day()
    {
        // Ten of the day's eleven gifts are already used, so the next claim is the last.
        using var game = Shopper(save => (save.AdNum, save.DiomandNum, save.GemADTime, save.GemDay) = (5, 0, 10, 15));
        game.Click("Shop").Mash($"{Shop}/GemAD", seconds: 1.5f).Run(1);
        Assert.Equal((10, 4, 11), (Player.DiomandNum, Player.AdNum, Player.GemADTime));
        // The five-minute cooldown is already running, so only "00:04:5" is compared, without the
        // last digit.
        Assert.Equal((false, "00:04:5"), (game.IsShown($"{Shop}/GemAD"), game.Text("TimeGem")[..7]));

        // The cooldown is over but the day's gifts are used up, so this click must bring no gems
        // and cost no ticket.
        game.Clock.Jump(TimeSpan.FromSeconds(300));
        game.Run(2).Click($"{Shop}/GemAD");
        Assert.Equal((10, 4, false), (Player.DiomandNum, Player.AdNum, Saved.OpenGemTime));

        // A new day allows claims again: the gems rise from 10 to 20, a third ticket remains after
        // the second is spent, and the count restarts at 1.
        game.Clock.Jump(TimeSpan.FromDays(1));
        game.Run(1).Click($"{Shop}/GemAD");
        game.Kill().Restart();
        Assert.Equal((20, 3, 1), (Player.DiomandNum, Player.AdNum, Player.GemADTime));
    }

    [Theory]
    [InlineData("Shop", "Vipobj")]
    [InlineData("UIMainPanel/GemBtn", "GemSection")]
    [InlineData("UIMainPanel/AdBtn", "ItemSection")]
    [InlineData("UIMainPanel/CoinBtn", "CoinSection")]
    public void The_tab_opens_the_shop_at_its_offers_and_each_counter_at_its_own_shelf(string opener, string shelf)
    {
        using var game = Shopper().Click(opener);
        var view = UIShopPanel.Instance.Content.SceneBounds;
        var top = game.Find<Widget>(shelf).SceneBounds;
        // The shelf must lie wholly inside the view: its top is at least its own height above the
        // lower edge and at most one unit over the upper edge.
        Assert.InRange(top.Max.Y, view.Min.Y + top.Size.Y, view.Max.Y + 1);
        Assert.Equal(PanelNow.Shop, UIMainPanel.Instance.PanelNow);
    }

    [Theory]
    [InlineData(false, false, false, "Vipobj StarerObj NoadObj")]
    [InlineData(true, true, false, "StarerObj")]
    [InlineData(false, true, true, "Vipobj")]
    [InlineData(true, true, true, "")]
    public void An_offer_that_is_bought_or_over_leaves_the_shelf(bool isVip, bool noAds, bool isStarterOver, string shown)
    {
        const int StarterHours = 48;
        using var game = Shopper(save => (save.isVip, save.NoAd) = (isVip, noAds));
        // One hour past the 48 is enough to end the starter offer.
        if (isStarterOver)
            game.Clock.Jump(TimeSpan.FromHours(StarterHours + 1));
        game.Click("Shop");
        string[] offers = ["Vipobj", "StarerObj", "NoadObj"];
        // The names are joined in the order of this array, so the expected text must list them in
        // the same order.
        Assert.Equal(shown, string.Join(' ', offers.Where(offer => game.IsShown($"{Shop}/{offer}"))));
        // The heading goes with the last offer and stays while one is left.
        Assert.Equal((!isStarterOver, shown != ""), (Player.isStarer, game.IsShown($"{Shop}/OffersHeading")));
    }
}

/*
 * Checks the starter pack, the VIP pack and the removal of ads, from their panels to the saved
 * grant. A purchase goes through the store dialog, and the tests then compare the purse, the skin
 * or the gun with what the pack contains. Killing the game afterwards shows whether the grant was
 * saved. One test withholds the payment report and delivers it by hand, to show that a grant
 * depends on the product reported.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;
using Ramvolt.Game.UI;
using Ramvolt.LocalPublisher.Plugin;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class SpecialOfferTests : StoreTest
{
    static Weapon Gun => PlayerController.Instance.Weapon._weapon!;

    [Theory]
    [InlineData("Stater", "UIStarterPanel/Buy")]
    [InlineData("Shop", "UIShopPanel/Starter")]
    public void The_starter_pack_gives_its_coins_gems_tickets_and_skin_once(string opener, string buy)
    {
        using var game = Shopper();
        // The offer is pressed for a second but paid for once, so the contents must be added a
        // single time.
        Pay(game.Click(opener).Mash(buy, seconds: 1));
        Assert.Equal("Player5", SkinWorn);

        game.Kill().Restart();
        Assert.Equal((4280 + 25000, 365 + 600, 10), (Player.CoinNum, Player.DiomandNum, Player.AdNum));
        // The list counts from 0, so player 5 is entry 4. The pack also ends the ads and takes the
        // starter offer away.
        Assert.Equal((5, true, false, true), (Player.CurPlayerId, Player.playerInfos[4].IsUnlock, Player.isStarer, Player.NoAd));
        Assert.Equal("Player5", SkinWorn);
    }

    [Fact]
    public void After_the_starter_pack_its_panel_stays_with_the_new_purse_and_no_second_purchase()
    {
        using var game = Shopper();
        Pay(game.Click("Stater").Click("UIStarterPanel/Buy"));
        // The open panel shows the new purse at once: 4280 + 25000 coins and 365 + 600 gems.
        Assert.Equal(("29280", "965"), (game.Text("Coinnum"), game.Text("DioNum")));
        Assert.False(game.TryClick("UIStarterPanel/Buy"));

        game.Click("UIStarterPanel/Close");
        Assert.False(game.IsShown("Left/Stater"));
        game.Click("Equip").Click("BtnSkin");
        Assert.True(game.IsShown("Skin5/Now"));
    }

    [Fact]
    public void The_vip_pack_arms_its_gun_at_its_own_level_and_the_panel_then_says_so()
    {
        // The first gun is raised to level 30, so that its level would show if the new gun took it
        // over.
        using var game = Shopper(save => save.WeaponInfos[0].WeaponLv = 30);
        Pay(game.Click("Vip").Mash("UIVipPanel/Buy", seconds: 1));
        // Kept from before the restart: the same damage afterwards shows that the gun comes back
        // at the same strength.
        int damage = Gun.Damage;
        Assert.Equal((5, 4280 + 40000, 365 + 1000, 20), (GunInHand, Player.CoinNum, Player.DiomandNum, Player.AdNum));
        Assert.Equal((true, false, true), (game.IsShown("UIVipPanel/BuyText"), game.IsShown("UIVipPanel/Buy"), game.IsShown("UIVipPanel/ADObj")));
        Assert.Equal(("44280", "1365", "20"), (game.Text("UIMainPanel/Coin"), game.Text("UIMainPanel/Gem"), game.Text("UIMainPanel/AD")));

        game.Click("UIVipPanel/Close");
        Assert.Equal((false, true), (game.IsShown("Left/Vip"), game.IsShown("Left/Stater")));

        game.Kill().Restart();
        // Gun 5 is entry 4, as the list counts from 0.
        Assert.Equal((true, true, true), (Player.isVip, Player.NoAd, Player.WeaponInfos[4].IsUnLock));
        Assert.Equal((5, damage), (GunInHand, Gun.Damage));
    }

    [Fact]
    public void A_player_from_an_incentive_network_gets_the_vip_pack_but_not_its_end_of_ads()
    {
        // The network is set while the game boots, so it is known before the offers are shown.
        var fromIncentives = new DriverOptions { OnBoot = run => run.Publisher.Plugin.Script.Network = "Sky Flag" };
        using var game = Shopper(options: fromIncentives).Click("Vip");
        Assert.False(game.IsShown("UIVipPanel/ADObj"));

        Pay(game.Click("UIVipPanel/Buy"));
        // The pack gives its tickets and gun as usual, but leaves NoAd unset.
        Assert.Equal((true, false, 20, 5), (Player.isVip, Player.NoAd, Player.AdNum, GunInHand));
        game.Click("UIVipPanel/Close").Click("Shop");
        // The separate offer to remove ads is hidden as well, although NoAd is not set.
        Assert.Equal((false, false), (game.IsShown("UIShopPanel/Vipobj"), game.IsShown("UIShopPanel/NoadObj")));
    }

    [Fact]
    public void The_gem_button_of_an_offer_leads_to_the_gem_packs_and_the_tabs_lead_back()
    {
        using var game = Shopper().Click("Vip").Click("UIVipPanel/GemPro");
        Assert.Equal((false, PanelNow.Shop), (game.IsShown(nameof(UIVipPanel)), UIMainPanel.Instance.PanelNow));
        // An offset above 0 means that the shop opened scrolled down and not at its top.
        Assert.True(UIShopPanel.Instance.Content.Offset > 0);
        Assert.True(game.Click("Bottom/Home").IsShown("Go"));
    }

    [Fact]
    public void A_payment_reported_for_another_product_grants_nothing()
    {
        using var game = Shopper();
        // The payment goes through without a report, so the purchase stays pending until the test
        // sends one itself.
        game.Current.Publisher.Plugin.Script.Store = StoreOutcome.PaidButNeverReported;
        Pay(game.Click("Vip").Click("UIVipPanel/Buy"));

        // Another product is reported first. It must not grant the VIP pack, nor stop the right
        // report below from doing so.
        OnPayListener.instance!.onPayed("1", PricingTable.list[50001].itemAndID);
        game.Run(1);
        Assert.Equal((false, 0), (Player.isVip, Player.AdNum));

        OnPayListener.instance!.onPayed("1", PricingTable.list[Products.Vip].itemAndID);
        game.Run(1);
        Assert.Equal((true, 20), (Player.isVip, Player.AdNum));
    }

    [Fact]
    public void No_ads_bought_after_a_won_level_is_kept_even_if_the_game_dies_at_once()
    {
        using var game = Shopper(level: 8);
        game.Current.Publisher.Plugin.Script.Instant = true;
        Win(Play(game)).RunUntil(() => game.IsShown(nameof(UIRemoveadPanel)), seconds: 10);
        Assert.Equal(("$4.99", "40000 Coins"), (game.Text("UIRemoveadPanel/Noad"), game.Text("VipOffer/PackCoins")));

        // The kill comes a second after the click, so the grant must have been saved by then. The
        // same panel also offers the VIP pack, which must stay unbought.
        game.Click("UIRemoveadPanel/Noad", settle: 1);
        Assert.False(game.IsShown(nameof(UIRemoveadPanel)));
        game.Kill().Restart();
        Assert.Equal((true, false), (Player.NoAd, Player.isVip));
    }
}

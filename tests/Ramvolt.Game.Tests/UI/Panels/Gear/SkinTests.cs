/*
 * Covers skins from both sides: the wardrobe page, where they are bought and equipped, and the
 * offer that Go brings up before a level, where one can be bought or borrowed for an ad. Wardrobe
 * and OfferedTheSheriff open these two places. The tests follow the gems, the skin worn and the
 * game state, since leaving the offer may also start the level.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class SkinTests : GearTest
{
    const string Offer = nameof(UISkinTryPanel);

    [Fact]
    public void A_skin_is_paid_once_worn_and_its_bonus_stays_when_another_is_equipped()
    {
        using var game = Wardrobe(save => save.DiomandNum = 1000);
        // Totals lists the four summed bonuses in screen order; the last one counts downwards.
        Assert.Equal(["+0%", "+0%", "+0%", "-0%"], Totals);

        Mash(game.Click("Skin6"), "BtnUnlockSkin");
        Assert.Equal(("500", "Player6", "-3%"), (game.Text("Gem"), SkinWorn, game.Text("Bonus/UpNum")));

        // The second skin takes the other 500 gems, and going back to the first one is free.
        game.Click("Skin2").Click("BtnUnlockSkin").Click("Skin1").Click("BtnEquipSkin");
        Assert.Equal((true, false, false), (game.IsShown("Skin1/Now"), game.IsShown("Skin2/Now"), game.IsShown("BtnEquipSkin")));

        game.Restart().Click("Equip").Click("BtnSkin");
        Assert.Equal((0, "Player1"), (Player.DiomandNum, SkinWorn));
        // Skins 2 and 6 still add their 3% while the gunner wears skin 1.
        Assert.Equal(["+3%", "+0%", "+0%", "-3%"], Totals);
    }

    /// <summary>
    /// Skin 2 is one gem short of its price; skin 5 is sold for money, so even 9000 gems do not buy
    /// it.
    /// </summary>
    [Theory]
    [InlineData(2, 499, "500", PanelType.UINotenoughPanel)]
    [InlineData(5, 9000, "$6.99", PanelType.UIStarterPanel)]
    public void A_skin_that_gems_cannot_buy_leads_to_its_offer(int id, int gems, string price, PanelType offer)
    {
        using var game = Wardrobe(save => save.DiomandNum = gems).Click($"Skin{id}");
        Assert.Equal(price, game.Text("BtnUnlockSkin"));

        game.Click("BtnUnlockSkin");
        Assert.Equal((true, gems, "Player1"), (game.IsShown($"{offer}"), Player.DiomandNum, SkinWorn));
    }

    [Fact]
    public void Equip_pressed_for_an_owned_skin_does_not_put_on_a_locked_one()
    {
        using var game = Wardrobe(save => save.playerInfos[1].IsUnlock = true).Click("Skin2");
        // With no settling time, Equip is pressed while the page is still changing from the owned
        // skin to the locked one. Neither may be put on.
        game.Click("Skin4", settle: 0).Click("BtnEquipSkin");
        Assert.Equal(1, Player.CurPlayerId);
    }

    [Fact]
    public void A_skin_bought_before_a_level_is_saved_as_the_level_starts()
    {
        using var game = OfferedTheSheriff(gems: 500);
        Assert.Equal("+3% 500", Read(game, Offer, "UpNum Unlock"));

        // Mash alternates the two buttons, starting with Unlock. The purchase must win, and the
        // press on Try must not start an ad, which would pause the game.
        Mash(game, Offer + "/Unlock", Offer + "/Try");
        Assert.Equal((GameState.Playing, "0", false), (DataMgr.gameState, game.Text("Gem"), DataMgr.IsPause));

        game.Kill().Restart();
        Assert.Equal((0, "Player2", true), (Player.DiomandNum, SkinWorn, Player.playerInfos[1].IsUnlock));
    }

    [Fact]
    public void A_watched_ad_lends_the_skin_for_one_level()
    {
        // Neither a skipped ad nor a purchase one gem short may lend the skin or start the level.
        using var game = OfferedTheSheriff(gems: 499).Click(Offer + "/Try").Click("Skip");
        game.Click(Offer + "/Unlock").Click("No");
        Assert.Equal((GameState.UnStart, "Player1"), (DataMgr.gameState, SkinWorn));

        game.Click(Offer + "/Try", Ad);
        Assert.Equal((GameState.Playing, "Player2", 499), (DataMgr.gameState, SkinWorn, Player.DiomandNum));

        // The loan ends with the level: his own skin is back and the borrowed one is still locked.
        Win(game);
        Assert.Equal(("Player1", false), (SkinWorn, Player.playerInfos[1].IsUnlock));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(10, true)]
    public void Closing_the_offer_starts_the_level_from_level_ten_after_an_ad(int level, bool showsAd)
    {
        using var game = OfferedTheSheriff(gems: 500, level);
        // Close comes before the press on Unlock has settled, so the purchase is dropped and all
        // 500 gems remain.
        game.Click(Offer + "/Unlock", settle: 0).Click(Offer + "/Close");
        // IsPause stands for the running ad here; without one the level is already playing.
        Assert.Equal((showsAd, !showsAd), (DataMgr.IsPause, DataMgr.gameState == GameState.Playing));

        game.RunUntil(() => DataMgr.gameState == GameState.Playing, seconds: 10);
        Assert.Equal((500, "Player1"), (Player.DiomandNum, SkinWorn));
    }

    [Fact]
    public void Leaving_the_offer_for_the_shop_gives_Go_back()
    {
        using var game = OfferedTheSheriff(gems: 0).Click(Offer + "/Unlock").Click("More");
        Assert.Equal((false, GameState.UnStart), (game.IsShown(Offer), DataMgr.gameState));
        Assert.True(game.Click("Home").Click("Go").IsShown(Offer));
    }

    static IEnumerable<string> Totals => Screen.Find("Total").OfType<Label>().Select(label => label.Text);

    static GameDriver Wardrobe(Action<PlayerData> arrange) => Start(arrange).Click("Equip").Click("BtnSkin");

    static GameDriver OfferedTheSheriff(int gems, int level = 5) => Start(save =>
    {
        // Skins 2 and 5 stay locked, and the offer shows skin 2 at 500 gems.
        save.playerInfos.ForEach(skin => skin.IsUnlock = skin.id is not (2 or 5));
        save.DiomandNum = gems;
    }, level).Click("Go");
}

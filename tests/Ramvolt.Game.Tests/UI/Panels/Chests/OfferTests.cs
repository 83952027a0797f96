/*
 * Plays the money offers through to the save: the skill pack, the two halves of the big sale and
 * the piece bundles. A test puts known amounts in the save, opens the offer and answers the
 * StoreCard that a press on its buy button brings up. Kill and Restart then bring the player back
 * from what was saved, so the assertions after them show what was really kept. ShortOfPieces hands
 * the bundle tests a panel that is already open.
 */
using Ramvolt.Driver;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class OfferTests : GearTest
{
    [Fact]
    public void The_skill_pack_sells_once_for_a_mashed_button_and_its_gems_show_at_once()
    {
        // Zero stocks let the grant be read as plain totals: 350 gems, 2 Frozen and 2 Boom.
        using var game = Start(save => (save.DiomandNum, save.Frozen, save.Boom) = (0, 0, 0));
        long now = Network.GetCurTime();
        (Player.ISSkill, Player.SkillTime, Player.SkillTimeEnd) = (true, now, now + 1800);
        game.Run(1.1f).Click("Skill");
        Assert.Equal("$7.59 $1.99", Read(game, nameof(UIBuySkillPanel), "Last Now"));

        // A cancelled payment must leave the panel open, because the next step buys from it.
        game.Click("UIBuySkillPanel/Buy").Click("StoreCard/Cancel").Run(1);
        Assert.Equal((0, true), (Player.DiomandNum, game.IsShown(nameof(UIBuySkillPanel))));

        // A whole second of presses leads to one payment; a second grant would read 700.
        game.Mash("UIBuySkillPanel/Buy", seconds: 1).Click("StoreCard/Buy").Run(1);
        Assert.Equal(("350", false), (game.Text("UIMainPanel/Gem"), game.IsShown(nameof(UIBuySkillPanel))));

        game.Kill().Restart();
        Assert.Equal((350, 2, 2), (Player.DiomandNum, Player.Frozen, Player.Boom));
        Assert.Empty(Player.orders);
    }

    [Fact]
    public void The_big_sale_sells_the_current_offer_and_then_shows_the_other_with_twelve_hours_to_go()
    {
        using var game = Start(save => (save.CoinNum, save.DiomandNum, save.AdNum) = (0, 0, 0), level: 12);
        // The save above does not zero these two stocks, so the end compares against what they
        // were.
        var (frozen, boom, now) = (Player.Frozen, Player.Boom, Network.GetCurTime());
        (Player.IsOneGift, Player.GiftPayTime1, Player.GiftPayTime1End) = (true, now, now + 3725);
        game.Run(1.1f).Click("NoAD1");
        Assert.Equal((true, false), (game.IsShown("Noad1"), game.IsShown("Noad2")));
        // 3725 seconds are 1 h 2 min 5 s. A second or so has run since, so the last digit is left
        // open.
        Assert.StartsWith("End in:01H02M0", game.Text("AD1Text"));

        game.Click("UINoadPanel/Btn1").Click("StoreCard/Buy").Run(1);
        Assert.False(game.IsShown(nameof(UINoadPanel)));
        Assert.Equal("10000 500 30", Read(game, nameof(UIMainPanel), "Coin Gem AD"));

        game.Click("NoAD2");
        Assert.Equal((false, true), (game.IsShown("Noad1"), game.IsShown("Noad2")));
        // Twelve hours read 12H00M00S for a moment and 11H59M after it, so both hours must pass.
        Assert.Matches("^End in:1[12]H[0-5][0-9]M[0-5][0-9]S$", game.Text("AD2Text"));
        game.Click("UINoadPanel/Btn2").Click("StoreCard/Buy").Run(1);

        game.Kill().Restart();
        // The second half adds 8 to the first one's 30 AdNum and leaves coins and gems as they
        // were.
        Assert.Equal((10000, 500, 38), (Player.CoinNum, Player.DiomandNum, Player.AdNum));
        Assert.Equal((frozen + 10, boom + 10), (Player.Frozen, Player.Boom));
        Assert.True(Player.IsOneGift);
    }

    /// <summary>
    /// Read gives a dash for a hidden label. The first row is thus a two-word title, 5 pieces, 300
    /// gems, no Frozen, 2 Boom, no AdNum, no coins and the price.
    /// </summary>
    [Theory]
    [InlineData(true, "Rocketgun Boodle 5 300 - 2 - - $4.99")]
    [InlineData(false, "Gatling Boodle 10 300 - - 3 - $2.99")]
    public void A_bundle_shows_the_pieces_and_extras_that_it_sells(bool isWeapon, string shown)
    {
        using var game = ShortOfPieces(isWeapon);
        Assert.Equal(shown, Read(game, nameof(UIClipPayPanel), "Tiltle ClipNum GemNum FrozenNum BoomNum ADNum CoinNum PayNum"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bought_bundle_is_granted_once_and_the_panel_under_it_shows_the_new_stock(bool isWeapon)
    {
        using var game = ShortOfPieces(isWeapon);
        game.Mash("UIClipPayPanel/Pay", seconds: 1).Click("StoreCard/Buy").Run(1);
        Assert.False(game.IsShown(nameof(UIClipPayPanel)));
        Assert.Equal("300", game.Text("UIMainPanel/Gem"));
        if (isWeapon)
            Assert.Equal("5/3", game.Text("UIWeaponInfoPanel/Clipnum"));
        else
            Assert.StartsWith("10/", game.Text("UITowerSelectPanel/Loading"));

        game.Kill().Restart();
        var (pieces, extra) = isWeapon ? (Player.WeaponInfos[4].UpGradeNum, Player.Boom) : (Player.GuardBatteryInfos[0].UpGradeNum, Player.AdNum);
        Assert.Equal((isWeapon ? 5 : 10, isWeapon ? 2 : 3, 300), (pieces, extra, Player.DiomandNum));
    }

    [Fact]
    public void Closing_a_bundle_slides_it_away_and_sells_nothing()
    {
        using var game = ShortOfPieces(isWeapon: true);
        // A tenth of a second catches the panel while it is still sliding; half a second more sees
        // it gone.
        game.Click("UIClipPayPanel/Close", settle: 0.1f);
        Assert.True(game.IsShown(nameof(UIClipPayPanel)));
        game.Run(0.5f);
        Assert.Equal((false, true, 0), (game.IsShown(nameof(UIClipPayPanel)), game.IsShown(nameof(UIWeaponInfoPanel)), Player.DiomandNum));
    }

    /// <summary>The bundle that the Rocketgun's breakthrough or the Gatling's upgrade offers when pieces are short.</summary>
    static GameDriver ShortOfPieces(bool isWeapon)
    {
        var game = Start(save =>
        {
            (save.DiomandNum, save.AdNum, save.Boom) = (0, 0, 0);
            // Index 4 is the card Weapon5. With a breakthrough due and no pieces, pressing Break
            // brings up the bundle.
            var gun = save.WeaponInfos[4];
            (gun.IsUnLock, gun.WeaponLv, gun.IsBreak, gun.UpGradeNum) = (true, 20, true, 0);
            (save.GuardBatteryInfos[0].Level, save.GuardBatteryInfos[0].UpGradeNum) = (3, 0);
        });
        return isWeapon
            ? game.Click("Equip").Click("Weapon5").Click("UpGrade").Click("Break")
            : game.Click("Tower").Click("Tower1").Click("UpGrade");
    }
}

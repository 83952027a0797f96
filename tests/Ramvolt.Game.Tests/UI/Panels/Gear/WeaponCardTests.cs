/*
 * Covers the card that unfolds under a gun on the Equip page: BtnSelect for an owned gun,
 * BtnLockSelect for a locked one. The tests buy, equip and switch guns through it and check the
 * gems, the gun in hand and the reports sent. The later ones are about the card itself: which gun
 * it belongs to, when it folds and where it stands.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Core;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class WeaponCardTests : GearTest
{
    const string Unlock = "BtnLockSelect/UnLock";

    [Fact]
    public void An_unlocked_gun_is_paid_once_equipped_and_kept()
    {
        // 140 gems would pay the price of 70 twice, so a double charge would show as 0.
        using var game = Start(save => save.DiomandNum = 140).Click("Equip").Click("Weapon2");
        Mash(game, Unlock);
        Assert.Equal(("70", 2, false), (game.Text("Gem"), GunInHand, game.IsShown("Weapon2/Lock")));
        Assert.Single(Reports(game, "解锁武器 2"));
        // This report belongs to owning all the guns, as the test of the last gun shows, and must
        // not come with an earlier one.
        Assert.Empty(Reports(game, "tt-1"));

        game.Restart();
        Assert.Equal((70, 2), (Player.DiomandNum, GunInHand));

        game.Click("Equip").Click("Weapon1").Click("BtnSelect/Equip");
        Assert.Equal((1, false), (GunInHand, game.IsShown("BtnSelect/Equip")));
        Assert.Equal(1, Player.CurWeaponId);
    }

    [Fact]
    public void Gems_from_an_ad_turn_the_grey_price_white_on_purple_and_buy_the_last_gun()
    {
        using var game = Start(save =>
        {
            // Gun 7 is the one left to buy, and 690 gems are 10 short of its 700: just what one ad
            // pays.
            save.WeaponInfos.ForEach(gun => gun.IsUnLock = gun.Id != 7);
            save.DiomandNum = 690;
        });
        game.Click("Equip").Click("Weapon7");
        Assert.Equal((true, Palette.Unavailable), (IsRed(game, Unlock), Face(game, Unlock)));

        game.Click(Unlock).Click("GetAD", Ad);
        Assert.Equal((false, Palette.GemButton), (IsRed(game, Unlock), Face(game, Unlock)));
        // The ad pays gems and recolours the button; the gun still waits for a press of its own.
        Assert.False(Player.WeaponInfos[6].IsUnLock);

        game.Click(Unlock);
        Assert.Equal((0, 7, false), (Player.DiomandNum, GunInHand, game.IsShown(nameof(UIWeaponSelectPanel))));
        Assert.Single(Reports(game, "tt-1"));
    }

    /// <summary>
    /// Start puts the player at level 10, one below what gun 3 asks for. Gun 5 answers the press
    /// with the VIP panel instead.
    /// </summary>
    [Theory]
    [InlineData(3, "LV 11")]
    [InlineData(5, "Vip")]
    public void No_gems_buy_a_gun_before_its_level_or_the_vip_gun(int id, string terms)
    {
        using var game = Start().Click("Equip").Click($"Weapon{id}");
        Assert.Equal(terms, game.Text(Unlock));

        game.Click(Unlock);
        Assert.Equal((false, 365, 1), (Player.WeaponInfos[id - 1].IsUnLock, Player.DiomandNum, GunInHand));
        Assert.Equal(terms == "Vip", game.IsShown(nameof(PanelType.UIVipPanel)));
    }

    [Fact]
    public void A_press_meant_for_one_gun_does_not_unlock_the_next_card()
    {
        using var game = Start().Click("Equip").Click("Weapon2");
        // Weapon3 is pressed before the press on Unlock has settled. Unchanged gems show that
        // neither gun was sold.
        game.Click(Unlock, settle: 0).Click("Weapon3");
        Assert.Equal((false, 365), (Player.WeaponInfos[2].IsUnLock, Player.DiomandNum));
    }

    /// <summary>
    /// Gun 2 is equipped in both cases; while the guide is on, the page unfolds gun 1 instead, with
    /// an arrow.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void The_page_unfolds_the_equipped_gun_or_the_guide_until_a_press_elsewhere(bool isGuided, int unfolded)
    {
        using var game = Start(save => (save.WeaponInfos[1].IsUnLock, save.CurWeaponId) = (true, 2));
        Hud.IsWeaponUpgrade = isGuided;
        game.Click("Equip");
        var below = game.Find<Widget>($"Weapon{unfolded}").Position - game.Find<Widget>("BtnSelect").Position;
        Assert.Equal((new Vector3(0, 130, 0), isGuided), (below, game.IsShown("BtnSelect/Arrow")));

        // The page's title serves as a place outside the card: pressing it folds the card but
        // leaves the page open.
        game.ClickAt(game.Find<Widget>("WeaponName").Position.AsVector2());
        Assert.Equal((false, true), (game.IsShown("BtnSelect"), game.IsShown(nameof(UIBackpackPanel))));
    }

    /// <summary>The shelf of guns grows in a taller window, and its cards move down with it at once.</summary>
    [Theory]
    [InlineData(2, "BtnSelect", WeaponSelect.Drop)]
    [InlineData(3, "BtnLockSelect", WeaponLockSelect.Drop)]
    public void An_unfolded_card_stays_over_its_gun_when_the_window_is_made_taller(int gun, string card, float drop)
    {
        // Gun 2 is owned and gun 3 is not, so the two rows unfold the two sorts of card.
        using var game = Start(save => save.WeaponInfos[1].IsUnLock = true).Click("Equip").Click($"Weapon{gun}");
        var shelved = game.Find<Widget>($"Weapon{gun}");
        var before = shelved.Position;

        // The window draws its first frame at the new size before the world steps again.
        game.Current.World.FitWindow(new Vector2(Canvas.Width, Canvas.Height * 1.125f));
        // Without this check the next one could pass on a shelf that had not moved at all.
        Assert.NotEqual(before, shelved.Position);
        Assert.Equal(new Vector3(0, drop, 0), shelved.Position - game.Find<Widget>(card).Position);
    }
}

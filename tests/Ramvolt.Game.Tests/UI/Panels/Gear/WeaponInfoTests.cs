/*
 * Covers the page that raises a gun by levels for coins and, when IsBreak is set, by a
 * breakthrough for pieces and gems. Open reaches it through the equipped gun's card, so a test
 * that wants another gun makes that one current first. The tests compare prices, stars and values
 * on the page with the gun in hand and the save.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class WeaponInfoTests : GearTest
{
    const string Info = nameof(UIWeaponInfoPanel), Upgrade = Info + "/UpGrade";

    [Fact]
    public void The_carbine_costs_2700_coins_to_level_ten_and_then_a_piece_and_thirty_gems()
    {
        // The nine levels fit a price of 100 that grows by 50: 100 + 150 + ... + 500 = 2700. The
        // tenth step then asks for 550, as the label below shows.
        using var game = Open(save => (save.CoinNum, save.DiomandNum, save.WeaponInfos[0].UpGradeNum) = (2700, 30, 1));
        for (int i = 0; i < 9; i++)
            Mash(game, Upgrade);
        // At level ten a breakthrough is due, so the coin button is hidden and Break shows its
        // price in gems.
        Assert.Equal(("LV.10 1/1 30 -", "....."), (Read(game, Info, "Level Clipnum Break UpGrade"), Stars(game)));
        Assert.Equal("0", game.Text("Coin"));
        Assert.Equal(0.229f, PlayerController.Instance.Weapon._weapon?.fireCD ?? 0, 0.0001f);

        Mash(game, "Break");
        // The breakthrough spends the piece and the gems, turns one star silver and leaves the
        // level at 10.
        Assert.Equal(("LV.10 UPGRADE 10/20 550", "s...."), (Read(game, Info, "Level UpGradeText UpGrade"), Stars(game)));
        Assert.Equal(("0", true), (game.Text("Gem"), IsRed(game, Upgrade)));

        game.Click(Upgrade).Kill().Restart();
        var gun = Player.WeaponInfos[0];
        Assert.Equal((10, false, 0, 0, 0), (gun.WeaponLv, gun.IsBreak, gun.UpGradeNum, Player.CoinNum, Player.DiomandNum));
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(1, 29)]
    public void A_breakthrough_short_of_pieces_or_gems_takes_nothing(int pieces, int gems)
    {
        using var game = Open(save =>
        {
            var gun = save.WeaponInfos[0];
            (gun.WeaponLv, gun.IsBreak, gun.UpGradeNum, save.DiomandNum) = (10, true, pieces, gems);
        });
        // The price that falls short is the one shown in red.
        Assert.Equal((pieces < 1, gems < 30), (IsRed(game, "Clipnum"), IsRed(game, "Break")));

        game.Click("Break");
        Assert.Equal((true, pieces, gems), (Player.WeaponInfos[0].IsBreak, Player.WeaponInfos[0].UpGradeNum, Player.DiomandNum));
        Assert.True(game.IsShown(nameof(UIClipPayPanel)));
    }

    [Fact]
    public void Coins_that_go_during_the_press_buy_nothing()
    {
        using var game = Open(save => save.CoinNum = 100);
        // The press has not yet taken effect when a coin goes. The price has to be checked at the
        // moment of buying, or the level would be sold for 99.
        game.Click(Upgrade, settle: 0);
        Player.CoinNum = 99;
        game.Run(1);
        Assert.Equal((1, 99), (Player.WeaponInfos[0].WeaponLv, Player.CoinNum));
    }

    /// <summary>
    /// A finished breakthrough gives a star: silver up to the fifth, then gold over silver. Level
    /// 60 with its breakthrough due still shows five silver ones; once done, the first is gold. Gun
    /// 1 gains 10 attack a level, so level 100 has 20 + 99 x 10 = 1010. A null row checks the stars
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, ".....", "20 +10 4 +0.03 12 - 1 -")]
    [InlineData(3, 20, true, "s....", "188 +9 9.62 +0.09 9 - 1 1")]
    [InlineData(6, 5, false, ".....", "77 +13 10.31 +0.11 16 -6 1 -")]
    [InlineData(1, 60, true, "sssss", null)]
    [InlineData(1, 60, false, "Gssss", null)]
    [InlineData(1, 100, false, "GGGGG", "1010 - 10.64 - 12 - 5 -")]
    public void A_gun_shows_its_stars_and_what_the_next_level_changes(int id, int level, bool isDue, string stars, string? values)
    {
        using var game = Open(save =>
        {
            var gun = save.WeaponInfos[id - 1];
            (save.CurWeaponId, gun.IsUnLock, gun.WeaponLv, gun.IsBreak) = (id, true, level, isDue);
        });
        Assert.Equal(stars, Stars(game));
        if (values is not null)
            Assert.Equal(values, Read(game, Info, "Attack UpAttack Speed UpSpeed Range UpRange Target UpTarget"));
    }

    [Fact]
    public void The_last_level_ends_the_offers_for_that_gun_alone()
    {
        using var game = Open(save =>
        {
            // Gun 2 at level 50 is the one gun below 51. The report tt-2 therefore has to wait
            // until it is raised at the end.
            save.WeaponInfos.ForEach(gun => (gun.IsUnLock, gun.WeaponLv) = (true, 51));
            (save.WeaponInfos[0].WeaponLv, save.WeaponInfos[1].WeaponLv, save.CoinNum) = (99, 50, 20_000);
        });
        Mash(game, Upgrade);
        // The last level costs 5000 and is bought once, however often the button is pressed.
        Assert.Equal(("LV.100 - - MAX LEVEL", 15_000), (Read(game, Info, "Level UpGrade Break Maxed"), Saved.CoinNum));
        Assert.Empty(Reports(game, "tt-2"));

        game.Click(Info + "/Close");
        Assert.Equal(("LV.100", false), (game.Text("Weapon1/Level"), game.IsShown("Weapon1/UpArrow")));
        Assert.Equal("1010", game.Text("UIBackpackPanel/Attack"));
        Assert.NotNull(game.Find<ShowcaseView>("UIBackpackPanel").Sprite);

        game.Click("Weapon2").Click("BtnSelect/UpGrade").Click(Upgrade);
        Assert.Equal("Shotgun LV.51 -", Read(game, Info, "WeaponName Level Maxed"));
        Assert.Single(Reports(game, "tt-2"));
    }

    static GameDriver Open(Action<PlayerData> arrange) => Start(arrange).Click("Equip").Click("BtnSelect/UpGrade");

    /// <summary>
    /// Writes the row of stars as text: G for Icons.Star, s for the silver one and a dot for the
    /// rest.
    /// </summary>
    static string Stars(GameDriver game) => string.Concat(game.Find<StarRating>(Info).Children.ToArray().OfType<Image>()
        .Select(star => star.Sprite == Icons.Star ? 'G' : star.Sprite == Icons.SilverStar ? 's' : '.'));
}

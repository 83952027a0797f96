/*
 * Tests how a weapon upgrade is paid for at the station: with coins, with gems for a VIP, or with
 * an ad. AtTheStation changes the save before the game starts, opens the rooms and stands the
 * gunner at the station, so the buttons are built from the arranged state. The tests then read the
 * button texts or click and compare the saved levels and balances.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class UpgradeStationTests : HudTest
{
    /// <summary>
    /// Attack at 3 costs 80 and speed at 4 costs 120, so attack is free. Equal prices, a tenth ad
    /// today, level 3 or 80 coins in hand each bring back plain prices.
    /// </summary>
    [Theory]
    [InlineData(4, 9, 3, 4, 0, "FREE 120")]
    [InlineData(4, 9, 4, 3, 0, "120 FREE")]
    [InlineData(4, 9, 3, 3, 0, "80 80")]
    [InlineData(4, 10, 3, 4, 0, "80 120")]
    [InlineData(3, 0, 3, 4, 0, "80 120")]
    [InlineData(4, 0, 3, 4, 80, "80 120")]
    [InlineData(4, 0, 4, 500, 0, "FREE MAX")]
    public void Only_the_cheaper_is_offered_for_an_ad(int level, int adsToday, int attack, int rate, int coins, string buttons)
    {
        // The day is set along with the count so that the nine or ten ads count as today's.
        using var game = AtTheStation(level, save =>
        {
            (save.UpgradeDay, save.UpgradeADTime) = (Daily.Today, adsToday);
            (save.CurAttackLevel, save.CurWeaponSpeedLevel, save.CoinNum) = (attack, rate, coins);
        });
        Assert.Equal(buttons, $"{game.Text("Attackbtn")} {game.Text("Speedbtn")}");
    }

    [Fact]
    public void Coins_for_one_upgrade_do_not_buy_two()
    {
        using var game = AtTheStation(2, save => save.CoinNum = 10);
        // The second press follows before the first has settled, and ten coins cover only one
        // level. TryClick is used because that press may find nothing to hit.
        game.Click("Speedbtn", settle: 0).TryClick("Attackbtn");
        game.Run(1).Click("Attackbtn");
        Assert.Equal((1, 2, 0), (Saved.CurAttackLevel, Saved.CurWeaponSpeedLevel, Saved.CoinNum));
        Assert.Equal(("Level 2", "0"), (game.Text("SpeedbtnLv"), game.Text("Coin")));
        Assert.Single(Reports(game, "升级攻速 21"));
    }

    [Fact]
    public void A_vip_short_of_coins_pays_gems_until_they_run_out()
    {
        using var game = AtTheStation(6, save => (save.isVip, save.CoinNum, save.DiomandNum) = (true, 9, 2));
        game.Click("Attackbtn").Click("Attackbtn");
        // The first click takes one gem and leaves the nine coins alone. The second is refused, so
        // the last gem stays.
        Assert.Equal((2, 9, 1), (Saved.CurAttackLevel, Saved.CoinNum, Saved.DiomandNum));
        Assert.True(game.IsShown(nameof(UINotenoughPanel)));
    }

    [Fact]
    public void An_ad_buys_a_level_only_if_it_is_watched()
    {
        // With no ticket in the save, only the ad can pay. The skipped one grants nothing, so two
        // tries end at level 2.
        using var game = AtTheStation(4, save => (save.CurWeaponSpeedLevel, save.AdNum) = (4, 0));
        game.Click("Attackbtn").Click("Skip").Click("Attackbtn", Ad);
        Assert.Equal((2, 0, true), (Saved.CurAttackLevel, Saved.UpgradeADTime, Saved.OpenUpgradeTime));
    }

    static GameDriver AtTheStation(int level, Action<PlayerData> arrange) =>
        GameDriver.Start(level, arrange).OpenRooms(2).PutGunnerAt(SpotOf<WeaponUpgradeEnv>());
}

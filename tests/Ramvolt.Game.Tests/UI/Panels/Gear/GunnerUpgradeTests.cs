/*
 * Covers the station where the gunner buys health and speed levels with coins, gems or ads.
 * AtTheStation starts at level 17 and stands him on the station, which opens the panel; the tests
 * then press its two buttons and compare the labels, the live player and the save.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class GunnerUpgradeTests : GearTest
{
    const string Panel = nameof(UIPlayerUpgradePanel), Rows = "HpbtnLv Hpbtn SpeedbtnLv Speedbtn";

    [Fact]
    public void Coins_buy_a_level_once_and_none_that_is_still_locked()
    {
        // Health and speed each cost 300 for level 2, so 2000 falls to 1400. The second press on
        // health, now at MAX, takes nothing.
        using var game = AtTheStation(save => save.CoinNum = 2000);
        Mash(game, "Hpbtn").Click("Hpbtn").Click("Speedbtn");
        Assert.Equal(("Level 2 MAX Level 2 600", "1400"), (Read(game, Panel, Rows), game.Text("Coin")));
        Assert.Equal(4, PlayerController.Instance.curHp);
        Assert.Single(Reports(game, "升级血量 11"));

        game.Kill().Restart();
        Assert.Equal((4, 2, 1400), (PlayerController.Instance.maxHp, Player.CurSpeedlevel, Player.CoinNum));
    }

    [Fact]
    public void A_vip_short_of_coins_pays_a_gem_for_every_twenty()
    {
        // 299 coins are one short, so the whole 300 is paid as 300 / 20 = 15 gems and the coins
        // stay. The next level would take 600 / 20 = 30 gems, and 29 are left.
        using var game = AtTheStation(save => (save.isVip, save.CoinNum, save.DiomandNum) = (true, 299, 44));
        Mash(game, "Speedbtn").Click("Speedbtn");
        Assert.Equal((2, 299, 29), (Saved.CurSpeedlevel, Saved.CoinNum, Saved.DiomandNum));
        Assert.True(game.IsShown(nameof(UINotenoughPanel)));
        Assert.Single(Reports(game, "升级速度 21"));
    }

    [Fact]
    public void The_next_ad_comes_a_minute_after_the_last_and_the_eleventh_the_next_day()
    {
        using var game = AtTheStation(save => (save.CoinNum, save.CurSpeedlevel) = (0, 2));
        // Eight used ads leave two for today: health takes the ninth, speed the tenth.
        Player.UpgradeADTime = 8;
        Mash(game, "Hpbtn").Run(Ad);
        Assert.Equal("Level 2 MAX Level 2 600", Read(game, Panel, Rows));

        game.Run(55);
        Assert.Equal("600", game.Text("Speedbtn"));

        game.Run(7).Click("Speedbtn", Ad);
        Assert.Equal((2, 3, 10), (Saved.CurHplevel, Saved.CurSpeedlevel, Saved.UpgradeADTime));

        // Back at level 1 there is a level to sell again. The minute has passed, yet the price
        // stays because ten ads are used up.
        Player.CurSpeedlevel = 1;
        Assert.Equal("300", game.Run(62).Text("Speedbtn"));
        game.Clock.Jump(TimeSpan.FromDays(1));
        Assert.Equal("FREE", game.Run(1).Text("Speedbtn"));
    }

    static GameDriver AtTheStation(Action<PlayerData> arrange) =>
        Start(arrange, level: 17).OpenRooms(4).PutGunnerAt(SpotOf<PlayerUpgradeEnv>());
}

/*
 * Tests when the red dots say that a gun or a turret can be improved. The prices are read from the
 * config tables, and each case sits exactly at a price or one below it, so the tests hold when the
 * tables are rebalanced. RedDots gets a PlayerData built for the purpose, and no game is started.
 */
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;
using Ramvolt.Game.UI;

namespace Ramvolt.Game.Tests;

public class RedDotTests
{
    const int Plenty = int.MaxValue;

    [Fact]
    public void A_gun_is_judged_by_its_next_price_or_by_the_breakthrough_that_is_due()
    {
        // A gun at level 20 is priced by the row of level 21, but its breakthrough is read from
        // the row of level 20.
        int price = WeaponUpgradeConfig.For(1, 21).Coins;
        var (pieces, gems) = WeaponUpgradeConfig.For(1, 20).Breakthrough;

        Assert.True(Lights(new() { WeaponLv = 20, IsUnLock = true }, coins: price));
        Assert.False(Lights(new() { WeaponLv = 20, IsUnLock = true }, coins: price - 1));
        Assert.False(Lights(new() { WeaponLv = 20 }, coins: Plenty));
        // No coins are given here, so a due breakthrough depends on pieces and gems alone.
        Assert.True(Lights(new() { WeaponLv = 20, IsUnLock = true, IsBreak = true, UpGradeNum = pieces }, coins: 0, gems));
        Assert.False(Lights(new() { WeaponLv = 20, IsUnLock = true, IsBreak = true, UpGradeNum = pieces - 1 }, Plenty, gems));
        Assert.False(Lights(new() { WeaponLv = 20, IsUnLock = true, IsBreak = true, UpGradeNum = pieces }, Plenty, gems - 1));
        // At level 100 even unlimited coins and gems light nothing.
        Assert.False(Lights(new() { WeaponLv = 100, IsUnLock = true }, Plenty, Plenty));

        static bool Lights(WeaponInfo gun, int coins, int gems = 0)
        {
            // The id matches the gun whose prices were read above.
            gun.Id = 1;
            return RedDots.CanImproveAWeapon(new PlayerData { WeaponInfos = [gun], CoinNum = coins, DiomandNum = gems });
        }
    }

    [Theory]
    [InlineData(9, 0, true)]
    [InlineData(9, -1, false)]
    [InlineData(10, 1000, false)]
    public void A_turret_calls_for_attention_only_below_level_ten(int level, int spare, bool lights)
    {
        // The cost is that of the next level: a spare of 0 is just enough and -1 is one piece
        // short. At level 10 even 1000 to spare light nothing.
        int pieces = (int)GuardUpgradeConfig.For(2, level + 1).UpgradeCost + spare;
        var player = new PlayerData { GuardBatteryInfos = [new() { id = 2, Level = level, UpGradeNum = pieces }] };
        Assert.Equal(lights, RedDots.CanImproveATurret(player));
    }
}

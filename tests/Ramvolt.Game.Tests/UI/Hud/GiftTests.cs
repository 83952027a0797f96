/*
 * Checks the gifts that fly past on the home screen: what they pay, how often they come and when
 * they stop for the day. Two tests launch a gift by hand through Hud.Gifts, and the other two let
 * the game send its own and watch for it over time.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class GiftTests : HudTest
{
    /// <summary>
    /// In seconds: the time given to a launched gift before it is tapped.
    /// </summary>
    const float IntoView = 3;

    [Theory]
    [InlineData(ItemsType.coin)]
    [InlineData(ItemsType.Bomber)]
    [InlineData(ItemsType.Uzi)]
    public void A_gift_pays_once_however_often_it_is_tapped_and_is_saved(ItemsType item)
    {
        using var game = GameDriver.Start(6, save => save.AdNum = 5);
        // The item's own id picks the kind of gift: a turret, else a weapon, else coins.
        if (item.TurretId is { } turret)
            Hud.Gifts.Launch<TowerGift>().Init(turret, 2);
        else if (item.WeaponId is { } weapon)
            Hud.Gifts.Launch<WeaponGift>().Init(weapon, 2);
        else
            Hud.Gifts.Launch<CoinGift>().Init(IsCoin: true, 2);

        game.Run(IntoView).Click("Gift", settle: 0);
        // Tries another tap on each of 120 frames. TryClick is used because the gift may be gone,
        // and the result must stay at one payment of 2, one claim and one ticket of 5 spent.
        for (int frame = 0; frame < 120; frame++)
            game.Step().TryClick("Gift", settle: 0);
        Assert.Equal((2, 1, 4), (Saved.CountOf(item), Saved.GiftTime, Saved.AdNum));
        Assert.False(game.IsShown("Gift"));
    }

    [Fact]
    public void An_ad_that_outlasts_the_flight_still_pays()
    {
        using var game = GameDriver.Start(6, save => save.AdNum = 0);
        Hud.Gifts.Launch<CoinGift>().Init(IsCoin: true, 500);
        game.Run(IntoView).Click("Gift");
        // Takes the gift away while its ad is still playing, so the payment cannot depend on the
        // gift being there.
        Hud.Gifts.Recall();
        game.Run(Ad + 2);
        Assert.Equal((500, "500"), (Saved.CoinNum, game.Text("Coin")));
    }

    [Fact]
    public void Gifts_come_a_minute_apart_and_Go_sends_one_away()
    {
        using var game = GameDriver.Start(6);
        game.RunUntil(() => game.IsShown("Gift"), seconds: 6);
        // Counted from its first showing, the gift is there at 15.5 s and gone by 16.5 s. None
        // shows up to 74.5 s, and the next comes within 3 s of that.
        Assert.True(game.Run(15.5f).IsShown("Gift"));
        Assert.False(game.Run(1).TryRunUntil(() => game.IsShown("Gift"), seconds: 58));
        game.RunUntil(() => game.IsShown("Gift"), seconds: 3);
        Assert.False(Play(game).IsShown("Gift"));
    }

    [Fact]
    public void The_twentieth_claim_is_the_last_of_its_day()
    {
        using var game = GameDriver.Start(6, save => (save.GiftDay, save.GiftTime) = (Daily.Today, 20));
        // The first gift comes within 6 s when claims are left, so 7 s without one shows that the
        // limit holds.
        Assert.False(game.Run(7).IsShown("Gift"));
        game.Clock.Jump(TimeSpan.FromDays(1));
        Assert.True(game.Run(1).IsShown("Gift"));
    }
}

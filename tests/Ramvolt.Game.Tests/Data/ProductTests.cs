/*
 * Checks what each product and reward gives the player. The constructor starts a run on a scripted
 * publisher and fills the player's lists, and the tests then grant rewards directly or report a
 * payment through DataMgr.PayMes. Dispose ends the run.
 */
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;
using Ramvolt.Game.Tests.Publisher;

namespace Ramvolt.Game.Tests.Data;

public sealed class ProductTests : IDisposable
{
    readonly ScriptedPublisher plugin = new();
    readonly PublisherRun run;

    public ProductTests()
    {
        run = plugin.Start();
        // Weapon 5 alone starts locked, so a test can see a purchase open it.
        Player.WeaponInfos.AddRange(Enumerable.Range(1, 7).Select(id => new WeaponInfo { Id = id, IsUnLock = id != 5 }));
        Player.GuardBatteryInfos.AddRange(Enumerable.Range(1, 5).Select(id => new GuardBatteryInfo { id = id }));
        Player.playerInfos.AddRange(Enumerable.Range(1, 6).Select(id => new PlayerInfo { id = id }));
        // Stocks start at zero, so the tests can compare whole amounts instead of gains.
        Player.CoinNum = Player.DiomandNum = Player.AdNum = Player.Frozen = Player.Boom = 0;
    }

    /// <summary>
    /// Read anew at each use, so it follows DataMgr if the player data is replaced.
    /// </summary>
    static PlayerData Player => DataMgr.playerData;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Gem_packs_and_bundles_give_what_the_shops_tables_promise()
    {
        IPieceBundle[] bundles = [.. WeaponBooldle.list.Values, .. TowerBooldle.list.Values];
        Assert.All(bundles, bundle => Assert.Equivalent(bundle.Rewards, Products.ItemsOf((int)bundle.PricingId), strict: true));
        Assert.All(Enumerable.Range(50001, 6), id =>
            Assert.Equal([new Reward(ItemsType.gem, (int)PricingTable.list[id].Rewards)], Products.ItemsOf(id)));
    }

    [Fact]
    public void Each_item_goes_to_its_own_stock_and_none_overflows()
    {
        Player.Grant(Reward.ParseList("1001_1,1002_2,1003_3,4001_4,4002_5,2005_6,3001_7"));
        // One coin is already there, so a plain sum would wrap round to a negative number; the
        // stock must stop at int.MaxValue.
        Player.Grant(ItemsType.coin, int.MaxValue);
        Assert.Equal((int.MaxValue, 2, 3, 4, 5), (Player.CoinNum, Player.DiomandNum, Player.AdNum, Player.Frozen, Player.Boom));
        // Item 2005 goes to the battery with id 5, at index 4, and item 3001 to the weapon with id
        // 1, at index 0.
        Assert.Equal((6, 7), (Player.GuardBatteryInfos[4].UpGradeNum, Player.WeaponInfos[0].UpGradeNum));
    }

    [Fact]
    public void Each_gift_opens_its_own_twelve_hours()
    {
        const long Now = PublisherRun.Now;
        DataMgr.PayMes("50008");
        // 43200 s are twelve hours. IsOneGift tells which gift was paid last: true after 50008,
        // false after 50009.
        Assert.Equal((Now, Now + 43200, true), (Player.GiftPayTime1, Player.GiftPayTime1End, Player.IsOneGift));
        DataMgr.PayMes("50009");
        Assert.Equal((Now, Now + 43200, false), (Player.GiftPayTime2, Player.GiftPayTime2End, Player.IsOneGift));
    }

    [Fact]
    public void The_starter_pack_ends_its_offer_and_puts_on_the_paid_skin()
    {
        (Player.isStarer, Player.CurPlayerId) = (true, 2);
        DataMgr.PayMes("52000");
        Assert.Equal((false, true), (Player.isStarer, Player.NoAd));
        Assert.Equal((10, 25000, 600), (Player.AdNum, Player.CoinNum, Player.DiomandNum));
        // The player wore skin 2; now skin 5 is worn, and Single fails if any other skin was
        // unlocked as well.
        Assert.Equal((5, 5), (Player.CurPlayerId, Player.playerInfos.Single(skin => skin.IsUnlock).id));
    }

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void A_vip_from_an_incentive_network_keeps_his_ads_and_reports_a_full_arsenal(bool isJFC, bool ownsRest, bool reports)
    {
        (DataMgr.IsJFC, Player.WeaponInfos[6].IsUnLock) = (isJFC, ownsRest);
        DataMgr.PayMes("53000");
        Assert.Equal((true, !isJFC, true), (Player.isVip, Player.NoAd, Player.WeaponInfos[4].IsUnLock));
        Assert.Equal((20, 40000, 1000), (Player.AdNum, Player.CoinNum, Player.DiomandNum));
        // The pattern matches only if this event is the one call the plugin received.
        Assert.Equal(reports, plugin.Calls is [("Event", ["LEVEL", "tt-1", "PASS"])]);
    }
}

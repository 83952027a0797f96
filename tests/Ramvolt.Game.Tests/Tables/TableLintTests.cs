/*
 * Checks the shipped tables against each other and against the rules that lookups and draws rely
 * on. Most tests walk whole tables: cells must parse, names must resolve, weights must add up and
 * keys must run without gaps. The last two compare fixed totals and single delicate cells, so a
 * deliberate change to those values has to be made here as well.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Tests.Tables;

/// <summary>What the game takes for granted of the rows, and so what an edit to them must not break.</summary>
public sealed class TableLintTests
{
    /// <summary>
    /// The highest upgrade level of a gun or turret; key checks expect levels 1 to 100 for each.
    /// </summary>
    const int TopLevel = 100;

    [Fact]
    public void Every_formatted_cell_parses_and_all_that_a_table_names_exists()
    {
        // A level needs both the rooms of its map and a plan that lays them out.
        var maps = RoomConfig.list.Values.Select(room => room.MapID).Where(map => map < MapPlans.All.Count).ToHashSet();
        Assert.All(LevelConfig.list.Values, level =>
        {
            Assert.Contains(level.map, maps);
            Assert.All(level.Enemies, slot => Assert.Contains(slot.EnemyId, EnemyConfig.list));
            // An enemy may fill only one slot of a level.
            Assert.Distinct(level.Enemies.Select(slot => slot.EnemyId));
            Assert.True(level.KillTarget > 0);
            AssertKnownItems(level.Rewards);
        });
        Assert.All(PassLevelConfig.list.Values, step => AssertKnownItems([.. step.FreeRewards, .. step.PremiumRewards]));
        // Both bundle tables share an interface, so one check covers guns and turrets: the
        // bundle's name must be that of the product it sells.
        Assert.All<IPieceBundle>([.. WeaponBooldle.list.Values, .. TowerBooldle.list.Values], bundle =>
        {
            Assert.Equal(bundle.Name, bundle.Product.Name);
            AssertKnownItems(bundle.Rewards);
        });
        // Name holds an item number; that item must be the piece of the very turret the row stands
        // for. The cast to double? lets an item without a turret fail as null.
        Assert.All(TowerChestConfig.list.Values, entry => Assert.Equal(entry.id, (double?)((ItemsType)entry.Name).TurretId));
        // One check covers two rules: the minimum is not negative and does not exceed the maximum.
        Assert.All(RoomConfig.list.Values, room =>
            Assert.All([room.BoxCoinRange, room.BoxGemRange], range => Assert.InRange(range.Min, 0, range.Max)));
        Assert.All(WeaponUpgradeConfig.list.Values, upgrade =>
        {
            // The id is the gun's id times 1000 plus the level, so 7001 is level 1 of gun 7 and
            // must cost no coins, while higher levels must.
            Assert.Equal(upgrade.Id % 1000 > 1, upgrade.Coins > 0);
            // Every tenth level, such as 7010, needs both pieces and gems; the other levels must
            // not ask for both.
            Assert.Equal(upgrade.Id % 10 == 0, upgrade.Breakthrough is { Pieces: > 0, Gems: > 0 });
        });

        // An enum variable can hold a number that no member has, so a parsed item still has to be
        // looked up.
        static void AssertKnownItems(IEnumerable<Reward> rewards) =>
            Assert.All(rewards, reward => Assert.True(Enum.IsDefined(reward.Item) && reward.Count > 0));
    }

    [Fact]
    public void Every_chest_draw_gives_something() =>
        Assert.All<IEnumerable<IChestEntry>>([WeaponChestConfig.list.Values, TowerChestConfig.list.Values], chest =>
        {
            // Weights are points out of 100, first for the entry drawn and then for the count
            // within it; a smaller sum would leave draws that hit nothing.
            Assert.Equal(100, chest.Sum(entry => entry.Weight));
            Assert.All(chest, entry => Assert.Equal(100, entry.Counts.Sum(chance => chance.Weight)));
        });

    [Fact]
    public void Every_gun_and_turret_has_all_its_levels_a_bundle_and_a_place_in_its_chest()
    {
        // The order of these ids counts too: the comparisons below are of sequences, so the other
        // tables must list their rows in the same order.
        double[] guns = [.. WeaponConfig.PlayerGuns.Select(gun => gun.Id)];
        double[] turrets = [.. GuardConfig.list.Keys];

        Assert.Equal(UpgradeKeys(guns), WeaponUpgradeConfig.list.Keys);
        Assert.Equal(UpgradeKeys(turrets), GuardUpgradeConfig.list.Keys);
        Assert.All([WeaponBooldle.list.Keys, WeaponChestConfig.list.Keys], keys => Assert.Equal(guns, keys));
        Assert.All([TowerBooldle.list.Keys, TowerChestConfig.list.Keys], keys => Assert.Equal(turrets, keys));

        // Gun 7, for example, needs 7001 to 7100, directly followed by the next gun's keys.
        static IEnumerable<double> UpgradeKeys(double[] ids) => ids.SelectMany(id => Run(id * 1000 + 1, id * 1000 + TopLevel));
    }

    [Fact]
    public void Tables_that_are_counted_through_have_no_gaps()
    {
        // Two unbroken runs with a gap between them: the second set starts just after its offset.
        Assert.Equal(
            [.. Run(1, LevelConfig.LastOfMainSet), .. Run(LevelConfig.SecondSetOffset + 1, LevelConfig.LastOfSecondSet)],
            LevelConfig.list.Keys);
        // Room keys are counted twice: across the whole table, and by room id within each map,
        // where numbering starts again at 1.
        IEnumerable<double>[] counted =
        [
            RoomConfig.list.Keys, PatrolConfig.list.Keys, PassLevelConfig.list.Keys,
            GuardConfig.list.Keys, WeaponConfig.PlayerGuns.Select(gun => gun.Id), PlayerConfig.list.Keys,
            PlayerAtkConfig.list.Keys, PlayerAtkRateConfig.list.Keys, PlayerSpeedConfig.list.Keys, PlayerHpConfig.list.Keys,
            RankNameConfig.list.Keys, LevelPassRankConfig.list.Keys, KillNumRankConfig.list.Keys,
            .. RoomConfig.list.Values.GroupBy(room => room.MapID, room => room.Id),
        ];
        // A table of n rows must have exactly the keys 1 to n, in that order.
        Assert.All(counted, keys => Assert.Equal(Run(1, keys.Count()), keys));
    }

    /// <summary>The balance sheet's own check figures: a slip in any cell of these columns moves one of them.</summary>
    [Fact]
    public void The_totals_of_the_long_tables_are_those_of_the_balance_sheet()
    {
        Assert.Equal(4_970_050, PlayerAtkConfig.list.Values.Sum(row => row.Coin));
        Assert.Equal(1_198_550, PlayerAtkConfig.list.Values.Sum(row => row.Attack));
        Assert.Equal(4_970_050, PlayerAtkRateConfig.list.Values.Sum(row => row.Coin));
        // The counts add up to the table's 500 rows, and the rates must also first appear in
        // rising order.
        Assert.Equal(
            [(4, 17), (8, 18), (12, 64), (16, 100), (20, 301)],
            PatrolConfig.list.Values.CountBy(row => row.coin).Select(rate => ((int)rate.Key, rate.Value)));
        Assert.Equal(163, LevelConfig.list.Values.Count(level => level.IsBoss));
        // These levels ask for more kills in EnemyNum than their target, which is held down to the
        // enemies they have.
        Assert.Equal(1387, LevelConfig.list.Values.Count(level => level.KillTarget < level.EnemyNum));
    }

    /// <summary>A spreadsheet that rounds, trims or changes the encoding on saving would spoil these first.</summary>
    [Fact]
    public void Long_tails_and_odd_texts_are_intact()
    {
        // Compared without tolerance, so even a change in the last digit shows.
        Assert.Equal(9.98999999999998, GuardUpgradeConfig.For(1, TopLevel).Range);
        Assert.Equal(7.50000000000007, PlayerAtkRateConfig.list[500].AtkSpeed);
        Assert.Equal(0.731050404001539, PricingTable.list[52000].Sale);
        // The double space belongs to the data, as do the spaces around the line break below.
        Assert.Equal("Machine  Gun", WeaponUpgradeConfig.For(7, 1).UIName);
        Assert.Contains("officially \n banned", GuardConfig.list[5].Describe);
        Assert.Equal("Sily°", RankNameConfig.list[1201].Name);
    }

    /// <summary>
    /// The last value is included.
    /// </summary>
    static IEnumerable<double> Run(double first, double last) => Enumerable.Sequence(first, last, 1);
}

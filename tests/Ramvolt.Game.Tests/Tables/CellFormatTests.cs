/*
 * Pins down how the text formats in table cells are parsed, and how the item enum matches the gun
 * and turret tables. Each parser is called directly on literal cells; only the last test reads the
 * real tables.
 */
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Tests.Tables;

public sealed class CellFormatTests
{
    [Fact]
    public void A_reward_list_keeps_its_order_and_drops_repeats_and_half_entries()
    {
        // "_7" lacks an item and "1001_" a count, so both are dropped; of the two 3001 entries the
        // first wins.
        Assert.Equal(
            [new(ItemsType.Carbine, 5), new(ItemsType.gem, 300), new Reward(ItemsType.Frozen, 2)],
            Reward.ParseList("3001_5,_7,1002_300,3001_9,1001_,4001_2"));
        Assert.Empty(Reward.ParseList(""));
    }

    /// <summary>
    /// Fractions become whole points out of 100, and the repeated count 1 keeps its first chance,
    /// 65.
    /// </summary>
    [Fact]
    public void Chest_chances_lose_no_point_to_rounding() =>
        Assert.Equal([new(1, 65), new CountChance(2, 35)], CountChance.ParseList("1_0.65,2_0.35,1_0.5"));

    [Fact]
    public void Costs_and_ranges_are_read_the_right_way_round()
    {
        Assert.Equal(300, CoinCost.Parse("1_300"));
        Assert.Equal(new(Pieces: 38, Gems: 500), BreakthroughCost.Parse("38_500"));
        Assert.Equal(new(Min: 80, Max: 120), AmountRange.Parse("[80,120]"));
    }

    /// <summary>
    /// Unlike the half entries above, which keep their underscore, a cell with a missing or extra
    /// part must throw.
    /// </summary>
    [Theory]
    [InlineData("3001")]
    [InlineData("1_2_3")]
    [InlineData("1_x")]
    [InlineData("[80,120")]
    public void No_format_accepts_a_mistyped_cell(string cell)
    {
        Assert.Throws<FormatException>(() => Reward.ParseList(cell));
        Assert.Throws<FormatException>(() => CountChance.ParseList(cell));
        Assert.Throws<FormatException>(() => CoinCost.Parse(cell));
        Assert.Throws<FormatException>(() => BreakthroughCost.Parse(cell));
        Assert.Throws<FormatException>(() => AmountRange.Parse(cell));
    }

    [Fact]
    public void Every_gun_and_turret_has_its_own_piece()
    {
        var items = Enum.GetValues<ItemsType>();
        var guns = WeaponConfig.PlayerGuns.Select(gun => (int)gun.Id).ToList();
        var turrets = GuardConfig.list.Values.Select(turret => (int)turret.Id).ToList();

        // Items that are no gun piece have a null WeaponId, which OfType skips; the rest must
        // follow the table's order.
        Assert.Equal(guns, items.Select(item => item.WeaponId).OfType<int>());
        Assert.Equal(turrets, items.Select(item => item.TurretId).OfType<int>());
        Assert.All(guns, id => Assert.Equal(id, ItemsType.WeaponPiece(id).WeaponId));
        Assert.All(turrets, id => Assert.Equal(id, ItemsType.TurretPiece(id).TurretId));
    }
}

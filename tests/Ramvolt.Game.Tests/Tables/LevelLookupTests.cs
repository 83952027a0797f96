/*
 * Checks how a level number picks its row and what that row derives from its cells, using the real
 * tables.
 */
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Tests.Tables;

public sealed class LevelLookupTests
{
    /// <summary>
    /// Main levels end at 1510 and a second set runs from 10001 to 10100, so 10000 still falls back
    /// to 1510. Patrol rows stop at 500 for both sets.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(500, 500, 500)]
    [InlineData(501, 501, 500)]
    [InlineData(1511, 1510, 500)]
    [InlineData(10000, 1510, 500)]
    [InlineData(10001, 10001, 500)]
    [InlineData(10101, 10100, 500)]
    public void A_player_past_the_end_of_a_table_gets_its_last_row(int level, int levelRow, int patrolRow)
    {
        Assert.Equal(levelRow, LevelConfig.For(level).id);
        Assert.Equal(patrolRow, PatrolConfig.For(level).id);
    }

    [Theory]
    [InlineData(123, 156)]
    [InlineData(124, 162)]
    [InlineData(1510, 216)]
    [InlineData(10030, 88)]
    public void A_level_asks_for_no_more_kills_than_it_has_enemies(int level, int kills) =>
        Assert.Equal(kills, LevelConfig.For(level).KillTarget);

    /// <summary>
    /// The copy made by "with" leaves the shared table row untouched.
    /// </summary>
    [Fact]
    public void A_level_with_enemies_to_spare_is_won_at_its_total() =>
        Assert.Equal(5, (LevelConfig.For(1) with { EnemyNum = 5 }).KillTarget);

    /// <summary>
    /// The id 4007 is absent, so code must not assume consecutive enemies.
    /// </summary>
    [Fact]
    public void A_level_sends_the_slots_that_name_an_enemy_in_order() =>
        Assert.Equal(
            [new(4001, 120), new(4002, 2), new(4003, 50), new(4004, 33), new(4005, 6), new(4006, 5), new EnemySlot(4008, 4)],
            LevelConfig.For(40).Enemies);
}

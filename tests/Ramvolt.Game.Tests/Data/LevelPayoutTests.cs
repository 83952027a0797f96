/*
 * Checks that LevelPayout settles a won level once, grants the right rewards and tells its
 * listeners. Each row sets up a player's progress, asks Interrupted whether something is owed,
 * settles the win, and then settles it again to see that nothing more comes.
 */
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Tests.Data;

public class LevelPayoutTests : FreshRun
{
    /// <param name="level">The level reached, one past the last won.</param>
    /// <param name="paidFor">The level whose rewards are granted, or 0 for none; -1 when nothing is owed at all.</param>
    [Theory]
    [InlineData(10, 9, 8, 9, 9)]
    [InlineData(10, 10, 9, 9, -1)]
    [InlineData(3, 2, 1, 2, 0)]
    [InlineData(10, 6, 5, 9, 6)]
    [InlineData(10, 6, 8, 9, 6)]
    [InlineData(10003, 1, 0, 0, -1)]
    [InlineData(10001, 1, 0, 0, -1)]
    [InlineData(1611, 1610, 1609, 1609, 1610)]
    [InlineData(1701, 1700, 1609, 1609, 1700)]
    [InlineData(1700, 1610, 1609, 1609, 0)]
    public void A_win_is_settled_once_with_the_rewards_of_the_first_level_not_yet_recorded(
        int level, int unlocked, int passed, int passedAfter, int paidFor)
    {
        var player = new PlayerData { Level = level, UnlockHightestLevel = unlocked, PassHighestLevel = passed };
        StartingKit.GrantArms(player);
        List<(int Won, int Rewards)> heard = [];
        using var listening = LevelPayout.Subscribe((won, rewards) => heard.Add((won.Number, rewards.Count)));

        // Asking must not settle anything, since Settle still has to pay afterwards.
        Assert.Equal(paidFor < 0, LevelPayout.Interrupted(player) is null);
        var paid = LevelPayout.Settle(player, new LevelWon(level - 1));

        // Null means that nothing was owed, an empty list that a win was settled without rewards.
        // The next line treats both alike, so the difference is checked here.
        Assert.Equal(paidFor < 0, paid is null);
        Assert.Equal(paidFor > 0 ? LevelConfig.For(paidFor).Rewards : [], paid ?? []);
        Assert.All(paid ?? [], reward => Assert.Equal(reward.Count, player.CountOf(reward.Item)));
        Assert.Equal((paidFor < 0 ? unlocked : level, passedAfter), ((int)player.UnlockHightestLevel, (int)player.PassHighestLevel));
        Assert.Null(LevelPayout.Settle(player, new LevelWon(level - 1)));
        Assert.Null(LevelPayout.Interrupted(player));
        // Listeners hear of a settled win once, even with no rewards, and of nothing when none was
        // owed.
        Assert.Equal(paid is null ? [] : [(level - 1, paid.Count)], heard);
    }
}

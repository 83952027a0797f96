/*
 * Cuts a win short by killing or quitting the game at different moments, then restarts it and
 * compares the save file with the rewards in LevelConfig. The order matters: counts are taken
 * before the win, the flight is run to its end after the restart, and a second restart shows that
 * nothing is paid again. UnlockHightestLevel and PassHighestLevel are checked alongside, since a
 * cut must not leave one behind the other.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;
using Ramvolt.Game.UI;

namespace Ramvolt.Game.Tests;

/// <summary>A win that the player closes the game on still pays what it owes, once, and the record of passes keeps up.</summary>
public class InterruptedWinTests : HudTest
{
    /// <summary>
    /// The rows cut the win at its message, during the ad and on the panel that ends a map, some of
    /// them by both kill and quit. Level 1610 lies past the end of the record of passes.
    /// </summary>
    [Theory]
    [InlineData(9, 0.5f, "WinMes", false)]
    [InlineData(9, 0.5f, "WinMes", true)]
    [InlineData(12, 2, "AdCard", false)]
    [InlineData(10, 1, nameof(UIFinishPanel), false)]
    [InlineData(10, 1, nameof(UIFinishPanel), true)]
    [InlineData(1610, 0.5f, "WinMes", false)]
    public void A_win_cut_short_pays_its_rewards_once_at_the_next_start(int level, float seconds, string shown, bool quits)
    {
        using var game = GameDriver.Start(level);
        var rewards = LevelConfig.For(level).Rewards;
        var before = Counts(rewards);
        Win(Play(game), seconds);
        // Makes sure that the cut falls at the moment the row is meant for.
        Assert.True(game.IsShown(shown));

        (quits ? game.Quit() : game.Kill()).Restart();
        // Nothing has been pressed since the restart, so the rewards in the air are the ones still
        // owed.
        Assert.True(InFlight() > 0);
        game.Run(RewardFlight.Seconds);
        Assert.Equal(Expected(before, rewards), Counts(rewards, Saved));
        // The record of passes ends one short of the count of levels; the main set's last row goes on paying.
        Assert.Equal((level + 1.0, Math.Min(level, LevelConfig.list.Count - 1.0)), (Saved.UnlockHightestLevel, Saved.PassHighestLevel));

        // A second restart must find the debt settled: the same counts and an empty overlay.
        game.Kill().Restart().Run(RewardFlight.Seconds);
        Assert.Equal(Expected(before, rewards), Counts(rewards, Saved));
        Assert.Equal(0, InFlight());
    }

    [Fact]
    public void After_a_win_cut_short_the_next_wins_are_recorded_as_passed()
    {
        using var game = GameDriver.Start(6);
        Win(Play(game), seconds: 0.5f).Kill().Restart();
        // The cut win of level 6 still counts, so play goes on at 7. Winning 7 has to record 8 and
        // 7, and winning 8 has to record 9 and 8.
        for (int won = 7; won <= 8; won++)
        {
            // The offers have to be closed before the next round, or they would stand in the way
            // of Go.
            CloseOffers(Win(Play(game), seconds: 1.5f + Ad));
            Assert.Equal((won + 1.0, (double)won), (Saved.UnlockHightestLevel, Saved.PassHighestLevel));
        }
        Assert.Equal(9, Player.Level);
        // One line for each level and in order, with level 6 reported although the game was killed
        // during its win.
        Assert.Equal(
            ["Event LEVEL 6 PASS", "Event LEVEL 7 PASS", "Event LEVEL 8 PASS"],
            Reports(game, " PASS").Where(line => line.StartsWith("Event LEVEL ", StringComparison.Ordinal) && !line.Contains('|')));
    }

    [Fact]
    public void A_record_of_passes_that_stood_still_catches_up_and_pays_only_the_level_where_it_stopped()
    {
        // A close cut the pay-out of level 6 short; levels 7 and 8 were paid out, but their passes were never recorded.
        // A new player's kit has no pieces.
        using var game = GameDriver.Start(9, save => (save.UnlockHightestLevel, save.PassHighestLevel) = (6, 5));
        var paid = LevelConfig.For(6).Rewards;
        // Items that level 6 also pays are left out, because their count could not show which
        // level had paid them.
        var unpaid = LevelConfig.For(7).Rewards.Concat(LevelConfig.For(8).Rewards).Where(reward => !paid.Any(p => p.Item == reward.Item));
        game.Run(RewardFlight.Seconds);

        Assert.Equal((9.0, 8.0), (Saved.UnlockHightestLevel, Saved.PassHighestLevel));
        Assert.Equal(paid.Select(reward => reward.Count), Counts(paid));
        Assert.All(unpaid, reward => Assert.Equal(0, Saved.CountOf(reward.Item)));
        Assert.Equal(
            ["Event LEVEL 6 PASS", "Event LEVEL 7 PASS", "Event LEVEL 8 PASS"],
            Reports(game, " PASS").Where(line => line.StartsWith("Event LEVEL ", StringComparison.Ordinal) && !line.Contains('|')));

        game.Kill().Restart().Run(RewardFlight.Seconds);
        Assert.Equal(paid.Select(reward => reward.Count), Counts(paid));
    }

    static int InFlight() => UIManager.Instance.Overlay.Children.Length;

    /// <summary>
    /// The counts follow the order of the rewards, which Expected relies on when it pairs the two
    /// by position. Without a save given, the file is read afresh for each reward.
    /// </summary>
    static int[] Counts(IReadOnlyList<Reward> rewards, PlayerData? save = null) =>
        [.. rewards.Select(reward => (save ?? Saved).CountOf(reward.Item))];

    static int[] Expected(int[] before, IReadOnlyList<Reward> rewards) =>
        [.. before.Zip(rewards, (count, reward) => count + reward.Count)];
}

using System.Globalization;

namespace Ramvolt.Game.Data;

/// <summary>What a won level owes the player: the record of its pass and its extra rewards.</summary>
/// <remarks>
/// A win saves the next level at once, while its results still have seconds to play, and the marker of unlocked levels
/// stays one level behind until the pay-out. The pay-out moves the marker and grants the rewards together, for one save
/// to keep, so a close at any moment in between leaves a debt that the next start can see, and once paid it is gone.
/// </remarks>
public static class LevelPayout
{
    /// <summary>The first two levels teach the game, and pay nothing beyond their own coins.</summary>
    const int FirstRewardedLevel = 3;

    /// <summary>The extra rewards of a level, as far as the game knows their items.</summary>
    public static IReadOnlyList<Reward> RewardsOf(int level) =>
        level < FirstRewardedLevel ? [] : [.. LevelConfig.For(level).Rewards.Where(reward => Enum.IsDefined(reward.Item))];

    /// <summary>
    /// Records as passed every won level that is not yet, and grants the rewards of the first of them. The caller saves.
    /// </summary>
    /// <remarks>
    /// The marker can stand more than one level behind only in a save from before the pay-out moved with it. Then the
    /// level where it stopped is the one whose pay-out a close cut short, and its rewards never came; the levels after it
    /// were paid out all the same, so they are only recorded.
    /// </remarks>
    /// <returns>The rewards granted, or null when nothing was owed.</returns>
    public static IReadOnlyList<Reward>? Settle(PlayerData player)
    {
        int won = player.Level - 1;
        // The second level set lies beyond the count of levels, and so keeps no record of passes.
        if (player.UnlockHightestLevel > won || won + 1 > LevelConfig.list.Count)
            return null;

        int owed = (int)player.UnlockHightestLevel;
        for (int level = Math.Max(owed, (int)player.PassHighestLevel + 1); level <= won; level++)
        {
            player.PassHighestLevel = level;
            DataMgr.levelEndTime = Tool.GetDateTimeNow();
            VelmoraApp.LevelPass(level.ToString(CultureInfo.InvariantCulture));
        }
        player.UnlockHightestLevel = won + 1;

        var rewards = RewardsOf(owed);
        foreach (var (item, count) in rewards)
            Log.Info($"num1 = {(int)item} num2 = {count}");
        player.Grant(rewards);
        return rewards;
    }
}

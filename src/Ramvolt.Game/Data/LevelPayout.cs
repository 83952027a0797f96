using System.Globalization;
using Ramvolt.Game.Core;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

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
    public const int FirstRewardedLevel = 3;

    static readonly List<Action<LevelWon, IReadOnlyList<Reward>>> listeners = [];

    /// <summary>At a start, the win that the last run closed on before its pay-out, or null when nothing is owed.</summary>
    public static LevelWon? Interrupted(PlayerData player)
    {
        var won = LevelWon.LastOf(player);
        return Owes(player, won) ? won : null;
    }

    /// <summary>Whether a won level pays extra rewards, and the ads and offers that come with them.</summary>
    public static bool PaysRewards(int wonLevel) => wonLevel >= FirstRewardedLevel;

    /// <summary>The extra rewards of a level, as far as the game knows their items.</summary>
    public static IReadOnlyList<Reward> RewardsOf(int level) =>
        !PaysRewards(level) ? [] : [.. LevelConfig.For(level).Rewards.Where(reward => Enum.IsDefined(reward.Item))];

    /// <summary>
    /// Hears each pay-out: the won level that it settled, and the rewards that it granted. A start drops every listener,
    /// as it drops all that the last run held: one that watches many runs subscribes again at each.
    /// </summary>
    public static IDisposable Subscribe(Action<LevelWon, IReadOnlyList<Reward>> listener)
    {
        lock (listeners)
            listeners.Add(listener);
        return new Unsubscriber(() =>
        {
            lock (listeners)
                listeners.Remove(listener);
        });
    }

    /// <summary>
    /// Records as passed every won level that is not yet, and grants the rewards of the first of them. The caller saves.
    /// </summary>
    /// <remarks>
    /// <para>
    /// The marker can stand more than one level behind only in a save from before the pay-out moved with it. Then the
    /// level where it stopped is the one whose pay-out a close cut short, and its rewards never came; the levels after it
    /// were paid out all the same, so they are only recorded. Such a save also stopped the marker at the count of levels,
    /// where its record of passes ends, while the main set's last row went on paying: a marker found there owes nothing.
    /// </para>
    /// <para>
    /// The marker itself counts on past that end, as the player's level does, so that each replay of the last row is
    /// paid out once like any win. The record of passes stops there.
    /// </para>
    /// </remarks>
    /// <returns>The rewards granted, or null when nothing was owed.</returns>
    public static IReadOnlyList<Reward>? Settle(PlayerData player, LevelWon levelWon)
    {
        if (!Owes(player, levelWon))
            return null;

        int won = levelWon.Number, owed = (int)player.UnlockHightestLevel, recordEnds = LevelConfig.list.Count - 1;
        for (int level = Math.Max(owed, (int)player.PassHighestLevel + 1); level <= Math.Min(won, recordEnds); level++)
        {
            player.PassHighestLevel = level;
            DataMgr.levelEndTime = Tool.GetDateTimeNow();
            VelmoraApp.LevelPass(level.ToString(CultureInfo.InvariantCulture));
        }
        player.UnlockHightestLevel = won + 1;

        bool stoppedAtEnd = owed == recordEnds + 1 && won > owed;
        var rewards = stoppedAtEnd ? [] : RewardsOf(owed);
        foreach (var (item, count) in rewards)
            Log.Info($"num1 = {(int)item} num2 = {count}");
        player.Grant(rewards);
        Announce(levelWon, rewards);
        return rewards;
    }

    /// <summary>
    /// Whether the won level is not yet paid out. The second level set pays nothing beyond its coins, and keeps no record.
    /// </summary>
    static bool Owes(PlayerData player, LevelWon won) =>
        player.UnlockHightestLevel <= won.Number && won.Number < LevelConfig.SecondSetOffset;

    public static void Reset()
    {
        lock (listeners)
            listeners.Clear();
    }

    static void Announce(LevelWon won, IReadOnlyList<Reward> rewards)
    {
        Action<LevelWon, IReadOnlyList<Reward>>[] now;
        lock (listeners)
            now = [.. listeners];
        foreach (var listener in now)
            listener(won, rewards);
    }

    sealed class Unsubscriber(Action leave) : IDisposable
    {
        public void Dispose() => leave();
    }
}

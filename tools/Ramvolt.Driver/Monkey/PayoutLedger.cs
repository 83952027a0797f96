using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Driver;

/// <summary>
/// Keeps account, frame by frame and across kills and restarts, of what each won level owes: the record of its pass and
/// its extra rewards, which must arrive together and once, at the latest when the game has started again.
/// </summary>
/// <remarks>
/// The ledger hears every pay-out and counts the rewards it granted, so that a grant that comes twice, or without the pass
/// that it belongs to, is seen even when the pieces it added are spent or earned elsewhere.
/// </remarks>
public sealed class PayoutLedger : IDisposable
{
    /// <summary>What a level's rewards are made of; coins and gems also come from the fight, frame by frame.</summary>
    static readonly ItemsType[] PieceItems =
        [.. Enum.GetValues<ItemsType>().Where(item => item.WeaponId is not null || item.TurretId is not null)];

    IDisposable subscription;
    readonly SortedSet<int> owed = [];
    PlayerData? record;
    bool wasLoaded;
    int level;
    double unlocked;
    int[] pieces = [];
    int granted;
    int heard;

    public PayoutLedger(GameDriver game)
    {
        subscription = Listen();
        game.Booted += () => subscription = Listen();
        game.Stepped += Look;
        Remember(DataMgr.playerData);
        if (DataMgr.IsUIInit)
            CheckStart();
    }

    /// <summary>Won levels paid out while the game ran, and those paid out by a start after a close.</summary>
    public (int InPlay, int AtStart) PaidOut { get; private set; }

    /// <summary>How many starts were checked.</summary>
    public int Starts { get; private set; }

    /// <summary>A level can start only once the win before it has been paid out.</summary>
    public void CheckNothingOwedInPlay()
    {
        if (owed.Count > 0 && DataMgr.gameState == GameState.Playing)
            throw new PlaytestException($"Level {DataMgr.playerData.Level} started with the pay-out of level {owed.Min} still owed.");
    }

    public void Dispose() => subscription.Dispose();

    IDisposable Listen() => LevelPayout.Subscribe((won, rewards) =>
    {
        Interlocked.Add(ref granted, rewards.Count);
        Interlocked.Exchange(ref heard, won.Number);
    });

    /// <summary>Every win of the main set pays out, its last row's replays too; the second set pays nothing.</summary>
    static bool IsPaidOut(int won) => won is >= 1 and < LevelConfig.SecondSetOffset;

    /// <summary>The record of passes ends one short of the count of levels.</summary>
    static int LastRecorded(int won) => Math.Min(won, LevelConfig.list.Count - 1);

    static int[] Pieces(PlayerData player) => [.. PieceItems.Select(player.CountOf)];

    void Look()
    {
        var player = DataMgr.playerData;
        int grants = Interlocked.Exchange(ref granted, 0), paidFor = Interlocked.Exchange(ref heard, 0);
        if (!ReferenceEquals(player, record))
        {
            // A start has loaded the save: the wins owed stay owed, and the record before it is gone.
            wasLoaded = false;
            Remember(player);
            return;
        }
        if (player.Level == level + 1)
        {
            if (IsPaidOut(level))
                owed.Add(level);
        }
        else if (player.Level != level)
        {
            throw new PlaytestException($"The level moved from {level} to {player.Level} without a win.");
        }

        if (player.UnlockHightestLevel != unlocked)
            Settled(player, grants, paidFor);
        else if (grants > 0)
            throw new PlaytestException($"{grants} rewards were granted at level {player.Level} with no pass recorded for them.");

        if (owed.Count > 0 && owed.Max >= player.Level)
            throw new PlaytestException($"The win of level {owed.Max} was lost: the game is back at level {player.Level}.");
        Remember(player);
        if (DataMgr.IsUIInit && !wasLoaded)
            CheckStart();
    }

    /// <param name="paidFor">The won level that the pay-out said it settled.</param>
    void Settled(PlayerData player, int grants, int paidFor)
    {
        int first = (int)unlocked;
        bool atStart = !wasLoaded;
        if (owed.Count == 0 || owed.Min != first || player.UnlockHightestLevel != player.Level)
        {
            throw new PlaytestException(
                $"The record of unlocked levels moved from {unlocked} to {player.UnlockHightestLevel} at level {player.Level}, "
                + $"with {(owed.Count == 0 ? "no win" : $"level {owed.Min}")} owed.");
        }
        if (player.PassHighestLevel != LastRecorded(owed.Max))
            throw new PlaytestException($"Level {owed.Max} was paid out, but the highest level passed is {player.PassHighestLevel}.");

        var rewards = LevelPayout.RewardsOf(first);
        int[] now = Pieces(player), change = [.. now.Zip(pieces, (after, before) => after - before)];
        int[] granted = [.. PieceItems.Select(item => rewards.Where(reward => reward.Item == item).Sum(reward => reward.Count))];
        if (!change.SequenceEqual(granted))
        {
            throw new PlaytestException(
                $"The pay-out of level {first} changed the pieces by [{string.Join(", ", change)}], "
                + $"not by its rewards [{string.Join(", ", granted)}].");
        }
        if (grants != rewards.Count)
            throw new PlaytestException($"The pay-out of level {first} granted {grants} rewards, not its {rewards.Count}.");
        if (paidFor != owed.Max)
        {
            throw new PlaytestException(paidFor == 0
                ? $"The record of level {owed.Max} moved on with no pay-out heard."
                : $"The pay-out settled level {paidFor}, while the last win was of level {owed.Max}.");
        }

        owed.RemoveWhere(won => won < player.Level);
        PaidOut = atStart ? PaidOut with { AtStart = PaidOut.AtStart + 1 } : PaidOut with { InPlay = PaidOut.InPlay + 1 };
    }

    /// <summary>Once a start has shown the map: every win before it is paid out, and the record of passes has caught up.</summary>
    void CheckStart()
    {
        wasLoaded = true;
        Starts++;
        var player = DataMgr.playerData;
        if (owed.Count > 0)
            throw new PlaytestException($"The game started at level {player.Level} without paying out the win of level {owed.Min}.");
        int won = LevelWon.LastOf(player).Number;
        if (IsPaidOut(won) && (player.UnlockHightestLevel != player.Level || player.PassHighestLevel != LastRecorded(won)))
        {
            throw new PlaytestException(
                $"The game started at level {player.Level} with level {player.UnlockHightestLevel} unlocked "
                + $"and {player.PassHighestLevel} passed.");
        }
    }

    void Remember(PlayerData player)
    {
        record = player;
        (level, unlocked) = (player.Level, player.UnlockHightestLevel);
        pieces = Pieces(player);
    }
}

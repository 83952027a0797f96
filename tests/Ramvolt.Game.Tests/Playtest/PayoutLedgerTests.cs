/*
 * Checks PayoutLedger, which watches a game and fails it when a win is recorded or left behind
 * without its pay-out. Every test starts from Win, then kills the game or forges the save at a
 * chosen moment, and reads either the ledger's counts or its exception.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.Tests;

public class PayoutLedgerTests
{
    static PlayerData Player => DataMgr.playerData;

    /// <summary>Wins the level under the ledger's eye, and leaves the results to run.</summary>
    static GameDriver Win(int level, out PayoutLedger ledger)
    {
        // The caller owns both the game and the ledger, and has to dispose of them.
        var game = GameDriver.Start(level);
        ledger = new PayoutLedger(game);
        GameManager.Instance.StartPlay();
        GameManager.Instance.WinLv();
        return game;
    }

    [Theory]
    [InlineData(9, false, 0, 1)]
    [InlineData(10, false, 0, 1)]
    [InlineData(9, true, 1, 0)]
    [InlineData(10001, true, 0, 0)]
    public void The_monkeys_ledger_follows_a_win_through_a_kill_to_its_pay_out(int level, bool waits, int inPlay, int atStart)
    {
        using var game = Win(level, out var watching);
        // Declared after the game and so disposed of before it.
        using var ledger = watching;
        // Level 9 pays in play if given 4.5 seconds, which makes (1, 0). Killed after 0.5, it pays
        // at the next start, which makes (0, 1). Level 10001 pays at neither.
        game.Run(waits ? 1.5f + 3 : 0.5f);
        game.Kill().Restart().Run(1);

        Assert.Equal((inPlay, atStart), ledger.PaidOut);
        Assert.Equal(2, ledger.Starts);
    }

    /// <param name="won">A level with rewards, whose forged pass misses them, or one without, where only the pay-out is missing.</param>
    [Theory]
    [InlineData(9, "not by its rewards")]
    [InlineData(2, "with no pay-out heard")]
    public void The_monkeys_ledger_fails_a_pass_recorded_without_its_pay_out(int won, string failure)
    {
        using var game = Win(won, out var watching);
        using var ledger = watching;
        // The forged pass comes after one step of the win, and the very next step must report it.
        game.Step();
        (Player.UnlockHightestLevel, Player.PassHighestLevel) = (won + 1, won);

        Assert.Contains(failure, Assert.Throws<PlaytestException>(() => game.Step()).Message);
    }

    [Fact]
    public void The_monkeys_ledger_fails_a_start_that_leaves_a_win_unpaid()
    {
        using var game = Win(9, out var watching);
        using var ledger = watching;
        game.Step().Kill();

        // The forged save already has level 10 unlocked, so the start finds no win of level 9 to
        // pay, and the ledger has to notice.
        var failure = Assert.Throws<PlaytestException>(() => game.Restart(save => save.UnlockHightestLevel = 10));
        Assert.Contains("without paying out the win of level 9", failure.Message);
    }
}

/*
 * Reaches the patrol, pass, ranking and account panels mostly by clicks, after arranging either
 * the save or the rankings. OnPatrolForHours and PartWayThroughThePass change the save, while
 * Ranked posts scores through the running game, so it must come before the click that opens the
 * rankings. Open is for panels that are shown by type, and hands the driver back so that clicks
 * can follow.
 */
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Driver;

/// <summary>The patrol, the pass, the rankings, the settings and the account.</summary>
sealed class ProfileAlbum : PanelAlbum
{
    /// <summary>
    /// The two UIConfirmDelete shots take the same clicks and differ only in settle time, which
    /// shows the dialog before and after its wait.
    /// </summary>
    public override IEnumerable<Shot> Shots =>
    [
        Panel(PanelType.UISettingPanel),
        Panel("UISettingPanel-Deleted", game => game.Click("Setting"), save => save.isDeletedAccount = save.isBGMMute = true),
        Panel(nameof(UIGMEntry), TapForGMCode),
        Panel(nameof(UIWarning), game => game.Click("Setting").Click("Delete")),
        Panel("UIConfirmDelete-Waiting", game => game.Click("Setting").Click("Delete").Click("Yes")),
        Panel(nameof(UIConfirmDelete), game => game.Click("Setting").Click("Delete").Click("Yes"), settle: 5),
        Panel(nameof(UIRate), game => Open(game, PanelType.UIRate).Click("Star4")),
        Panel(nameof(UIFeedback), game => Open(game, PanelType.UIFeedback).Type("Comment", "The ram king is too quick for me!")),

        Tab(PanelNow.HangUp, OnPatrolForHours),
        Panel("UIHangupPanel-Claimed", game => game.Click("Hang").Click("Claim", settle: 0), save => save.HangUpADTime = 0),
        Panel(nameof(UIHangUpRapidPanel), game => game.Click("Hang").Click("AdHang"), OnPatrolForHours),

        Panel(nameof(UIPassRewardPanel), game => game.Click("Pass"), PartWayThroughThePass),
        Panel("UIPassRewardPanel-Premium", game => game.Click("Pass").Click("Pay").Click("Buy").Run(2), PartWayThroughThePass),

        Panel(nameof(UIRankPanel), game => Ranked(game).Click("Rank")),
        Panel("UIRankPanel-Levels", game => Ranked(game).Click("Rank").Click("LevelPass").Drag(new(0, -400), new(0, 200))),
        Panel("UIRankPanel-Empty", game => game.Click("Rank")),
        Panel(nameof(UIRankRewardPanel), OpenRankingsOnTheNextDay),
        Panel(nameof(UIChangePanel), game => game.Click("Rank").Click("Change").Click("Avatar10")),
    ];

    static GameDriver Open(GameDriver game, PanelType panel)
    {
        UIManager.Instance.ShowPanel(panel);
        return game;
    }

    static void TapForGMCode(GameDriver game)
    {
        game.Click("Setting");
        // The entry appears only after repeated taps. Asking after each one keeps their number out
        // of this code, and settle: 0 keeps them close together.
        while (!game.IsShown(nameof(UIGMEntry)))
            game.Click("GM", settle: 0);
    }

    static void OnPatrolForHours(PlayerData save)
    {
        (save.HangUpCoin, save.HangUpGem) = (0, 0);
        // The patrol is dated back 7 hours 24 minutes, or 26,640 seconds, from the game's current
        // time, and what it had gathered is set to zero beforehand.
        PatrolTimer.Begin(save, Network.GetCurTime() - (long)new TimeSpan(7, 24, 0).TotalSeconds);
    }

    static void PartWayThroughThePass(PlayerData save)
    {
        Saves.AtLevel(22)(save);
        // Two claimed steps and eighteen unclaimed ones make twenty entries.
        save.IsClaim = [true, true, .. new bool[18]];
    }

    /// <summary>
    /// Rival kills run from 19,700 / 4 = 4925 down to 19,700 / 27 = 729, and the player's 2380
    /// falls between 2462 and 2188, in sixth place. Rival levels run from 83 down to 14, so the
    /// player's 9 comes below them all.
    /// </summary>
    static GameDriver Ranked(GameDriver game) => game
        .PostRivals(DataMgr.KillRank, Enumerable.Range(4, 24).Select(i => 19_700 / i))
        .PostRivals(DataMgr.LevelRank, Enumerable.Range(0, 24).Select(i => 83 - 3 * i))
        .PostOwnScore(DataMgr.KillRank, 2380)
        .PostOwnScore(DataMgr.LevelRank, 9);

    static void OpenRankingsOnTheNextDay(GameDriver game)
    {
        // The rankings are opened and closed once before the clock jumps a day; the second visit
        // then meets the change of day.
        game.PostOwnScore(DataMgr.KillRank, 2380).Click("Rank").Click("UIRankPanel/Close").Clock.Jump(TimeSpan.FromDays(1));
        game.Click("Rank");
    }
}

/*
 * Opens the main bar, passing notices and result panels through PanelAlbum's Panel, which takes an
 * action on the running game, an optional change to the save and a settle time. Some are reached
 * by clicks, and others are opened directly, without the play that would lead to them. The settle
 * time decides what is seen of things that move or fade, such as the reward flight at 0.62
 * seconds.
 */
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;
using Ramvolt.Game.UI;

namespace Ramvolt.Driver;

/// <summary>The main bar, the notices and the win panel.</summary>
sealed class FrameAlbum : PanelAlbum
{
    public override IEnumerable<Shot> Shots =>
    [
        Panel(nameof(UIMainPanel), _ => UIMainPanel.Instance.ShowEquitText(), save => save.IsHangupTip = true),
        Panel("UIMainPanel-Patrol", GuideThenPatrol, Saves.Seasoned),
        Panel(nameof(UITips), game => game.Click("Shop", settle: 0), save => save.Level = 3),
        Panel("UITips-Fading", game => game.Click("Bottom/Tower").Click("Bottom/Shop", settle: 0), Saves.AtLevel(4), settle: 1.5f),
        Panel(nameof(RewardFlight), _ => SendRewards(), settle: 0.62f),
        Panel(PanelType.UINotenoughPanel),
        Panel(PanelType.UINoNetWork),
        Panel(nameof(SaveNotice), _ => SaveTroubles.Report(
            new SaveTrouble(SaveTroubleKind.Recovered, Host.Current.DataFolder, ["PlayerData.unreadable"]))),
        Panel(nameof(UIWinPanel), _ => Win()),
    ];

    /// <summary>The guide to the gear runs, and waits under the patrol's page.</summary>
    static void GuideThenPatrol(GameDriver game)
    {
        UIMainPanel.Instance.ShowEquitText();
        game.Click("Bottom/Hang");
    }

    static void SendRewards() => new RewardFlight(Vector3.Zero).Send(Reward.ParseList("1001_500,1002_20,2001_3,3002_5"));

    /// <summary>
    /// The level's takings are set by hand, because no level has been played, and before the panel
    /// opens.
    /// </summary>
    static void Win()
    {
        (DataMgr.LevelCoin, DataMgr.LevelGem) = (186, 12);
        UIWinPanel.Open(LevelWon.LastOf(DataMgr.playerData));
    }
}

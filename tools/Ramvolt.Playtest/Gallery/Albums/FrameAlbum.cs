/*
 * Opens panels and notices over a game, one per shot, using the Panel helpers inherited from
 * PanelAlbum. An entry may give an action that brings the panel up, a change to the save
 * beforehand and a settling time.
 */
namespace Ramvolt.Playtest;

/// <summary>The main bar, the notices and the win panel.</summary>
sealed class FrameAlbum : PanelAlbum
{
    public override IEnumerable<Shot> Shots =>
    [
        Panel(nameof(UIMainPanel), _ => UIMainPanel.Instance.ShowEquitText(), save => save.IsHangupTip = true),
        Panel(nameof(UITips), game => game.Click("Shop", settle: 0), save => save.Level = 3),
        Panel(nameof(RewardFlight), _ => SendRewards(), settle: 0.62f),
        Panel(PanelType.UINotenoughPanel),
        Panel(PanelType.UINoNetWork),
        Panel(nameof(SaveNotice), _ => SaveTroubles.Report(
            new SaveTrouble(SaveTroubleKind.Recovered, Host.Current.DataFolder, ["PlayerData.unreadable"]))),
        Panel(nameof(UIWinPanel), _ => Win()),
    ];

    static void SendRewards() => new RewardFlight(Vector3.Zero).Send(Reward.ParseList("1001_500,1002_20,2001_3,3002_5"));

    /// <summary>
    /// The level's earnings are set before the panel opens, so that it has amounts to show.
    /// </summary>
    static void Win()
    {
        (DataMgr.LevelCoin, DataMgr.LevelGem) = (186, 12);
        UIWinPanel.Open();
    }
}

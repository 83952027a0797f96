using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;
using Ramvolt.Game.Data;
using Ramvolt.Game.Publisher;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>All that follows a win until the next level can start. The player's level has moved on by then.</summary>
public sealed class LevelResult
{
    const float CelebrationSeconds = 1.5f, UncoveredCheckSeconds = 0.25f;
    const int RoomTutorialLevel = 2, DoorTutorialLevel = 3, RatingLevel = 3;
    const int FirstInterstitialLevel = 4, NoAdsOfferInterval = 3;

    /// <summary>The publisher's names for reaching these maps.</summary>
    static readonly Dictionary<int, string> Milestones =
        new() { [4] = "tt-4", [7] = "tt-5", [10] = "tt-6", [13] = "tt-7", [15] = "tt-8" };

    public required Widget WinMes { get; init; }
    public required Label WinLv { get; init; }

    /// <summary>A won level is still to be paid out, or a dialog that follows it still to open: Go waits for either.</summary>
    public bool IsPending { get; private set; }

    static PlayerData Player => DataMgr.playerData;

    static UIHomePanel Hud => UIHomePanel.Instance;

    public static IReadOnlyList<Reward> GetItems(LevelWon won) => won.Rewards;

    /// <summary>Pays out the won level unless that is done, and flies what it paid to the main bar.</summary>
    public static void GetReward(LevelWon won)
    {
        var paid = DataMgr.LevelPass(won) ?? [];
        DataMgr.gameState = GameState.UnStart;
        FlyToMainBar(paid);
    }

    /// <summary>At a start: a win that the game was closed on pays what it still owed, and the player sees it arrive.</summary>
    public static void PayInterruptedWin()
    {
        if (LevelPayout.Interrupted(Player) is { } won && DataMgr.LevelPass(won) is { } paid)
            FlyToMainBar(paid);
    }

    public void ShowWinMes(LevelWon won)
    {
        Hud.LevelPer.SetActive(false);
        WinLv.Text = "Level" + LevelNumber.Of(won.Number);
        if (Player is { Level: RoomTutorialLevel, IsShowArrow1: false })
            Player.IsShowArrow2 = true;

        if (MapManager.Instance.CheckTurnNewMap())
            CompleteMap(won);
        else
            Celebrate(won);
        AskForRating();
    }

    public void ShowProCoin(LevelWon won)
    {
        IsPending = false;
        var paid = DataMgr.LevelPass(won) ?? [];
        WinMes.SetActive(false);
        if (Player.Level == RoomTutorialLevel)
            TutorialHints.ShowNextRoom();
        else if (Player.Level != DoorTutorialLevel || !TutorialHints.TryShowDoor())
            Hud.UpdateLv();

        Hud.LvParent.ShowCoins(DataMgr.LevelCoin);
        DataMgr.LevelCoin = DataMgr.LevelGem = 0;
        if (won.PaysRewards)
        {
            DataMgr.gameState = GameState.UnStart;
            FlyToMainBar(paid);
        }
        if (won.PaysRewards && !Player.NoAd && (won.Number == LevelPayout.FirstRewardedLevel || Player.Level % NoAdsOfferInterval == 0))
            OpenAfterRewards(PanelType.UIRemoveadPanel, won);
    }

    /// <summary>
    /// Opens the dialog once the won level's rewards have landed on the main bar, so that none of them flies over it, and once
    /// the player has closed any dialog that he opened meanwhile. Go waits with it, or the dialog would open over the next level.
    /// </summary>
    public void OpenAfterRewards(PanelType dialog, LevelWon won)
    {
        IsPending = true;
        if (GetItems(won).Count == 0)
            OpenWhenUncovered(dialog);
        else
            Tween.After(RewardFlight.Seconds, () => OpenWhenUncovered(dialog));
    }

    void OpenWhenUncovered(PanelType dialog)
    {
        if (UIManager.Instance.FrontDialog is not null)
        {
            Tween.After(UncoveredCheckSeconds, () => OpenWhenUncovered(dialog));
            return;
        }
        IsPending = false;
        UIManager.Instance.ShowPanel(dialog);
    }

    static void CompleteMap(LevelWon won)
    {
        DataMgr.IsNextMapShow = true;
        UIFinishPanel.Open(won).UpdateMes(Player.NowKillNum, Player.NowDiomandNum, Player.NowCoinNum);

        int completed = Player.MapNowID++;
        (Player.MapNum, Player.IsLoadMap) = (MapManager.Instance.GetRoomNum(), true);
        Player.NowKillNum = Player.NowCoinNum = Player.NowDiomandNum = 0;

        // The pass of the won level is recorded with its rewards, at Next World or at the next start, and not before,
        // or a close on the panel would lose the rewards. The next map is saved now all the same.
        DataMgr.SavePlayerData();
        VelmoraApp.LevelPass("地图" + Format.Number(completed));
        if (Milestones.TryGetValue(Player.MapNowID, out string? milestone))
            VelmoraApp.LevelPass(milestone);
    }

    static void FlyToMainBar(IReadOnlyList<Reward> rewards)
    {
        UIMainPanel.Instance.Fly(
            Total(ItemsType.coin),
            Total(ItemsType.gem),
            Icons(item => item.TurretId is not null),
            Icons(item => item.WeaponId is not null || item is ItemsType.Frozen or ItemsType.Boom),
            []);

        int Total(ItemsType currency) => rewards.Where(reward => reward.Item == currency).Sum(reward => reward.Count);

        Dictionary<Sprite, int> Icons(Func<ItemsType, bool> belongs) => rewards.Where(reward => belongs(reward.Item))
            .AggregateBy(reward => Pictures.Item(reward.Item), 0, (sum, reward) => sum + reward.Count).ToDictionary();
    }

    static void AskForRating()
    {
        if (!DataMgr.showADS || DataMgr.isOrganic || Player.isAppReviewed || Player.Level < RatingLevel)
            return;
        Player.isAppReviewed = true;
        DataMgr.SavePlayerData();
        UIManager.Instance.ShowPanel(PanelType.UIRate);
    }

    void Celebrate(LevelWon won)
    {
        IsPending = true;
        WinMes.SetActive(true);
        WinMes.GrowIn(0.35f).Ease(Ease.OutBack);
        Tween.After(CelebrationSeconds, () =>
        {
            if (won.Number >= FirstInterstitialLevel && !LevelConfig.For(won.Number).IsBoss)
                ShowAdsEvent.InstanceAds(SDKCustomEventName.LevelPass, () => ShowProCoin(won));
            else
                ShowProCoin(won);
        });
    }
}

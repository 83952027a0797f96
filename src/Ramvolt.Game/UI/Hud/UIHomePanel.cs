using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>The HUD over the map. It switches between its idle look and that of a level, and speaks for its parts.</summary>
public sealed class UIHomePanel : BasePanel<UIHomePanel>
{
    const int SkinOfferInterval = 5;

    bool isAtStation;

    public required GoButton Go { get; init; }
    public required DoorButton Door { get; init; }
    public required LevelStrip LvParent { get; init; }
    public required SideButtons Sides { get; init; }
    public required FenceControls Fences { get; init; }
    public required LevelProgress LevelPer { get; init; }
    public required SkillBar Skills { get; init; }
    public required WeaponTrialButton UseWepaon { get; init; }
    public required TutorialHints Tutorial { get; init; }
    public required GiftLauncher Gifts { get; init; }
    public required LevelResult Result { get; init; }

    /// <summary>From the first level given up until the next Go: the equipment page opens on its upgrade guide.</summary>
    public bool IsWeaponUpgrade { get; set; }

    public static void CheckNetwork(Action callback)
    {
        if (UIManager.CheckNetWork())
            callback();
        else
            UIManager.Instance.OpenUINoNetwork(callback);
    }

    public static void Btn_GemsPro()
    {
        if (DataMgr.gameState == GameState.Playing)
            return;
        UIManager.Instance.ShowPanel(PanelType.UIShopPanel);
        UIShopPanel.Instance.SetContent();
    }

    /// <summary>One of the locked skins that gems can buy, or -1.</summary>
    public static int GetTrySkinID()
    {
        var skins = Player.playerInfos.FindAll(skin => !skin.IsUnlock && PlayerConfig.list[skin.id].IsGem == 0);
        return skins.Count > 0 ? Rng.Pick(skins).id : -1;
    }

    public override void Init()
    {
        base.Init();
        Go.OnTap(Btn_Go);
        DataMgr.EnemyCountChange += LevelPer.EnemyNumChange;
        DataMgr.StartGame += ShowLevel;
        DataMgr.EndGame += EndLevel;
        Daily.Renew(ref Player.MercDay, ref Player.MercTime);
    }

    public override void Show()
    {
        base.Show();
        isAtStation = false;
        UpdateLv();
        Wallet.Refresh();
        UpdateFenceNum();
        Tutorial.FristLoad();
    }

    /// <summary>Puts on the idle look, for the current level.</summary>
    /// <param name="isFailBack">A lost level has just been given up.</param>
    public void UpdateLv(bool isFailBack = false)
    {
        GiftLauncher.HoldBriefly();
        Go.Offer();
        MakeWay(isAtStation);
        LevelPer.SetActive(false);
        Result.WinMes.SetActive(false);
        UseWepaon.Withdraw();
        Skills.Withdraw();
        Fences.Withdraw();
        LvParent.Refresh();
        Sides.Refresh();
        SetRepair();
        Tutorial.HideArrow();

        if (isFailBack)
            ComeBackFromDefeat();
        else if (TutorialHints.IsDue && Player.MapNowID == 1)
            SetArrow(true);
    }

    /// <summary>Go and its neighbours make way while the gunner stands at a station.</summary>
    public void ShowBtn(bool IsShow)
    {
        Tutorial.HideArrow();
        MakeWay(isAtStation = !IsShow);
        if (IsShow && TutorialHints.IsDue)
            SetArrow(true);
    }

    public void SetRepair() => Door.SetRepair();

    public void SetPass() => Sides.SetPass();

    /// <summary>Shows the VIP and starter buttons while their offers are open.</summary>
    public void SetPayBtn() => Sides.SetPayBtn();

    public void SetFiger(bool IsTrue) => Tutorial.SetFiger(IsTrue);

    public void SetArrow(bool IsTrue) => Tutorial.SetArrow(IsTrue);

    public void ShowWeapon() => UseWepaon.ShowWeapon();

    public void BoomEnd() => Skills.BoomEnd();

    public void SetGiftTrangform() => Gifts.Forget();

    public void ShowWinMes(LevelWon won) => Result.ShowWinMes(won);

    public void ShowProCoin(LevelWon won) => Result.ShowProCoin(won);

    public void GetReward(LevelWon won) => LevelResult.GetReward(won);

    public void UpdateFenceNum() => Fences.UpdateFenceNum();

    public void CheckRemove(bool IsRemove) => Fences.CheckRemove(IsRemove);

    public void SetAllTip() => Fences.SetAllTip();

    public void SetRemoveFingerArrow() => Fences.SetRemoveFingerArrow();

    void Btn_Go()
    {
        // A tab or a station can bring Go back before the last level has been paid out.
        if (DataMgr.gameState != GameState.UnStart || Result.IsPending)
            return;
        Tutorial.GoPressed();
        IsWeaponUpgrade = false;
        ShowLevel();

        int skin = GetTrySkinID();
        if (skin != -1 && Player.Level % SkinOfferInterval == 0)
        {
            UISkinTryPanel.Open().ShowSkin(skin);
            return;
        }
        GameManager.Instance.StartPlay();
        ShowWeapon();
    }

    // Again when the level really starts: a gift or a station may have come between it and Go.
    void ShowLevel()
    {
        Gifts.Recall();
        Go.Withdraw();
        Door.SetActive(false);
        LvParent.SetActive(false);
        Sides.Withdraw();
        Fences.Withdraw();
        LevelPer.SliderShow();
        Skills.SkillShow();
    }

    // A station that was entered as the level began never reports the gunner's leaving.
    void EndLevel()
    {
        isAtStation = false;
        Skills.EndAll();
        UseWepaon.Withdraw();
    }

    void ComeBackFromDefeat()
    {
        MapManager.Instance.RecyleObj();
        if (Player is { Level: 2, IsDoorArrowGuide: false } && TutorialHints.TryShowDoor())
            Go.Withdraw();
        if (Player is not { IsFristFailIn: true, Level: >= UIFailPanel.GuideLevel })
            return;
        Player.IsFristFailIn = false;
        Player.IsEquitTip = IsWeaponUpgrade = true;
        UIMainPanel.Instance.ShowEquitTip();
        UIMainPanel.Instance.ShowEquitText();
    }

    void MakeWay(bool isAway)
    {
        foreach (var button in (Button[])[Go, Door, Fences.Fence, Fences.Mercenary])
        {
            button.KillTweens();
            button.Enabled = !isAway;
            button.ScaleTo(isAway ? 0 : 1, 0.2f).Then(button == Go && !isAway ? Go.GoAni : null);
        }
    }
}

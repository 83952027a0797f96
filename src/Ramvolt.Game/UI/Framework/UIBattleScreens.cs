/*
 * Passes each call of the battle on to the UI manager, the HUD, the main bar or one panel, and
 * keeps no state of its own. Load has to run first, because showing a panel that is not loaded
 * does nothing. Opening goes through ShowPanel, which adds to the manager's history. Closing goes
 * by the top of that history, by panel type, or straight to the panel through its ShowBtnAni.
 * Calls that carry data show the panel first and hand the data over afterwards.
 */
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.UI;

/// <summary>The screens' side of <see cref="IBattleScreens"/>: each call of the battle, on the panel that answers it.</summary>
public sealed class UIBattleScreens : IBattleScreens
{
    static UIManager Panels => UIManager.Instance;
    static UIHomePanel Hud => UIHomePanel.Instance;
    static UIMainPanel MainBar => UIMainPanel.Instance;

    /// <summary>
    /// Returns before the panels are all there: Init starts a routine that loads them one by one
    /// with a wait after each.
    /// </summary>
    public void Load() => Panels.Init();
    public void StartButtonAnimation() => ButtonAnimation.Instance.Init();
    /// <summary>
    /// Does nothing while there is a network. Without one, the notice opens and a level in play is
    /// paused until that notice closes.
    /// </summary>
    public void CheckNetwork() => Panels.CheckNetWorkIsConnect();
    public bool IsOnScreen(Vector2 point) => Panels.CheckInput(point);

    public void ShowWin(LevelWon won) => Hud.ShowWinMes(won);
    public void ShowFail() => Panels.ShowPanel(PanelType.UIFailPanel);
    public void OfferSkills() => Panels.ShowPanel(PanelType.UIBuySkillPanel);
    public void ShowLevel() => Hud.UpdateLv(isFailBack: false);
    public void PayWin(LevelWon won) => Hud.GetReward(won);
    public void SettleInterruptedWin() => LevelResult.PayInterruptedWin();

    /// <summary>
    /// HidePanel goes by the history and not by the type it is given, so what goes is the panel
    /// shown last.
    /// </summary>
    public void HideHud() => Panels.HidePanel(PanelType.UIHomePanel);
    public void ShowHud() => Panels.ShowPanel(PanelType.UIHomePanel);

    public void ShowHudAndMainBar()
    {
        Panels.ShowPanel(PanelType.UIHomePanel);
        // Shown second, so the main bar ends up on top of the history and becomes the current
        // panel type.
        Panels.ShowPanel(PanelType.UIMainPanel);
    }

    public void ShowHudButtons(bool isShown) => Hud.ShowBtn(isShown);
    public void AskForRatingAfterRewards(LevelWon won) => Hud.Result.OpenAfterRewards(PanelType.UIRate, won);
    public void ShowDoorRepair() => Hud.SetRepair();
    public void ShowFingerHint(bool isShown) => Hud.SetFiger(isShown);
    public void ShowArrowHint(bool isShown) => Hud.SetArrow(isShown);
    public void EndBomb() => Hud.BoomEnd();

    public void ShowFenceCount() => Hud.UpdateFenceNum();
    public void ShowFenceRemoval(bool isShown) => Hud.CheckRemove(isShown);
    public void HideFenceTip() => Hud.SetAllTip();
    public void PointAtFenceRemoval() => Hud.SetRemoveFingerArrow();

    public void ShowCoins() => MainBar.UpdateCoin();
    public void ShowGems() => MainBar.UpdateGem();
    public void ShowAdTickets() => MainBar.UpdateAd();
    public void ShowGearTip() => MainBar.ShowEquitTip();
    public void ReviewGearTip() => MainBar.ReviewEquitTip();
    public void ShowShopTip() => MainBar.ShowShopTip();
    public void ShowPatrolTip() => MainBar.ShowHangupTip();

    public void OpenGunnerUpgrade() => Panels.ShowPanel(PanelType.UIPlayerUpgradePanel);
    public void CloseGunnerUpgrade() => UIPlayerUpgradePanel.Instance.ShowBtnAni(false);
    public void OpenGunUpgrade() => Panels.ShowPanel(PanelType.UIWeaponUpgradePanel);
    public void CloseGunUpgrade() => UIWeaponUpgradePanel.Instance.ShowBtnAni(false);

    public void OpenTreasure(Treasure treasure)
    {
        Panels.ShowPanel(PanelType.UIGetTreasurePanel);
        // Set even when ShowPanel ignored the call because the panel was still opening or closing,
        // so the panel then holds the new treasure all the same.
        UIGetTreasurePanel.Instance.SetGemnum(treasure);
    }

    public void CloseTreasure() => UIGetTreasurePanel.Instance.ShowBtnAni(false);

    public void OpenGunTrial(WeaponTryEnv station)
    {
        Panels.ShowPanel(PanelType.UIWeaponTryPanel);
        UIWeaponTryPanel.Instance.UpdateMes(station.WeaponId, station);
    }

    public void CloseGunTrial() => UIWeaponTryPanel.Instance.ShowBtnAni(false);
    public void OpenStarterOffer() => Panels.ShowPanel(PanelType.UIStarterPanel);
    public void OpenVipOffer() => Panels.ShowPanel(PanelType.UIVipPanel);

    public void OpenFence(int id)
    {
        Panels.ShowPanel(PanelType.UIFencePanel);
        UIFencePanel.Instance.id = id;
    }

    public void CloseFence() => Panels.HidePanel(PanelType.UIFencePanel);

    /// <summary>
    /// An empty slot opens the guard panel, which needs only the slot. A built one opens the tower
    /// panel, which is also refreshed with the battery that stands there; slot.info is read on that
    /// path alone.
    /// </summary>
    public void OpenTurretSlot(Guard slot, bool isBuilt)
    {
        Panels.ShowPanel(TurretSlotPanel(isBuilt));
        if (!isBuilt)
        {
            UIGuardPanel.Instance.guard = slot;
            return;
        }
        UITowerSelectPanel.Instance.guard = slot;
        UITowerSelectPanel.Instance.UpdateMes(slot.info.BatteryId, ISRe: true);
    }

    /// <summary>
    /// Goes by type, so the panel is found wherever it lies in the history. The flag must be the
    /// one the slot was opened with, or the other panel is looked up and the open one stays.
    /// </summary>
    public void CloseTurretSlot(bool isBuilt) => Panels.ClosePanel(TurretSlotPanel(isBuilt));

    static PanelType TurretSlotPanel(bool isBuilt) => isBuilt ? PanelType.UITowerSelectPanel : PanelType.UIGuardPanel;
}

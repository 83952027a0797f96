/*
 * Shows one turret kind and carries out its unlocking, upgrading and removal from a slot.
 * UpdateMes has to follow the opening, because Kind and the buttons rely on the ID it sets. It
 * also sets IsR, which tells a slot from the turret page as the place the panel was opened from.
 * Unlocking is simply the upgrade from level 0, so both go through Btn_Upgrade.
 */
using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>One kind of turret, to unlock or raise with its pieces. Opened from a slot, it can also clear that slot.</summary>
public sealed class UITowerSelectPanel : BasePanel<UITowerSelectPanel>
{
    /// <summary>It was opened from <see cref="guard"/>.</summary>
    bool IsR;

    public required Label GunName { get; init; }
    public required Label GunMes { get; init; }
    public required Label Level { get; init; }
    public required Image BigIcon { get; init; }
    public required TurretPieceBar Loading { get; init; }
    public required TurretStats Stats { get; init; }
    public required TextButton UpGrade { get; init; }
    public required Button Close { get; init; }

    /// <summary>Takes the turret off its slot.</summary>
    public required Button Repia { get; init; }

    public int ID { get; private set; }

    /// <summary>The slot; it says so itself, right after opening the panel.</summary>
    public Guard? guard { get; set; }

    /// <summary>
    /// Fails until UpdateMes has set an ID, since 0 would lead to index -1.
    /// </summary>
    GuardBatteryInfo Kind => Player.GuardBatteryInfos[ID - 1];

    public override void Init()
    {
        base.Init();
        Close.OnTap(Btn_Close);
        Repia.OnTap(Btn_Rapir);
        // At the top level there is no next row and so nothing to buy; the condition keeps the tap
        // from reaching Btn_Upgrade.
        UpGrade.OnTap(Btn_Upgrade, onlyIf: () => Kind.NextRow is not null);
    }

    /// <summary>
    /// Level, pieces or slot may have changed here, so the panel it was opened from is redrawn.
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        if (IsR)
            UIGuardPanel.Instance.UpdateMes();
        else
            UITowerPanel.Instance.UpdateMes();
    }

    public void SetGuard(Guard g) => guard = g;

    public Guard? getGuard() => guard;

    /// <param name="_ID">The kind.</param>
    /// <param name="ISRe">Offers to remove it from <see cref="guard"/>.</param>
    public void UpdateMes(int _ID, bool ISRe)
    {
        (ID, IsR) = (_ID, ISRe);
        var config = GuardConfig.list[ID];
        (GunName.Text, GunMes.Text, Level.Text) = (config.UIName, config.Describe, TowerBtn.LevelOf(Kind));
        BigIcon.Sprite = Pictures.Turret(ID);
        Loading.Show(Kind);
        Stats.Show(Kind);
        Repia.SetActive(ISRe);
        (UpGrade.Caption.Text, UpGrade.Face) = Kind.Level switch
        {
            0 => ("UnLock", Palette.Green),
            < GearProgress.TopLevel => ("Upgrade", Palette.Green),
            _ => ("MaxLevel", Palette.Unavailable),
        };
    }

    void Btn_Upgrade()
    {
        // TrySpend is reached only if a next level has a price in pieces. If it fails, the level
        // stays as it is and the dialog for getting pieces opens.
        if (Kind.PiecesNeeded is not { } pieces || !Wallet.TrySpend(ItemsType.TurretPiece(ID), pieces))
        {
            UIClipPayPanel.Open().UpdateMes(false, ID);
            return;
        }
        // Raised only once the pieces are paid, and before the redraw, the map update and the
        // save, so that all three work with the new level.
        Kind.Level++;
        UpdateMes(ID, IsR);
        MapManager.Instance.UpdateGuard();
        UIMainPanel.Instance.ShowTowerTip();
        DataMgr.SavePlayerData();
        Level.Bump();
    }

    /// <summary>
    /// The slot is emptied before SetGuardObj and the save, so that both come after the change.
    /// Without a guard, nothing is saved and the panel just closes.
    /// </summary>
    void Btn_Rapir()
    {
        if (guard is { info: var slot })
        {
            (slot.GuardState, slot.BatteryId) = (false, 0);
            guard.SetGuardObj();
            DataMgr.SavePlayerData();
        }
        Btn_Close();
    }

    void Btn_Close() => this.Dismiss();
}

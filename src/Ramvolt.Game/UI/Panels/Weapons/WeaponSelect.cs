/*
 * Offers an owned gun for equipping or upgrading. Init hands it the gun and must come before the
 * other calls, as they all work on the stored one. The gun in use is not remembered here but
 * compared with the player data on each UpdateMes, so that has to run again whenever the current
 * gun changes.
 */
using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.UI;

/// <summary>The card that unfolds from an owned gun: equip it, or go on to upgrade it.</summary>
public sealed class WeaponSelect : Image
{
    /// <summary>From the centre of the gun's own card down to that of this one.</summary>
    public const float Drop = 130;

    readonly WeaponFace face = new();
    readonly Button Equip;
    readonly Widget equipped, Arrow;
    WeaponInfo weaponInfo = new();

    public WeaponSelect()
    {
        UIWeaponSelectPanelLayout.Unfolded(this.Named("BtnSelect"), Drop, face, Palette.Orange,
            Kit.Button("Equip", "Equip", Palette.Blue, WeaponFace.Width, 108).As(out var equip),
            new InUseMark(WeaponFace.Width, 108).As(out equipped),
            Kit.Button("UpGrade", "Upgrade", Palette.Green, WeaponFace.Width, 108).As(out var upgrade).Add(
                HintArrow.Left(nameof(Arrow), from: 300, to: 180, seconds: 0.75f).As(out Arrow)));
        Equip = equip;
        Equip.OnTap(BtnEquip);
        upgrade.OnTap(BtnUpgrade);
    }

    public void Init(WeaponInfo info)
    {
        weaponInfo = info;
        UpdateMes();
        // The arrow is off after each Init, so a caller who wants it has to call ShowArrow
        // afterwards.
        HideArrow();
    }

    public void UpdateMes()
    {
        bool isInUse = DataMgr.playerData.CurWeaponId == weaponInfo.Id;
        face.Show(weaponInfo);
        // Button and mark take turns: a gun in use can't be equipped again.
        Equip.SetActive(!isInUse);
        equipped.SetActive(isInUse);
    }

    public void ShowArrow() => Arrow.SetActive(true);

    public void HideArrow() => Arrow.SetActive(false);

    void BtnEquip()
    {
        DataMgr.playerData.CurWeaponId = weaponInfo.Id;
        PlayerController.Instance.UpdataWeapon();
        // Swaps the button for the mark, and unlike Init leaves the arrow as it was.
        UpdateMes();
    }

    void BtnUpgrade()
    {
        UIWeaponSelectPanel.Dismiss();
        UIWeaponInfoPanel.Open().UpdateWeaponMes(weaponInfo.Id, IsShow: true);
    }
}

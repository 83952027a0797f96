using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.UI;

/// <summary>One gun's card in the backpack. A press unfolds what can be done with the gun.</summary>
public sealed class WeaponItem : Button
{
    readonly int id;
    readonly WeaponFace Unlock = new();
    readonly Widget Lock;

    public WeaponItem(int weaponId) : base($"Weapon{weaponId}")
    {
        id = weaponId - 1;
        Select = UIBackpackPanelLayout.SelectionMark();
        Lock = new Widget(nameof(Lock)).Add(
            Kit.Icon(Pictures.Gun(weaponId), 180).At(0, 32).As(out var shade),
            Kit.Icon(Icons.Lock, 84).At(0, -78));
        shade.Greyscale = true;
        this.Sized(WeaponFace.Width, WeaponFace.Height).Add(Unlock, Lock, Select);
        Clicked += BtnSelect;
    }

    public Widget Select { get; }

    static PlayerData Player => DataMgr.playerData;

    WeaponInfo WeaponInfo => Player.WeaponInfos[id];

    /// <summary>The player has not come far enough for this gun, even if he owns it.</summary>
    bool IsMask => Player.Level < WeaponInfo.Config.UnlockLv;

    public void UpdateMes()
    {
        bool isOpen = WeaponInfo.IsUnLock && !IsMask;
        Sprite = Frames.Tile(isOpen ? Palette.Orange : Palette.Plating);
        Unlock.Show(WeaponInfo);
        Unlock.SetActive(isOpen);
        Lock.SetActive(!isOpen);
        Select.SetActive(isOpen && Player.CurWeaponId == WeaponInfo.Id);
    }

    public void show() => UIWeaponSelectPanel.Open().LoadUnLockSelect(WeaponInfo, this, IsGuide: false);

    /// <summary>As <see cref="show"/>, with an arrow to the upgrade button.</summary>
    public void Guide() => UIWeaponSelectPanel.Open().LoadUnLockSelect(WeaponInfo, this, IsGuide: true);

    void BtnSelect()
    {
        if (IsMask)
            ShowLocked();
        else
            this.Press(Choose);
    }

    void Choose()
    {
        // The player has left for the skins or another tab during the press.
        if (!IsActive)
            return;
        UIBackpackPanel.Instance.UpdateWeaponMes(WeaponInfo.Id);
        if (WeaponInfo.IsUnLock)
            show();
        else
            ShowLocked();
    }

    void ShowLocked() => UIWeaponSelectPanel.Open().LoadLockSelect(WeaponInfo, this, IsMask);
}

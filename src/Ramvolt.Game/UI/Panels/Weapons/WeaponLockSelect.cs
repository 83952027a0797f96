/*
 * Shows a locked gun with either its price or the level that it waits for, and sells it on a tap.
 * Init hands it the gun; BtnUnlock then asks WeaponSale to take the payment. A direct purchase and
 * a dialog's callback both end in Review, which redraws the card and, once the gun is owned,
 * refreshes the backpack and closes the selection.
 */
using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>The card that unfolds from a locked gun: its price, or the player level that it waits for.</summary>
public sealed class WeaponLockSelect : Image
{
    /// <inheritdoc cref="WeaponSelect.Drop"/>
    public const float Drop = 100;

    readonly Image icon;
    readonly Label terms;
    readonly PriceButton UnLock = new(nameof(UnLock), PayWith.Gems, width: WeaponFace.Width, height: 108);
    WeaponInfo weaponInfo = new();

    /// <summary>The player has not come far enough for this gun.</summary>
    bool IsMask;

    public WeaponLockSelect()
    {
        var face = new Widget().Add(Kit.Rays(WeaponFace.Width), Kit.Icon(null, 204).As(out icon));
        UIWeaponSelectPanelLayout.Unfolded(this.Named("BtnLockSelect"), Drop, face, Palette.Tile,
            Kit.Text("", 34).Sized(WeaponFace.Width, 48).As(out terms),
            UnLock);
        // The condition reads the field, not a copy of it, so it follows whatever Init set last.
        UnLock.OnTap(BtnUnlock, onlyIf: () => !IsMask);
    }

    static PlayerData Player => DataMgr.playerData;

    public void Init(WeaponInfo info, bool isMask)
    {
        (weaponInfo, IsMask) = (info, isMask);
        (icon.Sprite, terms.Text) = (Pictures.Gun(info.Id), isMask ? "Unlocks at" : "Unlock");
        if (!isMask)
        {
            WeaponSale.ShowPrice(UnLock, info);
            return;
        }
        (UnLock.Face, UnLock.Icon) = (Palette.Unavailable, Icons.Lock);
        (UnLock.Caption.Text, UnLock.Caption.Color) = ("LV " + Format.Number(info.Config.UnlockLv), Palette.White);
    }

    void BtnUnlock()
    {
        // On false nothing is equipped here; Review is left to the dialog that was opened.
        if (!WeaponSale.TryUnlock(weaponInfo, Review, PanelType.UIWeaponSelectPanel, PanelType.UIBackpackPanel))
            return;
        Player.CurWeaponId = weaponInfo.Id;
        PlayerController.Instance.UpdataWeapon();
        Review();
        MapManager.Instance.SetTryWeapon();
        Analytics.WeaponUnlocked(weaponInfo.Id);
        if (Player.WeaponInfos.TrueForAll(gun => gun.IsUnLock))
            VelmoraApp.LevelPass("tt-1");
    }

    void Review()
    {
        Init(weaponInfo, IsMask);
        // A dialog can end without a purchase. The card then stays open, its price redrawn against
        // what the wallet now holds.
        if (!weaponInfo.IsUnLock)
            return;
        UIBackpackPanel.Instance.InitWeaponItem();
        UIWeaponSelectPanel.Dismiss();
    }
}

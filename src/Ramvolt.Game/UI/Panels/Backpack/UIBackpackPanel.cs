/*
 * Switches the page between guns and skins and passes each choice on to the WeaponTab or SkinTab
 * that draws it. Show always starts on the gun side, with the gun in use on view, and a moment
 * later unfolds a card's options. Turn activates one side and deactivates the other, so the two
 * are not seen together.
 */
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

/// <summary>The page of the equipment tab, with guns on one side and skins on the other.</summary>
public sealed class UIBackpackPanel : BasePanel<UIBackpackPanel>
{
    const float UnfoldDelay = 0.1f;

    public required WeaponTab Weapons { get; init; }
    public required SkinTab Skins { get; init; }
    public required TextButton BtnWeapon { get; init; }
    public required TextButton BtnSkin { get; init; }
    public required Button GemsPro { get; init; }

    public static void UpdateData() => Wallet.Refresh();

    public override void Init()
    {
        base.Init();
        BtnWeapon.OnTap(Btn_Weapon);
        BtnSkin.OnTap(Btn_Skin);
        GemsPro.OnTap(Btn_GemsPro);
    }

    public override void Show()
    {
        base.Show();
        UpdateData();
        InitWeaponItem();
        Btn_Weapon();
        // The choice between guide and plain unfolding is made now, not when the delay ends.
        After(UnfoldDelay, UIHomePanel.Instance.IsWeaponUpgrade ? ShowGuide : ShowItem);
    }

    /// <summary>
    /// UpdateMes also sets each card's selection frame, so Show calls this before Btn_Weapon, which
    /// sets the frames for the gun on view.
    /// </summary>
    public void InitWeaponItem()
    {
        foreach (var item in Weapons.WeaponItems)
            item.UpdateMes();
    }

    /// <summary>
    /// Gun ids count from 1 and the list from 0: gun 3 is WeaponInfos[2].
    /// </summary>
    public void UpdateWeaponMes(int id) => Weapons.Show(Player.WeaponInfos[id - 1]);

    public void UpdateSkin(int id) => Skins.Show(id);

    static void Btn_GemsPro()
    {
        UIMainPanel.Instance.OpenTab(PanelNow.Shop);
        UIShopPanel.Instance.SetContent();
    }

    static void Mark(TextButton button, Component side, bool isChosen)
    {
        (button.Face, button.Caption.Color) = isChosen ? (Palette.Card, Palette.Cyan) : (Palette.Dusk, Palette.White);
        side.Node.SetActive(isChosen);
    }

    void ShowItem() => Weapons.WeaponItems[Player.CurWeaponId - 1].show();

    void ShowGuide() => Weapons.WeaponItems[0].Guide();

    void Btn_Weapon()
    {
        Turn(toSkins: false);
        UpdateWeaponMes(Player.CurWeaponId);
    }

    void Btn_Skin()
    {
        UIWeaponSelectPanel.Dismiss();
        Turn(toSkins: true);
        UpdateSkin(Player.CurPlayerId);
    }

    void Turn(bool toSkins)
    {
        Mark(BtnWeapon, Weapons, !toSkins);
        Mark(BtnSkin, Skins, toSkins);
    }
}

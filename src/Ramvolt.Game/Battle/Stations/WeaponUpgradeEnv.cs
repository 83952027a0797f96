namespace Ramvolt.Game.Battle;

/// <summary>Sells attack and fire rate.</summary>
public sealed class WeaponUpgradeEnv : LabelledStation
{
    protected override void OpenPanel() => UIManager.Instance.ShowPanel(PanelType.UIWeaponUpgradePanel);

    protected override void ClosePanel()
    {
        Player.IsWeaponArrowGuide = false;
        UIWeaponUpgradePanel.Instance.ShowBtnAni(false);
    }
}

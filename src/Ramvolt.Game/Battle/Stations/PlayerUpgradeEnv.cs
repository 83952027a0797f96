namespace Ramvolt.Game.Battle;

/// <summary>Sells hit points and speed.</summary>
public sealed class PlayerUpgradeEnv : LabelledStation
{
    protected override void OpenPanel() => UIManager.Instance.ShowPanel(PanelType.UIPlayerUpgradePanel);

    protected override void ClosePanel() => UIPlayerUpgradePanel.Instance.ShowBtnAni(false);
}

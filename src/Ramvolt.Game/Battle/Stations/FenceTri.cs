namespace Ramvolt.Game.Battle;

/// <summary>The zone of a fence slot: the fence panel is open while the gunner stands in it.</summary>
public sealed class FenceTri : Component, ITriggerListener
{
    public required int id { get; init; }

    /// <summary>On the node of the white floor mark.</summary>
    public required Tint Sp { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsGunner)
            return;
        Sp.ShowOccupied(true);
        UIHomePanel.Instance.ShowBtn(false);
        UIManager.Instance.ShowPanel(PanelType.UIFencePanel);
        UIFencePanel.Instance.id = id;
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.IsGunner)
            return;
        Sp.ShowOccupied(false);
        UIHomePanel.Instance.ShowBtn(true);
        UIManager.Instance.HidePanel(PanelType.UIFencePanel);
    }
}

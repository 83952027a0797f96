namespace Ramvolt.Game.Battle;

/// <summary>The zone of a fence slot: the fence panel is open while the gunner stands in it.</summary>
public sealed class FenceTri : Component, ITriggerListener
{
    public required int id { get; init; }

    /// <summary>It opens its panel whatever the game is doing, so its mark is never grey.</summary>
    public required SpotMark Sp { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsGunner)
            return;
        Sp.Show(mayAct: true, isActing: true);
        UIHomePanel.Instance.ShowBtn(false);
        UIManager.Instance.ShowPanel(PanelType.UIFencePanel);
        UIFencePanel.Instance.id = id;
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.IsGunner)
            return;
        Sp.Show(mayAct: true, isActing: false);
        UIHomePanel.Instance.ShowBtn(true);
        UIManager.Instance.HidePanel(PanelType.UIFencePanel);
    }

    protected override void OnEnable() => Sp.Show(mayAct: true, isActing: false);
}

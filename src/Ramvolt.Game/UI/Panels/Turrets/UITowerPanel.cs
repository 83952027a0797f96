/*
 * Holds the turret cards and has each redraw itself when the page is shown, or when
 * UITowerSelectPanel hides after being opened from a card.
 */
namespace Ramvolt.Game.UI;

/// <summary>The page of the turret tab.</summary>
public sealed class UITowerPanel : BasePanel<UITowerPanel>
{
    public required IReadOnlyList<TowerBtn> TowerBtns { get; init; }

    public override void Show()
    {
        base.Show();
        UpdateMes();
    }

    public void UpdateMes()
    {
        foreach (var button in TowerBtns)
            button.UpdateMes();
    }
}

namespace Ramvolt.Game.UI;

/// <summary>The chests, the box of the map, and the small offers that pop up over the game.</summary>
static class ChestPanels
{
    public static void Register(Templates objects, Templates panels)
    {
        panels.Panel(PanelType.UITreasurePanel, UITreasurePanelLayout.Build);
        panels.Panel(PanelType.UIBuySkillPanel, UIBuySkillPanelLayout.Build);
        panels.Panel(PanelType.UINoadPanel, UINoadPanelLayout.Build);
        panels.Panel(PanelType.UIChestPanel, UIChestPanelLayout.Build);
        panels.Panel(PanelType.UIChestOpenPanel, UIChestOpenPanelLayout.Build);
        panels.Panel(PanelType.UIClipPayPanel, UIClipPayPanelLayout.Build);
        objects.Register(nameof(ChestItem), ChestItemLayout.Entry);
    }
}

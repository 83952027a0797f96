/*
 * Ties each gear panel's PanelType to the method that builds it. The methods are handed over, not
 * called here. Screens.Register passes only the panel templates, since nothing from this group
 * goes into the object pool.
 */
namespace Ramvolt.Game.UI;

/// <summary>The panels for guns, turrets, skins and the gunner's upgrades.</summary>
static class GearPanels
{
    public static void Register(Templates panels)
    {
        panels.Panel(PanelType.UIBackpackPanel, UIBackpackPanelLayout.Build);
        panels.Panel(PanelType.UIWeaponSelectPanel, UIWeaponSelectPanelLayout.Build);
        panels.Panel(PanelType.UIWeaponInfoPanel, UIWeaponInfoPanelLayout.Build);
        panels.Panel(PanelType.UITowerPanel, UITowerPanelLayout.Build);
        panels.Panel(PanelType.UITowerSelectPanel, UITowerSelectPanelLayout.Build);
        panels.Panel(PanelType.UIPlayerUpgradePanel, UIPlayerUpgradePanelLayout.Build);
        panels.Panel(PanelType.UIWeaponTryPanel, UIWeaponTryPanelLayout.Build);
        panels.Panel(PanelType.UISkinTryPanel, UISkinTryPanelLayout.Build);
    }
}

/*
 * Registers the HUD and the map's panels as panel templates, and the three flying gifts as pooled
 * objects. Screens.Register supplies both collections.
 */
using Ramvolt.Game.Content;

namespace Ramvolt.Game.UI;

/// <summary>The HUD, its flying gifts, and the panels that open over the map.</summary>
static class HudPanels
{
    public static void Register(Templates objects, Templates panels)
    {
        panels.Panel(PanelType.UIHomePanel, UIHomePanelLayout.Build);
        panels.Panel(PanelType.UIFailPanel, UIFailPanelLayout.Build);
        panels.Panel(PanelType.UIFinishPanel, UIFinishPanelLayout.Build);
        panels.Panel(PanelType.UIWeaponUpgradePanel, UIWeaponUpgradePanelLayout.Build);
        panels.Panel(PanelType.UIGetTreasurePanel, UIGetTreasurePanelLayout.Build);
        panels.Panel(PanelType.UIGuardPanel, UIGuardPanelLayout.Build);
        panels.Panel(PanelType.UIFencePanel, UIFencePanelLayout.Build);

        // The key is the class name, so renaming the class changes the key too. The gifts share
        // one builder and differ in their picture and in the component that is made around the
        // button.
        objects.Register(nameof(CoinGift), () => GiftButton.Build(Pictures.CoinGift, button => new CoinGift(button)));
        objects.Register(nameof(TowerGift), () => GiftButton.Build(Pictures.TurretGift, button => new TowerGift(button)));
        objects.Register(nameof(WeaponGift), () => GiftButton.Build(Pictures.WeaponGift, button => new WeaponGift(button)));
    }
}

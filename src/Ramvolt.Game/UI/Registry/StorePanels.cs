/*
 * Ties the shop and its offers to the methods that build them; the starter and VIP offers come
 * from one layout class.
 */
namespace Ramvolt.Game.UI;

/// <summary>The shop, its offers and the chests.</summary>
static class StorePanels
{
    public static void Register(Templates panels)
    {
        panels.Panel(PanelType.UIShopPanel, UIShopPanelLayout.Build);
        panels.Panel(PanelType.UIStarterPanel, PackOfferLayout.Starter);
        panels.Panel(PanelType.UIVipPanel, PackOfferLayout.Vip);
        panels.Panel(PanelType.UIRemoveadPanel, UIRemoveadPanelLayout.Build);
    }
}

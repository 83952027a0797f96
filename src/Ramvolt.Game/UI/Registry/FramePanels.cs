namespace Ramvolt.Game.UI;

/// <summary>The main bar, the win panel, and the notices that any panel may raise.</summary>
static class FramePanels
{
    public static void Register(Templates objects, Templates panels)
    {
        panels.Panel(PanelType.UIMainPanel, UIMainPanelLayout.Build);
        panels.Panel(PanelType.UITips, UITipsLayout.Build);
        panels.Panel(PanelType.UINotenoughPanel, UINotenoughPanelLayout.Build);
        panels.Panel(PanelType.UINoNetWork, UINoNetWorkLayout.Build);
        panels.Panel(PanelType.UIWinPanel, UIWinPanelLayout.Build);
        RewardFlight.Register(objects);
    }
}

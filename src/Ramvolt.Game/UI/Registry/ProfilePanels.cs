/*
 * Ties the patrol, pass, ranking, settings and account panels to the methods that build them, and
 * adds the one list row of this group. Screens.Register supplies both collections.
 */
namespace Ramvolt.Game.UI;

/// <summary>The patrol, the pass, rankings, settings and the account.</summary>
static class ProfilePanels
{
    public static void Register(Templates objects, Templates panels)
    {
        panels.Panel(PanelType.UISettingPanel, UISettingPanelLayout.Build);
        panels.Panel(PanelType.UIWarning, UIWarningLayout.Build);
        panels.Panel(PanelType.UIConfirmDelete, UIConfirmDeleteLayout.Build);
        panels.Panel(PanelType.UIRate, UIRateLayout.Build);
        panels.Panel(PanelType.UIFeedback, UIFeedbackLayout.Build);
        panels.Panel(PanelType.UIHangupPanel, UIHangupPanelLayout.Build);
        panels.Panel(PanelType.UIHangUpRapidPanel, UIHangUpRapidPanelLayout.Build);
        panels.Panel(PanelType.UIPassRewardPanel, UIPassRewardPanelLayout.Build);
        panels.Panel(PanelType.UIRankPanel, UIRankPanelLayout.Build);
        panels.Panel(PanelType.UIRankRewardPanel, UIRankRewardPanelLayout.Build);
        panels.Panel(PanelType.UIChangePanel, UIChangePanelLayout.Build);
        // A row goes to the object pool, not to the panels, and its key is the name of RankItem,
        // although RankRowLayout builds it.
        objects.Register(nameof(RankItem), RankRowLayout.Entry);
    }
}

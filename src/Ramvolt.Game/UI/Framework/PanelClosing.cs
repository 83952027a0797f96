namespace Ramvolt.Game.UI;

public static class PanelClosing
{
    /// <summary>Closes the panel and takes it out of the history, where it would be popped in place of the one below.</summary>
    public static void Dismiss(this BasePanel panel) => UIManager.Instance.ClosePanel(panel.panelType);
}

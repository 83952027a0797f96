using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

public static class PanelTemplates
{
    /// <summary>Registers the layout of a panel where the loading routine looks for it.</summary>
    public static void Panel(this Templates templates, PanelType type, Func<Widget> build) =>
        templates.Register(ResourcesManager.PanelFolder + type, build);

    /// <summary>Makes the dialog a panel that fades in and out while its card pops.</summary>
    public static Dialog AsPopup(this Dialog dialog, BasePanel panel) => dialog.AsPopup(dialog.Window, panel);

    /// <summary>Makes <paramref name="root"/> a panel that fades in and out while <paramref name="window"/> pops.</summary>
    public static T AsPopup<T>(this T root, Widget window, BasePanel panel) where T : Widget =>
        root.With(panel, new UIPanelTween { TweenEnabled = false, BG = window });
}

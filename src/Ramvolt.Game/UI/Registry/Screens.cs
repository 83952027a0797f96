using Ramvolt.Game.Content;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>The game's whole UI: its templates, and the canvas that they are loaded into.</summary>
public static class Screens
{
    /// <param name="objects">For the object pool: what the screens show in the world.</param>
    /// <param name="panels">For what is built afresh on each use: panels and list items.</param>
    public static void Register(Templates objects, Templates panels)
    {
        FramePanels.Register(objects, panels);
        HudPanels.Register(objects, panels);
        GearPanels.Register(panels);
        StorePanels.Register(panels);
        ProfilePanels.Register(objects, panels);
        ChestPanels.Register(objects, panels);
    }

    public static Canvas Build(UIPanelData? registry = null) =>
        new Canvas { Surround = Frames.Surround }.As(out var root).Add(
            new Canvas(nameof(PanelLayerType.UI)).As(out var pages),
            new Canvas(nameof(PanelLayerType.Dialog)).As(out var dialogs),
            new Widget("Overlay").Stretch().As(out var overlay),
            SaveNoticeLayout.Build(),
            LoadingPanelLayout.Build())
        .With(new UIManager
        {
            Canvas = root,
            canvasList = [pages, dialogs],
            Overlay = overlay,
            Registry = registry ?? UIPanelData.Instance,
        });
}

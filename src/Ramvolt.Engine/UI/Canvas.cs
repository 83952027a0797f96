namespace Ramvolt.Engine;

/// <summary>
/// The whole screen, with the origin of scene positions at its centre. A canvas inside another is one of its layers;
/// <see cref="Widget.InputEnabled"/> switches a layer's input off.
/// </summary>
public sealed class Canvas : Widget
{
    public const int Width = 1080;
    public const int Height = 1920;

    public Canvas(string name = nameof(Canvas)) : base(name)
    {
        Size = Screen.Size;
        Attach(new Listing(this));
    }

    public static Rect Screen => Rect.Around(Anchor.Center, new Vector2(Width, Height));

    /// <summary>
    /// The whole window in scene positions, centred on the screen: as large as it, or wider or taller where the window has
    /// another shape. The world is drawn, and the map dragged, all over it.
    /// </summary>
    public static Rect Window => World.Current.Window;

    /// <summary>The active outermost canvases, from back to front.</summary>
    public static IReadOnlyList<Canvas> Shown => World.Current.Canvases;

    /// <summary>Among outermost canvases, the higher is in front.</summary>
    public int Order { get; init; }

    /// <summary>
    /// Shown beside the canvas in a window of another shape while no world is drawn there; the frontmost shown canvas that
    /// has one gives it.
    /// </summary>
    public Surround? Surround { get; init; }

    /// <summary>The frontmost widget that takes a click at <paramref name="scenePoint"/>, anywhere in the window.</summary>
    public static Widget? HitTest(Vector2 scenePoint)
    {
        for (int i = Shown.Count - 1; i >= 0; i--)
        {
            if (HitTest(Shown[i], scenePoint) is { } hit)
                return hit;
        }
        return null;
    }

    static Widget? HitTest(Node node, Vector2 point)
    {
        var widget = node as Widget;
        bool isClippedAway = widget is { ClipsChildren: true } && !widget.Contains(point);
        if (!node.ActiveSelf || widget is { InputEnabled: false } || isClippedAway)
            return null;
        for (int i = node.Children.Length - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
                return widget is { HoldsPresses: true } ? widget : hit;
        }
        return widget is { TakesClicks: true } && (widget.Contains(point) || CoversScreen(widget) && Window.Contains(point))
            ? widget
            : null;
    }

    /// <summary>
    /// What covers all of the screen, such as a dialog's backdrop, covers the window beside it too: it is drawn there, and
    /// stops the pointer there.
    /// </summary>
    public static bool CoversScreen(Widget widget) =>
        widget.WorldScale is { X: not 0, Y: not 0 } && widget.SceneBounds.Intersect(Screen) == Screen;

    sealed class Listing(Canvas canvas) : Component
    {
        protected override void OnEnable()
        {
            var shown = World.Current.Canvases;
            if (canvas.Ancestor<Canvas>() is null)
                shown.Insert(shown.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
        }

        protected override void OnDisable() => World.Current.Canvases.Remove(canvas);
    }
}

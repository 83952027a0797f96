namespace Ramvolt.Engine;

/// <summary>
/// A node with a rectangle, anchored in that of its parent. Its position is that of its pivot, so the anchored, local
/// and scene positions are three views of one value. Later siblings are drawn over earlier ones.
/// </summary>
public class Widget(string name = "") : Node(name)
{
    /// <summary>Short enough that a player does not notice that the widget was not yet listening.</summary>
    public const float SettlingSeconds = 0.3f;

    Rect parentRect;
    Vector2 anchorMin = Anchor.Center, anchorMax = Anchor.Center, pivot = Anchor.Center, sizeDelta;

    /// <summary>The pointer went down on this widget.</summary>
    public event Action? Pressed;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(ref pivot, value);
    }

    /// <summary>How much larger the widget is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Reshape(ref sizeDelta, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan.Size + sizeDelta;
        set => SizeDelta = value - AnchorSpan.Size;
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2() - AnchorSpan.PointAt(pivot);
        set => LocalPosition = new Vector3(AnchorSpan.PointAt(pivot) + value, LocalPosition.Z);
    }

    /// <summary>How far each side lies inside the anchors.</summary>
    public Margins Offsets
    {
        get
        {
            var min = AnchoredPosition - sizeDelta * pivot;
            var max = min + sizeDelta;
            return new Margins(min.X, -max.Y, -max.X, min.Y);
        }
        set
        {
            SizeDelta = -value.Total;
            AnchoredPosition = new Vector2(value.Left, value.Bottom) + sizeDelta * pivot;
        }
    }

    /// <summary>The rectangle in the widget's own space; children are anchored in it.</summary>
    public Rect Rect => Rect.Around(pivot, Size);

    /// <summary>
    /// Like <see cref="Rect"/>, but a label or a layout that was given no width or height has that of its content.
    /// </summary>
    public virtual Rect Bounds => Rect;

    /// <summary>The opacity of this widget and of everything in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the pointer stops at this widget. Controls do; pictures and labels let it through.</summary>
    public bool TakesClicks { get; set; }

    /// <summary>Off, the pointer passes through this widget and everything in it.</summary>
    public bool InputEnabled { get; set; } = true;

    /// <summary>What lies outside the rectangle is neither drawn nor clicked.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>
    /// Until then, in <see cref="Time.Now"/>, a press that something in this widget would take is taken by the widget
    /// itself, which does nothing with it. See <see cref="HoldPressesAMoment"/>.
    /// </summary>
    public double HeedsPressesFrom { get; set; } = double.NegativeInfinity;

    public bool HoldsPresses => Time.Now < HeedsPressesFrom;

    /// <summary>Whether a click that reaches this widget can do anything.</summary>
    public virtual bool AnswersClicks => TakesClicks && Pressed is not null;

    /// <summary>The upright box around <see cref="Bounds"/>, in scene positions.</summary>
    public Rect SceneBounds
    {
        get
        {
            var (bounds, axes) = (Bounds, WorldMatrix);
            var size = Vector2.Abs(axes.X.AsVector2() * bounds.Width) + Vector2.Abs(axes.Y.AsVector2() * bounds.Height);
            return new Rect(Vector2.Transform(bounds.Center, axes) - size / 2, size);
        }
    }

    Rect AnchorSpan => Rect.Between(parentRect.PointAt(anchorMin), parentRect.PointAt(anchorMax));

    public Vector2 ToLocal(Vector2 scenePoint) => ToLocal(new Vector3(scenePoint, Position.Z)).AsVector2();

    /// <summary>
    /// For what comes on screen unasked: a press that the player began for what was there before cannot land on it, nor
    /// can one that he makes before he has seen it.
    /// </summary>
    public void HoldPressesAMoment() => HeedsPressesFrom = Time.Now + SettlingSeconds;

    public bool Contains(Vector2 scenePoint) => WorldScale is { X: not 0, Y: not 0 } && Bounds.Contains(ToLocal(scenePoint));

    protected internal virtual void OnPress(Vector2 scenePoint) => Pressed?.Invoke();

    /// <summary>A press that began here is over, whether or not it makes a click.</summary>
    protected internal virtual void OnRelease() { }

    /// <summary>The pointer went down and came up on this widget, and nothing was dragged in between.</summary>
    protected internal virtual void OnClick(Vector2 scenePoint) { }

    private protected virtual void OnReshaped() { }

    private protected override void OnReparented(Node? former, bool keptPlacement)
    {
        var position = LocalPosition;
        FollowParent();
        if (keptPlacement)
            LocalPosition = position;
    }

    /// <summary>The size that was given, with that of the content for a side that was left at 0.</summary>
    private protected Vector2 SizeOr(Vector2 content) => new(Size.X > 0 ? Size.X : content.X, Size.Y > 0 ? Size.Y : content.Y);

    private protected void ReportBounds() => (Parent as Layout)?.Rearrange();

    void FollowParent() => Reshape(ref parentRect, (Parent as Widget)?.Rect ?? default);

    void Reshape<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        var (anchored, before) = (AnchoredPosition, Rect);
        part = value;
        AnchoredPosition = anchored;
        if (Rect != before)
        {
            foreach (var child in Children)
                (child as Widget)?.FollowParent();
            OnReshaped();
        }
        ReportBounds();
    }
}

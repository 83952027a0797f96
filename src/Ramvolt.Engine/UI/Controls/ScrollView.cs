namespace Ramvolt.Engine;

/// <summary>
/// A clipped window on a larger <see cref="Content"/>, moved by drag, with inertia, or by the wheel. The content hangs
/// from the top and is as wide as the view; in a horizontal view it starts at the left and is as high.
/// </summary>
public class ScrollView : Widget, IDraggable
{
    const float WheelStep = 200;

    // Per frame: the share of its speed that a fling keeps, and the share of the way that a return from beyond an end covers.
    const float Glide = 0.95f;
    const float Spring = 0.25f;

    /// <summary>How much of the pointer's movement the content follows beyond its ends.</summary>
    const float Give = 0.35f;

    readonly bool isHorizontal;
    float? grip;
    float speed, wheelToGo, reported;

    public ScrollView(Widget content, bool horizontal = false) : base(nameof(ScrollView))
    {
        (Content, isHorizontal, TakesClicks, ClipsChildren) = (content, horizontal, true, true);
        var size = content.SizeDelta;
        (content.AnchorMin, content.AnchorMax, content.Pivot, content.SizeDelta) = horizontal
            ? (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left, size with { Y = 0 })
            : (Anchor.TopLeft, Anchor.TopRight, Anchor.Top, size with { X = 0 });
        this.Add(content.At(0, 0)).Attach(new FrameHook(Tick));
    }

    /// <summary>Raised at the end of each frame in which the content moved, whoever moved it.</summary>
    public event Action? Scrolled;

    public Widget Content { get; }

    /// <summary>Off, the player cannot scroll.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>How much of the content has passed the top (or left) edge. Setting it stops any glide.</summary>
    public float Offset
    {
        get => Along(Content.AnchoredPosition);
        set
        {
            (speed, wheelToGo) = (0, 0);
            MoveTo(WithinEnds(value));
        }
    }

    public float MaxOffset => MathF.Max(0, Vector2.Dot(Content.Bounds.Size - Size, Vector2.Abs(Direction)));

    /// <summary>The way that the content moves as the offset grows.</summary>
    Vector2 Direction => isHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>
    /// Scrolls so that <paramref name="anchor"/> of <paramref name="target"/> meets that of the view, or as near as can be.
    /// </summary>
    public void ScrollTo(Widget target, Vector2 anchor) =>
        Offset += Along(Rect.PointAt(anchor) - ToLocal(target.SceneBounds.PointAt(anchor)));

    bool IDraggable.BeginDrag(Vector2 scenePoint)
    {
        if (Enabled)
            (grip, speed, wheelToGo) = (Offset - Along(ToLocal(scenePoint)), 0, 0);
        return Enabled;
    }

    void IDraggable.Drag(Vector2 scenePoint)
    {
        if (Enabled && grip + Along(ToLocal(scenePoint)) is { } wanted)
            MoveTo(float.Lerp(WithinEnds(wanted), wanted, Give));
    }

    void IDraggable.EndDrag() => grip = null;

    internal void Wheel(float notches)
    {
        if (Enabled)
            (speed, wheelToGo) = (0, WithinEnds(Offset + wheelToGo - notches * WheelStep) - Offset);
    }

    /// <summary>A press catches a gliding list.</summary>
    internal void Catch() => speed = 0;

    void Tick()
    {
        if (grip is null)
            Coast();
        else
            speed = float.Lerp(speed, Offset - reported, 0.4f);
        if (Offset == reported)
            return;
        reported = Offset;
        Scrolled?.Invoke();
    }

    void Coast()
    {
        float beyond = Offset - WithinEnds(Offset);
        speed = Enabled && MathF.Abs(speed) > 0.3f ? speed * (beyond == 0 ? Glide : 0.5f) : 0;
        float wheeled = Approach(wheelToGo);
        wheelToGo -= wheeled;
        if (speed != 0 || wheeled != 0 || beyond != 0)
            MoveTo(Offset + speed + wheeled - Approach(beyond));

        static float Approach(float distance) => MathF.Abs(distance) < 1 ? distance : distance * Spring;
    }

    float Along(Vector2 vector) => Vector2.Dot(vector, Direction);

    float WithinEnds(float offset) => Math.Clamp(offset, 0, MaxOffset);

    void MoveTo(float offset) => Content.AnchoredPosition = Direction * offset;
}

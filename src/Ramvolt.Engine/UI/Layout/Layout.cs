namespace Ramvolt.Engine;

/// <summary>
/// A widget that places its active children, whenever they or its own shape change. Where it is given no width or
/// height it takes that of its content.
/// </summary>
public abstract class Layout : Widget
{
    readonly FrameHook secondPass;
    readonly List<Widget> items = [];
    Vector2 contentSize;
    bool isArranging;

    private protected Layout(Vector2 alignment)
    {
        secondPass = Attach(new FrameHook(Settle));
        Alignment = alignment;
    }

    public Margins Padding { get; set => Change(ref field, value); }

    /// <summary>Where the content sits when there is room to spare.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); }

    public override Rect Bounds => Rect.Around(Pivot, SizeOr(contentSize + Padding.Total));

    /// <summary>
    /// Arranges at once, and again when the frame ends: a newcomer's position is often reset just after it is added.
    /// </summary>
    internal void Rearrange()
    {
        if (isArranging)
            return;
        Arrange();
        secondPass.Enabled = true;
    }

    private protected abstract Vector2 Measure(List<Widget> items);

    private protected abstract void Place(List<Widget> items, Rect area);

    private protected override void OnReshaped() => Rearrange();

    private protected override void OnChildrenChanged() => Rearrange();

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Rearrange();
    }

    private protected static void Put(Widget item, Rect slot) =>
        item.LocalPosition = new Vector3(slot.PointAt(item.Pivot), item.LocalPosition.Z);

    void Settle()
    {
        secondPass.Enabled = false;
        Arrange();
    }

    void Arrange()
    {
        var before = Bounds;
        isArranging = true;
        items.Clear();
        foreach (var child in Children)
        {
            if (child is Widget { ActiveSelf: true } item)
                items.Add(item);
        }
        contentSize = Measure(items);
        Place(items, Bounds.Inset(Padding).Align(contentSize, Alignment));
        isArranging = false;
        if (Bounds != before)
            ReportBounds();
    }
}

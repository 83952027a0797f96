/*
 * Stacks items along one axis, with Row and Column differing only in the isVertical flag. Layout
 * first asks Measure for the size of the content, then hands Place an area of that size to fill
 * from its left or top end.
 */
namespace Ramvolt.Engine;

/// <summary>Children one after another, each at its own size.</summary>
public abstract class Line : Layout
{
    readonly bool isVertical;

    private protected Line(bool vertical, float spacing, IEnumerable<Node> children) : base(Anchor.Center)
    {
        (isVertical, Spacing) = (vertical, spacing);
        // Adding children can arrange them at once, so the direction and spacing must be set by
        // now.
        this.Add(children);
    }

    public float Spacing { get; set => Change(ref field, value); }

    private protected override Vector2 Measure(List<Widget> items)
    {
        Vector2 total = new(Spacing * Math.Max(0, items.Count - 1)), largest = default;
        foreach (var item in items)
        {
            total += item.Bounds.Size;
            largest = Vector2.Max(largest, item.Bounds.Size);
        }
        // Sums along the line, takes the largest across it: a row of 30x20 and 50x40 with spacing
        // 10 measures 90x40.
        return isVertical ? largest with { Y = total.Y } : largest with { X = total.X };
    }

    private protected override void Place(List<Widget> items, Rect area)
    {
        // Items are packed from the top or left; Alignment only counts across the line.
        var start = isVertical ? Alignment with { Y = 1 } : Alignment with { X = 0 };
        foreach (var item in items)
        {
            var size = item.Bounds.Size;
            Put(item, area.Align(size, start));
            // Cuts off the used part, so the next item starts after it and the gap.
            area = area.Inset(isVertical ? new Margins(Top: size.Y + Spacing) : new Margins(Left: size.X + Spacing));
        }
    }
}

/// <summary>Children from left to right.</summary>
public class Row(float spacing = 0, params IEnumerable<Node> children) : Line(vertical: false, spacing, children);

/// <summary>Children from top to bottom.</summary>
public class Column(float spacing = 0, params IEnumerable<Node> children) : Line(vertical: true, spacing, children);

namespace Ramvolt.Engine;

/// <summary>Chained calls that let a screen be written as one expression. Distances are canvas units, y up.</summary>
public static class WidgetBuilding
{
    extension<T>(T widget) where T : Widget
    {
        public T Sized(float side) => widget.Sized(side, side);

        public T Sized(float width, float height)
        {
            widget.Size = new Vector2(width, height);
            return widget;
        }

        /// <summary>Sets the anchored position: from the parent's centre, unless the widget is pinned elsewhere.</summary>
        public T At(float x, float y)
        {
            widget.AnchoredPosition = new Vector2(x, y);
            return widget;
        }

        /// <summary>Puts the widget's own corner or side at the same one of its parent, moved by (x, y).</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0) => widget.Span(anchor, anchor, anchor).At(x, y);

        /// <summary>Puts the widget's centre on a corner or side of its parent, as a badge sits.</summary>
        public T CenterOn(Vector2 anchor, float x = 0, float y = 0) => widget.Span(anchor, anchor, Anchor.Center).At(x, y);

        /// <summary>Fills the parent.</summary>
        public T Stretch() => widget.Stretch(0);

        /// <summary>Fills the parent but for a margin all round.</summary>
        public T Stretch(float margin) => widget.Stretch(margin, margin, margin, margin);

        public T Stretch(Margins margins)
        {
            widget.Span(Anchor.BottomLeft, Anchor.TopRight, widget.Pivot).Offsets = margins;
            return widget;
        }

        public T Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            widget.Stretch(new Margins(left, top, right, bottom));

        /// <summary>A strip as wide as the parent but for a margin, at its top, centre or bottom, moved by y.</summary>
        public T Across(Vector2 anchor, float height, float y = 0, float margin = 0)
        {
            widget.Span(anchor with { X = 0 }, anchor with { X = 1 }, anchor with { X = 0.5f });
            widget.SizeDelta = new Vector2(-2 * margin, height);
            return widget.At(0, y);
        }

        /// <summary>Makes the pointer stop here, as a backdrop or a card must.</summary>
        public T Blocking()
        {
            widget.TakesClicks = true;
            return widget;
        }

        public T Clipping()
        {
            widget.ClipsChildren = true;
            return widget;
        }

        T Span(Vector2 min, Vector2 max, Vector2 pivot)
        {
            (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (min, max, pivot);
            return widget;
        }
    }
}

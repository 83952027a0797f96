namespace Ramvolt.Engine;

/// <summary>
/// Children in rows of equal cells, from the top left. Each is given the cell's size and is anchored at the top left.
/// </summary>
public class Grid : Layout
{
    public Grid(int columns, float cellWidth, float cellHeight, float spacing = 0) : base(Anchor.Top) =>
        (Columns, CellSize, Spacing) = (columns, new Vector2(cellWidth, cellHeight), new Vector2(spacing));

    public int Columns { get; set => Change(ref field, Math.Max(1, value)); } = 1;

    public Vector2 CellSize { get; set => Change(ref field, value); }

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>A last row that is not full stands in the middle, rather than at the left.</summary>
    public bool CentersLastRow { get; set => Change(ref field, value); }

    private protected override Vector2 Measure(List<Widget> items) =>
        Vector2.Max(Vector2.Zero, new Vector2(Columns, (items.Count + Columns - 1) / Columns) * (CellSize + Spacing) - Spacing);

    private protected override void Place(List<Widget> items, Rect area)
    {
        var first = area.Align(CellSize, Anchor.TopLeft);
        var pitch = CellSize + Spacing;
        int lastRow = (items.Count - 1) / Columns;
        float missing = Columns * (lastRow + 1) - items.Count;
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            (item.AnchorMin, item.AnchorMax, item.SizeDelta) = (Anchor.TopLeft, Anchor.TopLeft, CellSize);
            float shift = CentersLastRow && i / Columns == lastRow ? missing * pitch.X / 2 : 0;
            Put(item, first with { Min = first.Min + new Vector2(i % Columns * pitch.X + shift, -(i / Columns) * pitch.Y) });
        }
    }
}

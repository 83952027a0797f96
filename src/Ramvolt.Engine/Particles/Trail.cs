namespace Ramvolt.Engine;

/// <summary>A ribbon through the places where its node was drawn lately. Clear it after a teleport.</summary>
public sealed class Trail(float seconds, float width, params Color[] colors) : Component, IDraw
{
    /// <summary>Oldest first.</summary>
    readonly List<(Vector3 Position, long Frame)> points = [];

    /// <summary>Multiplies the width; evenly spaced from head to tail, as the colours are.</summary>
    public float[] WidthOverLength { get; init; } = [1, 0];

    /// <summary>
    /// The least distance between the places that bend the ribbon; its head keeps up with the node all the same. A ribbon that
    /// runs straight at an even speed looks the same through a few of them as through one a frame, in far fewer triangles.
    /// </summary>
    public float Spacing { get; init; }

    /// <summary>The middle column of its sprite is drawn out along the ribbon.</summary>
    public Ink Ink { get; init; } = Ink.Glow;

    public void Clear() => points.Clear();

    public void Draw(DrawList list)
    {
        while (points is [var oldest, ..] && AgeOf(oldest.Frame) > 1)
            points.RemoveAt(0);
        var head = Position + list.Offset;
        if (points.Count >= 2 && Vector3.DistanceSquared(points[^2].Position, head) < Spacing * Spacing)
            points[^1] = (head, Time.Frame);
        else if (points is [] || Vector3.DistanceSquared(points[^1].Position, head) > 1e-4f)
            points.Add((head, Time.Frame));

        for (int i = 1; i < points.Count; i++)
        {
            var (older, newer) = (EdgesAt(i - 1, list.View), EdgesAt(i, list.View));
            list.Quad(older.Left, newer.Left, newer.Right, older.Right, Ink);
        }
    }

    protected override void OnDisable() => Clear();

    float AgeOf(long frame) => (Time.Frame - frame) * Time.FrameDelta / seconds;

    (DrawVertex Left, DrawVertex Right) EdgesAt(int index, in Viewpoint view)
    {
        var (position, frame) = points[index];
        float age = AgeOf(frame);
        var along = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        var across = Vector3.Cross(along, view.Position - position).Normalized * (width * Node.WorldScale.X / 2);
        across *= WidthOverLength.At(age);
        var color = colors.At(age);
        return (new(position - across, color, new Vector2(0.5f, 0)), new(position + across, color, new Vector2(0.5f, 1)));
    }
}

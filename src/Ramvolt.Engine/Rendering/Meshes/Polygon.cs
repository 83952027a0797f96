namespace Ramvolt.Engine;

/// <summary>A face of a mesh that is still being built.</summary>
sealed record Polygon(Corner[] Corners, Surface Surface = Surface.Lit)
{
    /// <summary>Zero for a polygon with no area.</summary>
    public Vector3 Normal
    {
        get
        {
            var area = Vector3.Zero;
            for (int i = 2; i < Corners.Length; i++)
                area += Vector3.Cross(Corners[i - 1].Position - Corners[0].Position, Corners[i].Position - Corners[0].Position);
            return area.Length() > 1e-9f ? Vector3.Normalize(area) : Vector3.Zero;
        }
    }

    public Vector3 Centre => Corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / Corners.Length;

    public bool IsSolid => Surface != Surface.Glowing && Array.TrueForAll(Corners, corner => corner.Color.A >= 1);

    /// <summary>Corners that coincide with their neighbour are merged, so that the tip of a cone is made of triangles.</summary>
    public static Polygon Through(Color color, params ReadOnlySpan<Vector3> points)
    {
        List<Corner> corners = new(points.Length);
        for (int i = 0; i < points.Length; i++)
        {
            if (Vector3.DistanceSquared(points[i], points[(i + 1) % points.Length]) > 1e-10f)
                corners.Add(new Corner(points[i], color));
        }
        return new Polygon([.. corners]);
    }

    public Polygon Moved(Func<Vector3, Vector3> move) =>
        this with { Corners = Array.ConvertAll(Corners, corner => corner with { Position = move(corner.Position) }) };

    public Polygon Painted(Func<Corner, Color> paint) =>
        this with { Corners = Array.ConvertAll(Corners, corner => corner with { Color = paint(corner) }) };

    public Polygon Reversed() => this with { Corners = [.. Enumerable.Reverse(Corners)] };

    /// <summary>A mirroring transform would turn the polygon inside out, so its corners are then reversed.</summary>
    public Polygon Transformed(Matrix4x4 transform)
    {
        var moved = Moved(point => Vector3.Transform(point, transform));
        return transform.GetDeterminant() < 0 ? moved.Reversed() : moved;
    }
}

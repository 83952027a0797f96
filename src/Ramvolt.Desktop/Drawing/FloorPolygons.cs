namespace Ramvolt.Desktop;

/// <summary>Convex polygons on the floor, seen from above: X across and the world's Z as Y.</summary>
static class FloorPolygons
{
    /// <summary>Anything smaller is a sliver left by rounding, and is dropped.</summary>
    const float LeastArea = 1e-6f;

    /// <summary>The convex outline round some points, turning anticlockwise.</summary>
    public static Vector2[] Hull(IEnumerable<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToArray();
        if (sorted.Length < 3)
            return [];
        List<Vector2> hull = [];
        foreach (var pass in new[] { sorted, sorted.Reverse().ToArray() })
        {
            int start = hull.Count;
            foreach (var point in pass)
            {
                while (hull.Count >= start + 2 && Turn(hull[^2], hull[^1], point) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return hull.Count >= 3 ? [.. hull] : [];
    }

    /// <summary>What is left of a polygon that turns anticlockwise when each of its sides moves <paramref name="inset"/> inwards.</summary>
    public static Vector2[] Shrunk(Vector2[] polygon, float inset)
    {
        var shrunk = polygon;
        for (int i = 0; i < polygon.Length && shrunk.Length > 0; i++)
        {
            var (outwards, line) = Side(polygon, i);
            shrunk = Clip(shrunk, outwards, line - inset);
        }
        return shrunk;
    }

    /// <summary>
    /// Adds the part of <paramref name="polygon"/> that lies outside <paramref name="hole"/>, which turns anticlockwise, in
    /// convex pieces: one for each side of the hole that the polygon reaches past by more than <paramref name="overlap"/>.
    /// </summary>
    /// <param name="overlap">
    /// How far each piece reaches over the hole and the next piece, so that rounding leaves no gap between them; the hole is
    /// taken to be that much smaller than what it stands for, so what reaches no further past a side, and lies within the
    /// other sides, is left out.
    /// </param>
    public static void AddOutside(Vector2[] polygon, Vector2[] hole, float overlap, List<Vector2[]> into)
    {
        var rest = polygon;
        for (int i = 0; i < hole.Length && rest.Length > 0; i++)
        {
            var (outwards, line) = Side(hole, i);
            float reach = float.MinValue;
            foreach (var point in rest)
                reach = MathF.Max(reach, Vector2.Dot(outwards, point) - line);

            // What reaches no further past this side may still lie past a side after it, along this one's line beyond the
            // hole: it stays in the rest, for that side's piece to take.
            if (reach <= overlap)
                continue;
            if (Clip(rest, -outwards, overlap - line) is { Length: > 0 } outside)
                into.Add(outside);
            rest = Clip(rest, outwards, line);
        }
    }

    /// <summary>Whether two polygons' boxes meet.</summary>
    public static bool Meet(Vector2[] a, Vector2[] b)
    {
        var (aMin, aMax) = Bounds(a);
        var (bMin, bMax) = Bounds(b);
        return aMin.X <= bMax.X && bMin.X <= aMax.X && aMin.Y <= bMax.Y && bMin.Y <= aMax.Y;
    }

    /// <summary>The part of a convex polygon where the point's dot product with <paramref name="normal"/> is at most <paramref name="limit"/>.</summary>
    static Vector2[] Clip(Vector2[] polygon, Vector2 normal, float limit)
    {
        List<Vector2> kept = new(polygon.Length + 1);
        for (int i = 0; i < polygon.Length; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (overA, overB) = (Vector2.Dot(normal, a) - limit, Vector2.Dot(normal, b) - limit);
            if (overA <= 0)
                kept.Add(a);
            if (overA < 0 && overB > 0 || overA > 0 && overB < 0)
                kept.Add(a + (b - a) * (overA / (overA - overB)));
        }
        return kept.Count >= 3 && MathF.Abs(Area(kept)) > LeastArea ? [.. kept] : [];
    }

    /// <summary>A side of a polygon that turns anticlockwise: the way out of it, and how far along that way the side lies.</summary>
    static (Vector2 Outwards, float Line) Side(Vector2[] polygon, int index)
    {
        var (a, b) = (polygon[index], polygon[(index + 1) % polygon.Length]);
        var outwards = Vector2.Normalize(new Vector2(b.Y - a.Y, a.X - b.X));
        return (outwards, Vector2.Dot(outwards, a));
    }

    public static (Vector2 Min, Vector2 Max) Bounds(Vector2[] polygon)
    {
        var (min, max) = (polygon[0], polygon[0]);
        foreach (var point in polygon)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return (min, max);
    }

    /// <summary>Positive for a polygon that turns anticlockwise.</summary>
    public static float Area(IReadOnlyList<Vector2> polygon)
    {
        float twice = 0;
        for (int i = 0; i < polygon.Count; i++)
            twice += Turn(Vector2.Zero, polygon[i], polygon[(i + 1) % polygon.Count]);
        return twice / 2;
    }

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}

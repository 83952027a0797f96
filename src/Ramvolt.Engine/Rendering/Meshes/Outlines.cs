namespace Ramvolt.Engine;

/// <summary>Level outlines that do not cross themselves.</summary>
static class Outlines
{
    /// <summary>The outline at height <paramref name="y"/>, running clockwise as seen from above.</summary>
    public static Vector3[] Clockwise((float X, float Z)[] outline, float y)
    {
        var points = Array.ConvertAll(outline, point => new Vector3(point.X, y, point.Z));
        if (Polygon.Through(Color.White, points).Normal.Y < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>A convex outline as it is, any other cut into triangles: one polygon has fewer corners to light and hand over.</summary>
    public static IEnumerable<Vector3[]> ConvexPieces(Vector3[] outline)
    {
        List<Vector3> points = [.. outline];
        bool isConvex = Enumerable.Range(0, points.Count).All(i => CornerAt(points, i) is var corner && Turn(corner[0], corner[1], corner[2]) >= 0);
        return isConvex ? [outline] : Triangles(outline);
    }

    /// <summary>Cuts a clockwise outline into triangles, one jutting corner at a time.</summary>
    public static IEnumerable<Vector3[]> Triangles(Vector3[] outline)
    {
        List<Vector3> left = [.. outline];
        while (left.Count >= 3)
        {
            // What has no ear left has no area either, and any corner of it will do.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerAt(left, i), left));
            yield return CornerAt(left, ear);
            left.RemoveAt(ear);
        }
    }

    static Vector3[] CornerAt(List<Vector3> points, int i) =>
        [points[(i + points.Count - 1) % points.Count], points[i], points[(i + 1) % points.Count]];

    static bool IsEar(Vector3[] corner, List<Vector3> points)
    {
        var (a, b, c) = (corner[0], corner[1], corner[2]);
        return Turn(a, b, c) > 0
            && !points.Except(corner).Any(point => Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0);
    }

    /// <summary>Positive for a right turn.</summary>
    static float Turn(Vector3 from, Vector3 by, Vector3 to) => Vector3.Cross(by - from, to - from).Y;
}

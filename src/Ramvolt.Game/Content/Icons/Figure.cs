namespace Ramvolt.Game.Content;

/// <summary>
/// A flat shape, known by its signed distance (negative inside), so that it can be rounded, outlined and drawn with
/// smooth edges at any size. Y is up; angles are degrees, anticlockwise. <c>+</c> joins, <c>-</c> cuts, <c>&amp;</c> overlaps.
/// </summary>
public sealed class Figure(Func<Vector2, float> distance)
{
    public float DistanceAt(Vector2 point) => distance(point);

    public static Figure Circle(float radius) => new(p => p.Length() - radius);

    public static Figure Ellipse(float radiusX, float radiusY) =>
        new(p => ((p / new Vector2(radiusX, radiusY)).Length() - 1) * MathF.Min(radiusX, radiusY));

    public static Figure Box(float width, float height, float corner = 0) => new(p =>
    {
        var beyond = Vector2.Abs(p) - new Vector2(width / 2 - corner, height / 2 - corner);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - corner;
    });

    /// <summary>A line through the points, with round ends and joints.</summary>
    public static Figure Stroke(float width, params (float X, float Y)[] points)
    {
        var corners = ToVectors(points);
        return new Figure(p => DistanceToLine(p, corners) - width / 2);
    }

    public static Figure Polygon(params (float X, float Y)[] points)
    {
        var corners = ToVectors([.. points, points[0]]);
        return new Figure(p => DistanceToLine(p, corners) * (Encloses(corners, p) ? -1 : 1));
    }

    public static Figure Star(int tips, float outer, float inner) => Polygon([.. Enumerable.Range(0, tips * 2).Select(i =>
    {
        var (sin, cos) = MathF.SinCos(i * MathF.PI / tips);
        float radius = i % 2 == 0 ? outer : inner;
        return (sin * radius, cos * radius);
    })]);

    public static Figure Arc(float radius, float width, float from, float to) => Stroke(width,
    [
        .. Enumerable.Range(0, 17)
            .Select(i => MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, i / 16f))))
            .Select(way => (way.Cos * radius, way.Sin * radius)),
    ]);

    public static Figure operator +(Figure left, Figure right) => new(p => MathF.Min(left.DistanceAt(p), right.DistanceAt(p)));

    public static Figure operator -(Figure left, Figure right) => new(p => MathF.Max(left.DistanceAt(p), -right.DistanceAt(p)));

    public static Figure operator &(Figure left, Figure right) => new(p => MathF.Max(left.DistanceAt(p), right.DistanceAt(p)));

    public Figure At(float x, float y) => new(p => distance(p - new Vector2(x, y)));

    public Figure Scaled(float scale) => new(p => distance(p / scale) * scale);

    public Figure Turned(float degrees)
    {
        var back = Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees));
        return new Figure(p => distance(Vector2.Transform(p, back)));
    }

    /// <summary>Thicker all round, which rounds its corners; a negative amount thins it.</summary>
    public Figure Grown(float amount) => new(p => distance(p) - amount);

    /// <summary>Only a band along its edge.</summary>
    public Figure Rim(float width) => new(p => MathF.Abs(distance(p)) - width / 2);

    /// <summary>The right half, and its reflection on the left.</summary>
    public Figure Mirrored() => new(p => distance(p with { X = MathF.Abs(p.X) }));

    /// <summary>What points up, repeated all round the origin.</summary>
    public Figure Radiated(int count) => new(p =>
    {
        var (sin, cos) = MathF.SinCos(MathF.IEEERemainder(MathF.Atan2(p.X, p.Y), MathF.Tau / count));
        return distance(new Vector2(sin, cos) * p.Length());
    });

    /// <summary>Repeated without end on a square grid. It must fit in one cell.</summary>
    public Figure Tiled(float cell) => new(p => distance(p - Vector2.Round(p / cell) * cell));

    /// <summary>Measured only once for each pixel of a sprite of that size. Move the result by whole pixels only.</summary>
    public Figure Remembered(int width, int height)
    {
        var known = new float?[width * height];
        return new Figure(p =>
        {
            var (x, y) = ((int)MathF.Floor(p.X + width / 2f), (int)MathF.Floor(p.Y + height / 2f));
            return x >= 0 && x < width && y >= 0 && y < height ? known[y * width + x] ??= distance(p) : distance(p);
        });
    }

    static Vector2[] ToVectors((float X, float Y)[] points) => Array.ConvertAll(points, point => new Vector2(point.X, point.Y));

    static float DistanceToLine(Vector2 point, Vector2[] corners)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < corners.Length; i++)
        {
            var (edge, offset) = (corners[i] - corners[i - 1], point - corners[i - 1]);
            float along = Math.Clamp(Vector2.Dot(offset, edge) / edge.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, (offset - edge * along).LengthSquared());
        }
        return MathF.Sqrt(nearest);
    }

    static bool Encloses(Vector2[] loop, Vector2 point)
    {
        bool inside = false;
        for (int i = 1; i < loop.Length; i++)
        {
            var (a, b) = (loop[i - 1], loop[i]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    }
}

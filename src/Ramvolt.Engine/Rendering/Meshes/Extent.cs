namespace Ramvolt.Engine;

/// <summary>The box, square to the axes, that holds some points.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    /// <summary>No points give a box of no size at the origin.</summary>
    public static Extent Around(IEnumerable<Vector3> points)
    {
        Extent? extent = null;
        foreach (var point in points)
            extent = extent is var (min, max) ? new(Vector3.Min(min, point), Vector3.Max(max, point)) : new(point, point);
        return extent ?? default;
    }
}

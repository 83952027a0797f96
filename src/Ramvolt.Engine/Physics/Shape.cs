namespace Ramvolt.Engine;

/// <summary>
/// Every point within <paramref name="Radius"/> of an axis-aligned core. A sphere's core is a point, a capsule's an
/// upright line and a box has no radius, so one distance function serves every pair of shapes.
/// </summary>
readonly record struct Shape(Vector3 Min, Vector3 Max, float Radius)
{
    const float Precision = 1e-4f;

    /// <summary>Keeps a floor from counting as a wall for whoever stands on it.</summary>
    const float StepHeight = 0.01f;

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Lowest => Min - new Vector3(Radius);

    public Vector3 Highest => Max + new Vector3(Radius);

    public static Shape Sphere(Vector3 center, float radius) => new(center, center, radius);

    /// <summary>A shape that holds a sphere all the way from one point to another.</summary>
    public static Shape Around(Vector3 from, Vector3 to, float radius) =>
        new(Vector3.Min(from, to), Vector3.Max(from, to), radius);

    public Shape Grown(float margin) => this with { Radius = Radius + margin };

    /// <summary>The way from the nearest point of the core to <paramref name="point"/>; zero inside the core.</summary>
    public Vector3 OffsetOf(Vector3 point) => point - Vector3.ClampNative(point, Min, Max);

    public bool Holds(Vector3 point) => OffsetOf(point).LengthSquared() <= Radius * Radius;

    public bool Overlaps(in Shape other) => IsWithinReach(GapTo(other), other);

    /// <summary>Like <see cref="Overlaps"/>, as seen from above.</summary>
    public bool OverlapsOnFloor(in Shape other) => IsWithinReach(GapTo(other).Flat, other);

    public bool IsLevelWith(in Shape other) =>
        MathF.Max(Min.Y - other.Max.Y, other.Min.Y - Max.Y) < Radius + other.Radius - StepHeight;

    /// <summary>How far a point travels along a unit direction before it is in the shape; null for a miss.</summary>
    public float? DistanceAlong(Vector3 origin, Vector3 direction, float length)
    {
        // The shape is convex, so it lies wholly behind the plane that touches its nearest point: the point can jump to
        // that plane and look again. A few jumps close the gap.
        for (float travelled = 0; travelled <= length;)
        {
            var offset = OffsetOf(origin + direction * travelled);
            float distance = offset.Length();
            float gap = distance - Radius;
            if (gap <= Precision)
                return travelled;
            float approach = -Vector3.Dot(offset, direction) / distance;
            if (approach <= 0)
                break;
            travelled += gap / approach;
        }
        return null;
    }

    Vector3 GapTo(in Shape other) => Vector3.MaxNative(Vector3.MaxNative(Min - other.Max, other.Min - Max), Vector3.Zero);

    bool IsWithinReach(Vector3 gap, in Shape other) => gap.LengthSquared() <= (Radius + other.Radius) * (Radius + other.Radius);
}

namespace Ramvolt.Engine;

/// <param name="Collider">What was hit.</param>
/// <param name="Distance">How far the ray or sphere travelled.</param>
/// <param name="Point">Where the ray's tip, or the sphere's centre, was by then.</param>
public readonly record struct CastHit(Collider Collider, float Distance, Vector3 Point)
{
    public Node Node => Collider.Node;
}

/// <summary>
/// Questions about the colliders of the current world, triggers included. They see every change at once and allocate
/// nothing. A direction may have any length; a zero one hits nothing.
/// </summary>
public static class Physics
{
    const float LongestCast = 1000;

    /// <summary>A ray is searched a stretch at a time, so that one which is stopped early costs little.</summary>
    const float RayStretch = 3;

    /// <summary>Until it is set, every layer is solid to every other.</summary>
    public static CollisionMatrix Matrix
    {
        get => World.Current.Physics.Matrix;
        set => World.Current.Physics.Matrix = value;
    }

    static SpatialGrid Grid => World.Current.Physics.Grid;

    /// <summary>Whether anything overlaps the sphere.</summary>
    public static bool CheckSphere(Vector3 center, float radius, LayerMask mask)
    {
        var sphere = Shape.Sphere(center, radius);
        foreach (var entry in Grid.Search(sphere, mask))
        {
            if (entry.Shape.Overlaps(sphere))
                return true;
        }
        return false;
    }

    /// <summary>What overlaps the sphere, oldest first and as many as fit: the filled part of the buffer.</summary>
    public static Span<Collider> OverlapSphere(Vector3 center, float radius, LayerMask mask, Span<Collider> buffer)
    {
        var sphere = Shape.Sphere(center, radius);
        var found = new Shortlist<Collider, OldestFirst>(buffer);
        foreach (var entry in Grid.Search(sphere, mask))
        {
            if (entry.Shape.Overlaps(sphere))
                found.Offer(entry.Collider);
        }
        return found.Items;
    }

    /// <summary>Finds the nearest collider on a ray. One that holds <paramref name="origin"/> is ignored.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float length, LayerMask mask, out CastHit hit)
    {
        hit = default;
        (direction, length) = (direction.Normalized, MathF.Min(length, LongestCast));
        if (direction == Vector3.Zero)
            return false;

        var nearest = new Shortlist<CastHit, NearestFirst>(new Span<CastHit>(ref hit));
        for (float near = 0; near < length && nearest.Items.IsEmpty; near += RayStretch)
        {
            float far = MathF.Min(near + RayStretch, length);
            foreach (var entry in Grid.Search(Shape.Around(origin + direction * near, origin + direction * far, 0), mask))
            {
                if (!entry.Shape.Holds(origin) && entry.Shape.DistanceAlong(origin, direction, far) is { } distance)
                    nearest.Offer(new CastHit(entry.Collider, distance, origin + direction * distance));
            }
        }
        return !nearest.Items.IsEmpty;
    }

    /// <summary>
    /// What a moving sphere meets, nearest first and as many as fit: the filled part of <paramref name="buffer"/>. What it
    /// starts in is met at distance 0.
    /// </summary>
    public static Span<CastHit> SphereCast(
        Vector3 origin, float radius, Vector3 direction, float length, LayerMask mask, Span<CastHit> buffer)
    {
        (direction, length) = (direction.Normalized, MathF.Min(length, LongestCast));
        if (direction == Vector3.Zero)
            return [];

        var found = new Shortlist<CastHit, NearestFirst>(buffer);
        foreach (var entry in Grid.Search(Shape.Around(origin, origin + direction * length, radius), mask))
        {
            if (entry.Shape.Grown(radius).DistanceAlong(origin, direction, length) is { } distance)
                found.Offer(new CastHit(entry.Collider, distance, origin + direction * distance));
        }
        return found.Items;
    }

    readonly struct OldestFirst : IRanking<Collider>
    {
        public static bool Precedes(Collider left, Collider right) => left.Order < right.Order;
    }

    readonly struct NearestFirst : IRanking<CastHit>
    {
        public static bool Precedes(CastHit left, CastHit right) =>
            left.Distance == right.Distance ? left.Collider.Order < right.Collider.Order : left.Distance < right.Distance;
    }
}

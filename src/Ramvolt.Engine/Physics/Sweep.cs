using System.Runtime.InteropServices;

namespace Ramvolt.Engine;

/// <summary>
/// Works out how far a character gets. Seen from above it is a disc, which advances in strides too short for its middle to
/// reach a wall; after each it gives way to the crowd, and then the walls have the last word.
/// </summary>
sealed class Sweep
{
    const float StrideInRadii = 0.5f;
    const float ShortestStride = 0.01f;
    const float Slack = 1e-3f;
    const float Coincident = 0.05f;
    const float GoldenAngle = 2.39996f;
    const int CrowdPasses = 2;
    const int WallPasses = 4;

    /// <summary>
    /// A walker counts no more of its own layer than this. Only six of its size can touch it without overlapping, and in a heap
    /// deeper than this every step is cut to its stride anyway, so that counting all of the heap would only cost time: in a
    /// room packed with four times the largest wave, each walker has some fourteen of its kind on it.
    /// </summary>
    const int CrowdLimit = 8;

    static readonly Vector3[] Sides = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    // Both are grown by the mover's radius, which makes the mover a point.
    readonly List<Shape> walls = [];
    readonly List<Neighbour> crowd = [];

    public Vector3 Travel(Character mover, Vector3 motion)
    {
        var grid = World.Current.Physics.Grid;
        if (!mover.Entry.IsFiled)
            return Vector3.Zero;

        var shape = mover.Entry.Shape;
        var start = shape.Center;
        float length = motion.Length();
        float reach = MathF.Max(length, mover.ShortestStep);
        Survey(grid, mover, reach);
        if (WallAround(start) is { } wall)
        {
            Survey(grid, mover, Vector3.Distance(wall.Lowest.Flat, wall.Highest.Flat));
            return WayOut(wall, start, motion) - start;
        }

        float longestStride = MathF.Max(shape.Radius * StrideInRadii, ShortestStride);
        int strides = Math.Max(1, (int)MathF.Ceiling(reach / longestStride));
        var at = start;
        for (int i = 0; i < strides; i++)
            at = KeepOffWalls(at, at.MovedTowards(GiveWay(mover, at + motion / strides), reach / strides));
        return at - start;
    }

    void Survey(SpatialGrid grid, Character mover, float reach)
    {
        walls.Clear();
        crowd.Clear();
        var own = mover.Entry;
        long frame = Time.Frame;
        var heading = own.HeadingAt(frame);
        foreach (var other in grid.Search(own.Shape.Grown(reach), Physics.Matrix[own.Layer], own.Layer, CrowdLimit))
        {
            if (other == own || other.IsTrigger || !other.Shape.IsLevelWith(own.Shape))
                continue;
            if (!other.IsCharacter)
            {
                walls.Add(other.Shape.Grown(own.Shape.Radius));
                continue;
            }
            var center = other.Shape.Center with { Y = own.Shape.Center.Y };
            var away = (own.Shape.Center - center).Normalized;
            var otherHeading = other.HeadingAt(frame);
            float share = HasRightOfWay(own, heading, other, otherHeading, away) ? 0 : ShareOfGivingWay(heading, otherHeading, away);
            if (share > 0)
                crowd.Add(new Neighbour(center, own.Shape.Radius + other.Shape.Radius, share));
        }
    }

    /// <summary>
    /// Of two walkers, the one behind gives way and the one in front does not feel it. So no pressure builds up in a crowd,
    /// and no arch can lock across a doorway: somebody is always in front.
    /// </summary>
    static float ShareOfGivingWay(Vector3 heading, Vector3 otherHeading, Vector3 away) =>
        heading == Vector3.Zero || otherHeading == Vector3.Zero
            ? 1
            : Math.Clamp(0.5f - Vector3.Dot(heading + otherHeading, away), 0, 1);

    /// <summary>
    /// Where two of a kind walk into each other from different sides, nobody is in front; so the older goes first.
    /// </summary>
    static bool HasRightOfWay(SpatialGrid.Entry mover, Vector3 heading, SpatialGrid.Entry other, Vector3 otherHeading, Vector3 away) =>
        mover.Order < other.Order && mover.Layer == other.Layer
        && Vector3.Dot(heading, otherHeading) < 0 && Vector3.Dot(otherHeading, away) > 0;

    Vector3 GiveWay(Character mover, Vector3 point)
    {
        for (int pass = 0; pass < CrowdPasses; pass++)
        {
            foreach (ref readonly var neighbour in CollectionsMarshal.AsSpan(crowd))
            {
                var offset = point - neighbour.Center;
                float distance = offset.Length();
                if (distance >= neighbour.Distance)
                    continue;
                var away = distance > Coincident ? offset / distance : OwnWayApart(mover);
                point += away * ((neighbour.Distance - distance) * neighbour.Share);
            }
        }
        return point;
    }

    /// <summary>Characters on the very same spot have no side to part by, so each has a direction of its own.</summary>
    static Vector3 OwnWayApart(Character mover) =>
        new(MathF.Cos(mover.Order * GoldenAngle), 0, MathF.Sin(mover.Order * GoldenAngle));

    Vector3 KeepOffWalls(Vector3 from, Vector3 to)
    {
        // The deepest wall first, or the seam between two pieces of one wall would catch whoever slides along it.
        for (int pass = 0; pass < WallPasses; pass++)
        {
            var push = DeepestPush(to);
            if (push == Vector3.Zero)
                return to;
            to += push;
        }

        // The walls do not agree, so the gap is too narrow: only a step that eases the squeeze is taken.
        return DeepestPush(to).Length() <= MathF.Max(DeepestPush(from).Length(), Slack) ? to : from;
    }

    Vector3 DeepestPush(Vector3 point)
    {
        var (push, deepest) = (Vector3.Zero, Slack / 10);
        foreach (ref readonly var wall in CollectionsMarshal.AsSpan(walls))
        {
            var offset = wall.OffsetOf(point).Flat;
            float depth = wall.Radius - offset.Length();
            if (depth > deepest)
                (push, deepest) = (offset.Normalized * depth, depth);
        }
        return push;
    }

    /// <summary>The wall that <paramref name="point"/> is so deep in that no surface is there to push it.</summary>
    Shape? WallAround(Vector3 point)
    {
        foreach (ref readonly var wall in CollectionsMarshal.AsSpan(walls))
        {
            if (wall.OffsetOf(point).Flat.Length() < Slack)
                return wall;
        }
        return null;
    }

    /// <summary>The nearest side that does not lead into another wall; between equals, the one it is heading for.</summary>
    Vector3 WayOut(in Shape wall, Vector3 point, Vector3 motion)
    {
        var (best, lowestCost) = (point, (IsBlocked: true, Distance: float.MaxValue));
        foreach (var side in Sides)
        {
            float distance = MathF.Max(Vector3.Dot(wall.Lowest - point, side), Vector3.Dot(wall.Highest - point, side));
            var exit = point + side * distance;
            var cost = (WallAround(exit) is not null, distance - Slack * Vector3.Dot(motion.Normalized, side));
            if (cost.CompareTo(lowestCost) < 0)
                (best, lowestCost) = (exit, cost);
        }
        return best;
    }

    readonly record struct Neighbour(Vector3 Center, float Distance, float Share);
}

using Ramvolt.Game.Battle;

namespace Ramvolt.Driver;

/// <summary>
/// The way to one spot from everywhere in the open rooms. The enemies' walk grid will not do for the gunner: it leads out
/// through doors, and along walls that he would catch on.
/// </summary>
sealed class FloorPlan
{
    /// <summary>A little more than the gunner's radius.</summary>
    const float Clearance = 0.6f;

    /// <summary>What it costs, in steps, to tread on a station and have its panel open.</summary>
    const int ZoneToll = 20;

    static readonly LayerMask Solid = Masks.Unwalkable | LayerMask.Of(Layers.Door);
    static readonly LayerMask Zones = LayerMask.Of(Layers.Zone);

    static readonly NodeItem[] Around =
        [new(-1, 0), new(1, 0), new(0, -1), new(0, 1), new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];

    readonly Dictionary<NodeItem, NodeItem> nextCell = [];
    readonly Vector3 goal;

    /// <param name="goal">It may be out of reach: the way then ends at the nearest free floor.</param>
    public FloorPlan(Vector3 goal)
    {
        this.goal = goal;
        var floor = FreeFloor();
        var end = floor.MinBy(cell => Vector3.DistanceSquared(cell.Position, goal));
        PriorityQueue<(NodeItem Cell, NodeItem Next), float> frontier = new([((end, end), 0)]);
        while (frontier.TryDequeue(out var step, out float cost))
        {
            if (!nextCell.TryAdd(step.Cell, step.Next))
                continue;
            cost += Physics.CheckSphere(step.Cell.Position + Vector3.UnitY, Clearance, Zones) ? ZoneToll : 0;
            foreach (var cell in Neighbours(step.Cell).Where(floor.Contains))
                frontier.Enqueue((cell, step.Cell), cost + Vector3.Distance(cell.Position, step.Cell.Position));
        }
    }

    public static bool IsFree(Vector3 spot) =>
        Physics.CheckSphere(spot.Flat, 0.1f, Masks.Room) && !Physics.CheckSphere(spot.Flat + Vector3.UnitY, Clearance, Solid);

    /// <summary>Where to make for from <paramref name="spot"/>: the next cell, and from the last one the goal itself.</summary>
    public Vector3 Waypoint(Vector3 spot)
    {
        var here = AStarGrid.GetItem(spot);
        if (nextCell.TryGetValue(here, out var next))
            return next == here ? goal : next.Position;
        bool isBesideGoal = Vector3.Distance(spot, goal) < 2;
        return isBesideGoal ? goal : nextCell.Keys.MinBy(cell => Vector3.DistanceSquared(cell.Position, spot)).Position;
    }

    static HashSet<NodeItem> FreeFloor()
    {
        var start = AStarGrid.GetItem(PlayerController.Instance.StayRoomTra);
        HashSet<NodeItem> floor = [start];
        Queue<NodeItem> frontier = new(floor);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var next in Neighbours(cell))
            {
                if (!floor.Contains(next) && IsFree(next.Position) && floor.Add(next))
                    frontier.Enqueue(next);
            }
        }
        return floor;
    }

    static IEnumerable<NodeItem> Neighbours(NodeItem cell) =>
        Around.Select(step => new NodeItem(cell.x + step.x, cell.y + step.y));
}

namespace Ramvolt.Game.Battle;

/// <summary>
/// The search itself. A whole crowd runs it in the step in which the gunner changes rooms, so it keeps its memory from one run
/// to the next and never clears it: a cell counts as found only if it bears the number of the current run.
/// </summary>
sealed class PathSearch
{
    const int Closed = -1;

    // Of equally good ways, this order decides which is taken.
    static readonly NodeItem[] AroundPosList =
        [new(-1, 0), new(1, 0), new(0, -1), new(0, 1), new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];

    readonly OpenList open = new();
    readonly List<NodeItem> trail = [];
    Visit[] visits = [];
    int columns;
    int run;

    /// <summary>The start and the target may be blocked, and a diagonal step may pass between two blocked cells.</summary>
    public NodeItem[] Run(bool[,] blocked, NodeItem start, NodeItem target)
    {
        Begin(blocked);
        At(start) = new Visit { Run = run, Place = open.Add(start, 0, 0) };
        while (!open.IsEmpty)
        {
            var cell = open.Take(open.GetMinFOfList());
            if (cell == target)
                return TraceBack(start, target);
            Expand(cell, blocked, target);
        }
        return [];
    }

    ref Visit At(NodeItem cell) => ref visits[cell.x * columns + cell.y];

    void Begin(bool[,] blocked)
    {
        if (visits.Length < blocked.Length)
            visits = new Visit[blocked.Length];
        columns = blocked.GetLength(1);
        open.Clear(capacity: blocked.Length);
        run++;
    }

    void Expand(NodeItem cell, bool[,] blocked, NodeItem target)
    {
        ref var from = ref At(cell);
        from.Place = Closed;
        foreach (var step in AroundPosList)
        {
            var next = new NodeItem(cell.x + step.x, cell.y + step.y);
            if ((uint)next.x >= blocked.GetLength(0) || (uint)next.y >= columns || (blocked[next.x, next.y] && next != target))
                continue;

            ref var visit = ref At(next);
            int gCost = from.GCost + AStarGrid.GetDis(0, 0, step.x, step.y);
            bool isNew = visit.Run != run;
            if (!isNew && (visit.Place == Closed || gCost >= visit.GCost))
                continue;

            int hCost = AStarGrid.GetDis(next.x, next.y, target.x, target.y);
            if (isNew)
                visit.Place = open.Add(next, gCost + hCost, hCost);
            else
                open.Lower(visit.Place, gCost + hCost);
            (visit.Run, visit.GCost, visit.Parent) = (run, gCost, cell);
        }
    }

    NodeItem[] TraceBack(NodeItem start, NodeItem target)
    {
        trail.Clear();
        for (var cell = target; cell != start; cell = At(cell).Parent)
            trail.Add(cell);
        return [.. trail, start];
    }

    struct Visit
    {
        public int Run;
        public int GCost;
        public int Place; // in the open list, or Closed
        public NodeItem Parent;
    }
}

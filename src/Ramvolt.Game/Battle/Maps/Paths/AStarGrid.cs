namespace Ramvolt.Game.Battle;

/// <summary>Paths over the walk grid of the loaded map.</summary>
public static class AStarGrid
{
    const int StraightStep = 10, DiagonalStep = 14;

    static readonly Dictionary<(NodeItem Start, NodeItem Target), NodeItem[]> resultCache = [];
    static readonly PathSearch search = new();
    static bool[,] map = new bool[1, 1];

    /// <param name="blocked">By world x, then z.</param>
    public static void SetMap(bool[,] blocked)
    {
        map = blocked;
        resultCache.Clear();
    }

    /// <summary>
    /// The cells from the target back to the start, both included; none if there is no way. The same cells give the same
    /// list again until the grid changes.
    /// </summary>
    public static IReadOnlyList<NodeItem> FindPath(Vector3 startpos, Vector3 endpos)
    {
        var (start, target) = (GetItem(startpos), GetItem(endpos));
        if (resultCache.TryGetValue((start, target), out var path))
            return path;
        path = search.Run(map, start, target);
        if (path.Length > 0)
            resultCache.Add((start, target), path);
        return path;
    }

    /// <summary>The nearest cell; for a point outside the grid, the nearest on its edge.</summary>
    public static NodeItem GetItem(Vector3 pos) => new(
        Math.Clamp((int)MathF.Round(pos.X), 0, map.GetLength(0) - 1),
        Math.Clamp((int)MathF.Round(pos.Z), 0, map.GetLength(1) - 1));

    public static bool IsWall(NodeItem cell) => map[cell.x, cell.y];

    /// <summary>The cost of the way between two cells over open ground.</summary>
    public static int GetDis(int sx, int sy, int ex, int ey)
    {
        var (across, along) = (Math.Abs(sx - ex), Math.Abs(sy - ey));
        return DiagonalStep * Math.Min(across, along) + StraightStep * Math.Abs(across - along);
    }

    internal static void Reset() => SetMap(new bool[1, 1]);
}

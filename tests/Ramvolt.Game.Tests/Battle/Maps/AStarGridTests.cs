/*
 * Checks the grid path search that enemies walk by: how points map to cells, which way is chosen,
 * and when a found path is reused. Small grids are written as strings and set as the search's
 * static map, and paths are compared as text. A slow, plain search then serves as the reference
 * for random mazes. It must agree cell by cell, not just in length, because the choice among equal
 * ways is part of the behaviour.
 */
using Ramvolt.Game.Battle;

namespace Ramvolt.Game.Tests;

public class AStarGridTests : FreshRun
{
    /// <summary>One string for each x; '#' is blocked.</summary>
    static void Lay(params string[] rows)
    {
        var blocked = new bool[rows.Length, rows[0].Length];
        for (int x = 0; x < rows.Length; x++)
        {
            for (int y = 0; y < rows[x].Length; y++)
                blocked[x, y] = rows[x][y] == '#';
        }
        AStarGrid.SetMap(blocked);
    }

    /// <summary>
    /// Writes each cell as two digits, x then y, so it suits only grids of up to ten cells a side.
    /// </summary>
    static string Path(int x, int y, int toX, int toY) =>
        string.Join(' ', AStarGrid.FindPath(new(x, 0, y), new(toX, 0, toY)).Select(cell => $"{cell.x}{cell.y}"));

    /// <summary>
    /// Halves round to the even number, so 2.5 gives 2 but 3.5 gives 4. Points off the grid are
    /// pulled to its edge: -7 becomes 0 and 99 becomes 4.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 3.5f, 2, 4)]
    [InlineData(-7, 1.2f, 0, 1)]
    [InlineData(99, 99, 4, 4)]
    public void A_point_belongs_to_the_nearest_cell_of_the_grid(float x, float z, int row, int column)
    {
        AStarGrid.SetMap(new bool[5, 5]);
        Assert.Equal(new NodeItem(row, column), AStarGrid.GetItem(new(x, 0, z)));
    }

    [Theory]
    [InlineData("... ... ...", "22 11 00")]
    [InlineData("... ... ..#", "22 11 00")] // the target may be blocked
    [InlineData(".#. #.. ...", "22 11 00")] // a diagonal step passes between two walls
    [InlineData("... ##. ...", "22 12 01 00")]
    [InlineData("... .## .#.", "")]
    public void A_path_runs_from_the_target_back_to_the_start(string grid, string path)
    {
        Lay(grid.Split(' '));
        Assert.Equal(path, Path(0, 0, 2, 2));
        // A path to the start itself is that one cell, not an empty list, which would mean that
        // there is no way.
        Assert.Equal("00", Path(0, 0, 0, 0));
    }

    [Fact]
    public void A_path_is_remembered_until_the_grid_changes()
    {
        Lay("...", "...", "...");
        // The second pair of points is slightly off but rounds to the same cells, so the very same
        // list object must come back.
        Assert.Same(AStarGrid.FindPath(Vector3.Zero, new(2, 0, 0)), AStarGrid.FindPath(new(0.2f, 0, 0), new(2, 0, 0.3f)));

        Lay("...", "#..", "...");
        // The new wall at 1,0 closes the straight way, so a remembered path would show up as a
        // wrong answer.
        Assert.Equal("20 11 00", Path(0, 0, 2, 0));
    }

    [Fact]
    public void The_fast_search_takes_the_same_way_as_a_plain_one_through_random_mazes()
    {
        const int Side = 24;
        // The fixed seed gives the same mazes on each run, so a failure can be repeated.
        var random = new Random(1);
        for (int maze = 0; maze < 200; maze++)
        {
            var blocked = new bool[Side, Side];
            // Walls may fall on the same cell twice, so 260 is an upper limit among the 576 cells.
            for (int wall = 0; wall < 260; wall++)
                blocked[random.Next(Side), random.Next(Side)] = true;
            NodeItem start = new(random.Next(Side), random.Next(Side)), target = new(random.Next(Side), random.Next(Side));

            AStarGrid.SetMap(blocked);
            Assert.Equal(PlainSearch(blocked, start, target), AStarGrid.FindPath(start.Position, target.Position));
        }
    }

    /// <summary>
    /// The rule that the enemies' ways depend on: a cell displaces the choice only if both its costs are lower.
    /// </summary>
    static List<NodeItem> PlainSearch(bool[,] blocked, NodeItem start, NodeItem target)
    {
        (int X, int Y)[] around = [(-1, 0), (1, 0), (0, -1), (0, 1), (-1, -1), (1, -1), (-1, 1), (1, 1)];
        // Holds for each cell reached the cost so far, the estimate to the target, and the way
        // back with the newest cell first.
        Dictionary<NodeItem, (int G, int H, List<NodeItem> Way)> found = new() { [start] = (0, 0, [start]) };
        List<NodeItem> open = [start];
        while (open.Count > 0)
        {
            // Scans in the order of joining, and a tie in either cost keeps the earlier cell: with
            // F 8 and H 6, an open cell does not displace a choice with F 10 and H 6. Changing
            // this comparison or the order of the list changes the paths.
            var cell = open.Aggregate((best, each) => F(each) < F(best) && found[each].H < found[best].H ? each : best);
            if (cell == target)
                return found[cell].Way;
            open.Remove(cell);
            foreach (var next in around.Select(step => new NodeItem(cell.x + step.X, cell.y + step.Y)).Where(IsFree))
            {
                int g = found[cell].G + Cost(cell, next);
                if (!found.TryGetValue(next, out var known))
                    open.Add(next);
                else if (!open.Contains(next) || g >= known.G)
                    continue;
                found[next] = (g, Cost(next, target), [next, .. found[cell].Way]);
            }
        }
        return [];

        int F(NodeItem cell) => found[cell].G + found[cell].H;

        // The target passes even when blocked. The cast to uint turns a negative index into a huge
        // one, so a single comparison covers both edges.
        bool IsFree(NodeItem cell) => cell == target
            || ((uint)cell.x < blocked.GetLength(0) && (uint)cell.y < blocked.GetLength(1) && !blocked[cell.x, cell.y]);

        static int Cost(NodeItem from, NodeItem to) => AStarGrid.GetDis(from.x, from.y, to.x, to.y);
    }
}

using Ramvolt.Driver;
using Ramvolt.Game.Battle;

namespace Ramvolt.Game.Tests;

/// <summary>
/// The enemies' walk grid of every map at every stage of unlocking, against figures recorded for it: a change to how the
/// map is drawn or how the gunner meets its walls and stations, such as a wider padlock or a round post at an opening, may
/// not move the paths that enemies take.
/// </summary>
public class WalkGridTests
{
    /// <summary>
    /// By map, then by the number of open rooms: the number of blocked cells and a hash of them. A change to a map's plan that
    /// is meant to move its paths renews a row with the figures that the failure prints.
    /// </summary>
    static readonly Dictionary<int, string[]> Recorded = new()
    {
        [0] = ["52:c5e9a5a5"],
        [1] = ["57:01b86fba", "93:6996c1ea", "128:297eb618", "160:e45472b6", "191:14c97e1a"],
        [2] = [
            "59:e3bf52f1", "92:e73836e0", "128:01e88482", "162:0e13b145", "181:dd8fd828", "215:94b7ab63", "236:cb1520c1",
            "267:67d5a215", "305:14e35db4", "320:5876d9db", "337:60cf8d67", "368:50a2bef3", "402:9c441a1e", "417:54eefc59"
        ],
        [3] = [
            "58:32fb21df", "94:32096a27", "132:bd7ba23c", "167:ffb718ee", "204:844357cd", "216:9d779e13", "253:aed7fee2",
            "285:2fc89b5e", "317:4010f60b", "330:e39779e5", "367:d76ab61b", "399:15a3b173", "418:c8263065"
        ],
        [4] = [
            "56:92f42944", "92:ae8876c8", "125:757b63c1", "144:c31aaa8c", "180:7d92ac40", "216:1ef34e30", "252:5de84a22",
            "284:e28b4b36", "303:35856c3b", "339:32ff38e6", "354:60610c81", "386:2fdb265d", "418:d8420559"
        ],
    };

    [Theory]
    [MemberData(nameof(EveryMap.Numbers), MemberType = typeof(EveryMap))]
    public void Each_stage_of_unlocking_blocks_the_cells_it_always_blocked(int map)
    {
        using var game = GameDriver.Start(Saves.OnMap(map));
        var stages = new List<string>();
        for (int open = 1; open <= MapManager.Instance._map.RoomList.Count; open++)
        {
            game.OpenRooms(open);
            stages.Add(BlockedCells());
        }

        Assert.True(Recorded.TryGetValue(map, out var recorded) && recorded.SequenceEqual(stages), $"Map {map} now gives [{string.Join(", ", stages.Select(Quoted))}].");
    }

    static string Quoted(string text) => $"\"{text}\"";

    /// <summary>The blocked cells of the grid as it stands, row by row: how many, and their hash.</summary>
    static string BlockedCells()
    {
        var size = MapManager.Instance._map.asTransform.LocalScale * MapManager.CellsPerGroundUnit;
        uint hash = 2166136261;
        int count = 0;
        for (int x = 0; x < (int)MathF.Round(size.X); x++)
        {
            for (int y = 0; y < (int)MathF.Round(size.Z); y++)
            {
                if (!AStarGrid.IsWall(new NodeItem(x, y)))
                    continue;
                count++;
                hash = (hash ^ (uint)x) * 16777619;
                hash = (hash ^ (uint)y) * 16777619;
            }
        }
        return FormattableString.Invariant($"{count}:{hash:x8}");
    }
}

using System.Globalization;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Content;

/// <summary>
/// A map as it is declared: square rooms on a grid. Rooms that touch are joined by an opening once both are open, and a door
/// is in use until the room in front of it opens. Turret slots and boxes go where the room table has them.
/// </summary>
public sealed class MapPlan
{
    /// <summary>In the order of <see cref="Compass"/>.</summary>
    static readonly char[] DoorMarks = ['^', '>', 'v', '<'];

    public required int Number { get; init; }

    public required MapTheme Theme { get; init; }

    /// <summary>
    /// The grid from above, north at the top. Each word is a room's id with an arrow for each of its doors, or a dot for open
    /// ground.
    /// </summary>
    public required string Layout { get; init; }

    public required IReadOnlyList<(int Room, Func<Node> Build)> Stations { get; init; }

    /// <summary>Even, so that the walls stand on the lines of the walk grid.</summary>
    public int RoomSize { get; init; } = 14;

    public bool HasGuides { get; init; }

    public string Name => $"Map{Number}";

    /// <summary>By id.</summary>
    public IReadOnlyList<RoomPlan> Rooms => field ??= [.. ReadLayout().OrderBy(room => room.Id)];

    /// <summary>From the origin to the far corner of the ground that enemies walk on: one square round all the rooms.</summary>
    public Vector3 Size => Rooms.Select(room => room.Centre).Aggregate(Vector3.Max) + new Vector3(1.5f, 0, 1.5f) * RoomSize;

    /// <summary>The slowest part of a map to make, and the same in every run.</summary>
    internal Landscape Landscape => field ??= new Landscape(this);

    public RoomPlan? RoomAt(Vector3 point) => Rooms.FirstOrDefault(room =>
        MathF.Max(MathF.Abs(point.X - room.Centre.X), MathF.Abs(point.Z - room.Centre.Z)) < RoomSize / 2f);

    public RoomPlan? Beside(RoomPlan room, Compass side) => RoomAt(room.Centre + side.Outwards * RoomSize);

    public Class_RoomConfig ConfigOf(RoomPlan room) =>
        RoomConfig.list.Values.Single(row => row.MapID == Number && row.Id == room.Id);

    /// <summary>
    /// Fails, naming the room, where the plan and the room table differ on the rooms or their doors: the player's record of
    /// the map is made from the table, and the map that he plays from the plan.
    /// </summary>
    public void CheckRoomTable()
    {
        var rows = RoomConfig.list.Values.Where(row => row.MapID == Number).ToDictionary(row => (int)row.Id);
        foreach (var room in Rooms)
        {
            if (!rows.TryGetValue(room.Id, out var row))
                throw new InvalidOperationException($"Map {Number}: room {room.Id} has no row in the room table.");
            if (room.Doors.Count != (int)row.IsDoor)
            {
                throw new InvalidOperationException($"Map {Number}: room {room.Id} has {Doors(room.Doors.Count)} in its plan, "
                    + $"but {(int)row.IsDoor} in the room table.");
            }
        }
        foreach (var id in rows.Keys.Order().Where(id => Rooms.All(room => room.Id != id)))
            throw new InvalidOperationException($"Map {Number}: room {id} of the room table is not in the plan.");

        static string Doors(int count) => count == 1 ? "1 door" : $"{count} doors";
    }

    IEnumerable<RoomPlan> ReadLayout() =>
        from row in Enumerable.Reverse(Layout.Split('\n')).Index()
        from word in row.Item.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Index()
        where word.Item != "."
        select new RoomPlan(
            int.Parse(word.Item.Trim(DoorMarks), CultureInfo.InvariantCulture),
            new Vector3(word.Index + 1.5f, 0, row.Index + 1.5f) * RoomSize,
            [.. Enum.GetValues<Compass>().Where(side => word.Item.Contains(DoorMarks[(int)side]))]);
}

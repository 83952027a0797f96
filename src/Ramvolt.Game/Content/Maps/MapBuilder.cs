namespace Ramvolt.Game.Content;

/// <summary>Turns a plan into the template of a map.</summary>
static class MapBuilder
{
    const int StationsPerRoom = 2;

    public static Node Build(MapPlan plan)
    {
        var plots = plan.Rooms.Select(room => LockedPlot.Build(plan, room, plan.Landscape.Plots[room.Index])).ToList();
        var covers = plots.ConvertAll(plot => new List<Node> { plot });
        var entrances = Entrances(plan);
        var rooms = plan.Rooms.Select(room => new RoomBuilder(plan, room, covers).Build(entrances[room])).ToList();
        var signposts = new Node("Guides");
        var guides = plan.HasGuides ? GuideTemplates.Over(rooms, signposts) : null;
        var walkArea = new Node("WalkArea") { LocalScale = plan.Size / MapManager.CellsPerGroundUnit };

        // The ground comes last: what stands on it is then drawn first, and the hidden part is never shaded.
        return new Node(plan.Name)
            .With(new Map { RoomList = rooms, NeedToClose = covers, asTransform = walkArea, Guides = guides })
            .Add(rooms.Select(room => room.Node))
            .Add(plots)
            .Add(signposts, walkArea, plan.Landscape.Wilds.ToNode("Landscape", castsShadow: true));
    }

    /// <summary>
    /// For each room, the sides at which the room beyond is paid for. A plain wall is better for that than one with a door in it,
    /// and a recent room better than an old one, since the player is more likely to be there.
    /// </summary>
    static Dictionary<RoomPlan, List<Compass>> Entrances(MapPlan plan)
    {
        var entrances = plan.Rooms.ToDictionary(room => room, _ => new List<Compass>());
        var waysIn = plan.Rooms.Skip(1).Select(locked =>
            from host in plan.Rooms.Take(locked.Index)
            from side in Enum.GetValues<Compass>()
            where plan.Beside(host, side) == locked
            orderby host.Doors.Contains(side), host.Id descending
            select (Host: host, Side: side));

        // Those with no choice go first, or others might take their places.
        foreach (var ways in waysIn.OrderBy(ways => ways.Count()))
        {
            var (host, side) = ways.First(way => entrances[way.Host].Count < StationsPerRoom);
            entrances[host].Add(side);
        }
        return entrances;
    }
}

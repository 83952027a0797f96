using Ramvolt.Game.Battle;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Content;

/// <summary>Turns a plan into the template of a map.</summary>
static class MapBuilder
{
    public static Node Build(MapPlan plan)
    {
        plan.CheckRoomTable();
        var plots = plan.Rooms.Select(room => LockedPlot.Build(plan, room, plan.Landscape.Plots[room.Index])).ToList();
        var covers = plots.ConvertAll(plot => new List<Node> { plot });
        var entrances = Entrance.AllOf(plan).ToLookup(entrance => entrance.Host);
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
}

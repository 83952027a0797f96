namespace Ramvolt.Game.Content;

/// <summary>
/// All that lies outside a map's walls. None of it is solid, so it keeps out of the enemies' way by itself, and nothing tall
/// stands where it would hide the fight from the camera.
/// </summary>
sealed class Landscape
{
    const float PropSpacing = 2.35f, GroveSize = 11, ClearingRadius = 5.2f;

    /// <summary>How far up the screen a tall prop reaches, over the ground behind it.</summary>
    const float HiddenDepth = 4.5f;

    /// <summary>From the rooms' centres to well beyond what the camera sees from any corner of them.</summary>
    static readonly Vector3 NearMargin = new(26, 0, 30), FarMargin = new(26, 0, 48);

    readonly MapPlan plan;
    readonly List<(Vector3 Door, Vector3 Outwards)> lanes;
    readonly List<Vector3> clearings;
    readonly Mesh[] litter, lowProps, tallProps;

    public Landscape(MapPlan plan)
    {
        this.plan = plan;
        var theme = plan.Theme;
        (litter, lowProps, tallProps) = (theme.Litter, theme.LowProps, theme.TallProps);
        lanes = [.. plan.Rooms.SelectMany(room => room.Doors, (room, side) => (room.Centre + side.Outwards * Half, side.Outwards))];
        clearings = [.. FindClearings()];

        var centres = Extent.Around(plan.Rooms.Select(room => room.Centre));
        var area = new Extent(centres.Min - NearMargin, centres.Max + FarMargin);
        var landmarks = theme.Landmarks;
        var wilds = Terrain.Ground(theme, area)
            .Each(clearings.Index(), (mesh, spot) => mesh.Add(landmarks[spot.Index % landmarks.Length]).At(spot.Item));
        var plots = plan.Rooms.Select(_ => new MeshBuilder()).ToList();
        for (int x = (int)(area.Min.X / PropSpacing); x * PropSpacing < area.Max.X; x++)
        {
            for (int z = (int)(area.Min.Z / PropSpacing); z * PropSpacing < area.Max.Z; z++)
                Plant(x, z, wilds, plots);
        }
        (Wilds, Plots) = (wilds, plots.ConvertAll(plot => plot.Build()));
    }

    /// <summary>The ground, with all that stays on it for good; in the world's space.</summary>
    public Mesh Wilds { get; }

    /// <summary>For each room, what stands on its ground until it opens; in the world's space.</summary>
    public IReadOnlyList<Mesh> Plots { get; }

    float Half => plan.RoomSize / 2f;

    /// <summary>The squares round the rooms that hold neither a room nor a trail.</summary>
    IEnumerable<Vector3> FindClearings() =>
        (from room in plan.Rooms
         from side in Enum.GetValues<Compass>()
         from step in (Vector3[])[side.Outwards, side.Outwards + side.Clockwise.Outwards]
         let square = room.Centre + step * plan.RoomSize
         where plan.RoomAt(square) is null && !IsInLane(square)
         select square).Distinct();

    void Plant(int x, int z, MeshBuilder wilds, List<MeshBuilder> plots)
    {
        float stray = plan.Theme.IsPaved ? 0.25f : 0.7f;
        var spot = new Vector3(x + Chance(1) * stray, 0, z + Chance(2) * stray) * PropSpacing;
        var plot = plan.RoomAt(spot);
        if (plot is { Id: 1 } || Choice(spot, plot, Chance(3), isStaggered: (x + z) % 2 == 0) is not { } props)
            return;
        float yaw = plan.Theme.IsPaved ? 90 * (int)(Chance(4) * 2) : 360 * Chance(4);
        (plot is null ? wilds : plots[plot.Index]).Add(props[(int)(Chance(5) * props.Length)])
            .Scaled(0.85f + 0.3f * Chance(6)).Turned(0, yaw, 0).At(spot with { Y = props == litter ? 0 : Terrain.Level });

        float Chance(int salt) => Grain.At(x, z, salt + 10 * plan.Number);
    }

    /// <param name="spot">Where.</param>
    /// <param name="plot">The room that will one day stand there.</param>
    /// <param name="chance">From 0 to 1.</param>
    /// <param name="isStaggered">Only every other spot may take a tall prop, or they would grow through each other.</param>
    Mesh[]? Choice(Vector3 spot, RoomPlan? plot, float chance, bool isStaggered)
    {
        float toWall = plan.Rooms.Min(room => MathF.Abs(Apart(room.Centre, spot) - Half));
        if (toWall < 0.8f || clearings.Exists(centre => Vector3.Distance(centre, spot) < ClearingRadius))
            return null;
        if (IsInLane(spot, margin: -1.2f) || (plot is not null && Apart(plot.Centre, spot) < LockedPlot.LockSize / 2))
            return null;
        if (toWall < 1.3f || IsInLane(spot))
            return litter;

        var hidden = spot + Vector3.UnitZ * HiddenDepth;
        bool hidesNothing = toWall > 2 && !IsInLane(hidden) && (plan.RoomAt(hidden) is not { } behind || behind == plot);
        float thickness = 0.25f + Grain.Patches(spot, GroveSize, salt: 5);
        if (hidesNothing && isStaggered && chance < thickness)
            return tallProps;
        return chance switch { < 0.42f => lowProps, < 0.9f => litter, _ => null };
    }

    /// <summary>A lane is the fan between a door and its spawn strip, with some room to spare.</summary>
    bool IsInLane(Vector3 spot, float margin = 0) => lanes.Exists(lane =>
    {
        float outwards = Vector3.Dot(spot - lane.Door, lane.Outwards);
        float aside = (spot - lane.Door - lane.Outwards * outwards).Length();
        return outwards > 0 && outwards < DoorTemplate.SpawnDistance + 3.6f + margin
            && aside < MathF.Min(3.6f + outwards * 0.55f, 7.4f) + margin;
    });

    /// <summary>Along whichever axis they are further apart.</summary>
    static float Apart(Vector3 from, Vector3 to) => MathF.Max(MathF.Abs(from.X - to.X), MathF.Abs(from.Z - to.Z));
}

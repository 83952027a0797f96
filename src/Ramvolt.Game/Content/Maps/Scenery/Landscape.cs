namespace Ramvolt.Game.Content;

/// <summary>
/// All that lies outside a map's walls. None of it is solid, so it keeps out of the enemies' way by itself, and nothing tall
/// stands where it would hide the fight from the camera.
/// </summary>
sealed class Landscape
{
    const float Spacing = 1.7f, WallClearance = 0.85f, DetailReach = 22, GroveSize = 11, ClearingRadius = 4.9f;

    /// <summary>How far up the screen a tall prop reaches, over the ground behind it.</summary>
    const float HiddenDepth = 3.4f;

    /// <summary>From the rooms' centres to well beyond what the camera sees from any corner of them.</summary>
    static readonly Vector3 NearMargin = new(27, 0, 34), FarMargin = new(27, 0, 54);

    /// <summary>
    /// How much further the ground reaches to the sides, for a window up to 2.4 times as wide as it is high. Trees stand
    /// sparser there, where only such a window shows them.
    /// </summary>
    static readonly Vector3 WideMargin = new(40, 0, 0);

    readonly MapPlan plan;
    readonly List<(Vector3 Door, Vector3 Outwards)> lanes;
    readonly List<Vector3> clearings;
    readonly Extent shownByEveryWindow;
    readonly Mesh[] litter, lowProps, tallProps;

    public Landscape(MapPlan plan)
    {
        this.plan = plan;
        var theme = plan.Theme;
        (litter, lowProps, tallProps) = (theme.Litter, theme.LowProps, theme.TallProps);
        lanes = [.. from room in plan.Rooms from side in room.Doors select (room.Centre + side.Outwards * Half, side.Outwards)];
        clearings = [.. FindClearings()];

        var centres = Extent.Around(plan.Rooms.Select(room => room.Centre));
        shownByEveryWindow = new Extent(centres.Min - NearMargin, centres.Max + FarMargin);
        var area = new Extent(shownByEveryWindow.Min - WideMargin, shownByEveryWindow.Max + WideMargin);
        var landmarks = theme.Landmarks;
        var wilds = Terrain.Ground(theme, area)
            .Each(clearings.Index(), (mesh, spot) => mesh.Add(landmarks[spot.Index % landmarks.Length]).At(spot.Item));
        var plots = plan.Rooms.Select(_ => new MeshBuilder()).ToList();
        for (int x = (int)(area.Min.X / Spacing); x * Spacing < area.Max.X; x++)
        {
            for (int z = (int)(area.Min.Z / Spacing); z * Spacing < area.Max.Z; z++)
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
        float stray = plan.Theme.IsPaved ? 0.3f : 0.8f;
        var spot = new Vector3(x + Chance(1) * stray, 0, z + Chance(2) * stray) * Spacing;
        var plot = plan.RoomAt(spot);
        if (IsKeptBare(spot, plot) || Choice(x, z, spot, plot, Chance(3)) is not { } props)
            return;
        float yaw = plan.Theme.IsPaved ? 90 * (int)(Chance(4) * 2) : 360 * Chance(4);
        (plot is null ? wilds : plots[plot.Index]).Add(props[(int)(Chance(5) * props.Length)])
            .Placed(spot with { Y = props == litter ? 0 : Terrain.Level }, yaw, scale: 0.85f + 0.3f * Chance(6));

        float Chance(int salt) => Grain.At(x, z, salt + 10 * plan.Number);
    }

    bool IsKeptBare(Vector3 spot, RoomPlan? plot) =>
        (plot is not null && (plot.Index == 0 || Apart(plot.Centre, spot) < LockedPlot.LockSize / 2))
        || IsInLane(spot, margin: -0.8f)
        || clearings.Exists(centre => Vector3.Distance(centre, spot) < ClearingRadius);

    /// <summary>
    /// Only every other spot may take a low prop, and every fourth a tall one, so that they stand apart; every sixteenth where
    /// only a wide window shows it.
    /// </summary>
    Mesh[]? Choice(int x, int z, Vector3 spot, RoomPlan? plot, float chance)
    {
        float toWall = plan.Rooms.Min(room => MathF.Abs(Apart(room.Centre, spot) - Half));
        if (toWall < WallClearance)
            return null;
        bool hasRoom = (x + z) % 2 == 0 && toWall > WallClearance + 0.4f && !IsInLane(spot);
        bool isInGrove = chance < 0.3f + Grain.Patches(spot, GroveSize, salt: 5);
        bool isSpread = x % 2 == 0 && (x % 8 == 0 || IsShownByEveryWindow(spot));
        if (hasRoom && isInGrove && isSpread && toWall > 2 && !WouldHide(spot, plot))
            return tallProps;

        // Small things gather along the walls, where the camera spends its time, and thin out to nothing in the distance.
        float nearness = 1 - toWall / DetailReach;
        return hasRoom && chance < 0.7f * nearness ? lowProps : chance < 0.75f * nearness ? litter : null;
    }

    bool IsShownByEveryWindow(Vector3 spot) => spot.X >= shownByEveryWindow.Min.X && spot.X <= shownByEveryWindow.Max.X;

    bool WouldHide(Vector3 spot, RoomPlan? plot)
    {
        var hidden = spot + Vector3.UnitZ * HiddenDepth;
        return IsInLane(hidden) || (plan.RoomAt(hidden) is { } behind && behind != plot);
    }

    /// <summary>A lane is the fan between a door and its spawn strip, with some room to spare.</summary>
    bool IsInLane(Vector3 spot, float margin = 0) => lanes.Exists(lane =>
    {
        float outwards = Vector3.Dot(spot - lane.Door, lane.Outwards);
        float aside = (spot - lane.Door - lane.Outwards * outwards).Length();
        return outwards > 0 && outwards < DoorTemplate.SpawnDistance + 3.6f + margin
            && aside < MathF.Min(3.5f + outwards * 0.5f, 7.2f) + margin;
    });

    /// <summary>Along whichever axis they are further apart.</summary>
    static float Apart(Vector3 from, Vector3 to) => MathF.Max(MathF.Abs(from.X - to.X), MathF.Abs(from.Z - to.Z));
}

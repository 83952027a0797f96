using Ramvolt.Game.Battle;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Content;

/// <summary>
/// Builds one room about its centre. A wall or a corner post that several rooms share belongs to the first of them.
/// </summary>
/// <param name="plan">The map.</param>
/// <param name="room">The room.</param>
/// <param name="covers">For each room of the map, what goes when it opens; this room's partitions and doors are added.</param>
sealed class RoomBuilder(MapPlan plan, RoomPlan room, List<List<Node>> covers)
{
    const float UnlockInset = 1.45f, StationInset = 2.7f, GatePostScale = 0.8f;

    readonly Node root = new Node($"Room{room.Id}").At(room.Centre).OnLayer(Layers.Room);
    readonly MeshBuilder shell = new MeshBuilder().Add(plan.Theme.Floor(plan.RoomSize, room.Id));
    readonly float half = plan.RoomSize / 2f;

    /// <summary>Stations keep to the corners, out of the way. The near ones stand clear of the wall's top.</summary>
    readonly List<Vector3> freeCorners = [new(-1, 0, 1), new(1, 0, 1), new(-1, 0, -0.92f), new(1, 0, -0.92f)];

    /// <param name="entrances">Those that are paid for in this room.</param>
    public Room Build(IEnumerable<Entrance> entrances)
    {
        foreach (var side in Enum.GetValues<Compass>())
        {
            AddWall(side);
            AddCornerPost(side);
        }
        var unlocks = entrances.Select(AddUnlockStation).ToList();
        AddStations(awayFrom: unlocks.Aggregate(Vector3.Zero, (sum, padlock) => sum + padlock.Node.LocalPosition));

        var built = new Room
        {
            id = room.Id,
            RoomCenentPoint = new Node("Centre").As(out var centre),
            DoorList = root.AllInChildren<Door>(includeInactive: true),
            Ruban = unlocks.ElementAtOrDefault(0),
            RubanPro = unlocks.ElementAtOrDefault(1),
            guard = Find<Guard>(),
            vipEnv = Find<VipEnv>(),
            staterEnv = Find<StaterEnv>(),
            Treasure = Find<Treasure>(),
            WeaponTryEnv = Find<WeaponTryEnv>(),
            mercenary = Find<Mercenary>(),
        };
        root.With(built, new BoxCollider(plan.RoomSize, 1, plan.RoomSize) { Center = new Vector3(0, -0.5f, 0) })
            .Add(centre, shell.ToNode("Shell", castsShadow: true));
        return built;
    }

    T? Find<T>() where T : class => root.InChildren<T>(includeInactive: true);

    void AddWall(Compass side)
    {
        var beyond = plan.Beside(room, side);
        if (beyond?.Id < room.Id)
        {
            // This room takes the place of that door, whose jambs go with it.
            if (beyond.Doors.Contains(side.Opposite))
                AddGatePosts(side);
            return;
        }
        bool hasDoor = room.Doors.Contains(side);
        if (beyond is null && !hasDoor)
        {
            AddStretch(side, -half, half);
            return;
        }

        AddOpening(side);
        if (!hasDoor)
            AddGatePosts(side);
        Node[] fillings = hasDoor ? [Walls.Doorway(plan.Theme), DoorTemplate.Build()] : [Walls.Partition()];
        foreach (var filling in fillings)
        {
            root.Add(filling.At(side.Outwards * half).Turned(0, side.Yaw, 0));
            if (beyond is not null)
                covers[beyond.Index].Add(filling);
        }
    }

    void AddStretch(Compass side, float from, float to)
    {
        AddSolid(side, from, to);
        AddLook(side, from, to);
    }

    /// <summary>The wall is drawn up to the opening, but it is solid only up to the round posts at its ends.</summary>
    void AddOpening(Compass side)
    {
        AddSolid(side, -half, -Walls.PostOffset);
        AddSolid(side, Walls.PostOffset, half);
        root.Add(Walls.Post().At(Along(side, -Walls.PostOffset)), Walls.Post().At(Along(side, Walls.PostOffset)));
        AddLook(side, -half, -Walls.Opening / 2);
        AddLook(side, Walls.Opening / 2, half);
    }

    void AddSolid(Compass side, float from, float to) =>
        root.Add(Walls.Solid(to - from).At(Along(side, (from + to) / 2)).Turned(0, side.Yaw, 0));

    void AddLook(Compass side, float from, float to) =>
        shell.Add(plan.Theme.Wall(to - from)).Turned(0, side.Yaw, 0).At(Along(side, (from + to) / 2));

    /// <summary>The point of the side's wall line that lies <paramref name="distance"/> clockwise of its middle.</summary>
    Vector3 Along(Compass side, float distance) => side.Outwards * half + side.Clockwise.Outwards * distance;

    void AddGatePosts(Compass side)
    {
        var post = new MeshBuilder().Add(plan.Theme.Post).Scaled(GatePostScale).At(Walls.PostOffset, 0, half);
        shell.Add(post.Mirrored()).Turned(0, side.Yaw, 0);
    }

    /// <summary>At the clockwise end of the side.</summary>
    void AddCornerPost(Compass side)
    {
        var (ahead, aside) = (side.Outwards * plan.RoomSize, side.Clockwise.Outwards * plan.RoomSize);
        Vector3[] sharers = [ahead, aside, ahead + aside];
        if (!sharers.Any(offset => plan.RoomAt(room.Centre + offset)?.Id < room.Id))
            shell.Add(plan.Theme.Post).At((ahead + aside) / 2);
    }

    /// <summary>In front of the partition; where the wall has a door, in a corner beside it.</summary>
    UnLockEnv AddUnlockStation(Entrance entrance)
    {
        var side = entrance.Side;
        var spot = room.Doors.Contains(side) ? TakeCorner(towards: side.Outwards) : side.Outwards * (half - UnlockInset);
        var station = UnlockTemplate.Build(entrance.Locked.Index);
        root.Add(station.At(spot));
        return station.Require<UnLockEnv>();
    }

    /// <param name="awayFrom">Towards the room's padlocks, whose prices need room of their own.</param>
    void AddStations(Vector3 awayFrom)
    {
        var config = plan.ConfigOf(room);
        if (config.IsGuard == 1)
            root.Add(TurretSlot.Build().At(TakeCorner(towards: room.Doors.FirstOrDefault().Outwards)));
        foreach (var station in plan.Stations.Where(station => station.Room == room.Id))
            root.Add(station.Build().At(TakeCorner(towards: -awayFrom)));
        if (config.IsBox == 1)
            root.Add(StationTemplates.TreasureBox().At(TakeCorner(towards: -awayFrom)));
    }

    Vector3 TakeCorner(Vector3 towards)
    {
        var corner = freeCorners.MaxBy(free => Vector3.Dot(free, towards));
        freeCorners.Remove(corner);
        return corner * (half - StationInset);
    }
}

namespace Ramvolt.Game.Tests;

/// <summary>A spot reacts to the gunner wherever he stands on its floor mark, and as soon as it can.</summary>
public class StandingOnAMarkTests : HudTest
{
    static Node Map => MapManager.Instance._map.Node;

    static Door FirstDoor => MapManager.Instance._map.RoomList[0].DoorList[0];

    [Fact]
    public void A_station_stood_on_through_a_level_opens_its_panel_once_the_level_is_won()
    {
        using var game = GameDriver.Start(level: 4).OpenRooms(2);
        Play(game).PutGunnerAt(SpotOf<WeaponUpgradeEnv>());
        Assert.False(game.IsShown(nameof(UIWeaponUpgradePanel)));

        Win(game, seconds: 6);
        Assert.Equal(GameState.UnStart, DataMgr.gameState);
        Assert.True(game.IsShown(nameof(UIWeaponUpgradePanel)));
    }

    [Fact]
    public void A_turret_slot_stood_on_as_the_level_starts_opens_its_panel_again_once_the_level_is_won()
    {
        using var game = GameDriver.Start(level: 5).OpenRooms();
        game.PutGunnerAt(MapManager.Instance.guardList[0].Position);
        Assert.True(game.IsShown(nameof(UIGuardPanel)));

        // Its panel covers Go: he stepped on as Go was pressed.
        GameManager.Instance.StartPlay();
        Assert.False(game.Run(1).IsShown(nameof(UIGuardPanel)));

        Win(game, seconds: 6);
        Assert.Equal(GameState.UnStart, DataMgr.gameState);
        Assert.True(game.IsShown(nameof(UIGuardPanel)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_turret_slot_stood_on_through_a_paused_or_lost_level_keeps_its_panel_shut(bool dies)
    {
        using var game = GameDriver.Start(level: 5).OpenRooms();
        Play(game).PutGunnerAt(MapManager.Instance.guardList[0].Position).Run(0.5f);
        if (dies)
        {
            Lose(game);
        }
        else
        {
            GameManager.Instance.GamePause();
            game.Run(0.5f);
            GameManager.Instance.GameResume();
            game.Run(0.5f);
            Assert.Equal(GameState.Playing, DataMgr.gameState);
        }

        Assert.False(game.IsShown(nameof(UIGuardPanel)));
    }

    [Fact]
    public void A_repair_plot_stood_on_through_the_door_tutorial_repairs_the_door_when_the_camera_is_back()
    {
        using var game = GameDriver.Start(level: 2);
        Play(game);
        FirstDoor.Hit(10);
        game.PutGunnerAt(FirstDoor.RepairTri.Position + FirstDoor.RepairTri.Right * 0.5f);
        Win(game, seconds: 8);

        Assert.Equal((3, false), (Player.Level, FirstDoor.IsWorst));
        Assert.True(game.IsShown("Go"));
    }

    /// <summary>
    /// The gunner's centre beyond a mark's edge, across and along the room and past a corner, by a little less than his
    /// body's radius, so that his feet are just on it; and by a little more, so that they are just off it.
    /// </summary>
    public static TheoryData<float, float, float, bool> Edges => new()
    {
        { 1, 0, 0.35f, true },
        { 0, -1, 0.35f, true },
        { 1, 1, 0.35f, true },
        { 1, 0, 0.45f, false },
        { 0, -1, 0.45f, false },
    };

    [Theory]
    [MemberData(nameof(Edges))]
    public void A_station_reacts_as_soon_as_the_gunner_s_feet_are_on_its_mark_and_not_before(float x, float z, float reach,
        bool reacts)
    {
        using var game = GameDriver.Start(level: 11).OpenRooms();
        var stations = new List<(string Name, Node Spot, Func<bool> HasReacted)>();
        foreach (var station in Map.AllInChildren<LabelledStation>())
            stations.Add((station.GetType().Name, station.Node, () => station.Bottom.Look == MarkLook.InUse));
        var slot = Map.AllInChildren<GuardUpgradeEnv>()[0];
        stations.Add(("turret slot", slot.Node, () => slot.Bottom.Look == MarkLook.InUse));

        foreach (var (name, spot, hasReacted) in stations)
        {
            var (right, back) = Beyond(x, z, reach, Signs.MarkSize);
            game.PutGunnerAt(GameManager.Instance.PlayerBornPos.Position).PutGunnerAt(spot.Position + new Vector3(right, 0, back));
            Assert.True(hasReacted() == reacts, $"{name} at ({x}, {z}) of its mark, {reach} beyond");
        }
    }

    [Theory]
    [MemberData(nameof(Edges))]
    public void A_repair_plot_repairs_as_soon_as_the_gunner_s_feet_are_on_it_and_not_before(float x, float z, float reach,
        bool repairs)
    {
        using var game = GameDriver.Start(level: 4);
        FirstDoor.Hit(10);
        MapManager.Instance.RecordDoor();
        var plot = FirstDoor.RepairTri;
        var (right, back) = Beyond(x, z, reach, DoorTemplate.RepairMark);
        game.PutGunnerAt(plot.Position + plot.Right * right - plot.Forward * back);
        Assert.Equal(repairs, !FirstDoor.IsWorst);
    }

    /// <summary>
    /// From a mark's centre to the middle of one of its sides (x or z of 1 or -1) or to a corner (both), then on by
    /// <paramref name="reach"/> away from the mark; the body of the gunner who stands there reaches the mark by his radius
    /// less that.
    /// </summary>
    static (float Right, float Back) Beyond(float x, float z, float reach, float side)
    {
        var outwards = Vector2.Normalize(new Vector2(x, z)) * reach;
        return (x * side / 2 + outwards.X, z * side / 2 + outwards.Y);
    }

    [Theory]
    [InlineData(0.48f, 0)]
    [InlineData(0, -0.48f)]
    [InlineData(0.45f, -0.45f)]
    public void A_padlock_takes_coins_wherever_the_gunner_stands_on_its_plot(float x, float z)
    {
        using var game = GameDriver.Start(level: 4, save => save.CoinNum = 5).OpenRooms(3);
        var padlock = Map.AllInChildren<UnLockEnv>().Single(station => station._IsCanUnlock);
        game.PutGunnerAt(padlock.Position + Towards(x, z, UnlockTemplate.MarkSize)).Run(1);

        Assert.Equal(0, Player.CoinNum);
    }

    /// <summary>From a mark's centre, by shares of its side.</summary>
    static Vector3 Towards(float x, float z, float side) => new(x * side, 0, z * side);

    [Fact]
    public void A_door_to_repair_off_the_screen_is_pointed_at_from_its_edge_until_it_is_seen()
    {
        using var game = GameDriver.Start(level: 2).OpenRooms(2);
        Play(game);
        FirstDoor.Hit(10);
        var far = MapManager.Instance._map.RoomList[1].RoomCenentPoint.Position;
        game.PutGunnerAt(far);
        Win(game, seconds: 8);
        Assert.False(game.IsShown("Go"));
        Assert.True(game.IsShown("GuidePointer"));

        var pointer = Screen.Find("GuidePointer").Single();
        var toDoor = (FirstDoor.Position - far).Flat;
        float tip = float.DegreesToRadians(pointer.LocalEuler.Z + 90);
        Assert.True(MathF.Cos(tip) * toDoor.X + MathF.Sin(tip) * toDoor.Z > 0, $"points at {tip} for a door {toDoor} away");

        game.PutGunnerAt(FirstDoor.RepairTri.Position + (far - FirstDoor.RepairTri.Position).Normalized * 5);
        Assert.False(game.IsShown("GuidePointer"));
    }
}

/*
 * Drives the gunner on and off floor marks and checks when a spot answers. One group of tests
 * leaves him standing on a mark while a level starts, pauses, is won or is lost, and expects
 * nothing until he steps off and on again. Another puts him just inside and just outside a mark's
 * edge, with the Edges data and the Beyond helper turning a side or corner into a position. The
 * last follows the guides to a damaged door, its ring and the pointer at the screen's edge. The
 * order of PutGunnerAt calls matters throughout, because a spot reacts to the step and not to the
 * standing.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;

namespace Ramvolt.Game.Tests;

/// <summary>A spot reacts to the gunner wherever he steps on its floor mark, and only as he steps on.</summary>
public class StandingOnAMarkTests : HudTest
{
    static Node Map => MapManager.Instance._map.Node;

    static Door FirstDoor => MapManager.Instance._map.RoomList[0].DoorList[0];

    /// <summary>
    /// The gunner's starting place serves as floor away from the marks, so going there counts as
    /// stepping off.
    /// </summary>
    static Vector3 FreeFloor => GameManager.Instance.PlayerBornPos.Position;

    [Theory]
    [MemberData(nameof(StationTests.Stations), MemberType = typeof(StationTests))]
    public void A_station_stepped_on_during_a_level_stays_shut_at_the_win_and_opens_when_he_steps_on_anew(Type kind,
        PanelType panel)
    {
        using var game = GameDriver.Start(level: 11).OpenRooms();
        var station = Map.AllInChildren<Station>().First(kind.IsInstanceOfType);
        // The level already runs when he steps on, so the panel is refused, and he is left
        // standing there for the win.
        Play(game).PutGunnerAt(station.Position);

        Win(game, seconds: 6);
        // The state and the Go button show that the game is between levels again; the panel is
        // therefore shut because he has not stepped on anew, and not because a level still runs.
        Assert.Equal(GameState.UnStart, DataMgr.gameState);
        Assert.False(game.IsShown($"{panel}"));
        Assert.True(game.IsShown("Go"));

        game.PutGunnerAt(FreeFloor);
        Assert.True(game.PutGunnerAt(station.Position).IsShown($"{panel}"));
    }

    [Fact]
    public void A_station_s_mark_stood_on_without_its_acting_looks_unable_until_he_steps_off()
    {
        using var game = GameDriver.Start(level: 4).OpenRooms(2);
        var station = Map.AllInChildren<WeaponUpgradeEnv>()[0];
        Play(game).PutGunnerAt(station.Position);
        Win(game, seconds: 6);
        // The level is over and the station could act, yet the mark keeps this look while he
        // stands on it.
        Assert.Equal(MarkLook.Unavailable, station.Bottom.Look);

        game.PutGunnerAt(FreeFloor);
        Assert.Equal(MarkLook.Ready, station.Bottom.Look);
    }

    [Fact]
    public void A_turret_slot_stood_on_as_the_level_starts_stays_shut_after_the_win_until_he_steps_on_anew()
    {
        using var game = GameDriver.Start(level: 5).OpenRooms();
        var slot = MapManager.Instance.guardList[0].Position;
        game.PutGunnerAt(slot);
        // Proves that the slot did react to the first step, so that the closed panel below is the
        // work of the level's start.
        Assert.True(game.IsShown(nameof(UIGuardPanel)));

        // Its panel covers Go: he stepped on as Go was pressed.
        GameManager.Instance.StartPlay();
        Assert.False(game.Run(1).IsShown(nameof(UIGuardPanel)));

        Win(game, seconds: 6);
        Assert.Equal(GameState.UnStart, DataMgr.gameState);
        Assert.False(game.IsShown(nameof(UIGuardPanel)));
        Assert.True(game.PutGunnerAt(FreeFloor).PutGunnerAt(slot).IsShown(nameof(UIGuardPanel)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_turret_slot_stood_on_through_a_paused_or_lost_level_keeps_its_panel_shut(bool dies)
    {
        using var game = GameDriver.Start(level: 5).OpenRooms();
        // He steps on after the start, so the panel is shut to begin with and must remain so.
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
            // Without this check the panel might be shut merely because the game was still paused.
            Assert.Equal(GameState.Playing, DataMgr.gameState);
        }

        Assert.False(game.IsShown(nameof(UIGuardPanel)));
    }

    [Fact]
    public void A_repair_plot_stood_on_through_the_door_tutorial_repairs_when_he_steps_on_after_the_camera_is_back()
    {
        using var game = GameDriver.Start(level: 2);
        Play(game);
        FirstDoor.Hit(10);
        var plot = FirstDoor.RepairTri;
        // Half a unit to the side of the centre is still on the mark.
        game.PutGunnerAt(plot.Position + plot.Right * 0.5f);
        Win(game, seconds: 8);
        // Level 3 shows that the win was counted, and IsWorst that standing there through it
        // repaired nothing.
        Assert.Equal((3, true), (Player.Level, FirstDoor.IsWorst));
        Assert.Equal(MarkLook.Unavailable, plot.Get<RepairTri>()!.Mark.Look);

        // Four units behind the plot is off its mark, so the second move is a new step.
        game.PutGunnerAt(plot.Position - plot.Forward * 4).PutGunnerAt(plot.Position);
        Assert.False(FirstDoor.IsWorst);
        Assert.True(game.IsShown("Go"));
    }

    [Fact]
    public void The_door_guide_s_ring_goes_with_the_repair_plot_during_a_level_and_hears_him_even_at_its_widest()
    {
        using var game = GameDriver.Start(level: 4);
        // The ring is shown between levels first, so that its going at the start and its return
        // after the win can both be seen.
        MapManager.Instance.ShowDoorguide(true);
        var ring = MapManager.Instance._map.Guides!.DoorFoot;
        Assert.True(ring.IsActive);

        Play(game);
        Assert.False(ring.IsActive);
        FirstDoor.Hit(10);
        Win(game, seconds: 6);
        Assert.True(ring.IsActive);

        // The ring's radius at its largest scale: a sprite 2 wide at a scale of 1.5 would reach 2
        // * 1.5 / 2 = 1.5 from the centre. Standing that far out must still repair the door.
        float widest = ring.Require<WorldSprite>().Size.X * TutorialGuides.DoorFootScale / 2;
        game.PutGunnerAt(ring.Position + FirstDoor.RepairTri.Right * widest);
        Assert.False(FirstDoor.IsWorst);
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
        // A mark in use is the sign of a reaction here, which serves the stations and the turret
        // slot alike without knowing their panels.
        foreach (var station in Map.AllInChildren<LabelledStation>())
            stations.Add((station.GetType().Name, station.Node, () => station.Bottom.Look == MarkLook.InUse));
        var slot = Map.AllInChildren<GuardUpgradeEnv>()[0];
        stations.Add(("turret slot", slot.Node, () => slot.Bottom.Look == MarkLook.InUse));

        foreach (var (name, spot, hasReacted) in stations)
        {
            var (right, back) = Beyond(x, z, reach, Signs.MarkSize);
            // Going by way of the starting place leaves the previous station's mark, so that each
            // one gets a fresh step.
            game.PutGunnerAt(GameManager.Instance.PlayerBornPos.Position).PutGunnerAt(spot.Position + new Vector3(right, 0, back));
            // One case runs through several stations, so the message must say which of them
            // failed.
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
        // The offset follows the plot's own axes, since a door may face any way; back is against
        // its Forward.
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
        // With a side of 2 and a reach of 0.35, (0, -1) gives (0, -1.35), and (1, 1) gives about
        // (1.25, 1.25), which is 0.35 from the corner along the diagonal. Normalising keeps the
        // reach the same at corners and sides. At least one of x and z must be other than 0, or
        // the result is not a number.
        var outwards = Vector2.Normalize(new Vector2(x, z)) * reach;
        return (x * side / 2 + outwards.X, z * side / 2 + outwards.Y);
    }

    [Theory]
    [MemberData(nameof(Edges))]
    public void A_padlock_takes_coins_as_soon_as_the_gunner_s_feet_are_on_its_plot_and_not_before(float x, float z,
        float reach, bool pays)
    {
        // Five coins are fewer than the next room costs, so a padlock that hears him empties the
        // purse within the second and one that does not leaves all five.
        using var game = GameDriver.Start(level: 4, save => save.CoinNum = 5).OpenRooms(3);
        var padlock = Map.AllInChildren<UnLockEnv>().Single(station => station._IsCanUnlock);
        var (right, back) = Beyond(x, z, reach, UnlockTemplate.MarkSize);
        game.PutGunnerAt(padlock.Position + new Vector3(right, 0, back)).Run(1);
        Assert.Equal(pays ? 0 : 5, Player.CoinNum);
    }

    [Fact]
    public void A_door_to_repair_off_the_screen_is_pointed_at_from_its_edge_until_it_is_seen()
    {
        using var game = GameDriver.Start(level: 2).OpenRooms(2);
        Play(game);
        FirstDoor.Hit(10);
        // The second room's centre is far enough from the first door to keep it off the screen.
        var far = MapManager.Instance._map.RoomList[1].RoomCenentPoint.Position;
        game.PutGunnerAt(far);
        Win(game, seconds: 8);
        Assert.False(game.IsShown("Go"));
        Assert.True(game.IsShown("GuidePointer"));

        var pointer = Screen.Find("GuidePointer").Single();
        var toDoor = (FirstDoor.Position - far).Flat;
        // At no rotation the pointer's tip is up, hence the 90 degrees. Screen right stands for
        // world X and screen up for world Z.
        float tip = float.DegreesToRadians(pointer.LocalEuler.Z + 90);
        Assert.True(MathF.Cos(tip) * toDoor.X + MathF.Sin(tip) * toDoor.Z > 0, $"points at {tip} for a door {toDoor} away");

        // Five units from the plot, on the side he came from, brings the door into view without
        // his standing on the mark.
        game.PutGunnerAt(FirstDoor.RepairTri.Position + (far - FirstDoor.RepairTri.Position).Normalized * 5);
        Assert.False(game.IsShown("GuidePointer"));
    }
}

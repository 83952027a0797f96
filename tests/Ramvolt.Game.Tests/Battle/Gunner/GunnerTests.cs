/*
 * Checks the gunner himself: his starting kit, how he runs, aims, takes hits, dies and revives,
 * and how he moves from room to room. The tests steer him with the on-screen stick and read his
 * state after a set time. Those about aim and touch use an open range, and those about walls and
 * rooms use a map with its rooms opened.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public sealed class GunnerTests
{
    static PlayerController Gunner => PlayerController.Instance;

    [Fact]
    public void A_new_player_has_three_hit_points_the_first_skin_the_first_gun_and_the_first_turret()
    {
        // The restart makes the checks read the saved player and not only the newly made one.
        using var game = GameDriver.Start().Restart();

        var player = DataMgr.playerData;
        Assert.Equal(3, Gunner.curHp);
        Assert.Equal([true, false, false, false, false, false], player.playerInfos.Select(skin => skin.IsUnlock));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], player.WeaponInfos.Select(gun => gun.Id));
        Assert.Equal(1, Assert.Single(player.WeaponInfos, gun => gun.IsUnLock).Id);
        Assert.Equal([1, 0, 0, 0, 0], player.GuardBatteryInfos.Select(turret => turret.Level));
    }

    [Fact]
    public void The_stick_runs_and_turns_him_its_release_stops_him_and_a_wall_keeps_him_in()
    {
        using var game = GameDriver.Start(level: 3);
        var start = Gunner.Position;

        game.HoldStick(1, 0).Run(0.4f).ReleaseStick().Step();
        // He covers 1.4 * 7 = 9.8 units a second, so about 3.92 in 0.4 seconds; the tolerance
        // takes up the start and the stop.
        Assert.Equal(1.4f * 7 * 0.4f, Gunner.Position.X - start.X, tolerance: 0.4f);
        Assert.Equal(90, Gunner.Node.Euler.Y, tolerance: 1f);

        var stopped = Gunner.Position;
        game.Run(0.5f);
        Assert.Equal(stopped, Gunner.Position);

        game.HoldStick(0, -1).Run(3);
        // Three seconds at that speed would carry him over 29 units, so a distance of 5 to 7 means
        // that the wall held him.
        Assert.InRange(start.Z - Gunner.Position.Z, 5, 7);
    }

    [Fact]
    public void A_new_player_s_first_step_is_reported_once()
    {
        using var game = GameDriver.Start();

        // The stick is used twice, and only the first use may be reported.
        game.HoldStick(1, 0).Run(0.1f).ReleaseStick().Run(0.1f).HoldStick(-1, 0).Run(0.1f);

        var reports = game.Current.Publisher.Plugin.Analytics.Read();
        Assert.Single(reports, "Event LEVEL 新手引导-1 PASS");
    }

    [Fact]
    public void While_he_fires_the_stick_moves_him_without_turning_him()
    {
        using var game = GameDriver.Start(level: 3).OpenRange();
        var (start, enemy) = (Gunner.Position, game.PutEnemy(0, 5));

        // Two steps let him take aim at the enemy before the stick pulls him the other way.
        game.Step(2).HoldStick(0, -1).Run(0.4f);

        Assert.True(start.Z - Gunner.Position.Z > 3);
        // He runs south and still faces the enemy to the north.
        Assert.InRange(Gunner.Node.Forward.AngleTo(enemy.Position - Gunner.Position), 0, 2);
    }

    [Fact]
    public void An_enemy_s_touch_costs_one_hit_every_three_seconds_and_the_third_kills()
    {
        using var game = GameDriver.Start(level: 3).OpenRange();
        game.PutEnemy(0, 4, speed: 3);

        // The first touch leaves 2. At 2.9 seconds the next has not counted yet, and at 3.1 it
        // has.
        game.RunUntil(() => Gunner.curHp == 2).Run(2.9f);
        Assert.Equal(2, Gunner.curHp);
        Assert.Equal(2f / 3, Gunner.Panel.Blood.FillAmount);
        game.Run(0.2f);
        Assert.Equal(1, Gunner.curHp);

        game.Run(3.6f);
        Assert.True(Gunner.IsDead);
        Assert.True(game.IsShown(nameof(UIFailPanel)));
        // Four more seconds beside the enemy must not take his health below zero.
        game.Run(4);
        Assert.Equal(0, Gunner.curHp);
    }

    [Fact]
    public void Killed_in_mid_stride_he_does_not_slide_on_and_revived_he_runs_and_fights_again()
    {
        using var game = GameDriver.Start(level: 3).OpenRange();
        game.HoldStick(1, 0).Run(0.1f);

        Gunner.Dead();
        var fell = Gunner.Position;
        // The stick is still held for this second, so only his death can be what stops him.
        game.Run(1).ReleaseStick();
        Assert.Equal(fell, Gunner.Position);

        // The stick can be held only where the screen has a free spot, so the wait goes on until
        // he is alive and one is found. The inner call runs the game for up to a second itself.
        game.Click("Revive").RunUntil(() => !Gunner.IsDead && game.TryRunUntil(() => Stick.FindFreeSpot() is not null, 1));
        var enemy = game.PutEnemy(0, 4, hp: 40);
        game.HoldStick(-1, 0).Run(0.2f).ReleaseStick().RunUntil(() => enemy.isDead, seconds: 3);
        Assert.True(Gunner.Position.X < fell.X - 1);
        Assert.Equal(3, Gunner.curHp);
    }

    /// <summary>
    /// The first four rows walk straight east at different points across the opening; the last two
    /// come in at a slant. With the stick at (0.5, 1) he gains two units north for each unit east,
    /// so he starts far to the side and must slide along the wall to the gap.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2.8f)]
    [InlineData(1, 0, 3.05f)]
    [InlineData(1, 0, 3.2f)]
    [InlineData(1, 0, -3.1f)]
    [InlineData(0.5f, 1, -6)]
    [InlineData(0.5f, -1, 6)]
    public void Walking_along_a_wall_or_into_the_post_of_an_opening_he_slides_through_it_and_never_stops(
        float east, float north, float offset)
    {
        using var game = GameDriver.Start(level: 3).OpenRooms(2);
        var rooms = MapManager.Instance._map.RoomList;
        // The opening lies halfway between two neighbouring rooms.
        var opening = (rooms[0].Node.Position + rooms[1].Node.Position) / 2;

        // Each start is 2.5 short of the wall line, where the wall's stretch or the post beside the opening stands in his way.
        game.PutGunnerAt(opening + new Vector3(-2.5f * east, 0, offset)).HoldStick(east, north).Step(3);
        var last = Gunner.Position;
        // Two frames hold at least one of the fixed steps in which he moves.
        for (int frame = 0; frame < 90 && Gunner.Position.X < opening.X + 1; frame += 2)
        {
            game.Step(2);
            Assert.True(Vector3.Distance(last, Gunner.Position) > 0.02f, $"stopped at {Gunner.Position} in frame {frame}");
            last = Gunner.Position;
        }
        Assert.True(Gunner.Position.X > opening.X + 1, $"stuck at {Gunner.Position}");
    }

    /// <summary>
    /// Lines stand between the cells, one fewer than the hit points: 4 points put them at -0.25, 0
    /// and 0.25 of the bar's width from its centre, and 1 point needs none.
    /// </summary>
    [Theory]
    [InlineData(1, new float[0])]
    [InlineData(4, new[] { -0.25f, 0, 0.25f })]
    public void The_bar_has_a_cell_for_each_hit_point(int hp, float[] lines)
    {
        using var game = GameDriver.Start(level: 3);

        DataMgr.playerData.MaxHp = hp;
        // Changing the save alone does not redraw the bar; this call does.
        Gunner.UpdateHp();

        Assert.Equal(lines, Gunner.Panel.BloodLine.Select(line => line.LocalPosition.X / Gunner.Panel.Blood.Size.X));
    }

    [Fact]
    public void He_aims_at_the_nearest_enemy_whom_no_solid_wall_hides()
    {
        using var game = GameDriver.Start(level: 3).OpenRange();
        var (far, near) = (game.PutEnemy(0, 10), game.PutEnemy(4, 0));
        // This one is beyond his reach: when the near enemy is hidden and the far one dead, he has
        // no target although it still lives.
        game.PutEnemy(0, -14);

        game.Step();
        Assert.Same(near, Gunner.Target);

        // The wall stands halfway to the near enemy and leaves the line to the far one open.
        Scene.Add(new Node().At(Gunner.Position + new Vector3(2, 0, 0)).With(new BoxCollider(0.5f, 4, 2), new Wall()));
        game.Step();
        Assert.Same(far, Gunner.Target);

        far.Dead();
        game.Step();
        Assert.Null(Gunner.Target);
        // With nobody to aim at, the stick turns him again.
        Assert.True(Gunner.JoyMove.isRotate);
    }

    [Fact]
    public void Each_change_of_room_is_announced_once_and_so_is_the_first_room_of_another_map()
    {
        using var game = GameDriver.Start(level: 3).OpenRooms(2);
        List<int> entered = [];
        DataMgr.TurnRoomHandler += () => entered.Add(Gunner.StayRoomId);

        game.HoldStick(1, 0).Run(1.4f).HoldStick(-1, 0).Run(1.4f).ReleaseStick();
        // He starts in room 1, which is not announced; only going over to 2 and coming back are.
        Assert.Equal([2, 1], entered);

        DataMgr.playerData.MapNum = 3;
        MapManager.Instance.NextMap(LevelWon.LastOf(DataMgr.playerData));
        game.Step(2);
        // On the new map the room he stays in must be the one he is set down in, not one left over
        // from the old map.
        Assert.Equal(GameManager.Instance.PlayerBornPos.Position, Gunner.StayRoomTra);
    }
}

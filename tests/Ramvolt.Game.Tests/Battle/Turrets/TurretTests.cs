/*
 * Checks what turrets hit, how far they reach and what their slot shows, by placing enemies at
 * measured offsets and reading DamageTaken. BuildTurret sets up a slot with a turret of the given
 * kind, and Put places an enemy relative to that slot, so the distances in the tests are distances
 * from the turret. Run times are chosen around a shot or burst, so a change to the rate of fire
 * can break tests that are about something else. The remaining tests cover the order of targets,
 * the slot's sign and panel, and a guard on foot.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Game.UI;

namespace Ramvolt.Game.Tests;

/// <summary>Mostly no level runs, so that the gunner holds his fire.</summary>
public sealed class TurretTests
{
    const int Gatling = 1, Striker = 2, Bomber = 3, LaserTurret = 4, Zeus = 5;

    [Theory]
    [InlineData(Gatling, 100, 0, 0)]
    [InlineData(Striker, 2 * 40, 40, 0)]
    [InlineData(Bomber, 50, 50, 50)]
    [InlineData(LaserTurret, 90, 0, 0)]
    [InlineData(Zeus, 2 * 70, 70, 70)]
    public void Each_turret_s_first_shot_hits_the_nearest_and_splashes_as_far_as_its_kind_does(
        int kind, int onTarget, int nextToHim, int twoUnitsOff)
    {
        using var game = GameDriver.Start(level: 5);
        var slot = game.BuildTurret(kind);
        // From the slot the three are 5, about 5.08 and about 5.39 away, so the first is the
        // nearest; the others stand 0.92 and 2 from him, to show how far the splash goes.
        Enemy[] enemies = [Put(game, slot, -5, 0), Put(game, slot, -5, 0.92f), Put(game, slot, -5, -2)];

        // Stops at the first damage, so that no second shot is added to the figures.
        game.RunUntil(() => enemies[0].DamageTaken > 0, seconds: 1.5f);

        Assert.Equal([onTarget, nextToHim, twoUnitsOff], enemies.Select(enemy => enemy.DamageTaken));
        // The electric state is looked for on the farthest enemy, so it must spread as far as the
        // splash.
        Assert.Equal(kind == Zeus, enemies[2].IsElectric);
    }

    [Theory]
    [InlineData(8.9f, true)]
    [InlineData(9, false)]
    public void A_turret_kills_only_strictly_within_its_reach(float distance, bool isKilled)
    {
        using var game = GameDriver.Start(level: 5);
        // The reach is 9 and the limit itself is outside it. With 100 a hit, 300 points take three
        // hits, which fit into the three seconds.
        var enemy = game.PutEnemy(0, -distance, hp: 300, origin: game.BuildTurret(Gatling).Node);

        game.Run(3);

        Assert.Equal(isKilled, enemy.isDead);
    }

    [Fact]
    public void A_slot_s_sign_keeps_low_over_a_bare_pad_and_rises_over_the_turret_built_on_it()
    {
        using var game = GameDriver.Start(level: 5).OpenRooms();
        var slot = MapManager.Instance.guardList[0];
        // Text and height are taken as values before the turret is built, since the same slot then
        // changes both.
        var bare = (slot.Upgrade.Text, slot.UnlockCan.Position.Y - slot.Node.Position.Y);

        game.BuildTurret(Zeus);

        Assert.Equal(("Build", 2.7f), bare);
        Assert.Equal(("UpGrade", 3.2f), (slot.Upgrade.Text, slot.UnlockCan.Position.Y - slot.Node.Position.Y));
    }

    [Fact]
    public void Of_two_equally_near_enemies_the_sort_always_picks_the_same()
    {
        using var game = GameDriver.Start(level: 5);
        // East and west are both 2 away and tie. West comes first although he was put down last.
        var (far, east, west) = (game.PutEnemy(0, 3), game.PutEnemy(2, 0), game.PutEnemy(-2, 0));

        var sorted = new Candidates().Around(PlayerController.Instance.Position, squaredReach: 100).ToArray();

        Assert.Equal([west, east, far], sorted.Select(candidate => candidate.enemy));
    }

    [Fact]
    public void A_burst_gives_each_of_the_nearest_one_bullet_and_the_interval_rests_meanwhile()
    {
        using var game = GameDriver.Start(level: 5);
        var slot = game.BuildTurret(Striker);
        // The distances are 7, 3 and 5: the first burst goes to the two nearer ones and passes
        // over the farthest.
        Enemy[] enemies = [Put(game, slot, 0, -7), Put(game, slot, -3, 0), Put(game, slot, 5, 0)];

        game.Run(1.05f);
        Assert.Equal([0, 80, 80], enemies.Select(enemy => enemy.DamageTaken));

        // A short time later the nearest has twice the damage, so the next burst has reached him.
        game.Run(0.2f);
        Assert.Equal(160, enemies[1].DamageTaken);
    }

    [Fact]
    public void A_lob_lands_where_its_target_stood_and_not_at_all_once_the_battle_is_cleared()
    {
        using var game = GameDriver.Start(level: 5);
        var slot = game.BuildTurret(Bomber);
        var (dodger, bystander) = (Put(game, slot, -5, 0), Put(game, slot, -7, 0));

        // Half a second is enough for the lob to be in the air but not to land.
        game.Run(0.5f);
        dodger.ResetEnemy();
        // Six units aside takes the target out of the blast. The bystander, 2 from the old place,
        // is still within it and takes the 50.
        dodger.Position += new Vector3(0, 0, -6);
        game.Run(0.7f);
        Assert.Equal((0, 50), (dodger.DamageTaken, bystander.DamageTaken));

        // With the gunner dead the turret goes on no longer: three more seconds add no damage.
        PlayerController.Instance.Dead();
        game.Run(3);
        Assert.Equal((0, 50), (dodger.DamageTaken, bystander.DamageTaken));
    }

    [Fact]
    public void A_turret_built_from_the_slot_s_panel_is_there_after_a_restart()
    {
        using var game = GameDriver.Start(level: 5).OpenRooms();

        game.PutGunnerAt(MapManager.Instance.guardList[0].Position).Click("Turret1/Select").Restart();

        // The slot is fetched again, as the restart builds the map anew from the save.
        var slot = MapManager.Instance.guardList[0];
        Assert.IsType<MachineBattery>(slot.battery);
        Assert.Equal("UpGrade", slot.Upgrade.Text);
    }

    [Fact]
    public void Leaving_a_slot_closes_its_own_panel_and_no_other()
    {
        using var game = GameDriver.Start(level: 5).OpenRooms();
        var (slot, start) = (MapManager.Instance.guardList[0], PlayerController.Instance.Position);

        game.PutGunnerAt(slot.Position);
        Assert.True(game.IsShown(nameof(UIGuardPanel)));
        game.PutGunnerAt(start);
        Assert.False(game.IsShown(nameof(UIGuardPanel)));

        game.OpenRange().PutGunnerAt(slot.Position);
        // He dies standing on the slot, so the fail panel is the one showing when he leaves it,
        // and it must stay.
        PlayerController.Instance.Dead();
        game.Run(1).PutGunnerAt(start);
        Assert.True(game.IsShown(nameof(UIFailPanel)));
    }

    [Fact]
    public void A_guard_who_is_ticked_shoots_the_enemy_in_his_reach()
    {
        using var game = GameDriver.Start(level: 5);
        var post = ResourcesManager.Instance.LoadObj(nameof(GuardNpc)).At(PlayerController.Instance.Position);
        var enemy = game.PutEnemy(5, 0, hp: 40);

        // The guard is ticked by hand, one frame's time before each game step, for 90 frames.
        for (int frame = 0; frame < 90; frame++, game.Step())
            post.Require<GuardNpc>().UpdateFream(Time.FrameDelta);

        Assert.True(enemy.isDead);
    }

    static Enemy Put(GameDriver game, Guard slot, float x, float z) => game.PutEnemy(x, z, origin: slot.Node);
}

/*
 * Checks the air strike and the freeze, first by calling the strike directly and then through
 * their buttons. The strike lands some seconds after the call, so the tests change the scene in
 * between: an enemy arrives, the gunner runs off, or the level is lost.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.Tests;

public sealed class GunnerSkillTests
{
    static PlayerController Gunner => PlayerController.Instance;

    [Fact]
    public void The_air_strike_kills_all_within_nine_units_of_where_it_was_called()
    {
        using var game = GameDriver.Start(level: 4).OpenRange();
        // One stands just inside the nine units and the other just outside.
        var (inside, outside) = (game.PutEnemy(0, 8.8f), game.PutEnemy(-9.8f, 0));

        Gunner.SetBoom();
        var latecomer = game.Run(1).PutEnemy(3, 3);
        // He runs towards the outer enemy, which would die if the strike followed him. At 3.2
        // seconds nothing has landed yet; by 3.4 it has.
        game.HoldStick(-1, 0).Run(2.2f);
        Assert.False(inside.isDead);

        game.Run(0.2f);
        Assert.Equal((true, true, false), (inside.isDead, latecomer.isDead, outside.isDead));
        game.Run(1);
        Assert.Null(Gunner.SkillBoom);
    }

    [Fact]
    public void A_strike_that_outlasts_its_level_kills_nobody_and_ends_early()
    {
        using var game = GameDriver.Start(level: 4).OpenRange();
        var enemy = game.PutEnemy(0, 4);

        Gunner.SetBoom();
        DataMgr.gameState = GameState.Level_Lose;
        game.Run(3.4f);

        Assert.False(enemy.isDead);
        Assert.Null(Gunner.SkillBoom);
    }

    [Fact]
    public void The_buttons_freeze_the_wave_and_call_the_plane()
    {
        using var game = GameDriver.Start(level: 4).Click("Go");
        var enemy = game.PutEnemy(0, 6, speed: 1);

        game.Click("Frozen");
        var before = enemy.Position;
        game.Run(1);
        // At speed 1, a fifth of the pace covers 0.2 in one second.
        Assert.Equal(0.2f, Vector3.Distance(before, enemy.Position), tolerance: 0.03f);

        game.Click("Boom").RunUntil(() => enemy.isDead, seconds: 4);
    }
}

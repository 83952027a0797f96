/*
 * Checks whom spears and bombs hurt, and when they must do no harm. Most tests begin with Throw,
 * which returns as soon as a missile is in the air; they then kill the thrower, move the gunner,
 * pause or clear the pool, and run on until the missile would have landed. Hits are read as the
 * health that the gunner has lost.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Tests;

public sealed class MissileTests : EnemyTest
{
    static int HitsTaken => Gunner.maxHp - Gunner.curHp;

    [Theory]
    [InlineData(EnemyKind.SpearThrower, 0, 1)]
    [InlineData(EnemyKind.SpearThrower, 2, 0)]
    [InlineData(EnemyKind.Bomber, 2, 1)]
    [InlineData(EnemyKind.Bomber, 3, 0)]
    public void A_missile_hurts_a_gunner_who_does_not_step_far_enough_aside(EnemyKind kind, float sidestep, int hits)
    {
        // The thrower dies with its missile in flight, so no second throw can add to the hits.
        Throw(kind).Dead();

        Game.PutGunnerAt(InRoom(1, x: sidestep)).Run(10);

        Assert.Equal(hits, HitsTaken);
        Assert.Empty(Missiles());
        Assert.Empty(Enemies.LanceList);
    }

    [Theory]
    [InlineData(EnemyKind.SpearThrower)]
    [InlineData(EnemyKind.Bomber)]
    public void A_missile_that_the_pool_has_taken_back_hurts_nobody(EnemyKind kind)
    {
        Throw(kind).Dead();

        GamePSPool.Instance.RecycleAll();
        Game.Run(4);

        Assert.Equal(0, HitsTaken);
    }

    [Fact]
    public void Behind_an_ad_nothing_is_thrown_and_nothing_goes_off()
    {
        Throw(EnemyKind.Bomber);

        DataMgr.IsPause = true;
        Game.Run(6);
        // After six paused seconds the bomb is still in the pool's list of live effects, so it has
        // neither gone off nor been dropped.
        Assert.Equal((0, 1), (HitsTaken, GamePSPool.Instance.PSList.Count(effect => effect.psName == nameof(EnemyBoom))));

        DataMgr.IsPause = false;
        Game.Run(2.6f);
        Assert.Equal(1, HitsTaken);
    }

    [Fact]
    public void The_spear_that_fells_the_gunner_takes_the_others_out_of_the_air()
    {
        // With one hit point, the first spear to land is the one that fells him.
        Game.Restart(save => save.MaxHp = 1);
        Game.PutEnemyAt(InRoom(1, -6, 0), EnemyKind.SpearThrower);
        Game.PutEnemyAt(InRoom(1, 6, 0), EnemyKind.SpearThrower);
        Throw(EnemyKind.SpearThrower);

        Game.RunUntil(() => Gunner.IsDead, seconds: 3).Run(3);

        Assert.Empty(Enemies.LanceList);
    }

    /// <summary>
    /// The damage comes from the row after the gun's level, as 5 gives 6, but level 100 stays at
    /// row 100.
    /// </summary>
    [Theory]
    [InlineData(5, 6)]
    [InlineData(100, 100)]
    public void A_bomb_hits_other_enemies_with_the_next_level_of_the_gunners_gun(int level, int row)
    {
        Player.WeaponInfos[0].WeaponLv = level;
        Throw(EnemyKind.Bomber).Dead();
        // The gunner stands 4 aside, and the targets appear only 1.7 seconds later, so that they
        // have little time to move before the bomb goes off within the next 0.4.
        Game.PutGunnerAt(InRoom(1, x: 4)).Run(1.7f);
        var victim = Game.PutEnemyAt(InRoom(1, x: -1), EnemyKind.Heavy);
        var boss = Game.PutEnemyAt(InRoom(1, z: 2), EnemyKind.Boss);
        // A full gauge makes the boss invincible, so the bomb must cost it nothing.
        FillGauge(boss);

        Game.Run(0.4f);

        // Each attack is cut to a whole number before the two are added, so their fractions never
        // add up to an extra point.
        int damage = (int)WeaponUpgradeConfig.For(1, row).Attack + (int)PlayerAtkConfig.list[1].Attack;
        Assert.Equal((victim.MaxHp - damage, boss.MaxHp), (victim.CurHp, boss.CurHp));
    }

    [Fact]
    public void A_thrower_on_its_way_to_the_door_stands_while_the_gunner_is_in_range_and_walks_on_when_he_leaves()
    {
        var thrower = Game.SendEnemy(EnemyKind.SpearThrower);
        Game.PutGunnerAt(InRoom(1, z: 5.5f)).RunUntil(() => thrower.EnemyRunState == EnemyRunState.Fire, seconds: 10);
        // PaceOf lets a whole second pass, so this shows that the thrower stays put and not just
        // that it has stopped.
        Assert.Equal(0, PaceOf(thrower));

        Game.PutGunnerAt(InRoom(1, z: -5)).Run(0.5f);

        Assert.Equal(EnemyRunState.RunToDoor, thrower.EnemyRunState);
        Game.RunUntil(() => thrower.Doortarget!.IsWorst, seconds: 5);
    }

    /// <summary>
    /// Shown skips inactive nodes, so missiles lying hidden are not counted.
    /// </summary>
    static List<Node> Missiles() => [.. Shown(Lance.Template), .. Shown(nameof(EnemyBoom))];

    /// <summary>Stands a thrower north of the gunner, and waits for its missile to be in the air.</summary>
    Enemy Throw(EnemyKind kind)
    {
        var thrower = Game.PutEnemyAt(InRoom(1, z: 5), kind);
        Game.RunUntil(() => Missiles().Count > 0, seconds: 1);
        return thrower;
    }
}

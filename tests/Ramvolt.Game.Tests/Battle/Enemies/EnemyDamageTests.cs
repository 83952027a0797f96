/*
 * Checks what a hit does to an enemy and to the kill counts, and how the boss's charge runs from
 * start to end. The tests call the hit methods directly, so damage and weapon id are exact, and
 * let the game run only where time matters. The boss tests share one pattern: a hit for half its
 * health fills the gauge, then the clock is advanced to the moment under test.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.Tests;

public sealed class EnemyDamageTests : EnemyTest
{
    [Fact]
    public void A_hit_shows_in_the_colour_of_whoever_made_it_and_only_the_gunners_guns_are_credited_with_kills()
    {
        (int, Color)[] weapons = [(2, Palette.Red), (99, Palette.Red), (1001, Palette.White), (2002, Palette.Yellow)];
        foreach (var (weapon, color) in weapons)
        {
            var enemy = Game.SendEnemy();
            enemy.Behit(19, weapon);
            var number = enemy.Node.InChildren<WorldText>()!;
            // One hit of 19 leaves the bar half full, so the second kills. The third strikes an
            // enemy already dead and must not be counted again.
            Assert.Equal(("19", color, 0.5f), (number.Text, number.Color, enemy.Panel.Blood.FillAmount));
            enemy.Behit(19, weapon);
            enemy.Behit(19, weapon);
        }

        // Guns are listed by id from 1, so the one credit belongs to gun 2; ids 99, 1001 and 2002
        // credit no gun, though all four kills count towards the totals below.
        Assert.Equal([0, 1, 0, 0, 0, 0, 0], Player.WeaponInfos.Select(gun => gun.KillNum));
        Assert.Equal((4, 4, 4), (DataMgr.enemyKillCount, DataMgr.levelKill, Player.NowKillNum));
        Game.Run(0.3f);
        Assert.Empty(Enemies.enemyList);
        Game.Run(1);
        Assert.Empty(Shown("1001").Concat(Shown(DamageNumber.Template)));
    }

    [Fact]
    public void Only_the_kill_that_meets_the_total_announces_the_last_enemy()
    {
        List<int> announced = [];
        DataMgr.maxEnemyCount = 2;
        DataMgr.KillAllEnemyHandler = () => announced.Add(DataMgr.enemyKillCount);

        // The third kill takes the count past the total of two and must not announce again.
        for (int i = 0; i < 3; i++)
            Game.SendEnemy().Dead();

        Assert.Equal([2], announced);
    }

    [Fact]
    public void A_full_gauge_costs_the_boss_nothing_and_after_two_seconds_it_runs_down_its_lane_unhurt_and_unslowed()
    {
        Game.PutGunnerAt(InRoom(1, x: 5));
        var boss = Game.PutEnemyAt(InRoom(1, x: -6), EnemyKind.Boss);
        Enemies.FrozenStart();

        FillGauge(boss);
        boss.BeweaponHit(100, 0, 1, default);
        // The gunner steps aside once the gauge is full, yet the boss must end at z 0: the lane
        // keeps the direction it had when the charge began.
        Game.PutGunnerAt(InRoom(1, 5, -4)).Run(1.3f);
        Assert.Equal((boss.MaxHp, InRoom(1, x: -6)), (boss.CurHp, boss.Position));
        // The lane's local unit along Z is its far end, so this is where the charge has to finish.
        var laneEnd = Assert.Single(Shown(BossCharge.Lane)).ToWorld(Vector3.UnitZ);

        Game.RunUntil(() => !boss.IsInvincible, seconds: 0.7f);
        Assert.Equal(0, Vector3.Distance(InRoom(1, x: -6 + 5 * boss.MoveSpeed), boss.Position), tolerance: 0.05f);
        Assert.Equal(0, Vector3.Distance(laneEnd, boss.Position), tolerance: 0.05f);
        Assert.Empty(Shown(BossCharge.Lane));
        boss.Behit(100, 1);
        Assert.Equal((boss.MaxHp - 100, false), (boss.CurHp, boss.IsInvincible));
    }

    [Fact]
    public void A_boss_that_charges_into_its_door_breaks_it_at_once()
    {
        var boss = Game.SendEnemy(EnemyKind.Boss);
        boss.Position = boss.Doortarget!.Position + new Vector3(0, 0, 6);

        FillGauge(boss);
        Game.Run(2.6f);

        Assert.True(boss.Doortarget.IsBroken);
        Assert.True(boss.IsSameRoom);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(1, false)]
    [InlineData(2.2f, false)]
    public void A_boss_taken_out_in_mid_charge_comes_back_without_its_marks(float seconds, bool isKilled)
    {
        var boss = Game.PutEnemyAt(InRoom(2), EnemyKind.Boss);
        FillGauge(boss);
        Game.Run(seconds);
        if (isKilled)
            boss.Dead();
        else
            Enemies.CleanEnemyList(IsWin: false);
        // The boss is not free for reuse until IsLive turns false, so the next one is sent only
        // after that.
        Game.RunUntil(() => !boss.IsLive, seconds: 1.5f);

        // Only if the pool hands back the same boss do the checks below say anything about
        // leftovers.
        Assert.Same(boss, Game.SendEnemy(EnemyKind.Boss));

        Assert.False(boss.IsInvincible);
        Assert.All([BossCharge.Lane, BossCharge.Rage, BossCharge.Dash], mark => Assert.Null(boss.Node.Find(mark)));
    }
}

/*
 * Follows enemies as they break in through doors, hunt the gunner from room to room, and are
 * slowed, stopped or reused. Rooms 1, 2 and 3 lie in a row with room 1 in the middle, so moving
 * the gunner between the outer ones forces a change of direction. Speed is measured with PaceOf,
 * which itself runs the game for one second; the tests on freezing and revival count on that
 * second.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public sealed class EnemyHuntTests : EnemyTest
{
    [Fact]
    public void A_door_breaks_at_the_twentieth_punch_and_the_enemy_goes_on_to_the_gunner_in_another_room()
    {
        Game.PutGunnerAt(InRoom(2));
        var enemy = Game.SendEnemy();
        var door = enemy.Doortarget!;
        HashSet<int> damage = [];

        Game.RunUntil(() =>
        {
            // Recorded before the check for a break, so the final blow is in the set as well.
            damage.Add(Door.MaxHp - door.CurHp);
            return door.IsBroken;
        }, seconds: 40);
        // Each punch takes 2, so the set must be 0, 2, 4 and so on to 40: 21 values for twenty
        // punches. A stronger blow would leave a gap.
        Assert.Equal(Enumerable.Range(0, 21).Select(punches => 2 * punches), damage.Order());

        Game.RunUntil(() => Gunner.curHp < Gunner.maxHp);
        Assert.Equal(2, enemy.StayRoomId);
    }

    [Fact]
    public void An_enemy_swept_in_through_another_door_gives_up_its_own_and_hunts()
    {
        Game.PutGunnerAt(InRoom(2));
        var enemy = Game.SendEnemy();
        // Room 1 is used unless the enemy's own door has id 1; then it is room 3, so that it is
        // never put behind its own door.
        enemy.Position = InRoom(enemy.Doortarget!.info.Id == 1 ? 3 : 1, z: 5);

        Game.RunUntil(() => enemy.StayRoomId == 2);
        // Full health shows that it did not go back to punch the door it was sent to.
        Assert.Equal(Door.MaxHp, enemy.Doortarget.CurHp);
    }

    [Fact]
    public void An_enemy_turns_back_when_the_gunner_changes_rooms()
    {
        Game.PutGunnerAt(InRoom(2));
        var enemy = Game.PutEnemyAt(InRoom(1));
        Game.Run(1.5f);
        Assert.True(enemy.Position.X > InRoom(1).X + 2);

        Game.PutGunnerAt(InRoom(3)).RunUntil(() => enemy is { StayRoomId: 3, IsSameRoom: true }, seconds: 12);
    }

    [Fact]
    public void An_enemy_punches_down_a_fence_in_its_way_and_hunts_on()
    {
        var fence = new Fence();
        // The fence is 12 wide and stands at z 3, between the enemy at z 5 and the gunner at the
        // centre.
        Scene.Add(new Node().At(InRoom(1, z: 3)).OnLayer(Layers.Fence).With(new BoxCollider(12, 4, 0.4f), fence));
        var enemy = Game.PutEnemyAt(InRoom(1, z: 5));

        Game.RunUntil(() => fence.CurHp == 1, seconds: 2);
        Assert.Equal(EnemyRunState.AttackFence, enemy.EnemyRunState);
        Game.RunUntil(() => fence.IsBroken, seconds: 1);
        Assert.Equal(EnemyRunState.RunToPlayer, enemy.EnemyRunState);
    }

    [Fact]
    public void A_freeze_slows_even_latecomers_to_a_fifth_for_twenty_unpaused_seconds_and_a_second_does_not_lengthen_it()
    {
        Enemies.FrozenStart();
        var enemy = Game.SendEnemy();
        Assert.True(enemy.Look.IsFrozen);
        // A fifth of the pace is expected although the enemy was sent after the freeze began.
        Assert.Equal(0.2f * enemy.MoveSpeed, PaceOf(enemy), tolerance: 0.03f);

        DataMgr.IsPause = true;
        Game.Run(5);
        DataMgr.IsPause = false;
        Enemies.FrozenStart();
        // One second went by in PaceOf and the five paused ones do not count, so this reaches 19.9
        // of the 20 seconds and the next run 20.1. Had the second call started the freeze afresh,
        // it would last until 21.
        Game.Run(18.9f);
        Assert.True(Enemies.IsFrozen);
        Game.Run(0.2f);
        Assert.False(Enemies.IsFrozen || enemy.Look.IsFrozen);
    }

    [Fact]
    public void An_electric_hit_halves_the_pace_for_three_steps_however_often_it_is_repeated()
    {
        var enemy = Game.SendEnemy();
        List<float> paces = [];

        for (int step = 0; step < 3; step++)
        {
            enemy.BeElectric(1, weaponid: 1001);
            // The step is called directly so that exactly one falls between two hits, which Run
            // does not promise.
            enemy.FixedUpdataFrame(Time.FixedDelta);
            paces.Add(enemy.Speed / enemy.MoveSpeed);
        }

        // The third step is back at full pace although a hit came just before it, so a repeat does
        // not restart the slowing.
        Assert.Equal([0.5f, 0.5f, 1], paces);
    }

    [Fact]
    public void A_revival_kills_the_enemies_in_the_gunners_room_and_the_others_carry_on()
    {
        var puncher = Game.SendEnemy();
        Game.RunUntil(() => puncher.Doortarget!.IsWorst);
        Enemy[] enemies = [Game.PutEnemyAt(InRoom(1, 5, 5)), Game.PutEnemyAt(InRoom(2, 4)), puncher];
        // With a total of three, the single kill made by the revival does not meet it.
        DataMgr.maxEnemyCount = enemies.Length;
        Game.Run(0.2f);
        Gunner.Dead();
        Game.Run(1);
        int doorHp = puncher.Doortarget!.CurHp;
        // PaceOf runs a second for each of the three enemies, which gives the puncher time to harm
        // the door if it were still at it.
        Assert.All(enemies, enemy => Assert.Equal(("Laugh", 0), (enemy.Node.Require<Animator>().State, PaceOf(enemy))));
        Assert.Equal(doorHp, puncher.Doortarget.CurHp);

        GameManager.Instance.Revive();

        Assert.Equal([true, false, false], enemies.Select(enemy => enemy.isDead));
        // The revival's kill counts for the level but is not credited to the first gun.
        Assert.Equal((1, 0), (DataMgr.enemyKillCount, Player.WeaponInfos[0].KillNum));
        Assert.True(PaceOf(enemies[1]) > 1);
        // The second that PaceOf ran on the line above is when the puncher got its blows in.
        Assert.True(puncher.Doortarget.CurHp < doorHp);
    }

    [Fact]
    public void An_enemy_from_the_pool_keeps_nothing_of_its_last_life()
    {
        Game.PutGunnerAt(InRoom(2));
        var first = Game.PutEnemyAt(InRoom(1));
        Game.Run(0.5f);
        first.BeElectric(5, weaponid: 1);
        Enemies.FrozenStart();
        Gunner.Dead();
        // The restart sends the enemy back to the pool while it is still hurt, electrified and
        // frozen.
        GameManager.Instance.RestartLv();

        var second = Game.SendEnemy();

        Assert.Same(first, second);
        Assert.Equal((second.MaxHp, -1, Color.Clear), (second.CurHp, second.StayRoomId, second.Look.Tint.Flash));
        // Inactive nodes are searched too, since a number left hidden on the enemy would otherwise
        // go unnoticed.
        Assert.Empty(second.Node.AllInChildren<DamageNumber>(includeInactive: true));
        Assert.Equal(second.MoveSpeed, PaceOf(second), tolerance: 0.1f);
        Assert.Equal(EnemyAnimatorManager.Walk, second.Node.Require<Animator>().State);
    }
}

using static Ramvolt.Game.Battle.EnemyRunState;

namespace Ramvolt.Game.Battle;

/// <summary>An enemy's way in: to its door, through it, and through any fence that it walks into.</summary>
sealed class BreakIn(Enemy enemy)
{
    const int DoorDamage = 2, FenceDamage = 1;

    /// <summary>How far from the door's middle it may aim, so that a wave does not arrive in single file.</summary>
    const float Wander = 1.5f;

    Door? Hitdoor;
    Fence? HitFence;

    bool IsDoorGone => enemy.Doortarget is not { Node.IsActive: true };

    /// <summary>
    /// The crowd has swept it through another door, or a room has opened round it: its own door is behind a wall.
    /// </summary>
    bool IsIndoors => Physics.CheckSphere(enemy.Position.Flat, radius: 0.05f, Masks.Room);

    public void MoveToDoor(float t)
    {
        if (enemy.isDead || enemy.IsPlayerDie || enemy.EnemyRunState == Fire)
            return;
        if (IsDoorGone)
            enemy.ResumeHunt();
        else if (IsIndoors)
            GoThrough();
        if (enemy.Doortarget is not { } door)
            return;
        enemy.TurnTowards(door.Position);
        float aside = Rng.Range(-Wander, Wander);
        enemy.WalkTowards(door.Position + new Vector3(aside, 0, aside), t);
    }

    public void IntoDoor(Door door)
    {
        if (door != enemy.Doortarget)
            return;
        if (enemy.EnemyRunState == Ram)
        {
            enemy.IsAttackDoor = true;
            door.Hit(BossCharge.DoorDamage);
        }
        else if (door.IsBroken)
        {
            GoThrough();
        }
        else
        {
            (enemy.EnemyRunState, Hitdoor) = (IsDoorGone ? RunToPlayer : AttackDoor, door);
            enemy.Attack();
        }
    }

    public void TouchFence(Fence fence)
    {
        HitFence = fence;
        Confront(AttackFence, isDown: fence.IsBroken);
    }

    public void TouchMercenary(Mercenary mercenary) => Confront(AttackMercenary, isDown: mercenary.IsDead);

    public void LandPunch()
    {
        if (enemy.EnemyRunState == AttackDoor)
        {
            PunchDoor();
            return;
        }
        if (enemy.EnemyRunState == AttackFence && HitFence is { } fence)
        {
            fence.Hit(FenceDamage);
            if (!fence.IsBroken)
                return;
        }
        enemy.StopAttack();
        enemy.ResumeHunt();
    }

    void PunchDoor()
    {
        Hitdoor?.Hit(DoorDamage);
        if (Hitdoor is { IsBroken: true })
        {
            Hitdoor = null;
            enemy.StopAttack();
            GoThrough();
        }
        if (IsDoorGone)
            enemy.EnemyRunState = RunToPlayer;
    }

    void GoThrough()
    {
        (enemy.IsAttackDoor, enemy.EnemyRunState) = (true, RunToPlayer);
        enemy.JuigeRoomOrPlayer();
    }

    void Confront(EnemyRunState attack, bool isDown)
    {
        if (isDown)
        {
            enemy.ResumeHunt();
            return;
        }
        enemy.EnemyRunState = attack;
        enemy.Attack();
    }
}

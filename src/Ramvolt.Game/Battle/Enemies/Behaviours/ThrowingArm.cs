/*
 * Makes a spear thrower or bomber face the gunner and launch missiles, with the enemy's run state
 * as the switch. Each fixed step CheckRange may enter Fire and start the throwing animation. That
 * animation's cues drive the rest: one calls Release to launch, another Reconsider, which leaves
 * Fire once the gunner is out of range.
 */
using Ramvolt.Game.Core;
using static Ramvolt.Game.Battle.EnemyRunState;

namespace Ramvolt.Game.Battle;

/// <summary>Makes a spear thrower or a bomber stand and throw for as long as the gunner is in range, walls or no walls.</summary>
sealed class ThrowingArm(Enemy enemy)
{
    const float AimTurn = 0.02f;
    const float ChestHeight = 1.5f;
    const float SpearScale = 0.7f;

    /// <summary>The lifetime of an effect that recycles itself.</summary>
    const float UntilSpent = -1;

    Vector3 Gunner => enemy.Player.Position;

    /// <summary>
    /// Both sides are squared to spare a root: a Dis of 10 admits squared distances up to and
    /// including 100.
    /// </summary>
    bool IsInRange => Vector3.DistanceSquared(Gunner, enemy.Position) <= enemy.enemyInfo.Dis * enemy.enemyInfo.Dis;

    public void CheckRange()
    {
        // Excluding Fire keeps the animation from restarting every step; excluding AttackDoor
        // keeps a thrower at its door.
        if (enemy is { enemyInfo.enemyType: EnemyType.Spear or EnemyType.Throw, EnemyRunState: not (AttackDoor or Fire) }
            && IsInRange)
        {
            enemy.EnemyRunState = Fire;
            enemy.AnimatorManager.Spear();
        }
        if (enemy.EnemyRunState == Fire)
            enemy.TurnTowards(Gunner, AimTurn);
    }

    /// <summary>After each throw: another, or back to where it was going.</summary>
    public void Reconsider()
    {
        if (IsInRange)
            return;
        enemy.AnimatorManager.StopSpear();
        // The earlier state is not remembered, so the next one follows from whether it is past its
        // door.
        enemy.EnemyRunState = enemy.IsAttackDoor ? RunToPlayer : RunToDoor;
        if (enemy.IsAttackDoor)
            enemy.JuigeRoomOrPlayer();
    }

    public void Release()
    {
        if (enemy.enemyInfo.enemyType == EnemyType.Spear)
            ThrowSpear(enemy.LancePar);
        else if (enemy.enemyInfo.enemyType == EnemyType.Throw)
            ThrowBomb(enemy.LancePar);
    }

    static GamePSParam Missile(string name, Vector3 position, float scale) =>
        new(name, UntilSpent, position) { m_scale = new Vector3(scale), needClearTrail = true };

    void ThrowSpear(Node hand)
    {
        // Turn the hand first, because its angles are copied into the request below.
        hand.LookAt(Gunner with { Y = ChestHeight });
        var request = Missile(Lance.Template, hand.Position + Vector3.UnitZ, SpearScale);
        request.m_rotate = hand.Euler;
        if (GamePSPool.Instance.PlayPS(request)?.Require<Lance>() is not { } lance)
            return;
        lance.Init(request);
        lance.SetFire();
    }

    void ThrowBomb(Node hand)
    {
        var request = Missile(nameof(EnemyBoom), hand.Position, EnemyBoom.Scale);
        if (GamePSPool.Instance.PlayPS(request)?.Require<EnemyBoom>() is not { } bomb)
            return;
        bomb.Init(hand.Position, Gunner, request);
        bomb.Fire();
    }
}

/*
 * Turns an enemy's actions into flags, clips and a speed on one animator, and keeps no record of
 * the current action itself. Init comes first: it notes the spawn speed and starts the walk.
 * Actions then begin by raising a flag and end by lowering it, while frost and shock change only
 * the speed.
 */
namespace Ramvolt.Game.Battle;

/// <summary>Tells an enemy's animator what the enemy is doing.</summary>
public sealed class EnemyAnimatorManager(Animator animator) : Component, IAnimationListener
{
    public const string Walk = "Walk";
    public const string IsAttack = "IsAttack", IsSpear = "IsSpear", IsLaugh = "IsLaugh", IsDie = "IsDie";

    public const float NormalSpeed = 1.1f;

    const float FrozenSpeed = 0.2f, ElectricSpeed = 0.5f;

    /// <summary>The animator's speed when the enemy was spawned.</summary>
    public float AniSpeed { get; private set; }

    public void Init()
    {
        // Read before any slowdown, since a later call would record whatever speed is then in
        // force.
        AniSpeed = animator.Speed;
        ResetToInit();
    }

    public void ResetToInit()
    {
        foreach (string parameter in (ReadOnlySpan<string>)[IsDie, IsAttack, IsLaugh, IsSpear])
            animator.Set(parameter, false);
        animator.Play(Walk);
    }

    public void Punch() => animator.Set(IsAttack, true);

    public void StopPunch() => WalkOnFrom(IsAttack);

    public void Spear() => animator.Set(IsSpear, true);

    public void StopSpear() => WalkOnFrom(IsSpear);

    public void Laugh() => animator.Set(IsLaugh, true);

    /// <summary>It goes back to whatever the laugh interrupted.</summary>
    public void StopLaugh() => animator.Set(IsLaugh, false);

    public void Die() => animator.Set(IsDie, true);

    public void DieEvent() => animator.Set(IsDie, false);

    /// <summary>
    /// Writes the same speed as SetElectric, so the last call wins; false gives 1.1, not the
    /// recorded AniSpeed.
    /// </summary>
    public void SetFrozen(bool isFrozen) => SetAniSpeed(isFrozen ? FrozenSpeed : NormalSpeed);

    public void SetElectric(bool isElectric) => SetAniSpeed(isElectric ? ElectricSpeed : NormalSpeed);

    public void SetAniSpeed(float speed) => animator.Speed = speed;

    void IAnimationListener.OnAnimationEvent(AnimationEvent cue)
    {
        // The cue is matched by the method's own name, so renaming DieEvent changes the cue it
        // answers to.
        if (cue.Name == nameof(DieEvent))
            DieEvent();
    }

    void WalkOnFrom(string parameter)
    {
        animator.Set(parameter, false);
        animator.Play(Walk);
    }
}

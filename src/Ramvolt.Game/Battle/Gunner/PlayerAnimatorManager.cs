namespace Ramvolt.Game.Battle;

/// <summary>What a skin or a mercenary is told to act out.</summary>
public sealed class PlayerAnimatorManager : Component
{
    const int Unarmed = -1;

    public required Animator Animator { get; init; }

    public void Init() => ResetToInit();

    public void ResetToInit() => SetAniMode(Unarmed);

    /// <summary>Stands at rest, holding a gun in the way that its table row asks.</summary>
    public void SetAniMode(int mode)
    {
        Animator.Play("IDLE");
        Animator.Set("DeadTrigger", false);
        Animator.Set("IsDead", false);
        Animator.Set("IsMove", false);
        Animator.Set("ShootMode", mode);
    }

    public void Move() => Animator.Set("IsMove", true);

    public void StopMove() => Animator.Set("IsMove", false);

    public void Recoil() => Animator.Trigger("Shoot");

    public void Die()
    {
        Animator.Trigger("DeadTrigger");
        Animator.Set("IsDead", true);
    }
}

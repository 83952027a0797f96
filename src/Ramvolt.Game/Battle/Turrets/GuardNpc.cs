namespace Ramvolt.Game.Battle;

/// <summary>A guard who stands his ground with a gun. No map posts one; whoever does must tick him.</summary>
public sealed class GuardNpc : Component
{
    /// <summary>The square of his reach.</summary>
    const float SprRange = 100;

    const float rotateSpeed = 10;

    readonly Candidates candidates = new();

    public required Weapon weapon { get; init; }

    public bool IsFire { get; private set; }

    public void UpdateFream(float t)
    {
        var inReach = candidates.Around(Position, SprRange);
        IsFire = !inReach.IsEmpty;
        if (!IsFire)
            return;
        var target = inReach[0].enemy.Node;
        Node.TurnTowards(target.Position - Position, rotateSpeed * t);
        if (!PlayerController.Instance.IsDead)
            weapon.Fire(t, new FireInfo(target));
    }

    protected override void OnEnable() => weapon.init(IsPlayer: false);
}

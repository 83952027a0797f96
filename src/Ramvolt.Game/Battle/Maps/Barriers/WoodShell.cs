namespace Ramvolt.Game.Battle;

/// <summary>The effect of a door's flying planks. Each instance throws one shape of plank.</summary>
public sealed class WoodShell : Component
{
    public required IReadOnlyList<Mesh> Wood { get; init; }

    public required ParticleSystem p { get; init; }

    protected override void Awake() => p.Mesh = Rng.Pick(Wood);
}

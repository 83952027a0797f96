using Ramvolt.Game.Battle;
using Ramvolt.Publisher;
using static Ramvolt.Game.Content.Bursts;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>What shows the boss's charge, in the boss's own space. Under red fog, red needs cream beside it.</summary>
public static class ChargeMarks
{
    const float LaneWidth = 1, Kerb = 0.04f;
    const int Arrows = 6;

    static readonly Mesh Road = new MeshBuilder()
        .Quad(LaneWidth, 1, Danger.WithAlpha(0.4f)).At(0, 0.012f, 0.5f)
        .Quad(Kerb, 1, Cream).At(LaneWidth / 2, 0.02f, 0.5f).Mirrored()
        .Flat(Cream, (-0.32f, 0), (0, 0.05f), (0.32f, 0), (0.32f, 0.035f), (0, 0.085f), (-0.32f, 0.035f))
        .At(0, 0.03f, 0.16f).Repeated(Arrows, 0, 0, 0.15f)
        .All().Unlit();

    static readonly Mesh Fuse = new MeshBuilder().Quad(LaneWidth, 1, Danger).At(0, 0.016f, 0.5f).Unlit();

    /// <summary>The lane fills up over the time that the gunner has left.</summary>
    static readonly AnimatorController Filling =
        new(new Clip("Fill", BossCharge.WarningSeconds, static (pose, t) => pose["Fuse"].Scale.Z = t));

    static readonly ParticleStyle[] Flames =
    [
        Wave(Danger, 1.2f) with { Rate = 3, Offset = new(0, 0.05f, 0) },
        Fire(0.3f) with { Rate = 32, From = Spray.Ring(0.55f, lift: 85), Speed = (1, 2), Drag = 0 },
    ];

    static readonly ParticleStyle[] Wake =
    [
        Wave(Cream, 1.4f) with { Offset = new(0, 0.05f, 0) },
        Fire(0.5f) with { Rate = 70, Duration = 0.5f, Offset = new(0, 0.3f, -0.3f) },
    ];

    public static Node Lane() => Road.ToNode().Add(Fuse.ToNode("Fuse").As(out var fuse)).With(new Animator(Filling, fuse));

    /// <summary>Its root is laid on its back and enlarged, which the node below undoes.</summary>
    public static Node Rage() =>
        new Node().Add(new Node("Flames").Turned(90, 0, 0).Scaled(1 / BossCharge.RageScale).With(new ParticleSystem(Flames)));

    /// <summary>Its root is upside down, which the node below undoes.</summary>
    public static Node Dash() => new Node().Add(new Node("Wake").Turned(180, 0, 0).With(new ParticleSystem(Wake)));

    static ParticleStyle Fire(float size) => Puffs(White, 4, size) with { ColorOverLife = [Yellow, Red, Smoke] };
}

using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;
using static Ramvolt.Game.Content.Bursts;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>The missiles of the enemies, and the marks that the gunner's weapons leave on them.</summary>
public static class EnemyEffects
{
    /// <summary>A spear flies straight and evenly, so a point of its wake every few frames draws the same ribbon.</summary>
    const float WakeSpacing = 0.25f;

    static readonly Mesh Shards = new MeshBuilder()
        .Spike(new(0, 0, 0.22f), new(0, 0.85f, 0.58f), 0.26f, Palette.Ice).Around(3)
        .Spike(new(0, 0, -0.26f), new(0, 0.5f, -0.66f), 0.22f, Palette.Ice).Around(3)
        .All().Painted(point => Color.Lerp(Sky, White, point.Y * 1.4f));

    /// <summary>Point first along +Z, with its head about the origin, where it hits. Red, for wood is lost on a floor.</summary>
    static readonly Mesh FlyingSpear = new MeshBuilder()
        .Add(Throwers.Spear).PaintedByFace((centre, _) => centre.Y < 0.6f ? Danger : null).Unlit()
        .Scaled(3.2f, 2.2f, 3.2f).AlongZ().At(0, 0, -1.7f);

    static readonly Mesh LobbedBomb = new MeshBuilder()
        .Ball(0.38f, Gunmetal).PaintedByFace((centre, normal) => normal.Y > 0.7f ? Iron : centre.Y is > 0 and < 0.2f ? Red : null)
        .Rod(new(0, 0.3f, 0), new(0.08f, 0.62f, 0), 0.06f, Cream, sides: 4);

    static readonly Mesh BlastMark = new MeshBuilder()
        .Ring(0.92f, 1, Danger.WithAlpha(0.9f), sides: 24).Disc(0.92f, Danger.WithAlpha(0.22f), sides: 24)
        .All().Scaled(EnemyBoom.BlastRadius / EnemyBoom.Scale).At(0, 0.07f, 0).Unlit();

    /// <summary>It tumbles through the air, then throbs and swells on the floor.</summary>
    static readonly AnimatorController Ticking = new(new Clip("Tick", EnemyBoom.LifeSeconds, static (pose, t) =>
    {
        const float landing = EnemyBoom.FlightSeconds / EnemyBoom.LifeSeconds;
        float burnt = MathF.Max(t - landing, 0) / (1 - landing);
        pose["Ball"].Turn.X = 720 * Ease.OutSine.At(t / landing);
        pose["Ball"].Scale = new Vector3(1 + 0.35f * burnt * burnt + 0.1f * Keyframes.Wave(burnt, cycles: 6));
    }));

    public static Node Ice() => Shards.ToNode("Ice");

    public static Node Shock() => new Node("Shock").At(0, 0.9f, 0)
        .With(new WorldSprite(1.1f, 1.1f, Inks.Burst.Sprite) { Color = Cyan.WithAlpha(0.8f) });

    public static Node Spear() => FlyingSpear.ToNode()
        .With(new Lance(), new Smoothing(), new BlobShadow(0.5f))
        .Add(new Node("Wake").At(0, 0, -1.6f)
            .With(new Trail(0.7f, 0.4f, Danger.WithAlpha(0.8f), Danger.WithAlpha(0)) { Ink = default, Spacing = WakeSpacing }));

    public static Node Bomb()
    {
        var fuse = new ParticleSystem(
            Flash(Yellow, 0.55f) with { Rate = 20, Local = true },
            Sparks(Gold, 0, 4) with { Rate = 30 },
            Puffs(Smoke, 0, 0.28f) with { Rate = 10 });
        var ball = LobbedBomb.ToNode("Ball").At(0, 0.38f, 0).Add(new Node("Fuse").At(0.08f, 0.65f, 0).With(fuse));
        var warning = BlastMark.ToNode("Warning");
        return new Node().Add(ball, warning)
            .With(new EnemyBoom { Ball = fuse, Warning = warning }, new Animator(Ticking, ball), new BlobShadow(0.45f));
    }

    public static Node Blast() => new Node().With(new ParticleSystem(Bursts.Blast(EnemyBoom.BlastRadius / EnemyBoom.BlastScale)));

    public static Node Poof() => new Node().With(new ParticleSystem(
        Puffs(Cream, 4, 0.5f) with { Offset = new(0, 0.7f, 0) },
        Twinkles(Yellow, 3, 0.3f) with { Offset = new(0, 1.2f, 0), Life = 0.5f, Size = 0.36f, Speed = 3, Ink = Inks.Star }));
}

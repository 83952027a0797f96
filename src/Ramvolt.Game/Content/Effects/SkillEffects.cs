/*
 * Builds four skill effects and registers each under a name, with a method that makes its node.
 * The meshes and animation clips are static and shared, while the nodes and animators are made
 * anew by each call. A clip finds its nodes by the names Moving and Dial, so the names given to
 * ToNode must match those that the clip poses. Times shared by a clip and its particles come from
 * the constants, which keeps the two in step.
 */
using Ramvolt.Game.Core;
using Ramvolt.Publisher;
using static Ramvolt.Engine.Keyframes;
using static Ramvolt.Game.Content.Bursts;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>The gunner's shield, the air strike's warning and bombs, and the freeze.</summary>
public static class SkillEffects
{
    const string Moving = nameof(Moving), Dial = nameof(Dial);

    /// <summary>The scales that the gunner plays these at. They are modelled in world units and shrunk to match.</summary>
    const float WarningScale = 15, IceScale = 7;

    /// <summary>
    /// The strike comes 0.7 seconds before the warning's clip ends, which leaves the dial time to
    /// shrink away.
    /// </summary>
    const float StrikeRadius = 9, WarningSeconds = 4, SecondsToStrike = 3.3f, CountdownRings = 4, BombFallSeconds = 0.18f;

    /// <summary>
    /// Sets the length of the freeze and, less two seconds, of the snowfall.
    /// </summary>
    const float FrostRadius = 6, FrostSeconds = 6;

    /// <summary>Clear of the floor's marks and shadows.</summary>
    const float MarkHeight = 0.1f;

    /// <summary>
    /// At and Around shape the part just added, and All widens the last call to the whole mesh.
    /// Small lifts of 0.01 and 0.02 keep arrows and ticks from flickering against the rings.
    /// </summary>
    static readonly Mesh Target = new MeshBuilder()
        .Ring(StrikeRadius - 2.4f, StrikeRadius - 0.3f, Danger.WithAlpha(0), sides: 48, outerColor: Danger.WithAlpha(0.45f))
        .Ring(StrikeRadius - 0.3f, StrikeRadius, Danger, sides: 48)
        .Flat(Danger, (-0.7f, 0), (0, -1.5f), (0.7f, 0)).At(0, 0.01f, StrikeRadius - 0.7f).Around(4)
        .Quad(0.9f, 0.16f, White).At(0, 0.02f, StrikeRadius - 0.15f).Around(24)
        .All().Unlit();

    static readonly Mesh Countdown = new MeshBuilder()
        .Ring(StrikeRadius - 1.2f, StrikeRadius, Danger.WithAlpha(0), 32, outerColor: Danger.WithAlpha(0.7f)).Unlit();

    static readonly Mesh Frost = new MeshBuilder()
        .Ring(0, FrostRadius, Sky.WithAlpha(0.3f), sides: 24, outerColor: Ice.WithAlpha(0.75f)).At(0, MarkHeight, 0).Unlit()
        .Add(Snowflake()).At(0, MarkHeight + 0.01f, 0).Unlit()
        .Add(LootMeshes.IceCrystal).Scaled(0.95f).Turned(16, 0, 0).At(0, 0, FrostRadius).Around(9)
        .Add(LootMeshes.IceShard).Scaled(1.1f).Turned(24, 0, 0).At(0, 0, -FrostRadius).Around(9);

    static readonly AnimatorController Warning = new(new Clip(nameof(Warning), WarningSeconds, (pose, t) =>
    {
        // Pops up a little too large, settles by 0.4 seconds, and shrinks from 3.6 seconds to
        // nothing at 4.
        float size = Keys(t, (0, 0.2f), (0.07f, 1.04f), (0.1f, 1), (0.9f, 1), (1, 0));
        pose[Dial].Scale = new Vector3(size, 1, size);
        pose[Dial].Turn.Y = 120 * t;
        // Runs from 0 to 1 at the strike, when t is 0.825, and beyond 1 afterwards.
        float elapsed = t * WarningSeconds / SecondsToStrike;
        // The remainder restarts the ring four times. Halfway through the clip elapsed is 0.61,
        // times four is 2.42, so the third ring stands at 0.42 of its size. After the strike it is
        // hidden.
        pose[Moving].Scale = new Vector3(elapsed < 1 ? elapsed * CountdownRings % 1 : 0);
    }));

    /// <summary>
    /// Falls from a height of 7 to 0, and vanishes at the last instant, as the delayed blast takes
    /// over.
    /// </summary>
    static readonly AnimatorController Drop = new(new Clip(nameof(Drop), BombFallSeconds, (pose, t) =>
        (pose[Moving].Move.Y, pose[Moving].Scale) = (7 * (1 - t), t < 1 ? Vector3.One : Vector3.Zero)));

    static readonly AnimatorController Freeze = new(new Clip(nameof(Freeze), FrostSeconds, (pose, t) =>
    {
        // Spreads to full size in 0.36 seconds, and draws in over the last half second. The height
        // has keys of its own, so the crystals shoot up to 1.3 before they settle.
        float spread = Keys(t, (0, 0.1f), (0.06f, 1), (0.92f, 1), (1, 0));
        float height = Keys(t, (0.02f, 0.7f), (0.07f, 1.3f), (0.1f, 1), (0.7f, 1), (0.95f, 0.7f));
        pose[Moving].Scale = new Vector3(spread, height, spread);
    }));

    public static void Register(Templates effects)
    {
        effects.Register("Shield", Shield);
        effects.Register("Warning", StrikeWarning);
        effects.Register("Boom", Bomb);
        effects.Register("Ice", IceStorm);
    }

    static Node Shield()
    {
        // One particle that lives for four seconds. Its size starts at 1.15, then beats between
        // 0.96 and 1, ending on 1 since the last beat, 19, is odd.
        var bubble = new ParticleStyle
        {
            Burst = 1,
            Life = 4,
            Local = true,
            Offset = new(0, 0.35f, 0),
            Size = 3.7f,
            SizeOverLife = [1.15f, .. Enumerable.Range(0, 20).Select(beat => beat % 2 == 0 ? 0.96f : 1)],
            AlphaOverLife = [1],
            Ink = Inks.Bubble,
        };
        var glints = Twinkles(White, 4, 1.4f) with { Rate = 6, Local = true, Speed = (0.5f, 2) };
        return new Node().With(new ParticleSystem(bubble, glints));
    }

    /// <summary>
    /// The countdown lies 0.01 below the dial, so the dial's marks stay visible over it.
    /// </summary>
    static Node StrikeWarning() => new Node()
        .Add(new Node().Scaled(1 / WarningScale).Add(
            Target.ToNode(Dial).At(0, MarkHeight, 0).As(out var dial),
            Countdown.ToNode(Moving).At(0, MarkHeight - 0.01f, 0).As(out var countdown)))
        .With(new Animator(Warning, dial, countdown));

    static Node Bomb()
    {
        var scorch = new ParticleStyle
        {
            Burst = 1,
            Life = 2.6f,
            Level = true,
            Offset = new(0, MarkHeight / 2, 0),
            Size = 4.4f,
            Colors = [Palette.Ink.WithAlpha(0.45f)],
            Ink = Engine.Ink.Soft with { Pass = DrawPass.Floor },
        };
        // Holds back the whole blast until the bomb has landed. Level styles such as the scorch
        // keep their place near the floor; the others have their offset replaced by one unit up.
        var onLanding = Blast(3.6f).Prepend(scorch).Select(style => style with
        {
            Delay = style.Delay + BombFallSeconds,
            Offset = style.Level ? style.Offset : Vector3.UnitY,
        });
        return new Node()
            .Add(LootMeshes.Bomb.ToNode(Moving).As(out var bomb))
            .With(new Animator(Drop, bomb), new ParticleSystem([.. onLanding]));
    }

    static Node IceStorm()
    {
        // Falls for four seconds, and a flake lives for two at most, so the last is gone when the
        // freeze ends at six.
        var snow = new ParticleStyle
        {
            Rate = 36,
            Duration = FrostSeconds - 2,
            Life = (1.4f, 2),
            From = Spray.Box(22, 3, 34),
            Offset = new(0, 6, 0),
            Speed = (-3.5f, -2),
            Spin = (30, 120),
            Size = (0.4f, 0.9f),
            SizeOverLife = [0, 1, 1, 1, 0],
            AlphaOverLife = [1],
            Ink = Inks.Snowflake,
        };
        var particles = new ParticleSystem(Wave(Ice, 16) with { Life = 0.7f }, Debris(LootMeshes.IceShard, 12, 15), snow);

        // The effect is played lying on its face.
        return new Node()
            .Add(new Node().Turned(-90, 0, 0).Scaled(1 / IceScale).With(particles).Add(Frost.ToNode(Moving).As(out var frost)))
            .With(new Animator(Freeze, frost));
    }

    /// <summary>
    /// Draws half of one arm; mirroring completes it, and six turns make the flake.
    /// </summary>
    static Mesh Snowflake() => new MeshBuilder()
        .Flat(White.WithAlpha(0.6f), (0, 0), (0.18f, 0.31f), (0.18f, 2.4f), (1.1f, 3.3f), (0.85f, 3.55f), (0.18f, 2.9f),
            (0.18f, 4.4f), (0, 4.7f))
        .Mirrored().Around(6);
}

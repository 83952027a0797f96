/*
 * Makes the scene nodes for shots in flight. OfGun and OfTurret choose by an id that counts from
 * 1, wrap a mesh that is built once and shared, and attach trails or particles where the shot has
 * them. Most plain shots come from Tracer, which draws a flat drop with a lighter one on top.
 */
using Ramvolt.Publisher;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>What flies from each gun and turret, along +Z. All are twice life size, being launched at half scale.</summary>
public static class BulletLooks
{
    /// <summary>What the laser's beam covers at a scale of 1.</summary>
    public const float BeamLength = 3.3f;

    /// <summary>
    /// The two numbers are width and length before launch, so Round, 2.8 long, is 1.4 long in the
    /// battle. Twins is a single mesh with drops at x = 0.6 and -0.6, so the pair flies as one
    /// shot.
    /// </summary>
    static readonly Mesh Round = Tracer(Orange, Yellow, 0.8f, 2.8f), Pellet = Tracer(Red, Gold, 0.75f, 1.5f),
        Needle = Tracer(Teal, Cream, 0.7f, 2.4f), Slug = Tracer(Amber, White, 1.1f, 3), Belted = Tracer(Red, Yellow, 0.85f, 3.2f),
        Dart = Tracer(Blue, White, 0.9f, 2.8f), Pulse = Tracer(Magenta, White, 1, 4.6f),
        Twins = new MeshBuilder().Add(Tracer(Red, Cream, 0.95f, 2.4f)).At(0.6f, 0, 0).Mirrored();

    /// <summary>
    /// Modelled upright and laid along +Z at the end, which is why the paint rule can test height.
    /// Faces centred above 0.3 are the nose and turn red. All() makes the last turn and scale take
    /// in the body as well as the fins.
    /// </summary>
    static readonly Mesh Rocket = new MeshBuilder()
        .Lathe(White, 8, (0.22f, -0.8f), (0.36f, -0.4f), (0.36f, 0.3f), (0.24f, 0.68f), (0, 0.95f))
        .PaintedByFace((centre, _) => centre.Y > 0.3f ? Red : null)
        .Extrusion(0.08f, Red, (0.2f, -0.2f), (0.68f, -0.7f), (0.68f, -1), (0.2f, -0.75f)).Around(4)
        .All().AlongZ().Scaled(1.3f);

    static readonly Mesh SpikedShell = new MeshBuilder().Add(TurretMeshes.SpikedBall).Scaled(2.3f);

    /// <summary>
    /// The layers rise by 0.04 so that the narrow bright ones show above the wide blue one. Moving
    /// them by half of BeamLength puts the near end at the origin, so scaling along Z lengthens the
    /// beam away from the muzzle.
    /// </summary>
    static readonly Mesh Beam = new MeshBuilder()
        .Quad(0.7f, BeamLength, Blue.WithAlpha(0.45f))
        .Quad(0.4f, BeamLength, Cyan).At(0, 0.04f, 0)
        .Quad(0.16f, BeamLength, White).At(0, 0.08f, 0)
        .All().At(0, 0, BeamLength / 2).Unlit();

    /// <summary>
    /// Offset suits the rocket, whose body ends at -0.8 x 1.3 = -1.04. The spiked shell takes a
    /// copy with its own Rate and no Offset, and this one stays unchanged.
    /// </summary>
    static readonly ParticleStyle Exhaust = Bursts.Puffs(White, 0, 1.5f) with
    {
        Rate = 60,
        Life = (0.25f, 0.4f),
        Offset = new(0, 0, -1),
        Speed = 1,
        ColorOverLife = [Yellow, Orange, White, White, White],
    };

    static readonly ParticleStyle Crackle = Bursts.Arcs(0, 2.4f) with { Rate = 40, Local = true };

    /// <summary>
    /// An id outside 1 to 7 throws. The laser's sparks sit on a child node at BeamLength, the
    /// beam's far end.
    /// </summary>
    public static Node OfGun(int id) => id switch
    {
        1 => Round.ToNode(),
        2 => Pellet.ToNode(),
        3 => Needle.ToNode(),
        4 => Slug.ToNode().With(new Trail(0.16f, 0.6f, Yellow, Gold.WithAlpha(0)) { Ink = Engine.Ink.Disc }),
        5 => Rocket.ToNode().With(new ParticleSystem(Exhaust)),
        6 => Beam.ToNode().Add(new Node("Tip").At(0, 0, BeamLength).With(new ParticleSystem(Bursts.Flicker(Cyan, 1.5f)))),
        7 => Belted.ToNode(),
        _ => throw new ArgumentOutOfRangeException(nameof(id)),
    };

    /// <summary>
    /// An id outside 1 to 5 throws. The fifth has no mesh: its trail and particles are the whole
    /// shot.
    /// </summary>
    public static Node OfTurret(int id) => id switch
    {
        1 => Dart.ToNode(),
        2 => Twins.ToNode(),
        3 => SpikedShell.ToNode().With(new BlobShadow(1.1f), new ParticleSystem(Exhaust with { Rate = 24, Offset = default })),
        4 => Pulse.ToNode(),
        5 => new Node("Spark").With(
            new Trail(0.14f, 0.9f, Cyan, Blue) { Ink = Engine.Ink.Disc },
            new ParticleSystem([Crackle, .. Bursts.Flicker(Cyan, 2)])),
        _ => throw new ArgumentOutOfRangeException(nameof(id)),
    };

    /// <summary>A drop with a bright core. It lies flat, since the battle is only ever seen from above.</summary>
    static Mesh Tracer(Color edge, Color core, float width, float length)
    {
        // A blunt nose at z = 0.5 that narrows to a point at -0.5, one unit long so that the
        // scales below are real sizes.
        Mesh drop = new MeshBuilder().Flat(edge, (0.2f, 0.5f), (0.5f, 0.34f), (0, -0.5f), (-0.5f, 0.34f), (-0.2f, 0.5f));
        // The core is 0.66 of the length and moved 0.11 of it forwards, so it runs from -0.22 to
        // 0.44 of the length and leaves more edge at the tail than at the nose. The 0.03 lift
        // keeps it on top.
        return new MeshBuilder()
            .Add(drop).Scaled(width, 1, length)
            .Add(drop).Painted(core).Scaled(width * 0.55f, 1, length * 0.66f).At(0, 0.03f, length * 0.11f)
            .All().Unlit();
    }
}

/*
 * Builds one small scene of particle systems, a posed arm and two fliers, and shoots it at two
 * moments. The styles above Build each exercise a different set of options: bursts or a steady
 * rate, inks or a mesh, changes over life. Every particle system has a fixed seed, so the early
 * and the late shot show the same motion and can be compared from run to run.
 */
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Driver;

/// <summary>Every way of drawing a particle, a trail and a posed limb, with none of the game's content.</summary>
sealed class MotionAlbum : IAlbum
{
    /// <summary>
    /// Lives range from 0.5 to 0.8 seconds, so the whole burst is alive in the early shot, at 0.25,
    /// and only part of it in the late one, at 0.6.
    /// </summary>
    static readonly ParticleStyle Sparks = new()
    {
        Burst = 24,
        Life = (0.5f, 0.8f),
        From = Spray.Fountain(80),
        Speed = (8, 14),
        Gravity = 14,
        Drag = 3,
        Size = 0.3f,
        Colors = [Palette.Yellow, Palette.Orange],
        Ink = Ink.Glow,
        Stretch = 0.2f,
    };

    static readonly ParticleStyle Wave = new()
    {
        Burst = 1,
        Life = 0.8f,
        Offset = new(0, 0.1f, 0),
        Size = 7,
        SizeOverLife = [0, 0.7f, 0.9f, 1],
        Ink = Ink.Ring,
        Level = true,
    };

    /// <summary>
    /// A steady rate instead of a burst. The size ends at 0, so a puff shrinks away rather than
    /// vanishing at full size.
    /// </summary>
    static readonly ParticleStyle Smoke = new()
    {
        Rate = 30,
        Life = 0.8f,
        From = Spray.Fountain(25),
        Speed = (4, 6),
        SizeOverLife = [0.3f, 1.3f, 0],
        ColorOverLife = [Palette.Yellow, Palette.Orange, Palette.Grey],
        Ink = Ink.Disc,
    };

    /// <summary>
    /// Solid pieces drawn with a mesh instead of an ink. A life of 2 seconds outlasts both shots,
    /// so neither loses a plank.
    /// </summary>
    static readonly ParticleStyle Planks = new()
    {
        Burst = 8,
        Life = 2,
        Offset = Vector3.UnitY,
        From = Spray.Ring(0.3f, lift: 65),
        Speed = (4, 9),
        Gravity = 30,
        Bounce = 0.4f,
        Spin = (200, 600),
        Mesh = new MeshBuilder().Box(1.2f, 0.12f, 0.35f, Palette.Wood),
    };

    static readonly ParticleStyle Exhaust = new() { Rate = 60, Size = 0.9f, Colors = [Palette.Ice] };

    /// <summary>
    /// The clip finds its limb by name, so "Arm" here must match the name of the node that Build
    /// gives to the animator.
    /// </summary>
    static readonly AnimatorController Waving = new(
        new Clip("Wave", 1, (pose, t) => pose["Arm"].Turn.Z = 60 * Keyframes.Wave(t)) { Loops = true });

    public IEnumerable<Shot> Shots => [Shot.Of("MotionEarly", Build, seconds: 0.25f), Shot.Of("MotionLate", Build, seconds: 0.6f)];

    static Node Build() => new Node("Motion").Add(
        new Node("Camera").At(0, 24, -24).Turned(45, 0, 0).With(new Camera()),
        new MeshBuilder().Quad(80, 80, Palette.Teal.Darker(0.5f)).ToNode("Floor"),
        new Node("Blast").At(-3, 0, 9).With(new ParticleSystem(Wave, Sparks) { Seed = 1 }),
        new Node("Fire").At(4, 0, 9).With(new ParticleSystem(Smoke) { Seed = 1 }),
        new Node("Debris").At(-3, 0, 0).With(new ParticleSystem(Planks) { Seed = 1 }),
        new Node("Signal").At(4, 0, 0)
            .Add(new MeshBuilder().Box(0.3f, 2.5f, 0.3f, Palette.Red).On(0, 0, 0).ToNode("Arm").As(out var arm))
            .With(new Animator(Waving, arm)),
        Flying(z: -6, new Trail(0.3f, 0.8f, Palette.Magenta, Palette.Blue)),
        Flying(z: -10, new ParticleSystem(Exhaust) { Seed = 1 }));

    static Node Flying(float z, Component tail)
    {
        var node = new Node("Flier").At(-5, 0.5f, z).With(tail);
        // Two jumps in 0.7 seconds take 0.35 each, so the early shot catches the first and the
        // late shot the second. A flight shorter than 0.6 would be over before the late shot.
        node.JumpTo(new Vector3(5, 0.5f, z), height: 2, jumps: 2, seconds: 0.7f);
        return node;
    }
}

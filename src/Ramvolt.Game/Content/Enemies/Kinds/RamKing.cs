/*
 * Builds the boss from a head mesh, which can also be used by itself, and an anatomy that wears
 * it. Alike takes a recipe without a detail, so asking for Detail.Crowd makes him no coarser. Each
 * horn is a chain of rods: Horn takes the ends from Curl and the thickness from Girth, and Head
 * mirrors the result.
 */
using Ramvolt.Game.Core;
using static Ramvolt.Game.Content.BodyParts;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>The boss: a crowned brute in a red cape, with the horns that he charges with.</summary>
public static class RamKing
{
    /// <summary>
    /// The whole sweep and taper are shared out among the joints, but Curl's shrinking and forward
    /// step are per joint: with 9 instead of 7, the horn would end 0.09 further forward.
    /// </summary>
    const int HornJoints = 7;

    /// <summary>About the neck, facing +Z.</summary>
    public static readonly Mesh Head = new MeshBuilder()
        .Box(0.56f, 0.48f, 0.46f, BossPurple.Lighter(0.12f), bevel: 0.08f).On(0, 0, 0)
        .Block(0.44f, 0.2f, 0.2f, BossPurple.Lighter(0.45f), bevel: 0.05f).On(0, -0.02f, 0.24f)
        .Grin(0.38f, 0.08f, fangs: -0.15f).At(0, 0.1f, 0.345f)
        .Eye(0.095f, Palette.Ink, Detail.Close, frown: 0.7f, white: Yellow).At(0.115f, 0.3f, 0.235f).Mirrored()
        .Add(Horn()).Mirrored()
        .Cone(0.17f, 0.1f, Gold, sides: 5, topRadius: 0.2f).Top(Red).On(0, 0.47f, 0)
        .Spike(new(0, 0.55f, 0.14f), new(0, 0.74f, 0.19f), 0.08f, Yellow).Around(5);

    /// <summary>There is only one of him, so he is as finely made in battle as in his portrait.</summary>
    public static readonly Detailed<Anatomy> Boss = Detailed<Anatomy>.Alike(() => new()
    {
        Torso = new MeshBuilder()
            .Lathe(BossPurple, 8, (0.32f, -0.08f), (0.4f, 0.06f), (0.42f, 0.2f), (0.52f, 0.58f), (0.3f, 0.8f)).Scaled(1, 1, 0.8f)
            .PaintedByFace((centre, normal) => centre.Y switch
            {
                < 0.06f => Danger,
                < 0.2f => Gunmetal,
                < 0.58f when normal.Z > 0.6f => BossPurple.Lighter(0.4f),
                _ => null,
            })
            .Extrusion(0.06f, Gold, Emblems.Bolt(0.15f)).At(0, 0.15f, 0.33f)
            .Extrusion(0.04f, Danger,
                (-0.36f, 0), (0.36f, 0), (0.52f, -0.9f), (0.26f, -0.78f), (0, -0.94f), (-0.26f, -0.78f), (-0.52f, -0.9f))
            .At(0, 0.74f, -0.33f).Turned(16, 0, 0)
            .Add(new MeshBuilder()
                .Dome(0.25f, Gunmetal, sides: 6).Top(Iron)
                .Spike(new(0, 0.18f, 0), new(0, 0.44f, 0), 0.1f, Gold))
            .At(0.5f, 0.6f, 0).Turned(0, 0, -32).Mirrored(),
        Head = Head,
        Arm = new MeshBuilder()
            .Rod(Vector3.Zero, new(0.1f, -0.36f, 0.02f), 0.13f, BossPurple, sides: 5, endRadius: 0.15f)
            .Cylinder(0.18f, 0.1f, Gold, sides: 6).At(0.1f, -0.36f, 0.02f)
            .Ball(0.21f, BossPurple.Lighter(0.2f), sides: 6).At(0.12f, -0.54f, 0.04f),
        Leg = Leg(0.34f, 0.28f, Gunmetal),
        Hip = new(0.2f, 0.34f, 0),
        Neck = new(0, 0.66f, 0.2f),
        Shoulder = new(0.52f, 0.6f, 0),
        Height = 1.75f,
        Moves = EnemyMoves.With(new Gait(Seconds: 1.05f, Lean: 6, Sway: 6, Bounce: 0.06f, ArmLift: 22, ArmSwing: 30)),
    });

    /// <summary>
    /// Each rod runs 0.15 of a joint into the next, which closes the gap that a bend would open.
    /// Its starting face is left out, as it lies buried.
    /// </summary>
    static MeshBuilder Horn() => new MeshBuilder().Each(Enumerable.Range(0, HornJoints), (horn, joint) => horn
        .Rod(Curl(joint), Curl(joint + 1.15f), Girth(joint), joint % 2 == 0 ? Cream : Tan, sides: 5, endRadius: Girth(joint + 1))
        .Without(Curl(joint) - Curl(joint + 1.15f)));

    /// <summary>Up from the temple, out, down and round to the front.</summary>
    static Vector3 Curl(float joint)
    {
        // The angle is in half turns, from -0.3 at joint 0 to 1.3 at joint 7, which makes 288
        // degrees in all.
        var (sin, cos) = float.SinCosPi(joint / HornJoints * 1.6f - 0.3f);
        float radius = 0.25f - 0.012f * joint;
        return new Vector3(0.38f + sin * radius, 0.34f + cos * radius, -0.08f + 0.045f * joint);
    }

    /// <summary>
    /// Valid for joints 0 to 7: it falls from 0.13 to 0, the point of the last rod, and beyond that
    /// the root is not a number. Without the cast, whole-number division would give 0 up to joint
    /// 6, and no taper.
    /// </summary>
    static float Girth(int joint) => 0.13f * MathF.Sqrt(1 - (float)joint / HornJoints);
}

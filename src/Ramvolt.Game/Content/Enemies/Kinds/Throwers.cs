/*
 * Makes the two enemies with missiles, and the missiles themselves as meshes with their own
 * origins. Each anatomy gives Reach both to its arm and to Hand, and sets what is held as Missile:
 * the spear as it is, gripped at its origin, but the bomb raised by 0.2 and moved 0.06 forward.
 * The spear thrower's feathers are coloured by angle % 52, so those at -52, 0 and 52 are red and
 * those at -26 and 26 gold. Bomber has no Head or Neck, because his face is part of the torso.
 */
using Ramvolt.Game.Core;
using static Ramvolt.Game.Content.BodyParts;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>The enemies who fight from afar, and what they throw.</summary>
public static class Throwers
{
    /// <summary>Upright about its grip, with its point 0.95 above.</summary>
    public static readonly Mesh Spear = new MeshBuilder()
        .Cylinder(0.05f, 1.15f, Wood, sides: 3).Without(Vector3.UnitY).Without(-Vector3.UnitY)
        .Lathe(White, 4, (0, 0.45f), (0.14f, 0.6f), (0, 0.95f)).PaintedByFace((centre, _) => centre.Y < 0.6f ? Red : null);

    /// <summary>About its middle; the fuse ends at <see cref="FuseTip"/>.</summary>
    public static readonly Mesh Bomb = new MeshBuilder()
        .Ball(0.27f, Gunmetal, sides: 6).Top(Iron)
        .Spike(new(0, 0.2f, 0), FuseTip, 0.07f, Orange).Unlit();

    /// <summary>Tall and thin, behind a painted mask with a fan of feathers.</summary>
    public static readonly Detailed<Anatomy> SpearThrower = new(detail => new()
    {
        Torso = new MeshBuilder()
            .Lathe(DeepGreen, 5, (0.3f, -0.14f), (0.13f, 0.14f), (0.18f, 0.46f)).Without(Vector3.UnitY)
            .PaintedByFace((centre, _) => centre.Y < 0.14f ? Tan : null),
        Head = new MeshBuilder()
            .Lathe(DeepGreen, 4, (0.2f, 0), (0.28f, 0.36f), (0, 0.54f))
            .Decal(Cream, (0, -0.14f), (0.22f, 0.04f), (0.28f, 0.5f), (0, 0.62f), (-0.28f, 0.5f), (-0.22f, 0.04f)).At(0, 0, 0.21f)
            .TwoSided()
            .Eye(0.1f, Red, detail, frown: 0.7f, white: Yellow).At(0.125f, 0.34f, 0.222f).Mirrored()
            .Grin(0.28f, 0.13f, fangs: 0.08f).At(0, 0.16f, 0.222f)
            .Each([-52, -26, 0, 26, 52], (head, angle) => head
                .Decal(angle % 52 == 0 ? Red : Gold, (0, 0.1f), (0.11f, 0.5f), (0, 0.7f), (-0.11f, 0.5f)).TwoSided()
                .Turned(0, 0, angle).At(0, 0.3f, 0.14f)),
        Arm = Arm(Reach, 0.1f, DeepGreen, Green, detail, sides: 3),
        Leg = Leg(0.48f, 0.17f, DeepGreen.Darker(0.2f)),
        Missile = Spear,
        Hip = new(0.11f, 0.48f, 0),
        Neck = new(0, 0.42f, 0.02f),
        Shoulder = new(0.2f, 0.4f, 0),
        Hand = Reach,
        Height = 1.8f,
        Moves = EnemyMoves.With(new Gait(Seconds: 0.75f, Lean: 5, Sway: 3, Bounce: 0.13f, ArmLift: 45, ArmSwing: 18)),
    });

    /// <summary>Squat and goggled, with a rocket on his back.</summary>
    public static readonly Detailed<Anatomy> Bomber = new(detail => new()
    {
        Torso = new MeshBuilder()
            .Lathe(Purple, detail.Sides(6, 5), (0.28f, -0.04f), (0.42f, 0.14f), (0.38f, 0.62f), (0.16f, 0.8f)).Top(DarkWood)
            .Add(new MeshBuilder()
                .Disc(0.155f, Gold, sides: detail.Sides(6, 5)).AlongZ().Unlit()
                .Disc(0.105f, Ice, sides: detail.Sides(6, 5)).AlongZ().At(0, 0, 0.012f).Unlit()
                .Disc(0.06f, Palette.Ink, sides: 4).AlongZ().At(-0.02f, 0, 0.024f).Unlit())
            .At(0.145f, 0.53f, 0.365f).Turned(-14, 0, 0).Mirrored()
            .Grin(0.38f, 0.14f, fangs: 0.09f).At(0, 0.33f, 0.37f)
            .Add(new MeshBuilder()
                .Lathe(Red, 5, (0.27f, -0.3f), (0.27f, 0.26f), (0, 0.62f)).Without(-Vector3.UnitY)
                .PaintedByFace((centre, _) => centre.Y > 0.26f ? Gold : null))
            .At(0, 0.62f, -0.46f).Turned(-14, 0, 0),
        Arm = Arm(Reach, 0.13f, Purple, DarkWood, detail, sides: 3),
        Leg = Leg(0.26f, 0.24f, Gunmetal),
        Missile = new MeshBuilder().Add(Bomb).At(0, 0.2f, 0.06f),
        Hip = new(0.18f, 0.26f, 0),
        Shoulder = new(0.38f, 0.44f, 0),
        Hand = Reach,
        Height = 1.35f,
        Moves = EnemyMoves.With(new Gait(Seconds: 0.6f, Lean: -6, Sway: 13, Bounce: 0.07f, ArmLift: 70, ArmSwing: 14)),
    });

    /// <summary>
    /// Worked out at each call, not stored, because Bomb reads it while the static fields are being
    /// set in textual order; a field declared down here would still be zero then, and the fuse
    /// would end at the bomb's middle. It is measured from the middle of Bomb, not from the hand:
    /// within Bomber's Missile the tip lies at (0.06, 0.68, 0.06).
    /// </summary>
    public static Vector3 FuseTip => new(0.06f, 0.48f, 0);

    /// <summary>
    /// The end of the arm, about 0.41 from its start. Both throwers use it for Arm and for Hand, so
    /// a change here lengthens the arm and moves the missile with it; a separate value for either
    /// would leave the missile off the end of the arm.
    /// </summary>
    static Vector3 Reach => new(0.2f, -0.36f, 0);
}

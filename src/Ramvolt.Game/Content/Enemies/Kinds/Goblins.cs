/*
 * Holds recipes for the enemies without missiles and for the sack that one of them carries. A
 * recipe takes the wanted detail and passes it on to choose the number of sides;
 * EnemyTemplates.AnatomyOf then indexes the result by detail. CoinCarrier's recipe reads Sack, and
 * static fields are set in textual order, so Sack belongs above it. In each figure the first
 * number given to Leg equals the height of Hip (0.4 for Runner, 0.32 for Heavy), and the pair
 * should change together. GemCarrier sets neither Head nor Neck, because its face is part of the
 * torso. Flat features sit slightly proud of what they cover, or the surfaces would flicker
 * through each other.
 */
using Ramvolt.Game.Core;
using static Ramvolt.Game.Content.BodyParts;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>The rank and file, who fight with their fists.</summary>
public static class Goblins
{
    /// <summary>The coin carrier's load, which he drops as it is.</summary>
    /// <remarks>
    /// Its star lies on a side at the back, where an odd number of sides would put a corner unless the sack is turned, and
    /// moves in as far as that side does.
    /// </remarks>
    public static readonly Detailed<Mesh> Sack = new(detail =>
    {
        // Read once, because the lathe, its turn and the depth of the star must all agree on it.
        // Six sides already have a flat one at the back, so they need no turn. Five sides span 72
        // degrees each and would show a corner there; half a side, 180 / 5 = 36 degrees, brings a
        // flat one round. A new count needs no other change, since both the turn and the depth are
        // worked out from it.
        int sides = detail.Sides(6, 5);

        // The sack's radius at the height of the star.
        const float Belly = 0.54f;
        // Belly reaches to the corners, and the middle of a side lies nearer the axis, at Belly *
        // cos(pi / sides): about 0.468 for six sides and 0.437 for five. The last term moves the
        // star by that difference, so it sits at -0.49 for six and about -0.459 for five, some
        // 0.022 outside the cloth both times. The star's height of 0.48 goes with Belly; if one
        // changes, so must the other. In the painting, the yellow test comes first because the
        // upward face at 1.16 is also above 1 and would otherwise turn red.
        return new MeshBuilder()
            .Lathe(Gold, sides, (0, -0.04f), (0.56f, 0.26f), (0.52f, 0.68f), (0.15f, 0.98f), (0.3f, 1.16f))
            .Turned(0, sides % 2 == 0 ? 0 : 180f / sides, 0)
            .PaintedByFace((centre, normal) => normal.Y > 0.95f ? Yellow : centre.Y > 1 ? Red : centre.Y < 0.26f ? Amber : null)
            .Decal(Cream, Emblems.Star(0.19f, tips: 4)).Turned(0, 180, 0)
            .At(0, 0.48f, -0.49f + Belly * (MathF.Cos(MathF.PI / 6) - MathF.Cos(MathF.PI / sides)));
    });

    /// <summary>All ears and appetite.</summary>
    public static readonly Detailed<Anatomy> Runner = new(detail => new()
    {
        Torso = new MeshBuilder().Lathe(Purple, 5, (0.3f, -0.08f), (0.15f, 0.46f)).Without(Vector3.UnitY),
        Head = new MeshBuilder()
            .Lathe(GoblinGreen, detail.Sides(6, 5), (0.26f, 0), (0.38f, 0.12f), (0.38f, 0.52f), (0.22f, 0.7f)).Scaled(1.15f, 1, 1).Top(Lime)
            .Spike(new(0.36f, 0.34f, 0), new(0.84f, 0.6f, -0.06f), 0.17f, GoblinGreen).Side(Vector3.UnitZ, Pink).Mirrored()
            .Spike(new(0, 0.66f, 0.08f), new(0, 0.98f, 0.06f), 0.12f, Purple).Repeated(2, 0, -0.04f, -0.19f)
            .Eye(0.135f, DeepGreen, detail).At(0.135f, 0.39f, 0.335f).Mirrored()
            .Grin(0.38f, 0.11f, fangs: 0.09f).At(0, 0.23f, 0.335f),
        Arm = Arm(new(0.08f, -0.38f, 0), 0.13f, GoblinGreen, Lime, detail, sides: detail.Sides(4, 3)),
        Leg = Leg(0.4f, 0.2f, DeepGreen),
        Hip = new(0.14f, 0.4f, 0),
        Neck = new(0, 0.4f, 0.06f),
        Shoulder = new(0.22f, 0.34f, 0),
        Height = 1.65f,
        Moves = EnemyMoves.With(new Gait(Seconds: 0.55f, Lean: 14, Sway: 5, Bounce: 0.12f, ArmLift: 55, ArmSwing: 45)),
    });

    /// <summary>All shoulders, with a small head in a horned pot.</summary>
    public static readonly Detailed<Anatomy> Heavy = new(detail => new()
    {
        Torso = new MeshBuilder()
            .Lathe(OgreTeal, detail.Sides(6, 5), (0.34f, -0.06f), (0.42f, 0.16f), (0.52f, 0.62f), (0.3f, 0.84f)).Scaled(1.05f, 1, 0.8f)
            .PaintedByFace((centre, normal) => centre.Y < 0.16f ? DarkWood : normal.Z > 0.9f ? OgreTeal.Lighter(0.45f) : null),
        Head = new MeshBuilder()
            .Box(0.52f, 0.38f, 0.44f, OgreTeal.Lighter(0.15f)).Without(Vector3.UnitY).On(0, 0, 0)
            .Lathe(Steel, detail.Sides(6, 5), (0.36f, 0.36f), (0, 0.6f)).Without(-Vector3.UnitY)
            .Spike(new(0.2f, 0.4f, 0), new(0.48f, 0.74f, 0.04f), 0.11f, Cream).Mirrored()
            .Eye(0.095f, Palette.Ink, detail, frown: 0.6f).At(0.12f, 0.25f, 0.225f).Mirrored()
            .Grin(0.46f, 0.09f, fangs: -0.17f).At(0, 0.11f, 0.25f),
        Arm = Arm(new(0.14f, -0.56f, 0.04f), 0.25f, OgreTeal, Iron, detail, sides: detail.Sides(4, 3)),
        Leg = Leg(0.32f, 0.28f, Gunmetal),
        Hip = new(0.2f, 0.32f, 0),
        Neck = new(0, 0.68f, 0.24f),
        Shoulder = new(0.5f, 0.66f, 0),
        Height = 1.65f,
        Moves = EnemyMoves.With(new Gait(Seconds: 0.95f, Lean: 6, Sway: 8, Bounce: 0.06f, ArmLift: 18, ArmSwing: 32)),
    });

    /// <summary>A masked thief, bent under a sack larger than himself.</summary>
    public static readonly Detailed<Anatomy> CoinCarrier = new(detail => new()
    {
        Torso = new MeshBuilder()
            .Lathe(Gunmetal, 4, (0.3f, -0.06f), (0.2f, 0.42f)).Without(Vector3.UnitY)
            .Add(Sack[detail]).At(0, 0.3f, -0.42f).Turned(-12, 0, 0),
        Head = new MeshBuilder()
            .Block(0.62f, 0.52f, 0.5f, Green, bevel: 0.12f).On(0, 0, 0).Top(Gunmetal)
            .Quad(0.62f, 0.5f, Green).Turned(180, 0, 0)
            .Decal(Palette.Ink, (-0.33f, 0.19f), (0.33f, 0.19f), (0.33f, 0.4f), (-0.33f, 0.4f)).At(0, 0, 0.255f)
            .Spike(new(0.28f, 0.24f, 0), new(0.56f, 0.2f, -0.04f), 0.12f, Green).Mirrored()
            .Eye(0.11f, Palette.Ink, detail, frown: 0.3f).At(0.14f, 0.29f, 0.267f).Mirrored()
            .Grin(0.3f, 0.1f, fangs: 0.07f).At(0, 0.15f, 0.255f),
        Arm = Arm(new(0.16f, -0.34f, 0), 0.12f, Green, Cream, detail, sides: 3),
        Leg = Leg(0.36f, 0.2f, DarkWood),
        Hip = new(0.14f, 0.36f, 0),
        Neck = new(0, 0.32f, 0.22f),
        Shoulder = new(0.24f, 0.32f, 0),
        Height = 1.85f,
        Moves = EnemyMoves.With(new Gait(Seconds: 0.7f, Lean: 8, Sway: 10, Bounce: 0.08f, ArmLift: 25, ArmSwing: 35)),
    });

    /// <summary>A one-eyed egg, very proud of the gem that it holds aloft.</summary>
    public static readonly Detailed<Anatomy> GemCarrier = new(detail => new()
    {
        Torso = new MeshBuilder()
            .Lathe(ImpViolet, detail.Sides(6, 5), (0.26f, -0.04f), (0.44f, 0.16f), (0.38f, 0.66f), (0.16f, 0.88f))
            .Top(ImpViolet.Lighter(0.25f))
            .Add(new MeshBuilder()
                .Disc(0.21f, White, sides: detail.Sides(8, 6)).AlongZ().Unlit()
                .Disc(0.125f, Teal, sides: detail.Sides(6, 5)).AlongZ().At(0, 0.02f, 0.012f).Unlit()
                .Disc(0.085f, Palette.Ink, sides: 4).AlongZ().At(0, 0.02f, 0.024f).Unlit()
                .Grin(0.3f, 0.09f, fangs: 0.07f).At(0, -0.24f, 0))
            .At(0, 0.51f, 0.352f).Turned(-6, 0, 0)
            .Add(LootMeshes.Gem).Scaled(0.92f).At(0, 1.26f, -0.06f),
        Arm = Arm(new(0.05f, -0.52f, 0), 0.12f, ImpViolet, ImpViolet.Lighter(0.4f), detail, sides: detail.Sides(4, 3)),
        Leg = Leg(0.3f, 0.22f, ImpViolet.Darker(0.4f)),
        Hip = new(0.17f, 0.3f, 0),
        Shoulder = new(0.38f, 0.58f, 0),
        Height = 1.95f,
        Moves = EnemyMoves.With(new Gait(Seconds: 0.6f, Lean: -6, Sway: 12, Bounce: 0.1f, ArmLift: 178, ArmSwing: 5)),
    });
}

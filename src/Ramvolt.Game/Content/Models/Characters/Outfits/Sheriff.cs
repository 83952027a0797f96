/*
 * Builds the shared Outfit that Outfit.OfSkin returns for skin 2. Hat is a mesh of its own, made
 * before Outfit because static fields are set in textual order. The hair is a box behind the face,
 * a fringe in front and a plait on either side.
 */
using Ramvolt.Game.Core;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>A wide hat, two plaits and a tin star.</summary>
static class Sheriff
{
    /// <summary>
    /// Made about the bottom of its crown, so that the head can tip brim, crown, band and star
    /// together with one turn.
    /// </summary>
    static readonly Mesh Hat = new MeshBuilder()
        .Lathe(Wood, 12, (0.66f, -0.04f), (0.9f, 0.06f), (0.9f, 0.14f), (0.82f, 0.14f), (0.64f, 0.04f)).Scaled(1.05f, 1, 0.92f)
        .Lathe(Wood.Lighter(0.12f), 10, (0.5f, 0), (0.44f, 0.42f), (0.32f, 0.52f), (0.12f, 0.44f))
        .Cone(0.52f, 0.15f, Red, sides: 10, topRadius: 0.5f).At(0, 0.11f, 0)
        .Extrusion(0.06f, Yellow, Emblems.Star(0.18f)).Turned(-8, 0, 0).At(0, 0.24f, 0.49f);

    /// <summary>
    /// A plait is three parts that meet end to end: the bend stops at y = -0.48, the bobble is at
    /// -0.52 and the tuft starts at -0.56. Move them together. The tin star is not mirrored; at x =
    /// -0.27 it is on the left breast, 0.01 off the waistcoat's front at 0.32.
    /// </summary>
    public static readonly Outfit Outfit = new()
    {
        Head = Faces.Head(Skin).Brows(Amber, frown: -6).Cheeks().Smile()
            .Decal(Palette.Ink, (0.24f, 0.08f), (0.35f, 0.1f), (0.27f, 0)).At(0, 0, Faces.Front + 0.02f).Mirrored()
            .Box(1.14f, 0.76f, 0.72f, Gold, bevel: 0.16f).At(0, 0.06f, -0.17f)
            .Extrusion(0.3f, Gold, (0, 0.42f), (0.54f, 0.42f), (0.56f, -0.02f), (0.36f, 0.2f), (0.12f, 0.26f))
            .At(0, 0, 0.34f).Mirrored()
            .Bend(0.15f, 0.1f, Gold, new(0.52f, -0.1f, -0.1f), new(0.72f, -0.26f, -0.12f), new(0.8f, -0.48f, -0.12f)).Mirrored()
            .Ball(0.12f, Red, sides: 6).At(0.81f, -0.52f, -0.12f).Mirrored()
            .Rod(new(0.81f, -0.56f, -0.12f), new(0.9f, -0.82f, -0.12f), 0.13f, Gold, endRadius: 0.02f).Mirrored()
            .Add(Hat).Turned(-7, 0, 4).At(0, 0.38f, -0.02f),
        Chest = Outfit.Jacket(Cream, DarkWood, Gold)
            .Box(0.3f, 0.54f, 0.64f, Wood, bevel: 0.06f).At(0.28f, 0.43f, 0).Mirrored()
            .Box(0.4f, 0.54f, 0.1f, Wood).At(0, 0.43f, -0.27f)
            .Decal(Yellow, Emblems.Star(0.12f)).At(-0.27f, 0.44f, 0.33f)
            .Cylinder(0.38f, 0.12f, Red).At(0, 0.7f, 0)
            .Extrusion(0.08f, Red, (-0.24f, 0.68f), (0.24f, 0.68f), (0, 0.38f)).At(0, 0, 0.33f),
        Sleeve = Outfit.Arm(Cream, Red),
        Fist = Outfit.Glove(Wood),
        Leg = Outfit.Boot(Blue.Darker(0.2f), Red, Cream),
    };
}

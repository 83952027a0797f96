/*
 * Builds the shared Outfit that Outfit.OfSkin returns for skin 4. Cloth and Sword are made first
 * and then go into the head, chest and limbs, so both must stay above Outfit, because static
 * fields are set in the order they are written. The head is cloth all over, and a block of skin
 * let into its front leaves the gap for the common eyes.
 */
using Ramvolt.Game.Core;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>Masked to the eyes, with a sword that he never draws and a scarf that shows his speed.</summary>
static class Ninja
{
    static readonly Color Cloth = Color.Lerp(Gunmetal, Navy, 0.7f);

    /// <summary>
    /// Stands upright about the middle of its long red part, so the chest can tilt it there before
    /// moving it to the back. The parts overlap a little: the red ends at y = 0.65, inside a guard
    /// that starts at 0.64.
    /// </summary>
    static readonly Mesh Sword = new MeshBuilder()
        .Box(0.13f, 1.3f, 0.1f, Red.Darker(0.25f))
        .Cylinder(0.16f, 0.06f, Gold).At(0, 0.67f, 0)
        .Box(0.11f, 0.42f, 0.1f, Cream).At(0, 0.9f, 0)
        .Box(0.14f, 0.08f, 0.13f, Gold).At(0, 1.12f, 0);

    /// <summary>
    /// The skin block reaches z = 0.47, just under the eyes at 0.48; a deeper one would swallow
    /// them.
    /// </summary>
    public static readonly Outfit Outfit = new()
    {
        Head = Faces.Head(Cloth)
            .Box(0.84f, 0.36f, 0.2f, Skin, bevel: 0.07f).At(0, 0.01f, 0.37f)
            .Brows(Palette.Ink, frown: 22)
            .Prism(0.17f, Red, Emblems.Tile(1.08f, corner: 0.22f)).Scaled(1, 1, 0.88f).At(0, 0.27f, 0)
            .Box(0.4f, 0.19f, 0.06f, Steel, bevel: 0.025f).At(0, 0.28f, 0.49f)
            .Decal(Cloth, Emblems.Star(0.08f, tips: 4, waist: 0.4f)).At(0, 0.28f, 0.525f)
            .Extrusion(0.06f, Red, (0, 0), (0.45f, 0.42f), (0.95f, 0.4f), (0.6f, 0.14f)).At(-0.02f, 0.25f, -0.5f)
            .Extrusion(0.06f, Red, (0, 0), (0.55f, 0.08f), (0.95f, -0.12f), (0.5f, -0.18f)).At(-0.02f, 0.25f, -0.52f)
            .Cylinder(0.13f, 0.14f, Gold).At(0, 0.5f, -0.08f)
            .Lathe(Palette.Ink, 6, (0.09f, 0), (0.22f, 0.16f), (0.15f, 0.34f), (0, 0.5f)).Turned(-18, 0, 0).At(0, 0.54f, -0.08f),
        Chest = Outfit.Jacket(Cloth, Red, Gold)
            .Patch(0.07f, 0.56f, Steel).Turned(0, 0, -28).At(0.06f, 0.4f, 0.3f)
            .Cylinder(0.45f, 0.2f, Red, bevel: 0.06f).At(0, 0.67f, 0)
            .Add(Sword).Turned(0, 0, 44).At(-0.16f, 0.5f, -0.4f),
        Streamer = new MeshBuilder()
            .Extrusion(0.06f, Red, (0.02f, 0), (0.24f, 0), (0.44f, -1), (0.28f, -0.88f), (0.14f, -1.04f)).Mirrored(),
        Sleeve = Outfit.Arm(Cloth, Steel),
        Fist = Outfit.Glove(Skin),
        Leg = Outfit.Boot(Cloth, Cloth, Steel),
    };
}

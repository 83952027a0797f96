/*
 * Builds the shared Outfit that Outfit.OfSkin returns for skin 6. The darker Face colour goes into
 * the common head, and the hood, its fur and the pack are added around that. Streamer stays null,
 * as the pack fills the back where a cape would hang.
 */
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>A polar parka with a bear's ears on the hood, and a pack full of ice.</summary>
static class Explorer
{
    /// <summary>
    /// Lies 55% of the way from Skin to Wood. Keep it above Outfit: static fields are set in
    /// textual order, and Outfit reads it.
    /// </summary>
    static readonly Color Face = Color.Lerp(Skin, Wood, 0.55f);

    public static readonly Outfit Outfit = new()
    {
        Head = Faces.Head(Face).Cheeks().Smile()
            .Cushion(1.28f, 1.12f, 1, Sky, radius: 0.34f).At(0, 0.08f, -0.12f)
            .Add(new MeshBuilder().Ball(0.19f, White, sides: 6).At(0, 0, 0.53f).Around(12))
            .AlongZ().Scaled(1.06f, 0.9f, 1).At(0, 0.02f, 0.38f)
            .Extrusion(0.06f, Navy, (-0.36f, 0.34f), (0.36f, 0.34f), (0.3f, 0.14f), (0.1f, 0.24f), (0, 0.13f), (-0.14f, 0.24f),
                (-0.32f, 0.16f)).At(0, 0, 0.45f)
            .Ball(0.23f, Sky).Scaled(1, 1, 0.7f).At(0.48f, 0.68f, -0.05f).Mirrored()
            .Oval(0.22f, 0.22f, White).At(0.48f, 0.7f, 0.12f).Mirrored(),
        Chest = Outfit.Jacket(Sky, White, White)
            .Cylinder(0.52f, 0.18f, White, bevel: 0.06f).Scaled(1, 1, 0.8f).At(0, 0.04f, 0)
            .Patch(0.12f, 0.5f, Blue).At(0, 0.38f, 0.3f)
            .Ball(0.08f, Magenta, sides: 6).At(0.17f, 0.42f, 0.33f).Mirrored()
            .Box(0.66f, 0.5f, 0.4f, Purple, bevel: 0.08f).At(0, 0.3f, -0.52f)
            .Add(LootMeshes.IceCrystal).Scaled(0.55f).Turned(-24, 0, 0).At(0, 0.46f, -0.64f),
        Sleeve = Outfit.Arm(Sky, White),
        Fist = Outfit.Glove(Purple),
        Leg = Outfit.Boot(Navy, Purple, White),
    };
}

/*
 * Builds the shared Outfit that Outfit.OfSkin returns for skin 3. It does without Faces.Head and
 * makes its own casing, with a dark screen that the mouth and eyes lie on. The jacket, arms,
 * gloves and boots still come from the Outfit helpers, so it fits the same rig.
 */
using Ramvolt.Game.Core;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>A screen for a face, an aerial, and a clockwork key between the shoulders.</summary>
static class Robot
{
    /// <summary>
    /// The screen's front is at z = 0.35 + 0.15 = 0.5. Faces.Eyes lie at 0.48 and would be hidden
    /// inside it, so this outfit brings its own at 0.51, level with the mouth. The key's shaft
    /// starts at -0.28, just inside the jacket's back at -0.29.
    /// </summary>
    public static readonly Outfit Outfit = new()
    {
        Head = new MeshBuilder().Cushion(1.2f, 0.92f, 0.9f, White, radius: 0.18f).At(0, 0.02f, 0)
            .Box(0.98f, 0.64f, 0.3f, Palette.Ink, bevel: 0.1f).At(0, 0, 0.35f)
            .Decal(Cyan, (-0.13f, 0.03f), (0, -0.01f), (0.13f, 0.03f), (0.07f, -0.06f), (-0.07f, -0.06f)).At(0, -0.14f, 0.51f)
            .Cylinder(0.25f, 0.2f, Teal, sides: 10, bevel: 0.05f).AlongX().At(0.66f, 0, 0).Mirrored()
            .Cone(0.13f, 0.16f, Gold, topRadius: 0.07f).AlongX().At(0.82f, 0, 0).Mirrored()
            .Box(0.36f, 0.14f, 0.8f, Teal, bevel: 0.05f).At(0, 0.48f, -0.03f)
            .Bend(0.04f, 0.03f, Iron, new(0, 0.5f, 0), new(0.08f, 0.66f, 0), new(-0.05f, 0.74f, 0), new(0.02f, 0.9f, 0))
            .Ball(0.13f, Red).At(0.02f, 0.96f, 0)
            .Box(0.6f, 0.06f, 0.04f, Iron).At(0, -0.12f, -0.45f).Repeated(3, 0, 0.14f, 0),
        Eyes = new MeshBuilder().Oval(0.17f, 0.24f, Cyan).At(0.22f, 0.06f, 0.51f).Unlit().Mirrored(),
        Chest = Outfit.Jacket(Teal, Iron, Steel)
            .Box(0.5f, 0.38f, 0.1f, White, bevel: 0.04f).At(0, 0.42f, 0.29f)
            .Patch(0.08f, 0.2f, Green).At(-0.12f, 0.42f, 0.35f).Unlit().Repeated(3, 0.12f, 0, 0)
            .Ball(0.21f, White).At(0.46f, 0.58f, 0).Mirrored()
            .Barrel(0.06f, -0.62f, -0.28f, Amber, sides: 6).At(0, 0.38f, 0)
            .Tube(0.08f, 0.19f, 0.09f, Gold, sides: 8).Turned(30, 0, 0).At(0.18f, 0.38f, -0.68f).Mirrored(),
        Sleeve = Outfit.Arm(Iron, White),
        Fist = Outfit.Glove(Teal),
        Leg = Outfit.Boot(Iron, White, Teal),
    };
}

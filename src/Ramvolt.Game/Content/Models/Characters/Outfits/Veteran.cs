/*
 * Builds one shared Outfit from the common head, jacket and limbs. The glasses and moustache are
 * drawn as right halves that start at x = 0, so mirroring joins them in the middle. The sleeves
 * take the skin's colour, which leaves the arms bare down to the cuffs.
 */
using Ramvolt.Game.Core;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>The mercenary: beret, dark glasses, a great grey moustache and a belt of cartridges.</summary>
static class Veteran
{
    /// <summary>
    /// Eyes holds two glints on the glasses instead of the common eyes. They are repeated, not
    /// mirrored, so both slant the same way. The cartridges climb from (0.15, 0.23) to (-0.15,
    /// 0.56) in steps of (-0.1, 0.11), which follows the belt's 42 degrees; change the angle and
    /// the steps together.
    /// </summary>
    public static readonly Outfit Outfit = new()
    {
        Head = Faces.Head(Skin).Ears(Skin)
            .Box(1.08f, 0.44f, 0.56f, Steel, bevel: 0.1f).At(0, 0.08f, -0.21f)
            .Extrusion(0.05f, Palette.Ink, (0, 0.13f), (0.44f, 0.15f), (0.38f, -0.07f), (0.12f, -0.08f), (0.05f, 0.05f),
                (0, 0.05f)).At(0, 0, Faces.Front).Mirrored()
            .Extrusion(0.12f, White, (0, -0.12f), (0.16f, -0.13f), (0.32f, -0.2f), (0.5f, -0.13f), (0.4f, -0.32f),
                (0.16f, -0.33f), (0, -0.24f)).At(0, 0, Faces.Front).Mirrored()
            .Ball(0.09f, Color.Lerp(Skin, Red, 0.25f), sides: 6).At(0, -0.08f, 0.52f)
            .Cylinder(0.59f, 0.1f, Gunmetal, sides: 10).Scaled(1, 1, 0.92f).At(0, 0.32f, 0)
            .Lathe(Red, 10, (0.56f, 0), (0.72f, 0.14f), (0.56f, 0.28f), (0, 0.36f)).Scaled(1, 1, 0.9f).Turned(0, 0, -12)
            .At(0.1f, 0.34f, 0)
            .Extrusion(0.06f, Yellow, Emblems.Star(0.15f)).Turned(0, -20, 0).At(-0.22f, 0.52f, 0.58f),
        Eyes = new MeshBuilder()
            .Patch(0.05f, 0.14f, Sky).Turned(0, 0, -25).At(-0.27f, 0.04f, Faces.Front + 0.03f).Unlit().Repeated(2, 0.5f, 0, 0),
        Chest = Outfit.Jacket(Olive, Gunmetal, Steel)
            .Box(0.18f, 0.86f, 0.63f, DarkWood).Turned(0, 0, 42).At(0, 0.4f, 0)
            .Box(0.2f, 0.07f, 0.68f, Gold).Turned(0, 0, 42).At(0.15f, 0.23f, 0).Repeated(4, -0.1f, 0.11f, 0)
            .Cylinder(0.18f, 0.86f, Tan).AlongX().At(0, 0.5f, -0.46f),
        Sleeve = Outfit.Arm(Skin, Olive),
        Fist = Outfit.Glove(Gunmetal),
        Leg = Outfit.Boot(Tan, DarkWood, Olive),
    };
}

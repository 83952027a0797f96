/*
 * Builds the shared Outfit that Outfit.OfSkin returns for skin 1. The face keeps the common eyes,
 * and the helmet is stacked from a dome, a rim and a box that stops short of the face. One horn is
 * shaped on the right and mirrored.
 */
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>The gunner as everyone first meets him: ram's horns on his helmet and a battery on his back.</summary>
static class Recruit
{
    /// <summary>
    /// The battery's back is at z = -0.43 - 0.16 = -0.59, so its bolt, turned to face backwards,
    /// sits at -0.6. A deeper battery needs the bolt moved too.
    /// </summary>
    public static readonly Outfit Outfit = new()
    {
        Head = Faces.Head(Skin).Brows(DarkWood, frown: 12).Cheeks().Smile()
            .Lathe(Blue, 12, (0.64f, 0.22f), (0.62f, 0.42f), (0.5f, 0.62f), (0.28f, 0.75f), (0, 0.78f)).Scaled(1, 1, 0.95f)
            .Cylinder(0.67f, 0.1f, White, sides: 12).Scaled(1, 1, 0.95f).At(0, 0.25f, 0)
            .Box(1.14f, 0.56f, 0.7f, Blue, bevel: 0.14f).At(0, 0.02f, -0.19f)
            .Extrusion(0.1f, Yellow, Emblems.Bolt(0.22f)).Turned(-22, 0, 0).At(0, 0.5f, 0.55f)
            .Bend(0.23f, 0.03f, Orange,
                new(0.26f, 0.46f, 0.2f), new(0.58f, 0.78f, 0.04f), new(0.86f, 0.52f, -0.26f), new(0.84f, 0.06f, -0.2f),
                new(0.74f, -0.06f, 0.16f), new(0.82f, 0.22f, 0.34f)).Mirrored(),
        Chest = Outfit.Jacket(Blue, Navy, Gold)
            .Box(0.12f, 0.56f, 0.61f, Orange).At(0.2f, 0.42f, 0).Mirrored()
            .Cylinder(0.4f, 0.14f, Orange, bevel: 0.04f).At(0, 0.69f, 0)
            .Box(0.62f, 0.58f, 0.32f, Orange, bevel: 0.07f).At(0, 0.38f, -0.43f)
            .Decal(White, Emblems.Bolt(0.19f)).Turned(0, 180, 0).At(0, 0.38f, -0.6f),
        Sleeve = Outfit.Arm(Blue, White),
        Fist = Outfit.Glove(Orange),
        Leg = Outfit.Boot(Navy, Orange, White),
    };
}

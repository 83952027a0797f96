/*
 * Builds one shared Outfit when the class is first used, and Outfit.OfSkin hands it out as skin 5.
 * Faces and Outfit supply the plain head, jacket, arms, gloves and boots, and the armour is laid
 * over them. Eyes are not set, so the common Faces.Eyes are used and the front of the helm has to
 * stay clear of them.
 */
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>The starter pack's prize: golden armour, a winged helm with a crest, and a cape.</summary>
static class Champion
{
    /// <summary>
    /// The helm's box is 0.72 deep about z = -0.19, so it ends at 0.17, well behind the face at
    /// 0.45. The cape's star is turned 180 degrees to face backwards, and z = -0.045 puts it behind
    /// the cloth.
    /// </summary>
    public static readonly Outfit Outfit = new()
    {
        Head = Faces.Head(Skin).Brows(DarkWood, frown: 16).Smile()
            .Lathe(Gold, 12, (0.65f, 0.22f), (0.62f, 0.44f), (0.46f, 0.64f), (0, 0.76f)).Scaled(1, 1, 0.95f)
            .Box(1.16f, 0.74f, 0.72f, Gold, bevel: 0.14f).At(0, -0.06f, -0.19f)
            .Profile(0.12f, Amber, (0.1f, 0.26f), (0.46f, 0.26f), (0.4f, -0.1f), (0.5f, -0.42f), (0.1f, -0.34f))
            .At(0.52f, 0, 0).Mirrored()
            .Extrusion(0.12f, Yellow, (0, 0.14f), (0.5f, 0.28f), (0.52f, 0.52f), (0.24f, 0.42f), (0, 0.68f), (-0.24f, 0.42f),
                (-0.52f, 0.52f), (-0.5f, 0.28f)).At(0, 0, 0.58f)
            .Add(LootMeshes.CutGem(Cyan)).Scaled(0.24f, 0.3f, 0.16f).At(0, 0.38f, 0.65f)
            .Extrusion(0.08f, White, Emblems.Wing(0.62f)).Turned(0, 18, 22).At(0.56f, 0.14f, 0).Mirrored()
            .Profile(0.26f, Red, (0.3f, 0.6f), (0.44f, 0.96f), (0.1f, 1.14f), (-0.36f, 1.08f), (-0.74f, 0.76f), (-0.9f, 0.2f),
                (-0.56f, 0.36f)),
        Chest = Outfit.Jacket(Gold, Red, Yellow)
            .Box(0.62f, 0.44f, 0.16f, Yellow, bevel: 0.07f).At(0, 0.44f, 0.27f)
            .Decal(Red, Emblems.Star(0.15f)).At(0, 0.43f, 0.36f)
            .Dome(0.29f, Yellow).Turned(0, 0, -24).At(0.48f, 0.52f, 0).Mirrored(),
        Streamer = new MeshBuilder()
            .Extrusion(0.07f, Red, (-0.38f, 0), (0.38f, 0), (0.66f, -0.98f), (0, -1.08f), (-0.66f, -0.98f))
            .Decal(Gold, Emblems.Star(0.22f)).Turned(0, 180, 0).At(0, -0.6f, -0.045f),
        Sleeve = Outfit.Arm(White, Gold),
        Fist = Outfit.Glove(Gold),
        Leg = Outfit.Boot(White, Gold, Red),
    };
}

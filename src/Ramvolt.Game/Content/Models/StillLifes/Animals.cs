/*
 * Models animal heads for portraits, facing +Z, by adding features to a shared base from Faces;
 * the frog alone starts from a shape of its own. Features are mostly placed on the +X side and
 * mirrored. Flat ones are layered by depth, each a little in front of the last, since two in one
 * plane would flicker. PointedEars and Snout extend the builder, so that they fit into the same
 * chains.
 */
using Ramvolt.Game.Core;
using static Ramvolt.Game.Content.Faces;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>The animals among the avatars, on the same head as the people.</summary>
static class Animals
{
    /// <summary>
    /// The horn follows a path that rises from the head, drops outside it to -0.18 and curls in
    /// again towards the front.
    /// </summary>
    public static Mesh Ram() => Head(Skin).Add(Eyes).Brows(DarkWood, frown: 14).Snout(Cream, DarkWood)
        .Ball(0.21f, White).At(-0.3f, 0.42f, 0.28f).Repeated(3, 0.3f, 0, 0)
        .Ball(0.22f, White).At(0.15f, 0.56f, 0.05f).Mirrored()
        .Bend(0.2f, 0.05f, Gold, new(0.36f, 0.4f, 0), new(0.62f, 0.52f, 0), new(0.84f, 0.32f, 0), new(0.86f, 0, 0.05f),
            new(0.7f, -0.18f, 0.2f), new(0.6f, -0.02f, 0.32f)).Mirrored();

    /// <summary>
    /// The white outline is half a muzzle that starts at X 0, so that it and its mirror image meet
    /// without a gap.
    /// </summary>
    public static Mesh Fox() => Head(Orange).Add(Eyes).Brows(Cream, frown: 14).PointedEars(Orange, Cream, height: 0.56f)
        .Extrusion(0.5f, White, (0, -0.08f), (0.3f, -0.17f), (0.72f, -0.06f), (0.58f, -0.22f), (0.66f, -0.3f),
            (0.3f, -0.48f), (0, -0.48f)).At(0, 0, 0.22f).Mirrored()
        .Snout(White, Palette.Ink);

    /// <summary>
    /// Patch, white and pupil lie one before the other. The white is 0.01 in front of the dark
    /// patch, and would vanish behind it if Front alone were used for both.
    /// </summary>
    public static Mesh Panda() => Head(White).Snout(White, Palette.Ink)
        .Oval(0.3f, 0.38f, Gunmetal).Turned(0, 0, 24).At(0.23f, -0.01f, Front).Mirrored()
        .Oval(0.19f, 0.21f, White).At(0.2f, 0, Front + 0.01f).Mirrored()
        .Add(Eyes).Scaled(1, 0.7f, 1).At(0, 0.01f, 0)
        .Ball(0.21f, Gunmetal, sides: 10).At(0.44f, 0.46f, 0.1f).Mirrored();

    /// <summary>
    /// The eyes are raised by 0.44 to sit on the balls that bulge from the top of the head. The
    /// mouth is built apart, so that it is stretched about its own middle before it is moved into
    /// place.
    /// </summary>
    public static Mesh Frog() => new MeshBuilder().Cushion(1.24f, 0.76f, 0.9f, Green, radius: 0.26f)
        .Ball(0.26f, Green, sides: 10).At(0.3f, 0.42f, 0.16f).Mirrored()
        .Ball(0.19f, White, sides: 10).At(0.3f, 0.43f, 0.3f).Mirrored()
        .Add(Eyes).Scaled(1.4f, 0.9f, 1).At(0, 0.44f, 0.01f)
        .Add(new MeshBuilder().Smile(0, 0)).Scaled(2.8f, 2, 1).At(0, -0.02f, Front)
        .Oval(0.16f, 0.1f, Pink).At(0.42f, 0.06f, Front).Mirrored()
        .Extrusion(0.2f, Gold, (-0.13f, 0), (0.13f, 0), (0.2f, 0.3f), (0.07f, 0.18f), (0, 0.36f), (-0.07f, 0.18f), (-0.2f, 0.3f))
        .At(0, 0.54f, 0.1f);

    public static Mesh Cat() => Head(Iron).PointedEars(Iron, Pink, height: 0.4f).Snout(White, Pink)
        .Oval(0.26f, 0.28f, Yellow).At(0.2f, 0.01f, Front).Mirrored()
        .Add(Eyes).Scaled(0.9f, 0.9f, 1).At(0, 0.02f, 0)
        .Patch(0.06f, 0.16f, Gunmetal).At(-0.13f, 0.26f, Front).Repeated(3, 0.13f, 0, 0)
        .Rod(new(0.3f, -0.18f, 0.5f), new(0.74f, -0.1f, 0.5f), 0.016f, White).Mirrored()
        .Rod(new(0.3f, -0.24f, 0.5f), new(0.72f, -0.3f, 0.5f), 0.016f, White).Mirrored();

    /// <summary>
    /// The snout's front is at 0.62, half its length of 0.2 ahead of its centre, so the nostrils at
    /// 0.63 lie just before it.
    /// </summary>
    public static Mesh Pig() => Head(Pink).Add(Eyes).At(0, 0.08f, 0).PointedEars(Pink, Magenta, height: 0.3f)
        .Cylinder(0.16f, 0.2f, Color.Lerp(Pink, Red, 0.3f), sides: 10, bevel: 0.03f)
        .AlongZ().Scaled(1.45f, 1, 1).At(0, -0.2f, 0.52f)
        .Oval(0.07f, 0.13f, Red.Darker(0.5f)).At(0.08f, -0.2f, 0.63f).Mirrored();

    /// <summary>
    /// The pale discs end at 0.48 and the gold irises lie at 0.49. The cone is turned by 155
    /// degrees, so that its tip points down as a beak.
    /// </summary>
    public static Mesh Owl() => Head(Wood)
        .Cylinder(0.27f, 0.08f, Cream, sides: 12).AlongZ().At(0.24f, 0, 0.44f).Mirrored()
        .Oval(0.32f, 0.32f, Gold).At(0.24f, -0.01f, 0.49f).Mirrored()
        .Add(Eyes).Scaled(1.2f, 0.9f, 1).At(0, 0.01f, 0.02f)
        .Extrusion(0.3f, DarkWood, (0, 0.12f), (0.44f, 0.28f), (0.7f, 0.66f), (0.36f, 0.48f), (0, 0.36f))
        .At(0, 0, 0.38f).Mirrored()
        .Cone(0.11f, 0.28f, Orange, sides: 4).Turned(155, 0, 0).At(0, -0.22f, 0.56f);

    /// <summary>
    /// Ear and lining are joined into one mesh first, so that the tilt and the mirroring take them
    /// along together.
    /// </summary>
    public static Mesh Rabbit() => Head(White).Add(Eyes).Cheeks().Snout(White, Pink)
        .Add(new MeshBuilder().Cushion(0.32f, 0.76f, 0.26f, White, radius: 0.12f).Oval(0.15f, 0.5f, Pink).At(0, 0.02f, 0.14f))
        .Turned(0, 0, -14).At(0.3f, 0.7f, 0.1f).Mirrored();

    /// <summary>
    /// The outer tufts lean 28 degrees away from the middle one and sit 0.05 lower, as the square
    /// of the tuft is the same on both sides.
    /// </summary>
    public static Mesh Chick() => Head(Yellow).Add(Eyes).Cheeks()
        .Cone(0.17f, 0.24f, Orange, sides: 4).Turned(0, 45, 0).AlongZ().Scaled(1, 0.65f, 1).At(0, -0.17f, 0.56f)
        .Each([-1, 0, 1], (head, tuft) => head
            .Ball(0.11f, Red).Scaled(1, 1.9f, 1).Turned(0, 0, -28 * tuft).At(0.15f * tuft, 0.58f - 0.05f * tuft * tuft, 0.15f));

    /// <summary>
    /// Only the tips depend on the height: 0.5 gives a tip at 0.86 and a lining that ends at 0.74.
    /// The height has to stay above 0.2, or the lining's tip falls below its inner corner at 0.44.
    /// </summary>
    static MeshBuilder PointedEars(this MeshBuilder head, Color fur, Color lining, float height) => head
        .Extrusion(0.24f, fur, (0.08f, 0.38f), (0.52f, 0.24f), (0.54f, 0.36f + height)).At(0, 0, 0.16f).Mirrored()
        .Decal(lining, (0.24f, 0.44f), (0.46f, 0.38f), (0.48f, 0.24f + height)).At(0, 0, 0.29f).Mirrored();

    /// <summary>
    /// The muzzle reaches forward to 0.59, where the nose is centred, and the mouth lies at 0.6 so
    /// that the fur doesn't hide it.
    /// </summary>
    static MeshBuilder Snout(this MeshBuilder head, Color fur, Color nose) => head
        .Cushion(0.42f, 0.28f, 0.3f, fur, radius: 0.1f).At(0, -0.27f, 0.44f)
        .Extrusion(0.08f, nose, (-0.08f, 0.04f), (0.08f, 0.04f), (0, -0.05f)).At(0, -0.18f, 0.59f)
        .Add(new MeshBuilder().Smile(0, 0)).Scaled(0.75f).At(0, -0.29f, 0.6f);
}

/*
 * Builds plants from a few rough solids, rooted at the origin. The public methods return a
 * finished Mesh, and some are parts of others: Tuft is in Flowers, and Bush in BerryBush. Two
 * private helpers do the shared work, Crown for leafy balls and Limb for cactus stems. Both are
 * made at the origin and coloured by height there, so callers scale and move them only afterwards.
 */
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

static class Plants
{
    /// <summary>
    /// One blade leans outwards and is then copied round the middle.
    /// </summary>
    public static Mesh Tuft(Color color) => new MeshBuilder()
        .Cone(0.13f, 0.55f, color, sides: 3).Without(-Vector3.UnitY).On(0.14f, 0, 0).Turned(0, 0, -22).Around(3);

    /// <summary>
    /// The scale of 0.8 is for the tuft alone, as the part added last.
    /// </summary>
    public static Mesh Flowers(Color petals) => new MeshBuilder()
        .Add(new MeshBuilder().Disc(0.2f, petals, sides: 5).At(0, 0.22f, 0).Disc(0.08f, Gold, sides: 4).At(0, 0.25f, 0))
        .At(0.42f, 0, 0).Around(3)
        .Add(Tuft(Leaf)).Scaled(0.8f);

    public static Mesh Mushrooms() => new MeshBuilder()
        .Cone(0.13f, 0.3f, Cream, sides: 4, topRadius: 0.1f).On(0, 0, 0)
        .Dome(0.32f, Red, sides: 6).Scaled(1, 0.75f, 1).At(0, 0.28f, 0)
        .Dome(0.2f, Red, sides: 5).At(0.45f, 0.08f, -0.15f);

    /// <summary>
    /// The crown is 0.68 high from its centre at 0.42, so its underside is sunk in the ground.
    /// </summary>
    public static Mesh Bush(Color color) => new MeshBuilder()
        .Add(Crown(0.8f, color, 1)).Scaled(1, 0.85f, 1).At(0, 0.42f, 0)
        .Dome(0.55f, color.Lighter(0.08f), sides: 6).Rough(0.06f).At(0.72f, 0, -0.2f).Shaded(0.2f);

    /// <summary>
    /// The berries' centres are just under the leaves, so that they stick out only in part.
    /// </summary>
    public static Mesh BerryBush() => new MeshBuilder()
        .Add(Bush(Leaf))
        .Ball(0.14f, Pink, sides: 4).At(0.2f, 0.88f, 0.42f).Around(4);

    /// <summary>
    /// The two crowns have different seeds, or their bumps would be alike. The trunk ends inside
    /// the larger one, which reaches down to 1.25.
    /// </summary>
    public static Mesh Tree(Color leaves) => new MeshBuilder()
        .Cone(0.36f, 1.8f, DarkWood, sides: 5, topRadius: 0.24f).On(0, 0, 0)
        .Add(Crown(1.5f, leaves, 2, sides: 8)).Scaled(1, 0.9f, 1).At(0, 2.6f, 0)
        .Add(Crown(0.95f, leaves.Lighter(0.06f), 3)).At(1, 2, -0.45f);

    /// <param name="needles">The colour of the boughs.</param>
    /// <param name="tips">What each tier fades to at its top: sunlight, or snow.</param>
    public static Mesh Pine(Color needles, Color tips) => new MeshBuilder()
        .Cone(0.28f, 1, DarkWood, sides: 4, topRadius: 0.24f).On(0, 0, 0)
        .Each([0, 1, 2], (mesh, tier) => mesh
            .Lathe(needles, 7, (1.5f - tier * 0.36f, 0), (1.12f - tier * 0.3f, 0.45f), (0, 1.8f - tier * 0.1f))
            .Without(-Vector3.UnitY)
            .PaintedByFace((centre, _) => centre.Y > 0.45f ? tips : null).Turned(0, tier * 25, 0).At(0, 0.7f + tier * 1.05f, 0));

    /// <summary>
    /// The foliage starts at 0.4, below the trunk's top at 0.6, so there is no gap.
    /// </summary>
    public static Mesh Cypress() => new MeshBuilder()
        .Cone(0.2f, 0.6f, DarkWood, sides: 4, topRadius: 0.2f).On(0, 0, 0)
        .Lathe(Fir, 6, (0.45f, 0.4f), (0.85f, 1.3f), (0.62f, 2.9f), (0, 4.5f)).Rough(0.07f)
        .Painted(point => Color.Lerp(Fir, Leaf, point.Y / 5));

    /// <summary>
    /// Only the flat cut passes the test on the normal; the flared foot slopes at 45 degrees, about
    /// 0.71, and stays bark.
    /// </summary>
    public static Mesh Stump() => new MeshBuilder()
        .Lathe(DarkWood, 7, (0.68f, 0), (0.48f, 0.2f), (0.45f, 0.6f)).PaintedByFace((_, normal) => normal.Y > 0.95f ? Tan : null)
        .Disc(0.24f, Wood, sides: 7).At(0, 0.61f, 0);

    /// <summary>
    /// The arms start in mid-air, and a rod from the trunk's axis to each one's foot joins them on.
    /// </summary>
    public static Mesh Cactus() => new MeshBuilder()
        .Add(Limb(0.42f, 3.1f))
        .Add(Limb(0.28f, 1.2f)).At(0.9f, 1.3f, 0)
        .Add(Limb(0.26f, 1)).At(-0.85f, 0.9f, 0)
        .Rod(new(0, 1.3f, 0), new(1.05f, 1.45f, 0), 0.25f, Moss, sides: 4)
        .Rod(new(0, 0.9f, 0), new(-1, 1.05f, 0), 0.23f, Moss, sides: 4);

    /// <summary>
    /// The flower is a cone wider at the top than at the foot, sunk 0.03 into the stem.
    /// </summary>
    public static Mesh BarrelCactus() => new MeshBuilder()
        .Add(Limb(0.48f, 0.95f))
        .Add(Limb(0.3f, 0.55f)).At(0.68f, 0, -0.2f)
        .Cone(0.08f, 0.16f, Pink, sides: 5, topRadius: 0.22f).On(0, 0.92f, 0);

    public static Mesh Palm()
    {
        // Two triangles that share an edge: the frond rises to 0.32, then droops to -0.35. They
        // have no thickness, so both sides must be drawn.
        var frond = new MeshBuilder()
            .Face(Leaf, new(0, 0, 0), new(-0.45f, 0.32f, 1), new(0.45f, 0.32f, 1)).TwoSided()
            .Face(Moss, new(-0.45f, 0.32f, 1), new(0, -0.35f, 2.1f), new(0.45f, 0.32f, 1)).TwoSided();
        // The trunk bends where two rods overlap, from 1.8 to 1.9, which hides the joint. The
        // fronds are copied round their own origin first and moved to the trunk's top as one.
        return new MeshBuilder()
            .Rod(Vector3.Zero, new(0.2f, 1.9f, 0), 0.32f, Wood, sides: 5, endRadius: 0.24f)
            .Rod(new(0.2f, 1.8f, 0), new(0.7f, 3.6f, 0), 0.27f, Wood.Darker(0.1f), sides: 5, endRadius: 0.18f)
            .Add(new MeshBuilder().Add(frond).Around(7)).At(0.7f, 3.65f, 0);
    }

    /// <summary>
    /// Faces above the middle get lighter with height, by up to about 0.16 at the top; those below
    /// are darkened evenly. The bumps grow with the radius, so crowns of any size look equally
    /// rough.
    /// </summary>
    static MeshBuilder Crown(float radius, Color color, int seed, int sides = 6) => new MeshBuilder()
        .Ball(radius, color, sides).Rough(radius * 0.11f, seed)
        .PaintedByFace((centre, _) => centre.Y > 0 ? color.Lighter(0.16f * centre.Y / radius) : color.Darker(0.12f));

    /// <summary>
    /// The shoulder is 0.8 of the radius below the top, so the height must be more than that for
    /// the profile to rise. Colour goes by the share of the height, from a quarter to three
    /// quarters of the way to Grass, whatever the limb's size.
    /// </summary>
    static MeshBuilder Limb(float radius, float height) => new MeshBuilder()
        .Lathe(Moss, 6, (radius * 0.85f, 0), (radius, height - radius * 0.8f), (radius * 0.45f, height)).Without(-Vector3.UnitY)
        .Painted(point => Color.Lerp(Fir, Grass, 0.25f + 0.5f * point.Y / height));
}

/*
 * Builds rocks, ruins, water and a few oddments of the ground such as bones and a snowman. Most
 * are finished meshes, but Pond returns its builder, so a caller can go on shaping it. Flat things
 * are stacked in thin layers a few hundredths apart, lowest first, which keeps their surfaces from
 * flickering through each other. Solid ones often start below the ground, so that an uneven foot
 * leaves no gap.
 */
using Ramvolt.Game.Core;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>Rock, ice and water, wild or hewn.</summary>
static class Stones
{
    /// <summary>
    /// Flattened before it is raised to the terrain's level, or the scale would shrink that height
    /// too.
    /// </summary>
    public static Mesh Pebbles(Color color) => new MeshBuilder()
        .Dome(0.3f, color, sides: 5).Rough(0.04f).Scaled(1, 0.7f, 1).At(0, Terrain.Level, 0)
        .Dome(0.18f, color.Darker(0.08f), sides: 5).At(0.48f, Terrain.Level, 0.2f);

    /// <summary>
    /// The foot is at -0.1, as deep as the roughness is strong. The colour for the top is given
    /// before the smaller rock is added, so that one keeps the plain colour.
    /// </summary>
    public static Mesh Boulder(Color color, Color top) => new MeshBuilder()
        .Lathe(color, 6, (0.8f, -0.1f), (0.88f, 0.45f), (0.5f, 0.95f)).Rough(0.1f).Top(top).Shaded(0.15f)
        .Dome(0.45f, color, sides: 5).Rough(0.06f, seed: 1).At(0.9f, 0, -0.35f);

    /// <summary>A stack of weathered layers.</summary>
    public static Mesh Butte() => new MeshBuilder()
        .Lathe(Clay, 6, (1.6f, -0.2f), (1.3f, 0.9f), (1.35f, 1.3f), (1.05f, 2.2f), (1.2f, 2.6f), (0.95f, 3.1f)).Rough(0.13f)
        .PaintedByFace((centre, _) => centre.Y switch { > 0.9f and < 1.3f => Dune, > 2.2f => Clay.Lighter(0.22f), _ => null });

    /// <summary>Its foot is above the shadows, which would draw a line round it.</summary>
    public static Mesh Mound(Color color) => new MeshBuilder()
        .Dome(0.7f, color).Scaled(1.2f, 0.55f, 0.9f).At(0, Sunlight.ShadowHeight + 0.01f, 0)
        .Dome(0.42f, color, sides: 6).Scaled(1, 0.6f, 1).At(0.75f, Sunlight.ShadowHeight + 0.01f, -0.25f);

    /// <summary>What the wind draws in sand or snow.</summary>
    public static Mesh Ripples(Color color) => new MeshBuilder()
        .Flat(color, (-0.8f, 0), (-0.3f, 0.24f), (0.3f, 0.24f), (0.8f, 0), (0.25f, 0.1f), (-0.25f, 0.1f))
        .At(-0.15f, Terrain.Level * 0.75f, -0.3f).Repeated(2, 0.35f, 0, 0.45f);

    /// <summary>
    /// The spine ends at 0.65, just inside the skull, which starts at 0.625. The three ribs narrow
    /// towards the top.
    /// </summary>
    public static Mesh Bones() => new MeshBuilder()
        .Block(1.3f, 0.1f, 0.12f, Cream).On(0, 0, 0)
        .Block(0.1f, 0.16f, 0.75f, Cream).Tapered(1, 0.5f).On(-0.35f, 0, 0).Repeated(3, 0.28f, 0, 0)
        .Block(0.45f, 0.3f, 0.42f, Cream, bevel: 0.1f).On(0.85f, 0, 0);

    /// <summary>Flat enough to lie in any clearing.</summary>
    public static MeshBuilder Pond(Color bank, Color water) => new MeshBuilder()
        .Flat(bank, Grain.Blot(10, 8.4f, salt: 1)).At(0, -0.03f, 0)
        .Flat(water.Lighter(0.3f), Grain.Blot(8.6f, 7, salt: 1)).At(0, -0.01f, 0)
        .Flat(water, Grain.Blot(7, 5.5f, salt: 2)).At(0, 0.01f, 0)
        .Quad(1.3f, 0.12f, water.Lighter(0.6f)).At(-1.2f, 0.03f, -0.9f).Repeated(3, 0.9f, 0, 0.85f);

    /// <param name="height">Of the shaft; a whole column has a capital on it.</param>
    /// <param name="isWhole">Else it has broken off.</param>
    public static Mesh Column(float height, bool isWhole)
    {
        // The shaft starts at 0.3, inside the base that is 0.35 high, so no seam shows. A broken
        // one is roughened, a whole one left smooth.
        var column = new MeshBuilder()
            .Block(1.35f, 0.35f, 1.35f, Marble.Darker(0.12f), bevel: 0.08f).On(0, 0, 0)
            .Cone(0.52f, height, Marble, topRadius: 0.45f).Rough(isWhole ? 0 : 0.07f).On(0, 0.3f, 0).Shaded(0.12f);
        // The capital widens upwards from the shaft's top, so a whole column is 0.7 higher than
        // the height asked for: 2.6 gives 3.3. Temple's measures rest on this.
        return isWhole ? column.Block(1, 0.4f, 1, Marble).Tapered(1.3f).On(0, height + 0.3f, 0) : column;
    }

    /// <summary>
    /// It looks towards -Z. The body is sunk 0.12 into the ground so that it doesn't balance on a
    /// point, and the scarf at 1.02 covers the place where head and body run into each other. An
    /// end radius of 0 makes the nose a spike.
    /// </summary>
    public static Mesh Snowman() => new MeshBuilder()
        .Ball(0.62f, White).At(0, 0.5f, 0)
        .Ball(0.42f, White).At(0, 1.3f, 0)
        .Cylinder(0.38f, 0.14f, Red, sides: 6).At(0, 1.02f, 0)
        .Lathe(Gunmetal, 6, (0.42f, 1.58f), (0.25f, 1.66f), (0.27f, 2))
        .Rod(new(0, 1.3f, -0.35f), new(0, 1.28f, -0.8f), 0.09f, Orange, sides: 4, endRadius: 0)
        .Box(0.09f, 0.09f, 0.09f, Palette.Ink).At(0.15f, 1.43f, -0.33f).Mirrored();
}

/*
 * Assembles low-poly buildings out of simple solids, each method starting a fresh MeshBuilder and
 * returning it unfinished, so that a caller can still turn, scale or place the result. A chain
 * adds a part, and the calls after it colour, turn and place that part until the next one is
 * added, so their order matters. Doors and windows are on the -Z side, which is the front. Some
 * buildings are made from others' parts: Window serves several of them, Workshop adds a Chimney,
 * and Garden and Temple borrow from Plants and Stones.
 */
using Ramvolt.Game.Core;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>Each is up to eight units across and five high.</summary>
static class Buildings
{
    /// <summary>
    /// The roof is three boards a side, mirrored. Each row is 0.95 further out and 0.68 lower,
    /// which is steeper (about 36 degrees) than the boards' own tilt of 31, so they overlap like
    /// shingles.
    /// </summary>
    public static MeshBuilder Cabin(Color walls, Color roof) => new MeshBuilder()
        .Extrusion(4, walls, (-2.3f, 0), (2.3f, 0), (2.3f, 2.1f), (0, 3.8f), (-2.3f, 2.1f)).Shaded(0.2f)
        .Each([0, 1, 2], (mesh, row) => mesh
            .Box(1.3f, 0.22f, 4.8f, roof.Darker(0.07f * row)).Turned(0, 0, -31).At(0.5f + row * 0.95f, 3.68f - row * 0.68f, 0)
            .Mirrored())
        .Box(0.4f, 0.3f, 4.9f, roof.Lighter(0.2f)).At(0, 4, 0)
        .Block(0.75f, 1.7f, 0.75f, Stone, bevel: 0.08f).On(1.3f, 2.8f, 0.9f)
        .Block(1.1f, 1.7f, 0.2f, DarkWood).On(0, 0, -2)
        .Add(Window(Yellow)).At(1.45f, 1.3f, -2).Mirrored()
        .Add(Window(Yellow)).Scaled(0.8f).At(0, 2.6f, -2);

    /// <summary>
    /// The sails are made lying flat, since Around copies an arm about the upright axis; All makes
    /// it take the spar and the cloth together. The turn of 30 degrees must come before the tilt of
    /// -75, which stands the wheel up to face -Z.
    /// </summary>
    public static MeshBuilder Windmill() => new MeshBuilder()
        .Cone(1.7f, 3.6f, Cream, topRadius: 1.15f).On(0, 0, 0).Shaded(0.2f)
        .Cone(1.55f, 1.4f, Brick).On(0, 3.6f, 0)
        .Block(0.9f, 1.3f, 0.4f, DarkWood).On(0, 0, -1.45f)
        .Add(new MeshBuilder()
            .Box(0.14f, 0.14f, 2.6f, DarkWood).At(0, 0, 1.3f).Box(0.7f, 0.06f, 1.8f, White).At(0.4f, 0, 1.65f).All().Around(4))
        .Turned(0, 30, 0).Turned(-75, 0, 0).At(0, 3.3f, -1.75f);

    /// <summary>
    /// The counts include the first copy: 11 posts from -3.5 in steps of 0.7 end at 3.5, and five
    /// plants from -2.4 end at 2.4. The middle bed, at z = 0, gets the orange crop.
    /// </summary>
    public static MeshBuilder Garden() => new MeshBuilder()
        .Block(7, 0.16f, 5.6f, Earth.Darker(0.15f), bevel: 0.1f).On(0, Terrain.Level, 0)
        .Each([-1.8f, 0, 1.8f], (mesh, z) => mesh
            .Block(6.2f, 0.3f, 0.9f, DarkWood, bevel: 0.2f).On(0, 0, z)
            .Add(new MeshBuilder().Dome(0.45f, z == 0 ? Orange : Grass, sides: 6).Add(Plants.Tuft(Leaf)).At(0, 0.25f, 0))
            .At(-2.4f, 0.28f, z).Repeated(5, 1.2f, 0, 0))
        .Block(0.25f, 1, 0.12f, Cream).On(-3.5f, 0, 3).Repeated(11, 0.7f, 0, 0).MirroredZ()
        .Block(7.2f, 0.14f, 0.08f, Cream).On(0, 0.55f, 3.08f).MirroredZ();

    /// <summary>
    /// Stripes alternate over the 12 sides. The angle times 6 runs from -6 to 6, and adding 12.5
    /// rounds it to the nearest side and keeps it positive, so the remainder does too: +Z gives 12,
    /// cream, and +X gives 15, cloth. Both ends of the range, 6 and 18, are even, so the stripes
    /// meet at -Z.
    /// </summary>
    public static MeshBuilder Tent(Color cloth) => new MeshBuilder()
        .Lathe(cloth, 12, (2.3f, 0), (2.2f, 1.4f), (2.5f, 1.35f), (0.7f, 2.6f), (0, 3.4f))
        .PaintedByFace((centre, _) => (int)(float.Atan2Pi(centre.X, centre.Z) * 6 + 12.5f) % 2 == 0 ? Cream : null)
        .Extrusion(0.3f, Palette.Ink, (-0.6f, 0), (0.6f, 0), (0, 1.3f)).At(0, 0, -2.15f)
        .Extrusion(0.08f, cloth, (0, 3.3f), (0.9f, 3.65f), (0, 4));

    /// <summary>
    /// The roof quad lies 0.02 above the block so that the two surfaces don't flicker, and leaves a
    /// rim of 0.45 all round.
    /// </summary>
    public static MeshBuilder AdobeHouse() => new MeshBuilder()
        .Block(4.6f, 2.4f, 3.8f, Adobe, bevel: 0.2f).On(0, 0, 0).Shaded(0.2f)
        .Quad(3.7f, 2.9f, Terracotta).At(0, 2.42f, 0)
        .Dome(1.25f, Lagoon, sides: 10).At(0.6f, 2.4f, 0.1f)
        .Block(2, 1.5f, 2.6f, Adobe.Darker(0.06f), bevel: 0.15f).On(-3, 0, -0.2f)
        .Box(0.22f, 0.22f, 0.5f, DarkWood).At(-1.6f, 1.95f, -2).Repeated(5, 0.8f, 0, 0)
        .Block(1, 1.5f, 0.2f, DarkWood).On(-0.7f, 0, -1.9f)
        .Add(Window(Navy)).At(1.1f, 1.1f, -1.9f);

    /// <summary>
    /// The points at 1.5 and 1.9 have the same radius as their neighbours and are there to cut out
    /// a ring of faces for the band. Painting goes by a face's centre, so the heights in the test
    /// must follow the profile.
    /// </summary>
    public static MeshBuilder Tank(Color color, Color band) => new MeshBuilder()
        .Lathe(color, 10, (1.3f, 0), (1.3f, 1.5f), (1.3f, 1.9f), (1.3f, 2.5f), (0.9f, 2.95f), (0.3f, 3.1f), (0.3f, 3.3f))
        .Shaded(0.3f)
        .PaintedByFace((centre, _) => centre.Y is > 1.5f and < 1.9f or > 3.1f ? band : null);

    /// <summary>
    /// The sides of the last ring have their centres at 4.1, so the test for 4.39 finds just the
    /// cap at 4.4. The glowing disc lies a little above it.
    /// </summary>
    public static MeshBuilder Chimney() => new MeshBuilder()
        .Lathe(Brick, 7, (0.9f, 0), (0.72f, 2.6f), (0.68f, 3.2f), (0.64f, 3.8f), (0.6f, 4.4f)).Shaded(0.45f)
        .PaintedByFace((centre, _) => centre.Y switch { > 3.2f and < 3.8f => Steel, > 4.39f => Palette.Ink, _ => null })
        .Disc(0.36f, Orange, sides: 7).At(0, 4.42f, 0).Unlit();

    /// <summary>
    /// Three wedges, each 2.2 wide, make a saw-toothed roof exactly as wide as the 6.6 block.
    /// </summary>
    public static MeshBuilder Workshop() => new MeshBuilder()
        .Block(6.6f, 2.4f, 4.4f, Brick.Darker(0.25f)).On(0, 0, 0).Shaded(0.35f)
        .Extrusion(4.6f, Plating, (-1.1f, 0), (1.1f, 0), (1.1f, 1.1f)).At(-2.2f, 2.4f, 0).Repeated(3, 2.2f, 0, 0)
        .Add(Window(Gold)).At(-2.4f, 1.5f, -2.2f).Repeated(3, 1.2f, 0, 0)
        .Block(1.7f, 1.8f, 0.2f, Iron).On(1.9f, 0, -2.2f)
        .Box(1.9f, 0.16f, 0.3f, Cyan).At(1.9f, 2, -2.25f).Unlit()
        .Add(Chimney()).Scaled(1.15f).At(-2.4f, 0, 3);

    /// <summary>
    /// The dark disc is wider than the tunnel's bore, 0.75 against 0.7, so its edge is hidden in
    /// the tunnel's wall.
    /// </summary>
    public static MeshBuilder Igloo() => new MeshBuilder()
        .Dome(2.4f, White, sides: 12).PaintedByFace((centre, _) => Color.Lerp(White, Drift, Grain.Patches(centre, size: 0.3f)))
        .Tube(0.7f, 1.1f, 1.6f, Snow, sides: 8).AlongZ().At(0, 0.2f, -2.3f)
        .Disc(0.75f, Navy, sides: 8).Turned(-90, 0, 0).At(0, 0.2f, -2.7f);

    /// <summary>
    /// The dish's profile goes out along the underside and back along the inside, which gives it
    /// thickness. Dish and feed are one nested part, so they tilt together.
    /// </summary>
    public static MeshBuilder Radar() => new MeshBuilder()
        .Block(3.4f, 1.5f, 3, Orange, bevel: 0.15f).Top(Snow).On(0, 0, 0).Shaded(0.15f)
        .Add(Window(Sky)).At(-0.9f, 0.75f, -1.5f).Repeated(3, 0.9f, 0, 0)
        .Cone(0.6f, 1.4f, Iron, sides: 6, topRadius: 0.3f).On(0, 1.5f, 0)
        .Add(new MeshBuilder()
            .Lathe(Steel, 12, (0.3f, 0), (1.4f, 0.3f), (2, 0.85f), (1.85f, 0.85f), (1.3f, 0.42f), (0, 0.15f))
            .Cone(0.12f, 1.5f, Iron, sides: 4, topRadius: 0.05f).On(0, 0.1f, 0).Ball(0.2f, Red, sides: 6).At(0, 1.65f, 0))
        .Turned(-35, 35, 0).At(0, 2.8f, 0);

    /// <summary>
    /// A column of 2.6 is 3.3 high with its base and capital, or 2.64 at this scale. Standing at
    /// 0.6 it ends at 3.24, just inside the gable that starts at 3.2; change one of these numbers
    /// and the others must follow.
    /// </summary>
    public static MeshBuilder Temple() => new MeshBuilder()
        .Block(7, 0.3f, 5.4f, Stone, bevel: 0.06f).On(0, 0, 0)
        .Block(6.2f, 0.3f, 4.6f, Marble.Darker(0.1f), bevel: 0.06f).On(0, 0.3f, 0)
        .Add(Stones.Column(2.6f, isWhole: true)).Scaled(0.8f).At(-2.4f, 0.6f, -1.6f).Repeated(4, 1.6f, 0, 0).MirroredZ()
        .Extrusion(4.2f, Marble, (-3.1f, 3.2f), (3.1f, 3.2f), (3.1f, 3.6f), (0, 4.7f), (-3.1f, 3.6f)).Top(Clay);

    /// <summary>
    /// The basin's water is wider than the tube's bore, so no gap shows at its edge. In the bowl,
    /// only the cap at 1.95 passes the test for 1.94 and becomes water.
    /// </summary>
    public static MeshBuilder Fountain() => new MeshBuilder()
        .Disc(4.2f, Flagstone, sides: 12).At(0, -0.02f, 0)
        .Tube(2.4f, 2.9f, 0.7f, Marble).On(0, 0, 0)
        .Disc(2.5f, Water).At(0, 0.5f, 0)
        .Lathe(Marble, 8, (0.6f, 0.4f), (0.35f, 1.4f), (1.3f, 1.9f), (1.1f, 1.95f))
        .PaintedByFace((centre, _) => centre.Y > 1.94f ? Sky : null)
        .Lathe(Ice, 6, (0.12f, 1.9f), (0.2f, 2.6f), (0.45f, 2.8f), (0, 3.05f));

    /// <summary>
    /// Made round the origin and facing -Z, for the caller to move to a front wall. The pane is
    /// 0.02 in front of the frame's face, and unlit so that it seems to glow.
    /// </summary>
    static MeshBuilder Window(Color light) => new MeshBuilder()
        .Box(0.8f, 0.8f, 0.12f, DarkWood)
        .Quad(0.58f, 0.58f, light).Turned(-90, 0, 0).At(0, 0, -0.08f).Unlit();
}

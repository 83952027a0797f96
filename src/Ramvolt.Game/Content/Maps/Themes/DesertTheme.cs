/*
 * Supplies the desert outpost's look to MapTheme: colours, posts, scattered props, landmarks,
 * floors and walls. A room's id picks its carpet, while the tiles, edge band and walls are the
 * same for every room. Parts are stacked with small overlaps or on separate floor layers, so a
 * changed height or radius usually means changing the part that rests on it.
 */
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>An outpost of sun-dried brick among cactuses and buttes.</summary>
sealed class DesertTheme : MapTheme
{
    static readonly Color[] Carpets = [Brick, Lagoon, Denim];

    public override (Color, Color) Ground => (Sand, Dune);

    public override Color Trail => Color.Lerp(Dune, Clay, 0.35f);

    /// <summary>
    /// Each part rests on the one before: the slab's top is at 1.6 + 0.24 = 1.84, where the dome
    /// starts, and the spike at 2.35 is sunk a little into the dome's top at 2.39.
    /// </summary>
    public override Mesh Post => new MeshBuilder()
        .Block(1.35f, 1.6f, 1.35f, Adobe).Tapered(0.85f).On(0, 0, 0).Shaded(0.22f)
        .Block(1.4f, 0.24f, 1.4f, Clay, bevel: 0.06f).On(0, 1.6f, 0)
        .Dome(0.55f, Lagoon).At(0, 1.84f, 0)
        .Cone(0.1f, 0.35f, Gold, sides: 4).On(0, 2.35f, 0);

    public override Mesh[] Litter =>
    [
        Plants.Tuft(Olive), Plants.Tuft(Wood), Stones.Pebbles(Clay), Stones.Pebbles(Terracotta), Stones.Bones(),
        Stones.Ripples(Dune.Darker(0.06f)), Stones.Ripples(Adobe), Stones.Ripples(Dune.Darker(0.06f)),
    ];

    public override Mesh[] LowProps =>
    [
        Plants.BarrelCactus(), Plants.BarrelCactus(), Stones.Boulder(Clay, Clay.Lighter(0.25f)), Stones.Boulder(Terracotta, Sand),
        Plants.Bush(Olive), Goods.Urns(), Goods.Crate(Wood),
    ];

    public override Mesh[] TallProps => [Plants.Cactus(), Plants.Cactus(), Plants.Cactus(), Plants.Palm(), Stones.Butte()];

    /// <summary>
    /// At, Scaled and Mirrored move only the part just added, not the landmark it joins. Mirrored
    /// after the palm gives the pond one on each side; the bush comes later and stays single. A
    /// negative Z puts a prop in front, towards the camera.
    /// </summary>
    public override Mesh[] Landmarks =>
    [
        Buildings.Tent(Brick).Add(Goods.Campfire()).At(2.4f, 0, -3).Add(Goods.Urns()).At(-3.2f, 0, -1.6f),
        Stones.Pond(Grass, Water).Add(Plants.Palm()).At(-3.6f, 0, 2).Mirrored().Add(Plants.Bush(Leaf)).At(0, 0, 3.7f),
        Buildings.AdobeHouse().Add(Goods.Urns()).At(2.6f, 0, -2.6f),
        new MeshBuilder().Add(Stones.Butte()).Scaled(2.2f, 1.4f, 1.8f).Add(Stones.Butte()).Scaled(0.8f).At(3, 0, -2),
    ];

    /// <summary>
    /// Ids start at 1: ids 1, 2 and 3 take the three carpets in turn and 4 takes the first again,
    /// while 0 would index -1 and throw.
    /// </summary>
    public override Mesh Floor(int size, int id)
    {
        var carpet = Color.Lerp(Carpets[(id - 1) % Carpets.Length], Terracotta, 0.35f);
        var thread = Color.Lerp(Adobe, carpet, 0.45f);
        var pale = Color.Lerp(Terracotta, Adobe, 0.35f);
        // A four-sided ring's radius reaches its corners, so the carpet's 3.3 gives a half-width
        // of 3.3 / √2 = 2.33 and, stretched by 1.2, a half-length of 2.8. The fringe, 0.3 deep
        // about 2.95, begins right there; its 13 threads run from -2.1 to 2.1. Change these
        // numbers together.
        return new MeshBuilder()
            .Paved(size, new Vector2(1.75f), stagger: 0, (column, row) =>
                Color.Lerp(pale, Terracotta, (column + row) % 2 * 0.55f))
            .Edged(size, Color.Lerp(Terracotta, Clay, 0.5f))
            .Rings(4, (3.3f, carpet.Darker(0.15f)), (3, thread), (2.8f, carpet)).Scaled(1, 1, 1.2f).Laid(2)
            .Rings(4, (1.7f, thread), (1.45f, carpet.Darker(0.15f)), (0.85f, Dune), (0.4f, carpet)).Turned(0, 45, 0).Laid(3)
            .Disc(0.3f, thread, sides: 4).Turned(0, 45, 0).Laid(3, 1.35f, 1.7f).Mirrored().MirroredZ()
            .Quad(0.16f, 0.3f, thread).Laid(2, -2.1f, 2.95f).Repeated(13, 0.35f, 0, 0).MirroredZ();
    }

    /// <summary>
    /// One set of middles serves both the merlons and the beams, so each beam lies below a merlon.
    /// The beams are 0.95 deep, more than the footing's 0.8, and so stick out on both faces.
    /// </summary>
    public override Mesh Wall(float length) => new MeshBuilder()
        .Block(length, 0.35f, 0.8f, Clay, bevel: 0.06f).On(0, 0, 0)
        .Block(length, 0.8f, 0.68f, Adobe, bevel: 0.06f).On(0, 0.3f, 0).Shaded(0.12f).Top(Clay)
        .Each(Spaced(length, 1.35f), (mesh, x) => mesh
            .Block(0.75f, 0.36f, 0.72f, Cream, bevel: 0.1f).On(x, 1.06f, 0)
            .Block(0.2f, 0.2f, 0.95f, DarkWood).On(x, 0.66f, 0));
}

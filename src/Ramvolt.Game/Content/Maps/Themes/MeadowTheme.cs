/*
 * Supplies the meadow cabin's look to MapTheme: colours, log posts and walls, plants, landmarks
 * and boarded floors. A room's id picks its rug and also enters the grain of its boards, so rooms
 * that share a rug colour can still differ. Rug patterns are set by radius, each on a higher layer
 * than what it covers.
 */
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>A log cabin in a flowering meadow.</summary>
sealed class MeadowTheme : MapTheme
{
    static readonly Color[] Rugs = [Brick, Lagoon, Denim, Olive, Smoke];

    public override (Color, Color) Ground => (Grass, Moss);

    public override Color Trail => Earth;

    /// <summary>
    /// The lathe's pairs are radius and height, from the foot up. The ring of grain lies at 1.83,
    /// just above the top at 1.82, since two faces at one height would flicker.
    /// </summary>
    public override Mesh Post => new MeshBuilder()
        .Lathe(DarkWood, 8, (0.68f, 0), (0.58f, 0.3f), (0.58f, 1.7f), (0.48f, 1.82f)).Shaded(0.15f).Top(Tan)
        .Cylinder(0.62f, 0.2f, Tan).At(0, 1.3f, 0)
        .Ring(0.18f, 0.28f, Wood, sides: 8).At(0, 1.83f, 0);

    public override Mesh[] Litter =>
    [
        Plants.Tuft(Leaf), Plants.Tuft(Grass.Lighter(0.25f)), Plants.Flowers(White), Plants.Flowers(Pink), Plants.Flowers(Yellow),
        Plants.Flowers(White), Plants.Mushrooms(), Stones.Pebbles(Stone),
    ];

    public override Mesh[] LowProps =>
    [
        Plants.Bush(Leaf), Plants.Bush(Fir.Lighter(0.1f)), Plants.Bush(Leaf), Plants.BerryBush(), Plants.Stump(),
        Stones.Boulder(Stone, Stone.Lighter(0.2f)), Goods.Logs(Wood),
    ];

    public override Mesh[] TallProps =>
    [
        Plants.Tree(Leaf), Plants.Tree(Leaf), Plants.Tree(Color.Lerp(Leaf, Yellow, 0.35f)), Plants.Tree(Pink),
        Plants.Pine(Fir, Color.Lerp(Fir, Leaf, 0.6f)), Plants.Pine(Fir.Darker(0.1f), Fir.Lighter(0.08f)),
    ];

    /// <summary>
    /// Around copies the part just added about the landmark's centre, so the pond gets three lily
    /// pads and three tufts from one of each.
    /// </summary>
    public override Mesh[] Landmarks =>
    [
        Stones.Pond(Sand, Water)
            .Disc(0.45f, Leaf, sides: 7).At(1.6f, 0.04f, -0.9f).Around(3)
            .Add(Plants.Tuft(Fir)).Scaled(2.2f).At(3.4f, 0, 1.8f).Around(3),
        Buildings.Garden(),
        Buildings.Cabin(Cream, Brick).Add(Goods.Logs(Wood)).At(3.4f, 0, -0.8f),
        Buildings.Windmill().Add(Goods.Crate(Wood)).At(2.6f, 0, -1).Add(Goods.Drums(Wood, Iron)).At(-2.8f, 0, -0.6f),
        Buildings.Tent(Lagoon).Add(Goods.Campfire()).At(2.4f, 0, -3),
    ];

    public override Mesh Floor(int size, int id)
    {
        // Ids start at 1, as 0 would index -1 and throw; with five rugs, id 6 has the colour of id
        // 1. Blending towards the boards mutes it.
        var rug = Color.Lerp(Rugs[(id - 1) % Rugs.Length], Boards, 0.35f);
        var thread = Color.Lerp(Cream, rug, 0.5f);
        // The stagger does not divide the board's length evenly, so the joints wander: rows start
        // 0, 1.55, 3.1 and then 4.65 - 4.2 = 0.45 further left. On the rug, each colour fills from
        // its own radius in to the next. The diamonds, 0.2 about a radius of 1.8, sit in the
        // middle of the ring from 2.2 to 1.4, and the star fits within the 1.4 disc.
        return new MeshBuilder()
            .Paved(size, new Vector2(4.2f, 1), stagger: 1.55f, (column, row) =>
                Color.Lerp(Boards, Tan, Grain.At(column, row, id) * 0.6f))
            .Edged(size, Boards.Darker(0.2f))
            .Rings(24, (2.9f, rug.Darker(0.15f)), (2.7f, rug), (2.35f, thread), (2.2f, rug), (1.4f, rug.Lighter(0.12f))).Laid(2)
            .Disc(0.2f, thread, sides: 4).Turned(0, 45, 0).Laid(3, z: 1.8f).Around(12)
            .Flat(thread, Emblems.Star(1, tips: 8, waist: 0.55f)).Laid(3);
    }

    /// <summary>
    /// Each log is turned about its axis and widened while still upright, and only then laid along
    /// X. The logs are 0.36 apart, less than their thickness, so no gap shows between them, and the
    /// lowest sinks into the stone footing. The uprights are taller and deeper than the logs;
    /// Spaced gives at least one, so even a short wall has one in its middle.
    /// </summary>
    public override Mesh Wall(float length) => new MeshBuilder()
        .Block(length, 0.3f, 0.8f, Stone, bevel: 0.08f).On(0, 0, 0).Shaded(0.2f)
        .Each([0, 1, 2], (mesh, course) => mesh
            .Cylinder(0.25f, length, Color.Lerp(DarkWood, Wood, course * 0.3f), sides: 6)
            .Turned(0, 30, 0).Scaled(1, 1, 1.5f).AlongX().At(0, 0.45f + course * 0.36f, 0))
        .Each(Spaced(length, 4), (mesh, x) => mesh.Block(0.34f, 1.5f, 0.84f, DarkWood, bevel: 0.08f).On(x, 0, 0));
}

/*
 * Supplies the arena's look to MapTheme: colours for ground and trail, meshes for posts and props,
 * and builders for a room's floor and a wall of a given length. Calls such as On, Scaled and Laid
 * act on the last part added, so their order matters. The properties are computed, so each read
 * runs the building calls again.
 */
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>A stone arena among ruins and cypresses.</summary>
sealed class ArenaTheme : MapTheme
{
    public override (Color, Color) Ground => (Color.Lerp(Grass, Sand, 0.35f), Color.Lerp(Olive, Moss, 0.4f));

    public override Color Trail => Tan;

    /// <summary>
    /// The cone widens upward into a bowl whose rim is at 2 + 0.35 = 2.35, and the flame starts at
    /// 2.3, just inside it. The scale applies to the flame alone.
    /// </summary>
    public override Mesh Post => new MeshBuilder()
        .Add(Stones.Column(1.3f, isWhole: true))
        .Cone(0.35f, 0.35f, Amber, topRadius: 0.62f).On(0, 2, 0).Top(Gunmetal)
        .Add(Goods.Flame()).Scaled(1.15f).At(0, 2.3f, 0);

    public override Mesh[] Litter =>
    [
        Plants.Tuft(Olive), Plants.Tuft(Leaf), Plants.Flowers(Red), Plants.Flowers(White), Stones.Pebbles(Marble),
        Stones.Pebbles(Stone),
    ];

    public override Mesh[] LowProps =>
        [Stones.Column(0.8f, isWhole: false), Stones.Boulder(Stone, Marble), Goods.Urns(), Plants.Bush(Olive), Plants.Bush(Leaf)];

    public override Mesh[] TallProps =>
    [
        Plants.Cypress(), Plants.Cypress(), Plants.Tree(Olive), Plants.Cypress(), Plants.Tree(Leaf),
        Stones.Column(3, isWhole: true), Stones.Column(2, isWhole: false), Goods.Banner(Brick),
    ];

    public override Mesh[] Landmarks => [Buildings.Temple(), Buildings.Fountain()];

    public override Mesh Floor(int size, int id)
    {
        // The medallion does not grow with the room: its radius of 5.4 needs a floor of at least
        // 10.8, or 12.2 to stay clear of the edge band. The diamonds, 0.28 about a radius of 4.73,
        // stay within the ring from 5.15 to 4.35.
        var (sand, inlay) = (Color.Lerp(Flagstone, Sand, 0.45f), Color.Lerp(Flagstone, Brick, 0.6f));
        return new MeshBuilder()
            .Paved(size, new Vector2(2.25f, 1.5f), stagger: 1.125f, (column, row) =>
                Color.Lerp(Flagstone, Stone, Grain.At(column, row, id)))
            .Edged(size, Stone.Darker(0.18f))
            .Rings(32, (5.4f, Stone.Darker(0.18f)), (5.15f, sand.Lighter(0.2f)), (4.35f, inlay), (4.15f, sand)).Laid(2)
            .Disc(0.28f, inlay, sides: 4).Turned(0, 45, 0).Laid(3, z: 4.73f).Around(24)
            .Flat(sand.Darker(0.1f), Emblems.Star(3.8f, tips: 8, waist: 0.42f)).Laid(3)
            .Rings(16, (1.3f, inlay), (1.05f, sand.Lighter(0.2f))).Laid(4);
    }

    /// <summary>
    /// The two courses are divided differently so that their joints do not line up: at a length of
    /// 6, five lower blocks centre on -2.4 to 2.4 and four upper ones on -2.25 to 2.25. The brick
    /// pennant is 0.86 deep, more than either course, so it stands out from them.
    /// </summary>
    public override Mesh Wall(float length) => new MeshBuilder()
        .Each(Spaced(length, 1.2f).Index(), (mesh, block) => mesh
            .Block(1.17f, 0.55f, 0.8f, Stone.Darker(0.2f * Grain.At(block.Index, 1)), bevel: 0.06f).On(block.Item, 0, 0))
        .Each(Spaced(length, 1.5f).Index(), (mesh, block) => mesh
            .Block(1.46f, 0.5f, 0.7f, Stone.Lighter(0.2f * Grain.At(block.Index, 2))).On(block.Item, 0.55f, 0)
            .Block(1.48f, 0.26f, 0.88f, Marble, bevel: 0.08f).On(block.Item, 1.05f, 0))
        .Extrusion(0.86f, Brick, (-0.5f, 1.1f), (0.5f, 1.1f), (0.5f, 0.55f), (0, 0.25f), (-0.5f, 0.55f));
}

/*
 * Supplies the snowbound station's look to MapTheme: colours, posts, props, landmarks, floors and
 * walls. A room's id picks both the paint of the snowflake on its floor and the two corners where
 * snow has gathered. The three paints and four pairs of corners together repeat only after twelve
 * rooms. Walls and some props share one cladding colour, so changing it recolours both.
 */
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>A research station in a snowed-in forest.</summary>
sealed class SnowTheme : MapTheme
{
    /// <summary>
    /// Declared once because the walls derive their ribs and coping from it by darkening and
    /// lightening.
    /// </summary>
    static readonly Color Cladding = Color.Lerp(Orange, Brick, 0.55f);
    static readonly Color[] Paints = [Snow, Tan, Ice];

    public override (Color, Color) Ground => (Color.Lerp(Snow, Drift, 0.2f), Drift);

    public override Color Trail => Color.Lerp(Drift, Slate, 0.5f);

    /// <summary>
    /// The snow cap starts at 1.66, sunk into the block's top at 1.7, and ends at 2.02, so the lamp
    /// at 2 leaves no gap. The lamp is stretched before it is raised, which keeps its foot at that
    /// height.
    /// </summary>
    public override Mesh Post => new MeshBuilder()
        .Block(1.2f, 1.7f, 1.2f, Navy.Lighter(0.15f)).On(0, 0, 0).Shaded(0.2f)
        .Block(1.26f, 0.2f, 1.26f, Steel).On(0, 1.1f, 0)
        .Block(1.4f, 0.36f, 1.4f, Snow, bevel: 0.2f).On(0, 1.66f, 0)
        .Dome(0.26f, Gold, sides: 6).Scaled(1, 1.5f, 1).At(0, 2, 0).Unlit();

    public override Mesh[] Litter =>
    [
        Stones.Mound(White), Stones.Ripples(White), Stones.Ripples(Drift.Darker(0.05f)), Stones.Pebbles(Slate),
        Plants.Tuft(Fir),
    ];

    /// <summary>
    /// The last two are the forest's tall pines shrunk to less than half, to keep within this
    /// list's height.
    /// </summary>
    public override Mesh[] LowProps =>
    [
        Stones.Boulder(Slate, White), Stones.Boulder(Iron, Snow), LootMeshes.IceCrystal, Goods.Logs(Snow),
        Goods.Drums(Cladding, Snow),
        new MeshBuilder().Add(Plants.Pine(Fir, Snow)).Scaled(0.45f), new MeshBuilder().Add(Plants.Pine(Fir, Moss)).Scaled(0.4f),
    ];

    /// <summary>
    /// The crystal is the same mesh as in the low props, enlarged 1.9 times, so a change to it
    /// shows in both lists.
    /// </summary>
    public override Mesh[] TallProps =>
    [
        Plants.Pine(Fir, White), Plants.Pine(Fir.Darker(0.15f), Snow), Plants.Pine(Lagoon, Snow),
        Plants.Pine(Fir, Fir.Lighter(0.2f)),
        Plants.Pine(Fir.Darker(0.1f), Fir), new MeshBuilder().Add(LootMeshes.IceCrystal).Scaled(1.9f),
    ];

    public override Mesh[] Landmarks =>
    [
        Buildings.Radar().Add(Goods.Drums(Denim, Snow)).At(3, 0, -1),
        Stones.Pond(White, Sky).Add(Stones.Snowman()).At(3.4f, 0, 2.4f),
        Buildings.Igloo().Add(Goods.Campfire()).At(2.6f, 0, -3).Add(Stones.Snowman()).At(-3, 0, -2.2f),
        Buildings.Cabin(Brick, Snow).Add(Goods.Logs(Snow)).At(3.4f, 0, -0.8f),
    ];

    /// <summary>
    /// Ids start at 1: id 0 would index -1 in the paints and throw.
    /// </summary>
    public override Mesh Floor(int size, int id)
    {
        var paint = Color.Lerp(Paints[(id - 1) % Paints.Length], Slate, 0.45f);
        // Puts a mound's centre 0.9 in from both walls, just inside the edge band, which is 0.7
        // wide.
        float corner = size / 2f - 0.9f;
        // The slabs shift by half their width, so every second row lines up. One arm of the
        // snowflake, a stem from the centre out to 2 with a mirrored pair of barbs, is built apart
        // so that Laid and Around treat it as one part and make six. The mound is likewise moved
        // to its corner first, so the turn swings it about the room's centre. The quarters are
        // neighbours: id 3 gives 3 and 0, turns of 270 and 0 degrees.
        return new MeshBuilder()
            .Paved(size, new Vector2(3.5f, 1.75f), stagger: 1.75f, (column, row) =>
                Slate.Lighter(0.14f * Grain.At(column, row, id)))
            .Edged(size, Slate.Darker(0.18f))
            .Rings(24, (2.9f, paint), (2.65f, Color.Lerp(Slate, Denim, 0.3f))).Laid(2)
            .Add(new MeshBuilder()
                .Quad(0.22f, 2, paint).At(0, 0, 1)
                .Quad(0.18f, 0.75f, paint).Turned(0, 50, 0).At(0.28f, 0, 1.45f).Mirrored()).Laid(3).Around(6)
            .Each([id % 4, (id + 1) % 4], (mesh, quarter) => mesh
                .Add(new MeshBuilder().Add(Stones.Mound(Snow)).Turned(0, 45, 0).At(corner, 0, corner))
                .Turned(0, 90 * quarter, 0));
    }

    /// <summary>The cladding and its ribs end inside the coping, which hides their tops.</summary>
    public override Mesh Wall(float length) => new MeshBuilder()
        .Block(length, 0.28f, 0.78f, Iron).On(0, 0, 0)
        .Block(length, 0.85f, 0.62f, Cladding).On(0, 0.25f, 0).Shaded(0.15f).Without(Vector3.UnitY)
        .Each(Spaced(length, 1), (mesh, x) => mesh
            .Block(0.14f, 0.85f, 0.72f, Cladding.Darker(0.2f)).On(x, 0.25f, 0).Without(Vector3.UnitY))
        .Block(length, 0.14f, 0.92f, Cladding.Lighter(0.1f)).On(0, 1.02f, 0)
        .Each(Spaced(length, 2).Index(), (mesh, heap) => mesh
            .Block(1.4f + 0.6f * Grain.At(heap.Index, 0), 0.26f, 0.6f, White, bevel: 0.18f).On(heap.Item, 1.15f, 0));
}

/*
 * Supplies the night factory's look to MapTheme, with unlit and glowing parts standing for its
 * lamps. A room's id picks the neon of its floor emblem; the rest of the floor follows from the
 * room's size. The ground is declared paved, so what stands on it is set square to the slabs.
 */
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>A factory at night, lit by its own lamps.</summary>
sealed class FactoryTheme : MapTheme
{
    static readonly Color[] Neons = [Cyan, Gold, Pink];

    public override (Color, Color) Ground => (Dusk, Asphalt);

    public override Color Trail => Color.Lerp(Dusk, Smoke, 0.7f);

    public override bool IsPaved => true;

    /// <summary>
    /// The amber band is repeated at 0.5 and 0.95, and is slightly wider than the post so that it
    /// shows on each face. The last ring is the lamp's light on the ground: it fades to nothing at
    /// 2.6, lies at 0.07 to clear the floor's layers, which end at 4 * 0.008 = 0.032, and hides its
    /// inner edge inside the post.
    /// </summary>
    public override Mesh Post => new MeshBuilder()
        .Block(1.2f, 1.6f, 1.2f, Gunmetal, bevel: 0.1f).On(0, 0, 0).Top(Iron)
        .Block(1.26f, 0.2f, 1.26f, Amber).On(0, 0.5f, 0).Repeated(2, 0, 0.45f, 0)
        .Cylinder(0.34f, 0.5f, Yellow, sides: 6).On(0, 1.6f, 0).Unlit()
        .Cone(0.36f, 0.2f, Gunmetal, sides: 6, topRadius: 0.15f).On(0, 2.1f, 0)
        .Ring(0.5f, 2.6f, Amber.WithAlpha(0.35f), sides: 10, outerColor: Amber.WithAlpha(0)).At(0, 0.07f, 0).Glowing();

    public override Mesh[] Litter =>
        [Goods.Grate(), Goods.Grate(), Goods.TrafficCone(), Goods.Puddle(Teal), Stones.Pebbles(Plating), Plants.Tuft(Fir)];

    public override Mesh[] LowProps =>
    [
        Goods.Drums(Amber, Gunmetal), Goods.Drums(Lagoon, Steel), Goods.Drum(Brick, Steel), Goods.Crate(Wood.Darker(0.2f)),
        Goods.Crate(Denim), Goods.Pipes(),
    ];

    public override Mesh[] TallProps =>
    [
        Goods.Container(Brick), Goods.Container(Lagoon), Goods.Container(Denim), Goods.StreetLamp(), Goods.StreetLamp(),
        Buildings.Tank(Slate, Amber), Buildings.Chimney(),
    ];

    /// <summary>
    /// In the vat, the liquid's radius of 3.1 runs past the tube's inner 3, so no gap shows at the
    /// wall, and its surface at 0.8 stays below the rim at 1.1, on which the walkway rests.
    /// </summary>
    public override Mesh[] Landmarks =>
    [
        Buildings.Workshop(),
        new MeshBuilder().Add(Buildings.Tank(Steel, Brick)).Scaled(1.35f).At(2.1f, 0, 0.8f).Mirrored()
            .Add(Goods.Pipes()).At(-2, 0, -2.4f).Repeated(3, 2, 0, 0),
        new MeshBuilder()
            .Tube(3, 3.6f, 1.1f, Iron).On(0, 0, 0).Top(Amber)
            .Ring(0, 3.1f, Lime, sides: 12, outerColor: Teal.Darker(0.3f)).At(0, 0.8f, 0).Unlit()
            .Dome(0.35f, Lime.Lighter(0.3f), sides: 6).At(1.1f, 0.8f, 1.2f).Around(3)
            .Block(7.4f, 0.2f, 0.9f, Plating).On(0, 1.1f, 0),
    ];

    public override Mesh Floor(int size, int id)
    {
        // Ids start at 1, as 0 would index -1 and throw; id 4 has the same neon as id 1.
        var neon = Color.Lerp(Neons[(id - 1) % Neons.Length], Plating, 0.3f);
        // The middle line of the warning stripes: they reach 0.12 to either side, from 0.82 to
        // 0.58 off the floor's edge, and so stay on the band, which is 0.9 wide.
        float edge = size / 2f - 0.7f;
        // The edge band is lifted above the small squares because those nearest the walls lie
        // beneath it. The stripes are laid along one side and then copied round to all four. In
        // the emblem, the six blades start at a radius of 0.28, and the disc of 0.5 on the top
        // layer covers their inner tips.
        return new MeshBuilder()
            .Paved(size, new Vector2(2), stagger: 0, (column, row) => Plating.Lighter((column + row) % 2 * 0.04f))
            .Quad(0.12f, 0.12f, Plating.Lighter(0.25f)).Laid(1, 0.35f - size / 2f, 0.35f - size / 2f)
            .Repeated(size / 2, 2, 0, 0).Repeated(size / 2, 0, 0, 2).Mirrored()
            .Edged(size, Color.Lerp(Plating, Gunmetal, 0.6f), width: 0.9f).Laid(2)
            .Flat(Color.Lerp(Amber, Plating, 0.5f), (0, -0.12f), (0.5f, -0.12f), (0.75f, 0.12f), (0.25f, 0.12f))
            .Laid(3, 1.1f - size / 2f, edge)
            .Repeated(size - 2, 1, 0, 0).Around(4)
            .Rings(8, (2.9f, Gunmetal), (2.65f, neon), (2.52f, Dusk.Lighter(0.06f))).Laid(2).Unlit()
            .Flat(Plating, (0.2f, 0.2f), (0.2f, 2.1f), (1.5f, 1.5f)).Laid(3).Around(6)
            .Disc(0.5f, Iron, sides: 8).Laid(4);
    }

    /// <summary>
    /// The ribs rise to 1.38, above the light strip's top at 1.3, and so cut it into lengths. The
    /// pipe is sunk into the wall's face, which is at 0.37, and mirrored to the other side.
    /// </summary>
    public override Mesh Wall(float length) => new MeshBuilder()
        .Block(length, 1.25f, 0.74f, Gunmetal, bevel: 0.1f).On(0, 0, 0).Top(Iron).Shaded(0.25f)
        .Block(length, 0.05f, 0.14f, Cyan).On(0, 1.25f, 0).Unlit()
        .Cylinder(0.13f, length, Clay, sides: 5).AlongX().At(0, 0.6f, 0.42f).MirroredZ()
        .Each(Spaced(length, 2), (mesh, x) => mesh.Block(0.36f, 1.38f, 1.05f, Gunmetal, bevel: 0.12f).On(x, 0, 0).Top(Slate));
}

/*
 * Builds small props for a map out of coloured solids, standing on the ground at the origin. The
 * public methods return a finished Mesh, while the private Log and Urn return a builder that Logs
 * and Urns go on to place and scale. Drums and Campfire are likewise put together from Drum and
 * Flame. Bands are painted by the height of a face's centre, so those limits repeat heights in the
 * profile just before them and must change with them.
 */
using Ramvolt.Game.Core;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>What people leave standing about.</summary>
static class Goods
{
    /// <summary>
    /// The posts stand out 0.04 from the sides and 0.05 above the lid. The diagonal board, at 0.96,
    /// lies between lid and post tops, so its ends vanish into the posts.
    /// </summary>
    public static Mesh Crate(Color color) => new MeshBuilder()
        .Block(1, 0.95f, 1, color).On(0, 0, 0).Shaded(0.15f)
        .Block(0.2f, 1, 0.2f, color.Darker(0.25f)).On(0.44f, 0, 0.44f).Around(4)
        .Quad(0.18f, 1.2f, color.Darker(0.18f)).Turned(0, 45, 0).At(0, 0.96f, 0);

    /// <summary>
    /// The underside is left out, as it is never seen on the ground. The lid has the same seven
    /// sides as the drum, so their edges run parallel.
    /// </summary>
    public static Mesh Drum(Color color, Color band) => new MeshBuilder()
        .Lathe(color, 7, (0.42f, 0), (0.47f, 0.42f), (0.47f, 0.68f), (0.42f, 1.1f)).Without(-Vector3.UnitY)
        .PaintedByFace((centre, _) => centre.Y is > 0.42f and < 0.68f ? band : null)
        .Disc(0.32f, color.Darker(0.2f), sides: 7).At(0, 1.11f, 0);

    public static Mesh Drums(Color color, Color band) => new MeshBuilder()
        .Add(Drum(color, band)).At(-0.45f, 0, 0.15f)
        .Add(Drum(color.Darker(0.12f), band)).Scaled(0.9f).At(0.48f, 0, -0.2f);

    public static Mesh Urns() => new MeshBuilder()
        .Add(Urn(Clay, Cream))
        .Add(Urn(Lagoon, Cream)).Scaled(0.7f).At(0.8f, 0, -0.25f);

    /// <summary>
    /// Two logs side by side, the second pushed 0.1 back, and a third in the hollow between them.
    /// </summary>
    public static Mesh Logs(Color top) => new MeshBuilder()
        .Add(Log(DarkWood)).At(-0.3f, 0.28f, 0).Repeated(2, 0.6f, 0, 0.1f)
        .Add(Log(top)).At(0, 0.76f, 0);

    public static Mesh TrafficCone() => new MeshBuilder()
        .Quad(0.6f, 0.6f, Orange.Darker(0.25f))
        .Lathe(Orange, 5, (0.24f, 0), (0.17f, 0.25f), (0.12f, 0.42f), (0, 0.72f))
        .PaintedByFace((centre, _) => centre.Y is > 0.25f and < 0.42f ? White : null);

    /// <summary>
    /// Four slots from -0.39 in steps of 0.26 end at 0.39, so they are centred on the plate.
    /// </summary>
    public static Mesh Grate() => new MeshBuilder()
        .Quad(1.2f, 0.9f, Plating)
        .Quad(0.12f, 0.65f, Palette.Ink).At(-0.39f, 0.02f, 0).Repeated(4, 0.26f, 0, 0);

    /// <summary>
    /// The salts differ so that the inner blot isn't a smaller copy of the outer one.
    /// </summary>
    public static Mesh Puddle(Color color) => new MeshBuilder()
        .Flat(color.Darker(0.55f), Grain.Blot(1.7f, 1.2f, salt: 4, corners: 8)).At(0, -0.01f, 0).Unlit()
        .Flat(color.Darker(0.25f), Grain.Blot(1.1f, 0.7f, salt: 5, corners: 7)).At(0, 0.01f, 0).Unlit();

    /// <summary>
    /// The two blocks are higher and deeper than the pair of pipes, and so clasp them.
    /// </summary>
    public static Mesh Pipes() => new MeshBuilder()
        .Cylinder(0.26f, 2, Slate, sides: 6).AlongX().At(0, 0.5f, -0.3f).Repeated(2, 0, 0, 0.6f)
        .Block(0.22f, 0.85f, 1.3f, Amber).On(0.6f, 0, 0).Mirrored();

    /// <summary>
    /// The ribs are slightly larger than the body in height and depth, so they stand out from it.
    /// </summary>
    public static Mesh Container(Color color) => new MeshBuilder()
        .Block(3.1f, 1.8f, 1.7f, color, bevel: 0.08f).On(0, 0, 0).Shaded(0.35f)
        .Block(0.16f, 1.86f, 1.8f, color.Darker(0.22f)).On(-1.2f, 0, 0).Repeated(5, 0.6f, 0, 0);

    /// <summary>
    /// The pool of light is a painted ring without a hole, fading outwards to a dusky colour; it
    /// lights nothing that stands in it.
    /// </summary>
    public static Mesh StreetLamp() => new MeshBuilder()
        .Ring(0, 1.9f, Color.Lerp(Dusk, Gold, 0.5f), sides: 10, outerColor: Color.Lerp(Dusk, Asphalt, 0.3f)).At(0.8f, 0.025f, 0)
        .Unlit()
        .Cone(0.18f, 3.4f, Iron, sides: 4, topRadius: 0.1f).On(0, 0, 0)
        .Box(1.1f, 0.14f, 0.2f, Iron).At(0.4f, 3.4f, 0)
        .Box(0.7f, 0.26f, 0.5f, Yellow).At(0.85f, 3.26f, 0).Unlit();

    /// <summary>
    /// The emblem is 0.28 thick and the cloth 0.24, so it shows on both faces.
    /// </summary>
    public static Mesh Banner(Color color) => new MeshBuilder()
        .Cone(0.13f, 4, DarkWood, sides: 4, topRadius: 0.09f).On(0, 0, 0)
        .Box(1.4f, 0.12f, 0.14f, Gold).At(0, 3.7f, 0)
        .Extrusion(0.24f, color, (-0.58f, 3.65f), (0.58f, 3.65f), (0.58f, 1.7f), (0, 2.1f), (-0.58f, 1.7f))
        .Box(0.42f, 0.42f, 0.28f, Gold).Turned(0, 0, 45).At(0, 2.95f, 0);

    /// <summary>
    /// Painted by height over the orange: yellow at the foot, nearly red at the tip of 0.95.
    /// </summary>
    public static Mesh Flame() => new MeshBuilder()
        .Lathe(Orange, 5, (0.22f, 0), (0.36f, 0.25f), (0, 0.95f)).Rough(0.04f).Painted(point => Color.Lerp(Yellow, Red, point.Y))
        .Unlit();

    public static Mesh Campfire() => new MeshBuilder()
        .Dome(0.24f, Stone, sides: 5).At(0.65f, 0, 0).Around(7)
        .Add(Flame());

    /// <summary>
    /// The ends are painted while the cylinder is upright and they face up and down. After AlongZ
    /// the same calls would colour the bark.
    /// </summary>
    static MeshBuilder Log(Color bark) => new MeshBuilder()
        .Cylinder(0.32f, 1.7f, bark, sides: 6).Top(Tan).Side(-Vector3.UnitY, Tan).AlongZ();

    /// <summary>
    /// The cap above 1.09 is darkened to look like an open mouth.
    /// </summary>
    static MeshBuilder Urn(Color color, Color band) => new MeshBuilder()
        .Lathe(color, 6, (0.28f, 0), (0.52f, 0.45f), (0.47f, 0.65f), (0.24f, 0.92f), (0.34f, 1.1f))
        .PaintedByFace((centre, _) => centre.Y switch { > 0.45f and < 0.65f => band, > 1.09f => color.Darker(0.55f), _ => null });
}

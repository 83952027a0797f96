/*
 * Builds a battle scene whose node counts depend only on the number of figures asked for, while
 * places, turns and numbers are drawn from Rng. Build sets the fog, then adds the camera, the map
 * as a single node, a floor mark and one Fighter per index. Fighter dresses up a Puppet by its
 * index, and the puppets share the static meshes. Map lays its tiles and trees on the points that
 * Squares yields.
 */
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Driver;

/// <summary>A made-up battle whose load on the renderer is known: a map, a crowd of jointed figures, bars, numbers and sparks.</summary>
static class Diorama
{
    static readonly Color Grass = Color.Hex(0x8CC663), Floor = Color.Hex(0xD9B583);

    static readonly Mesh Body = new MeshBuilder().Box(0.7f, 0.6f, 0.5f, Palette.Purple, bevel: 0.1f);
    /// <summary>
    /// Shifted down by half its height, so the origin is at the upper end and a turned limb swings
    /// from the hip or shoulder.
    /// </summary>
    static readonly Mesh Limb = new MeshBuilder().Box(0.22f, 0.5f, 0.22f, Palette.Green).At(0, -0.25f, 0);

    /// <summary>
    /// The eyes sit at 0.41, just in front of the box's face at 0.4, so that they are not hidden in
    /// it.
    /// </summary>
    static readonly Mesh Head = new MeshBuilder()
        .Box(0.9f, 0.8f, 0.8f, Palette.Green, bevel: 0.14f)
        .Quad(0.2f, 0.24f, Palette.White).AlongZ().At(0.18f, 0, 0.41f).Unlit().Mirrored()
        .Cone(0.1f, 0.3f, Palette.Cream, sides: 4).At(0.3f, 0.5f, 0).Mirrored();

    static readonly ParticleStyle Sparks = new()
    {
        Burst = 12,
        Life = (0.4f, 0.6f),
        From = Spray.Fountain(60),
        Speed = (3, 6),
        Size = 0.5f,
        Colors = [Palette.Gold],
        Ink = Ink.Glow,
    };

    public static Node Build(int figures)
    {
        Fog.Current = new Fog(Color.White, 40, 60);
        // At 26 up and 26 back, a pitch of 45 degrees aims the camera at the origin.
        return new Node("Diorama")
            .Add(new Node("Camera").At(0, 26, -26).Turned(45, 0, 0).With(new Camera()), Map().ToNode("Map", castsShadow: true))
            .Add(new Node("Mark").At(4, 0.05f, -5).With(
                new WorldSprite(3, 3, Ink.Ring.Sprite) { Facing = Facing.Floor, Fill = WorldSprite.FillStyle.Clockwise, FillAmount = 0.7f },
                new WorldText("Open\n120", 0.8f) { Facing = Facing.Floor }))
            .Add(Enumerable.Range(0, figures).Select(Fighter));
    }

    /// <summary>About 150 triangles on six nodes.</summary>
    public static Node Puppet() => new Node("Figure").With(new BlobShadow(0.75f)).Add(
        Body.ToNode().At(0, 0.8f, 0), Head.ToNode().At(0, 1.45f, 0),
        Limb.ToNode().At(-0.2f, 0.5f, 0).Turned(25, 0, 0), Limb.ToNode().At(0.2f, 0.5f, 0).Turned(-25, 0, 0),
        Limb.ToNode().At(-0.47f, 1, 0).Turned(-80, 0, 0), Limb.ToNode().At(0.47f, 1, 0).Turned(-70, 0, 0));

    /// <summary>
    /// The index alone decides the extras: every third figure has a bar, and every sixth also a
    /// tint, sparks and a damage number. Of 12 figures, 0, 3, 6 and 9 have bars, and 0 and 6 have
    /// the rest.
    /// </summary>
    static Node Fighter(int index)
    {
        var fighter = Puppet().At(Rng.Range(-6f, 6f), 0, Rng.Range(-10f, 18f)).Turned(0, Rng.Range(120f, 240f), 0);
        if (index % 3 != 0)
            return fighter;
        // The dark sprite is larger by 0.05 on each side and so frames the red one.
        fighter.Add(new Node("Bar").At(0, 2.4f, 0).With(
            new WorldSprite(1.2f, 0.24f) { Color = Palette.Ink },
            new WorldSprite(1.1f, 0.14f) { Color = Palette.Danger, FillAmount = Rng.Value }));
        return index % 6 != 0 ? fighter : fighter
            .With(new Tint { Flash = Color.White.WithAlpha(0.7f) }, new ParticleSystem(Sparks))
            .Add(new Node("Damage").At(0, 3.2f, 0).With(new WorldText($"{Rng.Range(5, 2000)}", 0.8f) { Color = Palette.Yellow }));
    }

    /// <summary>
    /// The grass lies 0.02 below the floor so that the two do not flicker through each other. The
    /// floor has 7 by 21 tiles in two alternating shades. Trees stand on a grid of 20 by 20 less
    /// the four columns within 8 of the middle, which makes 320.
    /// </summary>
    static MeshBuilder Map() => new MeshBuilder()
        .Quad(200, 200, Grass).At(0, -0.02f, 0)
        .Each(Squares(14, 42, step: 2), (map, at) => map.Quad(2, 2, Floor.Darker((at.X + at.Z) % 4 == 0 ? 0.06f : 0)).At(at))
        .Block(0.6f, 1.4f, 2, Palette.Wood, bevel: 0.1f).On(7, 0, -20).Shaded().Top(Palette.Cream).Repeated(21, 0, 0, 2).Mirrored()
        .Block(2, 1.4f, 0.6f, Palette.Wood, bevel: 0.1f).On(4, 0, -7).Shaded().Top(Palette.Cream).Repeated(2, 2, 0, 0)
        .Repeated(3, 0, 0, 14).Mirrored()
        .Each(Squares(80, 80, step: 4).Where(at => MathF.Abs(at.X) > 8), (map, at) => map
            .Add(Tree()).At(at + new Vector3(Rng.Range(-1f, 1f), 0, Rng.Range(-1f, 1f))).Scaled(Rng.Range(0.6f, 1.1f)));

    static MeshBuilder Tree() => new MeshBuilder()
        .Cylinder(0.25f, 1.2f, Palette.DarkWood, sides: 5).On(0, 0, 0)
        .Ball(1.3f, Palette.Green.Darker(0.1f)).At(0, 2.1f, 0).Rough(0.15f, Rng.Range(0, 100)).Shaded();

    /// <summary>
    /// Yields the centres of the squares of a grid around the origin: a width of 14 in steps of 2
    /// gives x from -6 to 6. The division is whole, so width and depth should be multiples of step.
    /// </summary>
    static IEnumerable<Vector3> Squares(int width, int depth, int step) =>
        from x in Enumerable.Range(0, width / step)
        from z in Enumerable.Range(0, depth / step)
        select new Vector3(x + 0.5f, 0, z + 0.5f) * step - new Vector3(width, 0, depth) / 2;
}

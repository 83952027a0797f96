/*
 * Checks the geometry that MeshBuilder makes. The main test takes a recipe from Solids by name,
 * builds it and compares its enclosed volume and triangle count with figures worked out by hand.
 * The other two cover how outlines are cut into faces and which part a modifier acts on.
 */
namespace Ramvolt.Engine.Tests;

public sealed class MeshBuilderTests
{
    static readonly Color Paint = Color.White;
    /// <summary>
    /// Its area is 2 * 1 + 1 * 2 = 4, so a prism of height 2 holds 8.
    /// </summary>
    static readonly (float, float)[] LetterL = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 3), (0, 3)];

    /// <summary>
    /// With four sides a round shape of radius 1 has a square section of area 2, which keeps the
    /// volumes simple: the cylinder holds 2 * 2 = 4, the cone 2 * 3 / 3 = 2, and the rod, 5 long,
    /// 10. A new recipe needs a row of the same name in the test below.
    /// </summary>
    static readonly Dictionary<string, Func<MeshBuilder, MeshBuilder>> Solids = new()
    {
        ["box"] = mesh => mesh.Box(1, 2, 3, Paint),
        ["bevelled box"] = mesh => mesh.Box(2, 2, 2, Paint, bevel: 0.5f),
        ["pyramid"] = mesh => mesh.Box(2, 3, 2, Paint).Tapered(0),
        ["cylinder"] = mesh => mesh.Cylinder(1, 2, Paint, sides: 4).AlongX(),
        ["cone"] = mesh => mesh.Cone(1, 3, Paint, sides: 4),
        ["ball"] = mesh => mesh.Ball(1, Paint, sides: 4),
        ["dome"] = mesh => mesh.Dome(1, Paint, sides: 4),
        ["tube"] = mesh => mesh.Tube(1, 2, 1, Paint, sides: 4),
        ["rod"] = mesh => mesh.Rod(new(1, 1, 1), new(1, 4, 5), 1, Paint, sides: 4),
        ["cushion"] = mesh => mesh.Cushion(4, 4, 4, Paint, radius: 1),
        ["pipe"] = mesh => mesh.Pipe(1, 1, Paint, sides: 4, new(0, 5, 0), new(0, 3, 0), new(0, 0, 0)),
        ["concave prism"] = mesh => mesh.Prism(2, Paint, LetterL),
        ["concave, the other way round"] = mesh => mesh.Extrusion(2, Paint, [.. Enumerable.Reverse(LetterL)]),
        ["mirrored"] = mesh => mesh.Box(1, 1, 1, Paint).At(3, 1, 0).Mirrored().MirroredZ(),
        ["flipped group"] = mesh => mesh.Add(new MeshBuilder().Box(1, 1, 1, Paint).At(2, 0, 0).Around(3).Build()).Scaled(-2, 1, 1),
    };

    /// <summary>The volume comes out right only if no face is missing, doubled or inside out.</summary>
    [Theory]
    [InlineData("box", 6, 12)]
    [InlineData("bevelled box", 17 / 3f, 44)]
    [InlineData("pyramid", 4, 10)]
    [InlineData("cylinder", 4, 12)]
    [InlineData("cone", 2, 6)]
    [InlineData("ball", 4 / 3f, 8)]
    [InlineData("dome", 2 / 3f, 6)]
    [InlineData("tube", 6, 32)]
    [InlineData("rod", 10, 12)]
    [InlineData("cushion", 52.19f, 108)]
    [InlineData("pipe", 10, 20)]
    [InlineData("concave prism", 8, 20)]
    [InlineData("concave, the other way round", 8, 20)]
    [InlineData("mirrored", 4, 48)]
    [InlineData("flipped group", 6, 36)]
    public void A_solid_is_closed_and_faces_outwards(string solid, float volume, int triangles)
    {
        // The solid is moved off the origin because a face whose plane passes through the origin
        // adds no volume, so its absence would go unnoticed. All makes the move apply to every
        // part, not just the last.
        var mesh = Solids[solid](new MeshBuilder()).All().At(3, -2, 1).Build();

        float enclosed = 0;
        foreach (var face in mesh.Faces)
        {
            var corners = mesh.CornersOf(face);
            // Each face is split into a fan from its first corner, and each triangle forms a
            // tetrahedron with the origin. Its volume is signed, so faces turned the wrong way
            // subtract. A face of n corners gives n - 2 triangles.
            for (int i = 2; i < corners.Length; i++)
                enclosed += Vector3.Dot(corners[0].Position, Vector3.Cross(corners[i - 1].Position, corners[i].Position)) / 6;
        }
        Assert.Equal(volume, enclosed, tolerance: 1e-3);
        Assert.Equal(triangles, mesh.TriangleCount);
    }

    [Fact]
    public void A_convex_flat_outline_is_one_face_and_a_concave_one_is_cut_into_triangles()
    {
        var convex = new MeshBuilder().Flat(Paint, (0, 0), (2, 0), (3, 1), (1, 2), (-1, 1)).Build();
        var concave = new MeshBuilder().Flat(Paint, LetterL).Build();

        // Five corners in one face make 3 triangles; the six corners of the L make 4, each a face
        // of its own.
        Assert.Equal((1, 3), (convex.Faces.Length, convex.TriangleCount));
        Assert.Equal((4, 4), (concave.Faces.Length, concave.TriangleCount));
        Assert.All(concave.Faces.ToArray(), face => Assert.True(face.Plane.Normal.Y > 0.99f));
    }

    [Fact]
    public void A_part_turns_where_it_stands_and_leaves_earlier_parts_alone()
    {
        var mesh = new MeshBuilder()
            .Box(1, 1, 1, Paint).On(0, 0, 0)
            .Box(4, 2, 2, Paint).On(10, 1, 0).Turned(0, 90, 0).Glowing()
            .Build();

        // The second box turns about its own place, so its 4 by 2 footprint becomes x 9 to 11 and
        // z -2 to 2. Turned about the origin it would have left x = 10.
        Assert.Equal(0, Vector3.Distance(new(-0.5f, 0, -2), mesh.Bounds.Min), tolerance: 1e-4);
        Assert.Equal(0, Vector3.Distance(new(11, 3, 2), mesh.Bounds.Max), tolerance: 1e-4);
        // Glowing moves only the second box's six faces to the clear ones.
        Assert.Equal((6, 6), (mesh.SolidFaces.Length, mesh.ClearFaces.Length));
    }
}

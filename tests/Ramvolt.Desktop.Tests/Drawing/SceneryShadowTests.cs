namespace Ramvolt.Desktop.Tests;

public sealed class SceneryShadowTests
{
    static readonly Color Stone = new(0.5f, 0.5f, 0.5f);

    public static TheoryData<string, Mesh, int> Meshes => new()
    {
        { "a bevelled box", new MeshBuilder().Box(1, 2, 1, Stone, bevel: 0.1f).On(0, 0, 0), 1 },
        { "two boxes apart", new MeshBuilder().Box(1, 1, 1, Stone).On(0, 0, 0).Box(1, 1, 1, Stone).On(5, 0, 0), 2 },
        { "a box with a roof on it", new MeshBuilder().Box(1, 1, 1, Stone).On(0, 0, 0).Box(2, 0.2f, 2, Stone).On(0, 1, 0), 2 },
    };

    [Theory]
    [MemberData(nameof(Meshes))]
    public void A_convex_part_throws_one_polygon_that_covers_the_shadows_of_its_faces_and_no_more(string what, Mesh mesh, int parts)
    {
        var shadow = SceneryShadow.Of(mesh);

        Assert.True(parts == shadow.Count, what);
        var faceShadows = FaceShadows(mesh).SelectMany(face => face).ToArray();
        foreach (var point in faceShadows)
            Assert.True(shadow.Any(outline => Holds(outline, point)), $"{what}: {point} is left out");
        foreach (var corner in shadow.SelectMany(outline => outline))
            Assert.Contains(corner.Position, faceShadows);
    }

    [Fact]
    public void A_part_that_is_not_convex_or_has_no_inside_throws_the_shadows_of_its_faces()
    {
        Mesh ell = new MeshBuilder().Prism(1, Stone, (0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)).On(0, 0, 0);
        Mesh raisedTile = new MeshBuilder().Quad(1, 1, Stone).At(0, 1, 0);

        foreach (var mesh in new[] { ell, raisedTile })
        {
            var expected = FaceShadows(mesh).Select(face => face.ToArray());
            Assert.Equal(expected, SceneryShadow.Of(mesh).Select(outline => outline.Select(corner => corner.Position).ToArray()));
        }
    }

    /// <summary>Each face that the sun shines on, laid on the floor corner by corner.</summary>
    static IEnumerable<IEnumerable<Vector3>> FaceShadows(Mesh mesh)
    {
        foreach (var face in mesh.SolidFaces.ToArray())
        {
            var corners = mesh.CornersOf(face).ToArray();
            if (Vector3.Dot(face.Plane.Normal, Sunlight.TowardsSun) > 0 && corners.Any(corner => corner.Position.Y > Sunlight.ShadowHeight))
                yield return corners.Select(corner => Sunlight.ShadowOf(corner.Position));
        }
    }

    /// <summary>Whether a convex outline holds a point, edges included, seen from above.</summary>
    static bool Holds(Corner[] outline, Vector3 point)
    {
        int sides = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i].Position, outline[(i + 1) % outline.Length].Position);
            float turn = (b.X - a.X) * (point.Z - a.Z) - (b.Z - a.Z) * (point.X - a.X);
            sides |= turn > 1e-4f ? 1 : turn < -1e-4f ? 2 : 0;
        }
        return sides != 3;
    }
}

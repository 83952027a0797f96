namespace Ramvolt.Desktop.Tests;

public sealed class SceneryShadowTests
{
    static readonly Color Stone = new(0.5f, 0.5f, 0.5f);

    /// <summary>Raised off the floor, so that no part of them stands in their own shadow.</summary>
    public static TheoryData<string, Mesh, int> Meshes => new()
    {
        { "a bevelled box", new MeshBuilder().Box(1, 2, 1, Stone, bevel: 0.1f).On(0, 0.5f, 0), 1 },
        { "two boxes apart", new MeshBuilder().Box(1, 1, 1, Stone).On(0, 0.5f, 0).Box(1, 1, 1, Stone).On(5, 0.5f, 0), 2 },
        { "a box with a roof on it", new MeshBuilder().Box(1, 1, 1, Stone).On(0, 0.5f, 0).Box(2, 0.2f, 2, Stone).On(0, 1.5f, 0), 2 },
    };

    /// <summary>Each stands on the floor over the square from -0.5 to 0.5; whether the floor within it is hidden.</summary>
    public static TheoryData<string, Mesh, bool> Standing => new()
    {
        { "a box", new MeshBuilder().Box(1, 2, 1, Stone).On(0, 0, 0), true },
        { "a block with no bottom, and a slab on it", new MeshBuilder().Block(1, 1, 1, Stone, bevel: 0.1f).On(0, 0, 0)
            .Box(1.6f, 0.2f, 1.6f, Stone).On(0, 1, 0), true },
        { "a box open at the top", new MeshBuilder().Box(1, 1, 1, Stone).On(0, 0, 0).Without(Vector3.UnitY), false },
        { "an ell", new MeshBuilder().Prism(1, Stone, (-0.5f, -0.5f), (0.5f, -0.5f), (0.5f, 0), (0, 0), (0, 0.5f), (-0.5f, 0.5f))
            .On(0, 0, 0), false },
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

    [Theory]
    [MemberData(nameof(Standing))]
    public void The_shadow_leaves_out_the_floor_inside_a_closed_part_that_stands_on_it_and_nothing_else(string what, Mesh mesh, bool hides)
    {
        var shadow = SceneryShadow.Of(mesh);
        var faceShadows = FaceShadows(mesh).Select(face => face.Select(point => new Corner(point, default)).ToArray()).ToArray();

        // Points a fraction of a pixel from the part's sides may go either way.
        const float Margin = 0.03f, Step = 0.02f;
        int left = 0;
        for (float x = -2; x <= 2; x += Step)
        {
            for (float z = -2; z <= 2; z += Step)
            {
                var point = new Vector3(x, Sunlight.ShadowHeight, z);
                float inside = 0.5f - MathF.Max(MathF.Abs(x), MathF.Abs(z));
                bool isShaded = shadow.Any(outline => Holds(outline, point));
                bool isUnderFace = faceShadows.Any(face => Holds(face, point));
                if (inside < -Margin || !hides)
                    Assert.True(isShaded || !isUnderFace, $"{what}: {point} is left out");
                if (inside < -Margin && hides)
                    Assert.True(isUnderFace || !isShaded, $"{what}: {point} is shaded");
                else if (inside > Margin && isUnderFace)
                    left += isShaded ? 0 : 1;
            }
        }
        Assert.Equal(hides, left > 0);
        if (hides)
            Assert.True(left >= (1 - 2 * Margin) * (1 - 2 * Margin) / (Step * Step) * 0.95f, $"{what}: only {left} points under it are left out");
    }

    /// <summary>
    /// A tall box turned so that a side runs within a few degrees of the way shadows fall: its shadow's long edge runs beside
    /// that side's line, out past the box, for the length of the shadow.
    /// </summary>
    [Theory]
    [InlineData(316f)]
    [InlineData(140f)]
    [InlineData(40f)]
    public void A_shadow_keeps_its_edge_where_it_runs_nearly_along_a_side_of_the_part_under_it(float yaw)
    {
        Mesh box = new MeshBuilder().Box(1, 2, 1, Stone).On(0, 0, 0).Turned(0, yaw, 0);
        var shadow = SceneryShadow.Of(box);
        var faceShadows = FaceShadows(box).Select(face => face.Select(point => new Corner(point, default)).ToArray()).ToArray();
        var toBox = Quaternion.Inverse(Quaternion.Euler(0, yaw, 0));

        // Points a fraction of a pixel from the box's sides may go either way.
        const float Margin = 0.02f, Step = 0.004f;
        List<Vector3> left = [];
        for (float x = -1.6f; x <= 1.6f; x += Step)
        {
            for (float z = -1.6f; z <= 1.6f; z += Step)
            {
                var point = new Vector3(x, Sunlight.ShadowHeight, z);
                var onBox = Vector3.Transform(point, toBox);
                if (MathF.Max(MathF.Abs(onBox.X), MathF.Abs(onBox.Z)) - 0.5f > Margin
                    && faceShadows.Any(face => IsWellInside(face, point)) && !shadow.Any(outline => Holds(outline, point)))
                    left.Add(point);
            }
        }
        Assert.True(left.Count == 0, $"{left.Count} points of the floor beside the box are left unshaded, such as {string.Join(", ", left.Take(3))}");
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

    /// <summary>
    /// Whether a point lies inside a convex outline, seen from above, and further than rounding from its edges and their lines:
    /// the shadow of a face that the sun only grazes is so thin that a point along it may seem to be held.
    /// </summary>
    static bool IsWellInside(Corner[] outline, Vector3 point)
    {
        const float Rounding = 1e-3f;
        int sides = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i].Position, outline[(i + 1) % outline.Length].Position);
            float apart = ((b.X - a.X) * (point.Z - a.Z) - (b.Z - a.Z) * (point.X - a.X)) / MathF.Max(Vector3.Distance(a, b), 1e-6f);
            sides |= apart > Rounding ? 1 : apart < -Rounding ? 2 : 3;
        }
        return sides is 1 or 2;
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

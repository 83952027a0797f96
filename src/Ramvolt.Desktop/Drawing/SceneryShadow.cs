namespace Ramvolt.Desktop;

/// <summary>
/// The shadow that a mesh which stands still throws on the floor, in as few polygons as will do. Each solid part of it that is
/// convex throws one polygon, the outline of the faces that look at the sun; any other part throws those faces one by one.
/// </summary>
public static class SceneryShadow
{
    /// <summary>Of a part's size: how far a corner may stand out of a face's plane and still count as on it.</summary>
    const float Tolerance = 1e-3f;

    public static List<Corner[]> Of(Mesh mesh)
    {
        List<Corner[]> laid = [];
        foreach (var part in Parts(mesh))
        {
            List<Face> lit = part.FindAll(face => CastsShadow(mesh, face));
            if (lit.Count == 0)
                continue;
            if (lit.Count > 1 && IsSolidAndConvex(mesh, part) && Outline(lit.SelectMany(face => mesh.CornersOf(face).ToArray())) is
                { Length: >= 3 } outline)
                laid.Add(outline);
            else
                laid.AddRange(lit.Select(face => Array.ConvertAll(mesh.CornersOf(face).ToArray(), Lay)));
        }
        return laid;
    }

    static bool CastsShadow(Mesh mesh, Face face) => MeshBatching.CastsShadow(mesh, face, Sunlight.TowardsSun, Matrix4x4.Identity);

    static Corner Lay(Corner corner) => new(Sunlight.ShadowOf(corner.Position), Sunlight.ShadowColor);

    /// <summary>The solid faces, gathered into groups that share corners.</summary>
    static IEnumerable<List<Face>> Parts(Mesh mesh)
    {
        var faces = mesh.SolidFaces.ToArray();
        int[] leader = [.. Enumerable.Range(0, faces.Length)];
        Dictionary<Vector3, int> firstAt = [];
        for (int i = 0; i < faces.Length; i++)
        {
            foreach (var corner in mesh.CornersOf(faces[i]))
            {
                if (firstAt.TryGetValue(corner.Position, out int other))
                    leader[Find(other)] = Find(i);
                else
                    firstAt[corner.Position] = i;
            }
        }
        return Enumerable.Range(0, faces.Length).GroupBy(Find, i => faces[i]).Select(part => part.ToList());

        int Find(int i)
        {
            while (leader[i] != i)
                i = leader[i] = leader[leader[i]];
            return i;
        }
    }

    /// <summary>Every corner lies behind or on every face, and not all on one plane: the part has an inside.</summary>
    static bool IsSolidAndConvex(Mesh mesh, List<Face> part)
    {
        var corners = part.SelectMany(face => mesh.CornersOf(face).ToArray()).Select(corner => corner.Position).ToArray();
        float tolerance = Tolerance * Extent.Around(corners).Size.Length();
        bool hasInside = false;
        foreach (var face in part)
        {
            foreach (var corner in corners)
            {
                float height = Plane.DotCoordinate(face.Plane, corner);
                if (height > tolerance)
                    return false;
                hasInside |= height < -tolerance;
            }
        }
        return hasInside;
    }

    /// <summary>The convex outline round the shadows of some corners.</summary>
    static Corner[] Outline(IEnumerable<Corner> corners)
    {
        var points = corners.Select(corner => Sunlight.ShadowOf(corner.Position))
            .Distinct().OrderBy(point => point.X).ThenBy(point => point.Z).ToArray();
        List<Vector3> hull = [];
        foreach (var pass in new[] { points, points.Reverse().ToArray() })
        {
            int start = hull.Count;
            foreach (var point in pass)
            {
                while (hull.Count >= start + 2 && Turn(hull[^2], hull[^1], point) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return [.. hull.Select(point => new Corner(point, Sunlight.ShadowColor))];

        static float Turn(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Z - a.Z) - (b.Z - a.Z) * (c.X - a.X);
    }
}

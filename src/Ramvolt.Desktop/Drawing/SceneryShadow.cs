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
        // Built once for each large mesh, with many thousand faces: the lists are filled again part by part.
        List<Corner[]> laid = [];
        List<Face> lit = [];
        List<Corner> litCorners = [];
        var faces = mesh.SolidFaces;
        var (members, ends) = Parts(mesh);
        for (int part = 0, first = 0; part < ends.Length; first = ends[part++])
        {
            var faceIndices = members.AsSpan(first, ends[part] - first);
            lit.Clear();
            foreach (int face in faceIndices)
            {
                if (CastsShadow(mesh, faces[face]))
                    lit.Add(faces[face]);
            }
            if (lit.Count == 0)
                continue;
            if (lit.Count > 1 && IsSolidAndConvex(mesh, faceIndices))
            {
                // Only a convex part is outlined, so only its corners are gathered.
                litCorners.Clear();
                foreach (var face in lit)
                    litCorners.AddRange(mesh.CornersOf(face));
                if (Outline(litCorners) is { Length: >= 3 } outline)
                {
                    laid.Add(outline);
                    continue;
                }
            }
            foreach (var face in lit)
                laid.Add(Laid(mesh.CornersOf(face)));
        }
        return laid;
    }

    static bool CastsShadow(Mesh mesh, Face face) => MeshBatching.CastsShadow(mesh, face, Sunlight.TowardsSun, Matrix4x4.Identity);

    static Corner[] Laid(ReadOnlySpan<Corner> corners)
    {
        var laid = new Corner[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            laid[i] = new(Sunlight.ShadowOf(corners[i].Position), Sunlight.ShadowColor);
        return laid;
    }

    /// <summary>The solid faces, gathered into groups that share corners: their indices group after group, and where each group ends.</summary>
    /// <remarks>The groups come in the order of their first faces, and each group's faces in their own order.</remarks>
    static (int[] Members, int[] Ends) Parts(Mesh mesh)
    {
        var faces = mesh.SolidFaces;
        var leader = new int[faces.Length];
        for (int i = 0; i < leader.Length; i++)
            leader[i] = i;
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

        // Each face's group, numbered as the groups first turn up, and then each group's faces laid out together.
        var groupOf = new int[faces.Length];
        var groupOfLeader = new int[faces.Length];
        Array.Fill(groupOfLeader, -1);
        int groups = 0;
        for (int i = 0; i < faces.Length; i++)
        {
            ref int group = ref groupOfLeader[Find(i)];
            if (group < 0)
                group = groups++;
            groupOf[i] = group;
        }
        var ends = new int[groups];
        foreach (int group in groupOf)
            ends[group]++;
        for (int group = 1; group < groups; group++)
            ends[group] += ends[group - 1];
        var members = new int[faces.Length];
        var next = new int[groups];
        for (int group = 1; group < groups; group++)
            next[group] = ends[group - 1];
        for (int i = 0; i < faces.Length; i++)
            members[next[groupOf[i]]++] = i;
        return (members, ends);

        int Find(int i)
        {
            while (leader[i] != i)
                i = leader[i] = leader[leader[i]];
            return i;
        }
    }

    /// <summary>Every corner lies behind or on every face, and not all on one plane: the part has an inside.</summary>
    static bool IsSolidAndConvex(Mesh mesh, ReadOnlySpan<int> part)
    {
        var faces = mesh.SolidFaces;
        var (min, max) = (mesh.CornersOf(faces[part[0]])[0].Position, mesh.CornersOf(faces[part[0]])[0].Position);
        foreach (int face in part)
        {
            foreach (var corner in mesh.CornersOf(faces[face]))
                (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
        }
        float tolerance = Tolerance * (max - min).Length();
        bool hasInside = false;
        foreach (int face in part)
        {
            foreach (int other in part)
            {
                foreach (var corner in mesh.CornersOf(faces[other]))
                {
                    float height = Plane.DotCoordinate(faces[face].Plane, corner.Position);
                    if (height > tolerance)
                        return false;
                    hasInside |= height < -tolerance;
                }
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

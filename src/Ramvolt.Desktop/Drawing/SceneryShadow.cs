namespace Ramvolt.Desktop;

/// <summary>
/// The shadow that a mesh which stands still throws on the floor, in as few polygons as will do. Each solid part of it that is
/// convex throws one polygon, the outline of the faces that look at the sun; any other part throws those faces one by one.
/// None of it reaches under a part that stands on the floor and is closed but for its bottom: what lies there is inside
/// that part, where no eye above the floor can see it.
/// </summary>
/// <remarks>
/// Software GL spends as much on the shadow's hidden pixels as on those it shows, and most of a wall's shadow lies under the
/// wall. Each part's outline is cut only where it reaches under such a part, into as many convex pieces as it reaches past
/// that part's sides.
/// </remarks>
public static class SceneryShadow
{
    /// <summary>Of a part's size: how far a corner may stand out of a face's plane and still count as on it.</summary>
    const float Tolerance = 1e-3f;

    /// <summary>
    /// How far the shadow still reaches under a part's sides, and each of its pieces over the next: a fraction of a pixel
    /// at any size the map is shown, so that rounding on either side of a cut leaves no pixel unshaded.
    /// </summary>
    const float Overlap = 0.01f;

    /// <summary>
    /// Of the floor, in square units, that a cut must take out of the shadow for each triangle that it adds: software GL
    /// lays out a triangle in about the time that it blends a few blocks of pixels, as many as cover this at the battle's size.
    /// </summary>
    const float LeastHiddenPerTriangle = 0.25f;

    /// <summary>The side of the squares that footprints are sorted into, to be found by what lies over them.</summary>
    const float SquareSide = 2;

    public static List<Corner[]> Of(Mesh mesh)
    {
        // Built once for each large mesh, with many thousand faces: the lists are filled again part by part.
        List<Vector2[]> laid = [];
        List<Face> lit = [];
        List<Corner> litCorners = [];
        List<Vector2> crossings = [];
        Footprints footprints = new();
        var faces = mesh.SolidFaces;
        var (members, ends) = Parts(mesh);
        for (int part = 0, first = 0; part < ends.Length; first = ends[part++])
        {
            var faceIndices = members.AsSpan(first, ends[part] - first);
            bool? isConvex = null;
            if (CrossSection(mesh, faceIndices, crossings) && (isConvex ??= IsSolidAndConvex(mesh, faceIndices))
                && IsClosedAbove(mesh, faceIndices))
                footprints.Add(crossings);
            lit.Clear();
            foreach (int face in faceIndices)
            {
                if (CastsShadow(mesh, faces[face]))
                    lit.Add(faces[face]);
            }
            if (lit.Count == 0)
                continue;
            if (lit.Count > 1 && (isConvex ??= IsSolidAndConvex(mesh, faceIndices)))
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
        List<Corner[]> shown = new(laid.Count);
        foreach (var polygon in laid)
        {
            foreach (var piece in footprints.Uncovered(polygon))
                shown.Add(Array.ConvertAll(piece, point => new Corner(new Vector3(point.X, Sunlight.ShadowHeight, point.Y), Sunlight.ShadowColor)));
        }
        return shown;
    }

    /// <summary>
    /// Where the parts that stand on the floor, are convex and are closed but for their bottoms meet the shadow's height, a
    /// little inside their sides: a point of the floor's shadow within one is inside that part.
    /// </summary>
    sealed class Footprints
    {
        readonly List<Vector2[]> all = [];
        readonly Dictionary<(int X, int Y), List<int>> bySquare = [];
        readonly List<int> near = [];

        /// <param name="crossings">Where a part's edges pass through the shadow's height.</param>
        public void Add(List<Vector2> crossings)
        {
            if (FloorPolygons.Shrunk(FloorPolygons.Hull(crossings), Overlap) is not { Length: >= 3 } footprint)
                return;
            foreach (var square in Squares(footprint))
                (bySquare.TryGetValue(square, out var held) ? held : bySquare[square] = []).Add(all.Count);
            all.Add(footprint);
        }

        /// <summary>The pieces of a polygon of the shadow that lie outside every footprint, or the whole of it where cutting would not pay.</summary>
        public List<Vector2[]> Uncovered(Vector2[] polygon)
        {
            near.Clear();
            foreach (var square in Squares(polygon))
            {
                if (bySquare.TryGetValue(square, out var held))
                    near.AddRange(held);
            }
            List<Vector2[]> pieces = [polygon], next = [];
            foreach (int index in near.Distinct().Order())
            {
                var footprint = all[index];
                if (!FloorPolygons.Meet(polygon, footprint))
                    continue;
                next.Clear();
                foreach (var piece in pieces)
                {
                    if (FloorPolygons.Meet(piece, footprint))
                        FloorPolygons.AddOutside(piece, footprint, Overlap, next);
                    else
                        next.Add(piece);
                }
                (pieces, next) = (next, pieces);
            }
            int added = pieces.Sum(piece => piece.Length - 2) - (polygon.Length - 2);
            float hidden = MathF.Abs(FloorPolygons.Area(polygon)) - pieces.Sum(piece => MathF.Abs(FloorPolygons.Area(piece)));
            return added <= 0 || hidden >= added * LeastHiddenPerTriangle ? pieces : [polygon];
        }

        static IEnumerable<(int X, int Y)> Squares(Vector2[] polygon)
        {
            var (min, max) = FloorPolygons.Bounds(polygon);
            for (int x = (int)MathF.Floor(min.X / SquareSide); x <= (int)MathF.Floor(max.X / SquareSide); x++)
            {
                for (int y = (int)MathF.Floor(min.Y / SquareSide); y <= (int)MathF.Floor(max.Y / SquareSide); y++)
                    yield return (x, y);
            }
        }
    }

    /// <summary>Gathers where the part's edges pass through the shadow's height, and tells whether they are enough to enclose any floor.</summary>
    static bool CrossSection(Mesh mesh, ReadOnlySpan<int> part, List<Vector2> crossings)
    {
        crossings.Clear();
        var faces = mesh.SolidFaces;
        foreach (int face in part)
        {
            var corners = mesh.CornersOf(faces[face]);
            for (int i = 0; i < corners.Length; i++)
            {
                var (a, b) = (corners[i].Position, corners[(i + 1) % corners.Length].Position);
                var (overA, overB) = (a.Y - Sunlight.ShadowHeight, b.Y - Sunlight.ShadowHeight);
                if (overA < 0 && overB > 0 || overA > 0 && overB < 0)
                {
                    var crossing = Vector3.Lerp(a, b, overA / (overA - overB));
                    crossings.Add(new Vector2(crossing.X, crossing.Z));
                }
            }
        }
        return crossings.Count >= 3;
    }

    /// <summary>Every edge of the part is shared by two of its faces, but for those round its bottom, which may be left open.</summary>
    static bool IsClosedAbove(Mesh mesh, ReadOnlySpan<int> part)
    {
        var faces = mesh.SolidFaces;
        float lowest = float.MaxValue;
        Dictionary<(Vector3, Vector3), int> edges = [];
        foreach (int face in part)
        {
            var corners = mesh.CornersOf(faces[face]);
            for (int i = 0; i < corners.Length; i++)
            {
                var (a, b) = (corners[i].Position, corners[(i + 1) % corners.Length].Position);
                lowest = MathF.Min(lowest, a.Y);
                var edge = IsBefore(a, b) ? (a, b) : (b, a);
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
            }
        }
        foreach (var ((a, b), count) in edges)
        {
            if (count != 2 && !(count == 1 && a.Y == lowest && b.Y == lowest))
                return false;
        }
        return true;

        static bool IsBefore(Vector3 a, Vector3 b) =>
            a.X != b.X ? a.X < b.X : a.Y != b.Y ? a.Y < b.Y : a.Z < b.Z;
    }

    static bool CastsShadow(Mesh mesh, Face face) => MeshBatching.CastsShadow(mesh, face, Sunlight.TowardsSun, Matrix4x4.Identity);

    /// <summary>A face's shadow, seen from above.</summary>
    static Vector2[] Laid(ReadOnlySpan<Corner> corners)
    {
        var laid = new Vector2[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            laid[i] = OnFloor(corners[i].Position);
        return laid;
    }

    static Vector2 OnFloor(Vector3 point)
    {
        var shadow = Sunlight.ShadowOf(point);
        return new Vector2(shadow.X, shadow.Z);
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
    static Vector2[] Outline(List<Corner> corners) => FloorPolygons.Hull(corners.Select(corner => OnFloor(corner.Position)));
}

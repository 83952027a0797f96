namespace Ramvolt.Engine;

/// <summary>How a face meets the light.</summary>
public enum Surface : byte
{
    Lit,

    /// <summary>Shows its own colour, whichever way it is turned.</summary>
    Unlit,

    /// <summary>Adds its colour to what lies behind it, as light does.</summary>
    Glowing,
}

public readonly record struct Corner(Vector3 Position, Color Color);

/// <summary>A flat convex polygon. Its corners run clockwise as seen from the front, the only side that is drawn.</summary>
public readonly record struct Face(Plane Plane, int FirstCorner, int CornerCount, Surface Surface);

/// <summary>A flat-shaded shape in plain colours. It never changes, so it may be static and shared by any number of nodes.</summary>
public sealed class Mesh
{
    readonly Corner[] corners;
    readonly Face[] faces;
    readonly int solidCount;

    /// <remarks>
    /// A map's landscape comes to a hundred thousand corners and more: they are counted first and copied once, rather than
    /// into a list that grows, which would leave several copies of them for the collector.
    /// </remarks>
    internal Mesh(List<Polygon> polygons)
    {
        int cornerCount = 0;
        foreach (var polygon in polygons)
            cornerCount += polygon.Corners.Length;
        var allCorners = new Corner[cornerCount];
        var solidFaces = new Face[polygons.Count];
        List<Face> clear = [];
        int next = 0, solid = 0;
        foreach (var polygon in polygons)
        {
            var normal = polygon.Normal;
            if (normal == Vector3.Zero)
                continue;
            var plane = new Plane(normal, -Vector3.Dot(normal, polygon.Centre));
            var face = new Face(plane, next, polygon.Corners.Length, polygon.Surface);
            if (polygon.IsSolid)
                solidFaces[solid++] = face;
            else
                clear.Add(face);
            polygon.Corners.CopyTo(allCorners, next);
            next += polygon.Corners.Length;
        }
        corners = next == allCorners.Length ? allCorners : allCorners[..next];
        faces = solid + clear.Count == solidFaces.Length ? solidFaces : solidFaces[..(solid + clear.Count)];
        clear.CopyTo(faces, solid);
        solidCount = solid;
        TriangleCount = corners.Length - 2 * faces.Length;
        Bounds = Extent.Around(corners.Select(corner => corner.Position));
        Radius = Bounds.Size.Length() / 2;
    }

    public ReadOnlySpan<Face> Faces => faces;

    public ReadOnlySpan<Face> SolidFaces => faces.AsSpan(0, solidCount);

    /// <summary>The faces that let something through: the glowing ones and those with alpha.</summary>
    public ReadOnlySpan<Face> ClearFaces => faces.AsSpan(solidCount);

    public int TriangleCount { get; }

    public Extent Bounds { get; }

    /// <summary>Of a sphere about the centre of <see cref="Bounds"/> that holds the mesh.</summary>
    public float Radius { get; }

    public ReadOnlySpan<Corner> CornersOf(in Face face) => corners.AsSpan(face.FirstCorner, face.CornerCount);

    /// <summary>A new node that shows this mesh.</summary>
    public Node ToNode(string name = "Mesh", bool castsShadow = false) =>
        new Node(name).With(new MeshView(this) { CastsShadow = castsShadow });
}

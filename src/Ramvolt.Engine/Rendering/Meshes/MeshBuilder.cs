namespace Ramvolt.Engine;

/// <summary>
/// Puts a <see cref="Mesh"/> together from parts. Each of <see cref="MeshShapes"/> adds a part about the origin; the
/// calls that follow it, here and in <see cref="MeshStyling"/>, work on that part alone.
/// </summary>
/// <example><c>new MeshBuilder().Box(1, 1, 1, wood, bevel: 0.1f).On(0, 0, 0).Ball(0.1f, iron).At(0.5f, 0.5f, 0).Mirrored()</c></example>
public sealed class MeshBuilder
{
    readonly List<Polygon> polygons = [];
    int partStart;
    Vector3 pivot;

    internal Extent PartBounds => Extent.Around(Part.SelectMany(polygon => polygon.Corners, (_, corner) => corner.Position));

    List<Polygon> Part => polygons[partStart..];

    public static implicit operator Mesh(MeshBuilder builder) => builder.Build();

    public Mesh Build() => new(polygons);

    /// <inheritdoc cref="Mesh.ToNode"/>
    public Node ToNode(string name = "Mesh", bool castsShadow = false) => Build().ToNode(name, castsShadow);

    /// <summary>Adds a whole mesh as one part.</summary>
    public MeshBuilder Add(Mesh mesh) =>
        AddPart(mesh.Faces.ToArray().Select(face => new Polygon([.. mesh.CornersOf(face)], face.Surface)));

    /// <summary>Adds all of another builder as one part.</summary>
    public MeshBuilder Add(MeshBuilder group) => AddPart([.. group.polygons]);

    /// <summary>Runs <paramref name="add"/> for each item without leaving the chain.</summary>
    public MeshBuilder Each<T>(IEnumerable<T> items, Action<MeshBuilder, T> add)
    {
        foreach (var item in items)
            add(this, item);
        return this;
    }

    /// <summary>Makes everything so far one part, about the origin.</summary>
    public MeshBuilder All()
    {
        (partStart, pivot) = (0, Vector3.Zero);
        return this;
    }

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Puts the part's own origin at <paramref name="position"/>. It goes on turning and scaling about that.</summary>
    public MeshBuilder At(Vector3 position)
    {
        var shift = position - pivot;
        pivot = position;
        return Change(polygon => polygon.Moved(point => point + shift));
    }

    /// <summary>Like <see cref="At(Vector3)"/>, but stands the part's lowest point on height <paramref name="y"/>.</summary>
    public MeshBuilder On(float x, float y, float z) => At(x, y + pivot.Y - PartBounds.Min.Y, z);

    /// <summary>Turns the part where it stands, in degrees.</summary>
    public MeshBuilder Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public MeshBuilder Turned(Quaternion rotation) => AboutPivot(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Lays an upright part down with its top towards +X.</summary>
    public MeshBuilder AlongX() => Turned(0, 0, -90);

    /// <summary>Lays an upright part down with its top towards +Z.</summary>
    public MeshBuilder AlongZ() => Turned(90, 0, 0);

    public MeshBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    public MeshBuilder Scaled(float x, float y, float z) => AboutPivot(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Scales the part, turns it about Y and moves it, all in one pass: for scenery by the thousand.</summary>
    public MeshBuilder Placed(Vector3 position, float yaw, float scale)
    {
        var transform = Matrix4x4.CreateTranslation(-pivot) * Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, yaw, 0)) * Matrix4x4.CreateTranslation(position);
        pivot = position;
        return Change(polygon => polygon.Moved(point => Vector3.Transform(point, transform)));
    }

    /// <summary>Narrows the part towards its top, to these shares of its width and depth.</summary>
    public MeshBuilder Tapered(float x, float? z = null)
    {
        var (bounds, top) = (PartBounds, new Vector3(x, 1, z ?? x));
        return Change(polygon => polygon.Moved(point =>
            pivot + (point - pivot) * Vector3.Lerp(Vector3.One, top, (point - bounds.Min).DividedBy(bounds.Size).Y)));
    }

    /// <summary>Adds the part's mirror image on the other side of x = 0.</summary>
    public MeshBuilder Mirrored() => Copies(2, _ => Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Adds the part's mirror image on the other side of z = 0.</summary>
    public MeshBuilder MirroredZ() => Copies(2, _ => Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Makes it <paramref name="count"/> of the part, evenly round the Y axis.</summary>
    public MeshBuilder Around(int count) => Copies(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count));

    /// <summary>Makes it <paramref name="count"/> of the part, each one step on from the last.</summary>
    public MeshBuilder Repeated(int count, float x, float y, float z) =>
        Copies(count, i => Matrix4x4.CreateTranslation(new Vector3(x, y, z) * i));

    internal MeshBuilder AddPart(IEnumerable<Polygon> part)
    {
        (partStart, pivot) = (polygons.Count, Vector3.Zero);
        polygons.AddRange(part.Where(polygon => polygon.Corners.Length >= 3));
        return this;
    }

    internal MeshBuilder Change(Func<Polygon, Polygon> change)
    {
        for (int i = partStart; i < polygons.Count; i++)
            polygons[i] = change(polygons[i]);
        return this;
    }

    internal MeshBuilder Replace(Func<List<Polygon>, IEnumerable<Polygon>> replace)
    {
        var part = Part;
        polygons.RemoveRange(partStart, part.Count);
        polygons.AddRange(replace(part));
        return this;
    }

    MeshBuilder AboutPivot(Matrix4x4 transform)
    {
        transform = Matrix4x4.CreateTranslation(-pivot) * transform * Matrix4x4.CreateTranslation(pivot);
        return Change(polygon => polygon.Transformed(transform));
    }

    MeshBuilder Copies(int count, Func<int, Matrix4x4> placeCopy) => Replace(part =>
        from copy in Enumerable.Range(0, count)
        from polygon in part
        select copy == 0 ? polygon : polygon.Transformed(placeCopy(copy)));
}

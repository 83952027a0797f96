namespace Ramvolt.Desktop;

/// <summary>A large mesh that stands still: lit once, and kept on the GPU with its shadow.</summary>
/// <param name="drawn">Shared by all the scenery that one renderer draws.</param>
sealed class Scenery(GraphicsDevice device, Mesh mesh, IndexScratch drawn) : IDisposable
{
    /// <summary>Anything this large needs cutting up for the fog; anything smaller must have detail to be worth a buffer.</summary>
    const float VastRadius = 10, LargeRadius = 4;

    const int ManyTriangles = 400;

    ChunkedBuffer? solid, shadow;

    public ChunkedBuffer Solid => solid ??= new ChunkedBuffer(device, LitFaces(), drawn);

    public ChunkedBuffer Shadow => shadow ??= new ChunkedBuffer(device, ShadowFaces(), drawn);

    public long LastUsed { get; set; }

    /// <summary>Light and shadow were worked out for the mesh as it was built, so it may only be moved along the floor.</summary>
    public static bool Suits(in DrawnMesh drawn) =>
        drawn.Mesh.Radius >= (drawn.Mesh.TriangleCount >= ManyTriangles ? LargeRadius : VastRadius)
        && drawn is { Unlit: false, Flash.A: 0 } && drawn.Color == Color.White
        && drawn.Placement == Matrix4x4.CreateTranslation(drawn.Placement.Translation)
        && (!drawn.CastsShadow || drawn.Placement.Translation.Y == 0);

    public void Dispose()
    {
        solid?.Dispose();
        shadow?.Dispose();
    }

    List<Facet> LitFaces()
    {
        var faces = mesh.SolidFaces;
        List<Facet> lit = new(faces.Length);
        foreach (var face in faces)
        {
            var light = Color.From(face.Surface == Surface.Lit ? Sunlight.On(face.Plane.Normal) : Vector4.One);
            var corners = mesh.CornersOf(face);
            var litCorners = new Corner[corners.Length];
            for (int i = 0; i < corners.Length; i++)
                litCorners[i] = corners[i] with { Color = corners[i].Color * light };
            lit.Add(new Facet(litCorners, face.Plane));
        }
        return lit;
    }

    List<Facet> ShadowFaces() => [.. SceneryShadow.Of(mesh).Select(corners => new Facet(corners))];
}

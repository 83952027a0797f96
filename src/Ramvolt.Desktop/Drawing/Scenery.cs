namespace Ramvolt.Desktop;

/// <summary>A large mesh that stands still: lit once, and kept on the GPU with its shadow.</summary>
sealed class Scenery(GraphicsDevice device, Mesh mesh) : IDisposable
{
    /// <summary>Anything this large needs cutting up for the fog; anything smaller must have detail to be worth a buffer.</summary>
    const float VastRadius = 10, LargeRadius = 4;

    const int ManyTriangles = 400;

    ChunkedBuffer? solid, shadow;

    public ChunkedBuffer Solid => solid ??= new ChunkedBuffer(device, LitFaces());

    public ChunkedBuffer Shadow => shadow ??= new ChunkedBuffer(device, ShadowFaces());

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
        List<Facet> lit = [];
        foreach (var face in mesh.SolidFaces)
        {
            var light = Color.From(face.Surface == Surface.Lit ? Sunlight.On(face.Plane.Normal) : Vector4.One);
            lit.Add(new Facet(Array.ConvertAll([.. mesh.CornersOf(face)], corner => corner with { Color = corner.Color * light }), face.Plane));
        }
        return lit;
    }

    List<Facet> ShadowFaces() => [.. SceneryShadow.Of(mesh).Select(corners => new Facet(corners))];
}

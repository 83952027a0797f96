using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Ramvolt.Desktop;

/// <summary>A vertex that is lit already. Its colour is packed, with premultiplied alpha.</summary>
readonly record struct ColorVertex(Vector3 Position, uint Color)
{
    public static VertexDeclaration Layout => VertexPositionColor.VertexDeclaration;

    /// <summary>What <see cref="Engine.Color.Packed"/> gives, in a few instructions.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Pack(Vector4 channels)
    {
        var scaled = Vector4.ClampNative(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var whole = Vector128.ConvertToInt32Native(scaled.AsVector128()).AsByte();
        return Vector128.Shuffle(whole, Vector128.Create(0x0C080400u).AsByte()).AsUInt32().ToScalar();
    }

    /// <summary>Premultiplied, light that adds is simply a colour with no alpha: both kinds go into one batch.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Pack(Vector4 straight, bool additive) => Pack(new Vector4(straight.AsVector3(), additive ? 0 : 1) * straight.W);
}

/// <summary>Indexed triangles in memory. It keeps its room when cleared, so a frame like the last allocates nothing.</summary>
/// <param name="vertexRoom">How many vertices it holds before it grows; when the caller knows, just as many as it adds.</param>
/// <param name="indexRoom">Likewise for the indices.</param>
sealed class Triangles<TVertex>(int vertexRoom, int indexRoom) where TVertex : struct
{
    const int FirstRoom = 1024;

    public Triangles()
        : this(FirstRoom, FirstRoom * 3) { }

    public TVertex[] Vertices { get; private set; } = new TVertex[vertexRoom];

    public int[] Indices { get; private set; } = new int[indexRoom];

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    public void Clear() => (VertexCount, IndexCount) = (0, 0);

    /// <summary>Adds a convex polygon, and returns its vertices to be filled in.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Span<TVertex> AddPolygon(int corners)
    {
        if (VertexCount + corners > Vertices.Length || IndexCount + 3 * (corners - 2) > Indices.Length)
            Grow(2 * (VertexCount + corners));
        var indices = Indices;
        int first = VertexCount, next = IndexCount;
        for (int corner = first + 2; corner < first + corners; corner++, next += 3)
            (indices[next], indices[next + 1], indices[next + 2]) = (first, corner - 1, corner);
        (VertexCount, IndexCount) = (first + corners, next);
        return Vertices.AsSpan(first, corners);
    }

    public void Draw(GraphicsDevice device, Effect effect, VertexDeclaration layout)
    {
        if (IndexCount == 0)
            return;
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, Vertices, 0, VertexCount, Indices, 0, IndexCount / 3, layout);
    }

    void Grow(int room) => (Vertices, Indices) = (Resized(Vertices, room), Resized(Indices, room * 3));

    static T[] Resized<T>(T[] array, int length)
    {
        Array.Resize(ref array, length);
        return array;
    }
}

namespace Ramvolt.Desktop;

/// <summary>A flat convex polygon on its way to the GPU, and the plane it faces out of, when only its front is drawn.</summary>
readonly record struct Facet(Corner[] Corners, Plane? Front = null);

/// <summary>Polygons on the GPU, sorted into squares of the floor so that those out of sight cost nothing.</summary>
/// <remarks>
/// Faces that look away, and pieces out of sight in a square that is partly in sight, are left out on the processor too, each
/// for a few dot products: software GL would otherwise shade their corners and set them up before it found out.
/// </remarks>
sealed class ChunkedBuffer : IDisposable
{
    const float ChunkSide = 8;

    /// <summary>Fog is worked out at the vertices, so no polygon may reach much further than this into the picture.</summary>
    const float LongestDepth = ChunkSide / 2;

    readonly GraphicsDevice device;
    readonly List<Chunk> chunks = [];
    readonly Piece[] pieces;
    readonly int[] allIndices, drawnIndices;
    readonly VertexBuffer vertices;
    readonly DynamicIndexBuffer indices;
    readonly bool isOneSided;

    /// <param name="facets">Either all have a front, or none does and both sides are drawn.</param>
    public ChunkedBuffer(GraphicsDevice device, List<Facet> facets)
    {
        var squares = facets
            .SelectMany(facet => Cut(facet.Corners, Vector3.UnitX, ChunkSide), (facet, corners) => facet with { Corners = corners })
            .SelectMany(facet => Cut(facet.Corners, Vector3.UnitZ, LongestDepth), (facet, corners) => facet with { Corners = corners })
            .Select(facet => (Facet: facet, Bounds: Extent.Around(facet.Corners.Select(corner => corner.Position))))
            .GroupBy(piece => SquareOf(piece.Bounds))
            .OrderBy(square => square.Key);
        var triangles = new Triangles<ColorVertex>();
        List<Piece> laid = [];
        foreach (var square in squares)
        {
            int firstPiece = laid.Count;

            // The highest first: the floor under them then fails the depth test and is never shaded.
            foreach (var ((corners, front), pieceBounds) in square.OrderByDescending(piece => piece.Bounds.Max.Y))
            {
                int start = triangles.IndexCount;
                var added = triangles.AddPolygon(corners.Length);
                for (int i = 0; i < corners.Length; i++)
                    added[i] = new ColorVertex(corners[i].Position, ColorVertex.Pack(corners[i].Color.Channels, additive: false));
                laid.Add(new Piece(front ?? default, pieceBounds, start, triangles.IndexCount - start));
            }
            var bounds = Extent.Around(square.SelectMany(piece => new[] { piece.Bounds.Min, piece.Bounds.Max }));
            chunks.Add(new Chunk(bounds, firstPiece, laid.Count));
        }

        this.device = device;
        pieces = [.. laid];
        isOneSided = facets.Count > 0 && facets.TrueForAll(facet => facet.Front is not null);
        // The indices are kept here, to copy those in sight from in each frame.
        allIndices = triangles.Indices[..triangles.IndexCount];
        drawnIndices = new int[allIndices.Length];
        vertices = new VertexBuffer(device, ColorVertex.Layout, Math.Max(1, triangles.VertexCount), BufferUsage.WriteOnly);
        indices = new DynamicIndexBuffer(device, IndexElementSize.ThirtyTwoBits, Math.Max(1, allIndices.Length), BufferUsage.WriteOnly);
        vertices.SetData(triangles.Vertices, 0, vertices.VertexCount);
    }

    /// <summary>Draws what <paramref name="view"/> sees, from near to far.</summary>
    public void Draw(BasicEffect effect, in Viewpoint view, Vector3 position)
    {
        effect.World = Xna.Matrix.CreateTranslation(position);
        effect.CurrentTechnique.Passes[0].Apply();
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
        DrawSeen(view, position);
        effect.World = Xna.Matrix.Identity;
    }

    public void Dispose()
    {
        vertices.Dispose();
        indices.Dispose();
    }

    /// <summary>One call for the pieces in sight, and of a one-sided buffer only those that look towards the eye.</summary>
    void DrawSeen(in Viewpoint view, Vector3 position)
    {
        var eye = view.Position - position;
        int count = 0;

        // The pieces lie one after another in the indices, so those in sight are copied a run at a time.
        int runStart = 0, runEnd = 0;
        foreach (var chunk in chunks)
        {
            var bounds = new Extent(chunk.Bounds.Min + position, chunk.Bounds.Max + position);
            if (!view.Sees(bounds))
                continue;
            bool isWhollySeen = view.Holds(bounds);
            for (int i = chunk.FirstPiece; i < chunk.EndPiece; i++)
            {
                ref readonly var piece = ref pieces[i];
                if (isOneSided && Plane.DotCoordinate(piece.Front, eye) <= 0)
                    continue;
                if (!isWhollySeen && !view.Sees(new Extent(piece.Bounds.Min + position, piece.Bounds.Max + position)))
                    continue;
                if (piece.Start != runEnd)
                {
                    count = CopyRun(runStart, runEnd, count);
                    runStart = piece.Start;
                }
                runEnd = piece.Start + piece.Count;
            }
        }
        count = CopyRun(runStart, runEnd, count);
        if (count == 0)
            return;
        indices.SetData(drawnIndices, 0, count, SetDataOptions.Discard);
        DrawRun(0, count);
    }

    /// <returns>How many indices are then waiting to be drawn.</returns>
    int CopyRun(int start, int end, int count)
    {
        allIndices.AsSpan(start, end - start).CopyTo(drawnIndices.AsSpan(count));
        return count + end - start;
    }

    void DrawRun(int start, int end)
    {
        if (end > start)
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, start, (end - start) / 3);
    }

    /// <summary>Cuts a polygon that is longer than <paramref name="step"/> along an axis at every multiple of it.</summary>
    static IEnumerable<Corner[]> Cut(Corner[] polygon, Vector3 axis, float step)
    {
        float min = polygon.Min(Along), max = polygon.Max(Along);
        if (max - min > step)
        {
            for (float line = (MathF.Floor(min / step) + 1) * step; line < max; line += step)
            {
                yield return Clip(polygon, corner => line - Along(corner));
                polygon = Clip(polygon, corner => Along(corner) - line);
            }
        }
        yield return polygon;

        float Along(Corner corner) => Vector3.Dot(corner.Position, axis);
    }

    /// <summary>The part of a convex polygon where <paramref name="depthInside"/> is not negative.</summary>
    static Corner[] Clip(Corner[] polygon, Func<Corner, float> depthInside)
    {
        List<Corner> kept = [];
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            float before = depthInside(from), after = depthInside(to), share = before / (before - after);
            if (before >= 0)
                kept.Add(from);
            if (before * after < 0)
                kept.Add(new Corner(from.Position + (to.Position - from.Position) * share, Color.Lerp(from.Color, to.Color, share)));
        }
        return [.. kept];
    }

    static (int Row, int Column) SquareOf(Extent bounds) =>
        ((int)MathF.Floor(bounds.Centre.Z / ChunkSide), (int)MathF.Floor(bounds.Centre.X / ChunkSide));

    /// <param name="Start">Of its triangles' indices, and then <paramref name="Count"/> of them.</param>
    readonly record struct Piece(Plane Front, Extent Bounds, int Start, int Count);

    /// <param name="FirstPiece">Of its pieces, up to <paramref name="EndPiece"/>.</param>
    readonly record struct Chunk(Extent Bounds, int FirstPiece, int EndPiece);
}

namespace Ramvolt.Desktop;

/// <summary>Polygons on the GPU, sorted into squares of the floor so that those out of sight cost nothing.</summary>
sealed class ChunkedBuffer : IDisposable
{
    const float ChunkSide = 8;

    /// <summary>Fog is worked out at the vertices, so no polygon may reach much further than this into the picture.</summary>
    const float LongestDepth = ChunkSide / 2;

    readonly GraphicsDevice device;
    readonly List<Chunk> chunks = [];
    readonly VertexBuffer vertices;
    readonly IndexBuffer indices;

    public ChunkedBuffer(GraphicsDevice device, List<Corner[]> polygons)
    {
        var squares = polygons
            .SelectMany(polygon => Cut(polygon, Vector3.UnitX, ChunkSide))
            .SelectMany(polygon => Cut(polygon, Vector3.UnitZ, LongestDepth))
            .Select(polygon => new Piece(polygon, Extent.Around(polygon.Select(corner => corner.Position))))
            .GroupBy(piece => piece.Square)
            .OrderBy(square => square.Key);
        var triangles = new Triangles<ColorVertex>();
        foreach (var square in squares)
        {
            int first = triangles.IndexCount;

            // The highest first: the floor under them then fails the depth test and is never shaded.
            foreach (var (corners, _) in square.OrderByDescending(piece => piece.Bounds.Max.Y))
            {
                var added = triangles.AddPolygon(corners.Length);
                for (int i = 0; i < corners.Length; i++)
                    added[i] = new ColorVertex(corners[i].Position, ColorVertex.Pack(corners[i].Color.Channels, additive: false));
            }
            var bounds = Extent.Around(square.SelectMany(piece => new[] { piece.Bounds.Min, piece.Bounds.Max }));
            chunks.Add(new Chunk(bounds, first, triangles.IndexCount));
        }

        this.device = device;
        vertices = new VertexBuffer(device, ColorVertex.Layout, Math.Max(1, triangles.VertexCount), BufferUsage.WriteOnly);
        indices = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, Math.Max(1, triangles.IndexCount), BufferUsage.WriteOnly);
        vertices.SetData(triangles.Vertices, 0, vertices.VertexCount);
        indices.SetData(triangles.Indices, 0, indices.IndexCount);
    }

    /// <summary>Draws what <paramref name="view"/> sees, from near to far, with one call for each run of chunks.</summary>
    public void Draw(BasicEffect effect, in Viewpoint view, Vector3 position)
    {
        effect.World = Xna.Matrix.CreateTranslation(position);
        effect.CurrentTechnique.Passes[0].Apply();
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
        int start = 0, end = 0;
        foreach (var chunk in chunks)
        {
            if (!view.Sees(new Extent(chunk.Bounds.Min + position, chunk.Bounds.Max + position)))
                continue;
            if (chunk.Start != end)
            {
                DrawRun(start, end);
                start = chunk.Start;
            }
            end = chunk.End;
        }
        DrawRun(start, end);
        effect.World = Xna.Matrix.Identity;
    }

    public void Dispose()
    {
        vertices.Dispose();
        indices.Dispose();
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

    readonly record struct Chunk(Extent Bounds, int Start, int End);

    sealed record Piece(Corner[] Corners, Extent Bounds)
    {
        public (int Row, int Column) Square =>
            ((int)MathF.Floor(Bounds.Centre.Z / ChunkSide), (int)MathF.Floor(Bounds.Centre.X / ChunkSide));
    }
}

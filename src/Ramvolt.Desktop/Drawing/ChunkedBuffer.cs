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
    readonly Chunk[] chunks;
    readonly Piece[] pieces;
    readonly int[] allIndices;
    readonly IndexScratch drawn;
    readonly VertexBuffer vertices;
    readonly DynamicIndexBuffer indices;
    readonly bool isOneSided;

    /// <param name="facets">Either all have a front, or none does and both sides are drawn.</param>
    /// <param name="drawn">Where the indices in sight are gathered each frame; buffers drawn on one thread may share one.</param>
    public ChunkedBuffer(GraphicsDevice device, List<Facet> facets, IndexScratch drawn)
    {
        // Built once, but from many thousand polygons: each step fills arrays of the size it needs, rather than leave
        // copies and half-grown lists behind for the collector while the map is shown for the first time.
        var cut = CutUp(facets);
        var order = new int[cut.Count];
        for (int i = 0; i < order.Length; i++)
            order[i] = i;
        Array.Sort(order, new SquareThenHighest(cut));

        int cornerCount = 0, indexCount = 0, chunkCount = 0;
        for (int i = 0; i < order.Length; i++)
        {
            int corners = cut[order[i]].Corners.Length;
            (cornerCount, indexCount) = (cornerCount + corners, indexCount + 3 * Math.Max(0, corners - 2));
            chunkCount += i == 0 || cut[order[i]].Square != cut[order[i - 1]].Square ? 1 : 0;
        }

        var triangles = new Triangles<ColorVertex>(Math.Max(1, cornerCount), indexCount);
        (pieces, chunks) = (new Piece[order.Length], new Chunk[chunkCount]);
        for (int first = 0, chunk = 0; first < order.Length; chunk++)
        {
            // The highest first: the floor under them then fails the depth test and is never shaded.
            var square = cut[order[first]].Square;
            var bounds = BoundsOf(cut[order[first]].Corners);
            int end = first;
            for (; end < order.Length && cut[order[end]].Square == square; end++)
            {
                var (corners, facet, _, _) = cut[order[end]];
                var (front, pieceBounds) = (facets[facet].Front ?? default, BoundsOf(corners));
                int start = triangles.IndexCount;
                var added = triangles.AddPolygon(corners.Length);
                for (int i = 0; i < corners.Length; i++)
                    added[i] = new ColorVertex(corners[i].Position, ColorVertex.Pack(corners[i].Color.Channels, additive: false));
                pieces[end] = new Piece(front, pieceBounds, start, triangles.IndexCount - start);
                bounds = new Extent(Vector3.Min(bounds.Min, pieceBounds.Min), Vector3.Max(bounds.Max, pieceBounds.Max));
            }
            chunks[chunk] = new Chunk(bounds, first, end);
            first = end;
        }

        this.device = device;
        this.drawn = drawn;
        isOneSided = facets.Count > 0 && facets.TrueForAll(facet => facet.Front is not null);
        // The indices are kept here, to copy those in sight from in each frame.
        allIndices = triangles.Indices;
        drawn.Reserve(allIndices.Length);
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
        indices.SetData(drawn.Indices, 0, count, SetDataOptions.Discard);
        DrawRun(0, count);
    }

    /// <returns>How many indices are then waiting to be drawn.</returns>
    int CopyRun(int start, int end, int count)
    {
        allIndices.AsSpan(start, end - start).CopyTo(drawn.Indices.AsSpan(count));
        return count + end - start;
    }

    void DrawRun(int start, int end)
    {
        if (end > start)
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, start, (end - start) / 3);
    }

    /// <summary>The facets cut into pieces no wider than a square and no deeper than the fog allows, in the order they come.</summary>
    static List<CutPiece> CutUp(List<Facet> facets)
    {
        List<CutPiece> cut = new(facets.Count);
        List<Corner[]> across = [], deep = [];
        for (int facet = 0; facet < facets.Count; facet++)
        {
            across.Clear();
            Cut(facets[facet].Corners, Vector3.UnitX, ChunkSide, across);
            foreach (var strip in across)
            {
                deep.Clear();
                Cut(strip, Vector3.UnitZ, LongestDepth, deep);
                foreach (var piece in deep)
                {
                    var bounds = BoundsOf(piece);
                    cut.Add(new CutPiece(piece, facet, bounds.Max.Y, SquareOf(bounds)));
                }
            }
        }
        return cut;
    }

    /// <summary>Cuts a polygon that is longer than <paramref name="step"/> along an axis at every multiple of it.</summary>
    static void Cut(Corner[] polygon, Vector3 axis, float step, List<Corner[]> pieces)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var corner in polygon)
            (min, max) = (MathF.Min(min, Along(corner, axis)), MathF.Max(max, Along(corner, axis)));
        if (max - min > step)
        {
            for (float line = (MathF.Floor(min / step) + 1) * step; line < max; line += step)
            {
                pieces.Add(Clip(polygon, axis, line, keepsBelow: true));
                polygon = Clip(polygon, axis, line, keepsBelow: false);
            }
        }
        pieces.Add(polygon);
    }

    static float Along(in Corner corner, Vector3 axis) => Vector3.Dot(corner.Position, axis);

    /// <summary>The part of a convex polygon on one side of a line across an axis, the line included.</summary>
    static Corner[] Clip(Corner[] polygon, Vector3 axis, float line, bool keepsBelow)
    {
        Span<Corner> kept = stackalloc Corner[2 * polygon.Length];
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            float before = DepthInside(from), after = DepthInside(to), share = before / (before - after);
            if (before >= 0)
                kept[count++] = from;
            if (before * after < 0)
                kept[count++] = new Corner(from.Position + (to.Position - from.Position) * share, Color.Lerp(from.Color, to.Color, share));
        }
        return kept[..count].ToArray();

        float DepthInside(in Corner corner) => keepsBelow ? line - Along(corner, axis) : Along(corner, axis) - line;
    }

    static Extent BoundsOf(Corner[] corners)
    {
        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (var corner in corners)
            (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
        return new Extent(min, max);
    }

    static (int Row, int Column) SquareOf(Extent bounds) =>
        ((int)MathF.Floor(bounds.Centre.Z / ChunkSide), (int)MathF.Floor(bounds.Centre.X / ChunkSide));

    /// <summary>A piece of a facet, with the height of its top and the square of the floor that it is drawn with.</summary>
    /// <remarks>As small as will do, since a map's landscape is cut into a hundred thousand and more.</remarks>
    readonly record struct CutPiece(Corner[] Corners, int Facet, float Top, (int Row, int Column) Square);

    /// <summary>By square, and in each square the highest first; pieces alike in both keep the order that they came in.</summary>
    sealed class SquareThenHighest(List<CutPiece> cut) : IComparer<int>
    {
        public int Compare(int one, int other)
        {
            int bySquare = cut[one].Square.CompareTo(cut[other].Square);
            if (bySquare != 0)
                return bySquare;
            int byHeight = cut[other].Top.CompareTo(cut[one].Top);
            return byHeight != 0 ? byHeight : one.CompareTo(other);
        }
    }

    /// <param name="Start">Of its triangles' indices, and then <paramref name="Count"/> of them.</param>
    readonly record struct Piece(Plane Front, Extent Bounds, int Start, int Count);

    /// <param name="FirstPiece">Of its pieces, up to <paramref name="EndPiece"/>.</param>
    readonly record struct Chunk(Extent Bounds, int FirstPiece, int EndPiece);
}

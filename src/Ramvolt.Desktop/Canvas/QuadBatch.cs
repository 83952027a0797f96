using System.Runtime.InteropServices;

namespace Ramvolt.Desktop;

/// <summary>
/// Collects the canvas's quads, in pixels of the viewport, and draws them with one call for each texture and clip.
/// </summary>
sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    readonly SpriteEffect effect = new(device);
    readonly RasterizerState scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly List<Run> runs = [];
    readonly List<Run> drawnRuns = [];
    VertexPositionColorTexture[] vertices = [], drawnVertices = [];
    int[] indices = [], partIndices = [];
    int count, drawnCount;

    /// <summary>From the space of the quads that follow to pixels.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>In pixels.</summary>
    public Rect Clip { get; set; }

    /// <summary>A colour as the vertices carry it.</summary>
    public static uint Premultiplied(Color color, float alpha)
    {
        alpha = Math.Clamp(color.A * alpha, 0, 1);
        return Color.From(color.WithAlpha(1).Channels * alpha).Packed;
    }

    /// <summary>
    /// Whether the quads are those that were drawn last, in the same order, so that they would show the same again as long
    /// as their textures hold the same.
    /// </summary>
    public bool IsAsDrawn =>
        count == drawnCount && CollectionsMarshal.AsSpan(runs).SequenceEqual(CollectionsMarshal.AsSpan(drawnRuns))
        && MemoryMarshal.AsBytes(vertices.AsSpan(0, count * 4)).SequenceEqual(MemoryMarshal.AsBytes(drawnVertices.AsSpan(0, count * 4)));

    public void Clear()
    {
        runs.Clear();
        count = 0;
    }

    /// <summary>
    /// Stretches a <paramref name="part"/> of a picture, given in fractions of it, over <paramref name="area"/>.
    /// </summary>
    public void Add(Rect area, in Region region, Rect part, uint color)
    {
        if (area.IsEmpty)
            return;
        var quad = NextQuad(region.Texture);
        ReadOnlySpan<Vector2> corners = [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];
        for (int i = 0; i < quad.Length; i++)
            quad[i] = Vertex(area.PointAt(corners[i]), region.At(part.PointAt(corners[i])), color);
    }

    public void Add(Rect area, in Region region, uint color) => Add(area, region, new Rect(Vector2.Zero, Vector2.One), color);

    /// <summary>Stretches a picture over <paramref name="area"/> with a colour at each corner, blended between them.</summary>
    /// <param name="colors">At the corners where x and y are least, where y is most, where both are, and where x is.</param>
    public void Add(Rect area, in Region region, ReadOnlySpan<uint> colors)
    {
        if (area.IsEmpty)
            return;
        var quad = NextQuad(region.Texture);
        ReadOnlySpan<Vector2> corners = [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];
        for (int i = 0; i < quad.Length; i++)
            quad[i] = Vertex(area.PointAt(corners[i]), region.At(corners[i]), colors[i]);
    }

    /// <summary>
    /// Adds the piece of a picture over <paramref name="area"/> that lies between three points, given in fractions.
    /// </summary>
    public void AddTriangle(Rect area, in Region region, ReadOnlySpan<Vector2> corners, uint color)
    {
        var quad = NextQuad(region.Texture);
        for (int i = 0; i < quad.Length; i++)
            quad[i] = Vertex(area.PointAt(corners[i % 3]), region.At(corners[i % 3]), color);
    }

    /// <param name="within">In pixels of the viewport, with whole numbers, the only part to draw into; null for all of it.</param>
    /// <param name="quads">Which of the quads to draw, in the order they were added; all of them unless given.</param>
    public void Draw(Rect? within = null, Range? quads = null)
    {
        var (taken, takenCount) = (quads ?? Range.All).GetOffsetAndLength(count);
        (device.BlendState, device.DepthStencilState, device.RasterizerState) =
            (BlendState.AlphaBlend, DepthStencilState.None, scissored);
        effect.CurrentTechnique.Passes[0].Apply();
        device.SamplerStates[0] = SamplerState.LinearClamp;
        var viewport = device.Viewport;
        for (int i = 0; i < runs.Count; i++)
        {
            var (first, texture, clip) = runs[i];
            int end = Math.Min(taken + takenCount, i + 1 < runs.Count ? runs[i + 1].FirstQuad : count);
            first = Math.Max(first, taken);
            if (first >= end)
                continue;
            int runQuads = end - first;
            var pixels = Rect.Between(Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            if (within is { } part && (pixels = pixels.Intersect(part)).IsEmpty)
                continue;
            device.ScissorRectangle =
                new(viewport.X + (int)pixels.Min.X, viewport.Y + (int)pixels.Min.Y, (int)pixels.Width, (int)pixels.Height);
            device.Textures[0] = texture;
            if (within is null)
                device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, first * 4, runQuads * 4, indices, 0, runQuads * 2);
            else if (Within(first, runQuads, pixels) is var (shown, from, to) && shown > 0)
                device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, from * 4, (to - from) * 4, partIndices, 0, shown * 2);
        }
        device.RasterizerState = RasterizerState.CullNone;
        Remember();
    }

    /// <summary>
    /// The pixels of the viewport that drawing the quads now would change: where they differ from those drawn last, as they
    /// are and as they were, and where they show a texture that has changed since. Empty when there are none.
    /// </summary>
    public Rect ChangesSinceDrawn(Func<Texture2D, bool> isTextureChanged) => Changes(isTextureChanged, apart: null);

    /// <summary>
    /// Adds to <paramref name="area"/> each quad that <see cref="ChangesSinceDrawn"/> would take in, one by one, so that two
    /// changes far apart, at the top and at the foot of the window, need not draw again all that lies between them.
    /// </summary>
    public void AddChangesSinceDrawn(Func<Texture2D, bool> isTextureChanged, ChangedArea area) => Changes(isTextureChanged, area);

    /// <summary>How many of the quads that lead are just as they were drawn last, showing textures that have not changed since.</summary>
    public int LeadingAsDrawn(Func<Texture2D, bool> isTextureChanged)
    {
        int run = 0, drawnRun = 0, quad = 0;
        for (; quad < Math.Min(count, drawnCount); quad++)
        {
            (run, drawnRun) = (RunOf(runs, run, quad), RunOf(drawnRuns, drawnRun, quad));
            if (!IsQuadAsDrawn(quad, run, drawnRun, isTextureChanged))
                break;
        }
        return quad;
    }

    Rect Changes(Func<Texture2D, bool> isTextureChanged, ChangedArea? apart)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        int run = 0, drawnRun = 0;
        for (int quad = 0; quad < Math.Max(count, drawnCount); quad++)
        {
            bool isShown = quad < count, wasDrawn = quad < drawnCount;
            if (isShown)
                run = RunOf(runs, run, quad);
            if (wasDrawn)
                drawnRun = RunOf(drawnRuns, drawnRun, quad);
            if (isShown && wasDrawn && IsQuadAsDrawn(quad, run, drawnRun, isTextureChanged))
                continue;
            if (isShown)
                Spread(vertices, quad, runs[run].Clip, ref low, ref high, apart);
            if (wasDrawn)
                Spread(drawnVertices, quad, drawnRuns[drawnRun].Clip, ref low, ref high, apart);
        }
        return low.X > high.X ? default : Rect.Between(low, high);
    }

    bool IsQuadAsDrawn(int quad, int run, int drawnRun, Func<Texture2D, bool> isTextureChanged) =>
        runs[run].Texture == drawnRuns[drawnRun].Texture && runs[run].Clip == drawnRuns[drawnRun].Clip
        && !isTextureChanged(runs[run].Texture) && MemoryMarshal.AsBytes(vertices.AsSpan(quad * 4, 4))
            .SequenceEqual(MemoryMarshal.AsBytes(drawnVertices.AsSpan(quad * 4, 4)));

    public void Dispose()
    {
        effect.Dispose();
        scissored.Dispose();
    }

    void Remember()
    {
        drawnRuns.Clear();
        drawnRuns.AddRange(runs);
        if (drawnVertices.Length < count * 4)
            drawnVertices = new VertexPositionColorTexture[vertices.Length];
        vertices.AsSpan(0, count * 4).CopyTo(drawnVertices);
        drawnCount = count;
    }

    /// <summary>
    /// Puts in <see cref="partIndices"/> the quads of a run that reach into <paramref name="pixels"/>, counted from the first
    /// of them. Software GL lays out and sorts into tiles every triangle that it is given, and only then leaves out what lies
    /// outside the scissor, so a small part of a page would otherwise cost as much as all of it.
    /// </summary>
    /// <returns>How many quads reach in, and the first of them and the one after the last.</returns>
    (int Shown, int From, int To) Within(int first, int quads, Rect pixels)
    {
        if (partIndices.Length < indices.Length)
            partIndices = new int[indices.Length];
        var (min, max) = (pixels.Min, pixels.Max);
        int shown = 0, from = -1, to = 0;
        for (int quad = first; quad < first + quads; quad++)
        {
            var bounds = BoundsOf(vertices, quad);
            if (bounds.Max.X <= min.X || bounds.Min.X >= max.X || bounds.Max.Y <= min.Y || bounds.Min.Y >= max.Y)
                continue;
            if (from < 0)
                from = quad;
            indices.AsSpan(quad * 6, 6).CopyTo(partIndices.AsSpan(shown++ * 6, 6));
            to = quad + 1;
        }
        for (int i = 0; i < shown * 6; i++)
            partIndices[i] -= from * 4;
        return (shown, from, to);
    }

    static int RunOf(List<Run> runs, int run, int quad)
    {
        while (run + 1 < runs.Count && runs[run + 1].FirstQuad <= quad)
            run++;
        return run;
    }

    /// <summary>Widens the box from <paramref name="low"/> to <paramref name="high"/> to hold what a quad covers of its clip.</summary>
    static void Spread(VertexPositionColorTexture[] from, int quad, Rect clip, ref Vector2 low, ref Vector2 high, ChangedArea? apart)
    {
        var seen = BoundsOf(from, quad).Intersect(clip);
        if (seen.IsEmpty)
            return;
        (low, high) = (Vector2.Min(low, seen.Min), Vector2.Max(high, seen.Max));
        apart?.Add(seen);
    }

    static Rect BoundsOf(VertexPositionColorTexture[] from, int quad)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int i = quad * 4; i < quad * 4 + 4; i++)
        {
            var corner = new Vector2(from[i].Position.X, from[i].Position.Y);
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }
        return Rect.Between(min, max);
    }

    VertexPositionColorTexture Vertex(Vector2 point, Vector2 inTexture, uint color)
    {
        var pixel = Vector2.Transform(point, Transform);
        return new(new Xna.Vector3(pixel.X, pixel.Y, 0), new Xna.Color(color), new Xna.Vector2(inTexture.X, inTexture.Y));
    }

    Span<VertexPositionColorTexture> NextQuad(Texture2D texture)
    {
        if (runs is not [.., var last] || last.Texture != texture || last.Clip != Clip)
            runs.Add(new Run(count, texture, Clip));
        if (count * 4 == vertices.Length)
            Grow(Math.Max(1024, count * 2));
        return vertices.AsSpan(count++ * 4, 4);
    }

    void Grow(int quads)
    {
        ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
        Array.Resize(ref vertices, quads * 4);
        indices = new int[quads * pattern.Length];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / pattern.Length * 4 + pattern[i % pattern.Length];
    }

    readonly record struct Run(int FirstQuad, Texture2D Texture, Rect Clip);
}

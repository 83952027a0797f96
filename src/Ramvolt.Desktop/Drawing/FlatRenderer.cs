using System.Text;
using Ramvolt.Hosting;

namespace Ramvolt.Desktop;

/// <summary>Draws what is flat in a draw list: particles, blob shadows, marks, bars and text. One call a pass.</summary>
sealed class FlatRenderer(GraphicsDevice device, SpriteAtlas sprites, GlyphAtlas glyphs, Clipped clipped) : IDisposable
{
    const float OutlineShare = 0.11f, LineHeight = 1.1f;

    readonly BasicEffect effect = new(device) { VertexColorEnabled = true, TextureEnabled = true };
    readonly Triangles<Vertex>[] passes = [.. Enum.GetValues<DrawPass>().Select(_ => new Triangles<Vertex>())];
    Viewpoint view;
    float pixelsAtUnitDepth;

    /// <summary>Comes before any drawing, since a sprite may need a render target of its own to be made.</summary>
    public void Prepare(DrawList list, int pixelsHigh)
    {
        view = list.View;
        pixelsAtUnitDepth = view.Projection.M22 * pixelsHigh / 2;
        foreach (var pass in passes)
            pass.Clear();

        // Blob shadows come first in their pass, so they lie over the floor's marks and under everything else.
        AddQuads(list.Shadows);
        AddQuads(list.Quads);
        foreach (ref readonly var text in list.Texts)
            AddText(text);
    }

    public void Draw(DrawPass pass, Fog? fog)
    {
        bool isOverlay = pass >= DrawPass.Overlay;
        effect.LookFrom(view, isOverlay ? null : fog);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = isOverlay ? DepthStencilState.None : DepthStencilState.DepthRead;
        device.RasterizerState = clipped.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        passes[(int)pass].Draw(device, effect, VertexPositionColorTexture.VertexDeclaration);
    }

    public void Dispose() => effect.Dispose();

    void AddQuads(ReadOnlySpan<DrawnQuad> quads)
    {
        foreach (ref readonly var quad in quads)
        {
            var sprite = quad.Ink.Sprite ?? Image.Plain;
            float unitsPerPixel = Vector3.Distance(quad.B.Position, quad.C.Position) / sprite.Height;
            float span = MathF.Max(Vector2.Distance(quad.B.Uv, quad.C.Uv), 0.25f);
            float scale = PixelsPerUnit(quad.A.Position) * unitsPerPixel / span;
            if (sprites.Find(sprite, scale) is not { } region)
                continue;
            effect.Texture = region.Texture;
            if (sprites.CoverOf(sprite, scale) is { } cover && AddCovered(quad, region, cover))
                continue;
            var vertices = passes[(int)quad.Ink.Pass].AddPolygon(quad.C == quad.D ? 3 : 4);
            ReadOnlySpan<DrawVertex> corners = [quad.A, quad.B, quad.C, quad.D];
            for (int i = 0; i < vertices.Length; i++)
            {
                var (position, color, uv) = corners[i];
                vertices[i] = new Vertex(position, ColorVertex.Pack(color.Channels, quad.Ink.Additive), region.TopLeft + region.Size * uv);
            }
        }
    }

    /// <summary>
    /// Adds a quad that shows all of a sprite evenly, a parallelogram of one colour, only where its picture shows anything: a
    /// run of squares in a row at a time. False for any other quad, which is to be added whole.
    /// </summary>
    bool AddCovered(in DrawnQuad quad, in Region region, Cover cover)
    {
        var (a, b, c, d) = (quad.A, quad.B, quad.C, quad.D);
        var (across, along) = (b.Uv - a.Uv, c.Uv - a.Uv);
        float turn = across.X * along.Y - across.Y * along.X;
        if (a.Color != b.Color || a.Color != c.Color || a.Color != d.Color || turn == 0 || a.Uv + c.Uv != b.Uv + d.Uv
            || Vector2.Min(Vector2.Min(a.Uv, b.Uv), Vector2.Min(c.Uv, d.Uv)) != Vector2.Zero
            || Vector2.Max(Vector2.Max(a.Uv, b.Uv), Vector2.Max(c.Uv, d.Uv)) != Vector2.One)
            return false;
        var (toB, toC) = (b.Position - a.Position, c.Position - a.Position);
        if (Vector3.DistanceSquared(PositionAt(d.Uv), d.Position) > 1e-6f * (toB.LengthSquared() + toC.LengthSquared()))
            return false;

        uint color = ColorVertex.Pack(a.Color.Channels, quad.Ink.Additive);
        var pass = passes[(int)quad.Ink.Pass];
        float square = 1f / cover.Side;
        for (int row = 0; row < cover.Side; row++)
        {
            for (int column = 0; column < cover.Side; column++)
            {
                if (!cover.Shown[row * cover.Side + column])
                    continue;
                int first = column;
                while (column + 1 < cover.Side && cover.Shown[row * cover.Side + column + 1])
                    column++;
                var (low, high) = (new Vector2(first, row) * square, new Vector2(column + 1, row + 1) * square);
                ReadOnlySpan<Vector2> corners = [low, new(high.X, low.Y), high, new(low.X, high.Y)];
                var vertices = pass.AddPolygon(corners.Length);
                for (int i = 0; i < corners.Length; i++)
                    vertices[i] = new Vertex(PositionAt(corners[i]), color, region.TopLeft + region.Size * corners[i]);
            }
        }
        return true;

        // The quad is flat and even, so a point of the picture lies where its share of the two sides from A takes it.
        Vector3 PositionAt(Vector2 uv)
        {
            var offset = uv - a.Uv;
            float byB = (offset.X * along.Y - offset.Y * along.X) / turn, byC = (across.X * offset.Y - across.Y * offset.X) / turn;
            return a.Position + toB * byB + toC * byC;
        }
    }

    void AddText(in DrawnText text)
    {
        // Numbers swell and shrink as they fly; whole octaves keep them to a few sets of glyphs.
        float pixelSize = float.Exp2(MathF.Round(MathF.Log2(PixelsPerUnit(text.Centre) * text.Up.Length())));
        var outlined = GlyphAtlas.Cut.For(pixelSize * 0.75f, OutlineShare);
        AddLetters(text, outlined, text.Outline.WithAlpha(text.Color.A * text.Color.A));
        AddLetters(text, outlined with { Outline = 0 }, text.Color);
    }

    void AddLetters(in DrawnText text, GlyphAtlas.Cut cut, Color color)
    {
        uint packed = ColorVertex.Pack(color.Channels, additive: false);
        var all = text.Text.Span;
        var pen = new Vector2(0, (all.Count('\n') * LineHeight - Typeface.CapHeight) / 2);
        foreach (var line in all.EnumerateLines())
        {
            pen.X = 0;
            foreach (var letter in line.EnumerateRunes())
                pen.X -= Advance(letter) / 2;
            foreach (var letter in line.EnumerateRunes())
            {
                if (glyphs.Find(letter, FontWeight.ExtraBold, cut) is var (region, box))
                    AddGlyph(text, new Rect(pen + box.Min, box.Size), region, packed);
                pen.X += Advance(letter);
            }
            pen.Y -= LineHeight;
        }
    }

    void AddGlyph(in DrawnText text, Rect box, Region region, uint color)
    {
        effect.Texture = region.Texture;
        ReadOnlySpan<Vector2> corners = [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];
        var vertices = passes[(int)text.Pass].AddPolygon(corners.Length);
        for (int i = 0; i < corners.Length; i++)
        {
            var point = box.PointAt(corners[i]);
            vertices[i] = new Vertex(text.Centre + text.Right * point.X + text.Up * point.Y, color, region.At(corners[i]));
        }
    }

    float PixelsPerUnit(Vector3 at) => pixelsAtUnitDepth / MathF.Max(Vector3.Dot(at - view.Position, view.Forward), 0.1f);

    static float Advance(Rune letter) => Typeface.Shared.Advance(letter, FontWeight.ExtraBold);

    readonly record struct Vertex(Vector3 Position, uint Color, Vector2 InTexture);
}

using System.Text;
using Ramvolt.Hosting;

namespace Ramvolt.Desktop;

/// <summary>Draws what is flat in a draw list: particles, blob shadows, marks, bars and text. One call a pass.</summary>
sealed class FlatRenderer(GraphicsDevice device, SpriteAtlas sprites, GlyphAtlas glyphs) : IDisposable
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
        device.RasterizerState = RasterizerState.CullNone;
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
            if (sprites.Find(sprite, PixelsPerUnit(quad.A.Position) * unitsPerPixel / span) is not { } region)
                continue;
            effect.Texture = region.Texture;
            var vertices = passes[(int)quad.Ink.Pass].AddPolygon(quad.C == quad.D ? 3 : 4);
            ReadOnlySpan<DrawVertex> corners = [quad.A, quad.B, quad.C, quad.D];
            for (int i = 0; i < vertices.Length; i++)
            {
                var (position, color, uv) = corners[i];
                vertices[i] = new Vertex(position, ColorVertex.Pack(color.Channels, quad.Ink.Additive), region.TopLeft + region.Size * uv);
            }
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

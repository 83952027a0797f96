using Ramvolt.Hosting;

namespace Ramvolt.Desktop;

/// <summary>
/// Turns a label into quads: all its shadows, then all its outlines, then the letters, so that none covers a neighbour.
/// </summary>
sealed class LabelPainter(QuadBatch batch, GlyphAtlas glyphs, SpriteAtlas sprites)
{
    const float StrikeThickness = 0.09f, StrikeHeight = 0.32f;

    /// <param name="label">What to draw.</param>
    /// <param name="alpha">That of its groups.</param>
    /// <param name="canvasScale">Pixels to a canvas unit.</param>
    /// <param name="ownScale">The label's scale in the scene.</param>
    public void Paint(Label label, float alpha, float canvasScale, float ownScale)
    {
        // A label's own scale counts in coarse steps, so that a pulse or a pop keeps to the glyphs that it has.
        float step = float.Exp2(MathF.Max(-1, MathF.Round(2 * MathF.Log2(ownScale)) / 2));
        float pixelSize = label.ShownFontSize * canvasScale * step;
        var outlined = GlyphAtlas.Cut.For(pixelSize, label.OutlineWidth / label.FontSize);
        float shrink = label.ShownFontSize / label.FontSize;

        alpha *= label.Color.A;
        if (label.ShadowColor.A > 0)
            PaintLayer(label, outlined, label.ShadowOffset * shrink, label.ShadowColor, alpha);
        if (label.OutlineWidth > 0)
            PaintLayer(label, outlined, Vector2.Zero, label.OutlineColor, alpha);
        PaintLayer(label, outlined with { Outline = 0 }, Vector2.Zero, color: null, alpha);
    }

    /// <summary>With no <paramref name="color"/>, each glyph has its own.</summary>
    void PaintLayer(Label label, GlyphAtlas.Cut cut, Vector2 offset, Color? color, float alpha)
    {
        float size = label.ShownFontSize;
        uint plain = QuadBatch.Premultiplied(color ?? label.Color.WithAlpha(1), alpha);
        foreach (ref readonly var glyph in label.Glyphs)
        {
            uint ink = color is null && glyph.Color is { } tagged ? QuadBatch.Premultiplied(tagged, alpha) : plain;

            // Capitals and digits, which most labels are, stand in the middle of the line.
            var pen = offset + new Vector2(glyph.Box.Min.X, OnPixel(glyph.Box.Center.Y - Typeface.CapHeight / 2 * size));
            if (glyphs.Find(glyph.Character, label.Weight, cut) is var (region, box))
                batch.Add(new Rect(pen + box.Min * size, box.Size * size), region, ink);
            if (label.StrikeThrough && sprites.Find(Image.Plain) is { } solid)
            {
                var stroke = new Rect(pen with { Y = pen.Y + StrikeHeight * size }, new(glyph.Box.Width, StrikeThickness * size));
                batch.Add(stroke.Inset(-size * cut.Outline / cut.Size / 2), solid, ink);
            }
        }
    }

    /// <summary>Moves a baseline onto the edge of a pixel, unless the label is turned.</summary>
    float OnPixel(float y)
    {
        if (batch.Transform is not { M12: 0, M22: not 0 and var scale, M32: var origin })
            return y;
        return (MathF.Round(y * scale + origin) - origin) / scale;
    }
}

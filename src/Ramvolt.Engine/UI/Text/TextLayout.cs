using System.Runtime.InteropServices;
using System.Text;

namespace Ramvolt.Engine;

/// <summary>Breaks a label's text into lines, shrinks it to fit and gives each glyph its box. Its lists are reused.</summary>
sealed class TextLayout
{
    const float SmallestShrink = 0.3f;
    const float ShrinkStep = 0.95f;
    const int BalancingSteps = 12;

    /// <summary>From here on come the scripts that are written without blanks and may break anywhere.</summary>
    const int FirstIdeograph = 0x2E80;

    readonly List<Glyph> glyphs = [];
    readonly List<(int End, float Width)> lines = [];

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public float FontSize { get; private set; }

    /// <summary>The size of the block of text.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The middle of the right edge of the last line.</summary>
    public Vector2 End { get; private set; }

    public void Measure(Label label)
    {
        glyphs.Clear();
        Markup.Read(label.Text, label.RichText, glyphs);
        var (font, weight) = (Host.Current.Typeface, label.Weight);
        foreach (ref var glyph in CollectionsMarshal.AsSpan(glyphs))
            glyph = glyph with { Advance = Rune.IsControl(glyph.Character) ? 0 : font.Advance(glyph.Character, weight) };

        var room = new Vector2(Unbounded(label.Size.X), Unbounded(label.Size.Y));
        for (FontSize = label.FontSize; ; FontSize *= ShrinkStep)
        {
            float width = BreakLines(label.Wrap ? room.X / FontSize : float.PositiveInfinity);
            if (label is { Wrap: true, BalancesLines: true } && lines.Count > 1)
                width = Balance(width);
            Size = new Vector2(width, lines.Count * label.LineHeight) * FontSize;

            // The blank above the first line and below the last may stick out.
            bool fits = Size.X <= room.X + 0.01f && Size.Y - (label.LineHeight - 1) * FontSize <= room.Y + 0.01f;
            if (fits || !label.ShrinkToFit || FontSize <= label.FontSize * SmallestShrink)
                return;
        }

        static float Unbounded(float side) => side > 0 ? side : float.PositiveInfinity;
    }

    public void Place(Rect bounds, Vector2 alignment)
    {
        var block = bounds.Align(Size, alignment);
        float height = Size.Y / lines.Count, y = block.Max.Y;
        int next = 0;
        foreach (var (end, width) in lines)
        {
            float x = block.Min.X + (block.Width - width * FontSize) * alignment.X;
            for (y -= height; next < end; next++)
            {
                var box = new Rect(new Vector2(x, y), new Vector2(glyphs[next].Advance * FontSize, height));
                glyphs[next] = glyphs[next] with { Box = box };
                x = box.Max.X;
            }
            End = new Vector2(x, y + height / 2);
        }
    }

    /// <summary>Works at a font size of 1, and returns the width of the widest line.</summary>
    float BreakLines(float room)
    {
        lines.Clear();
        float widest = 0;
        int start = 0;
        do
        {
            var line = NextLine(start, room);
            lines.Add(line);
            (start, widest) = (line.End, MathF.Max(widest, line.Width));
        }
        while (start < glyphs.Count);
        if (glyphs is [.., { Character.Value: '\n' }])
            lines.Add((start, 0));
        return widest;
    }

    /// <summary>The narrowest room that takes no more lines than the widest line did; lines grow in number as room shrinks.</summary>
    float Balance(float widest)
    {
        int count = lines.Count;
        float narrow = 0, wide = widest;
        for (int step = 0; step < BalancingSteps; step++)
        {
            float middle = (narrow + wide) / 2;
            BreakLines(middle);
            if (lines.Count > count)
                narrow = middle;
            else
                wide = middle;
        }
        return BreakLines(wide);
    }

    (int End, float Width) NextLine(int start, float room)
    {
        float pen = 0, inked = 0;
        (int, float)? lastBreak = null;
        for (int i = start; i < glyphs.Count; i++)
        {
            int character = glyphs[i].Character.Value;
            if (character == '\n')
                return (i + 1, pen);
            if (character >= FirstIdeograph && i > start)
                lastBreak = (i, inked);
            pen += glyphs[i].Advance;
            if (character == ' ')
                lastBreak = (i + 1, inked);
            else if (pen > room + 1e-4f && i > start)
                return lastBreak ?? (i, inked);
            else
                inked = pen;
        }
        return (glyphs.Count, MathF.Min(pen, MathF.Max(room, inked)));
    }
}

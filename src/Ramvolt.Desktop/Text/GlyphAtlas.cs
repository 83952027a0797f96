using System.Text;
using Ramvolt.Hosting;

namespace Ramvolt.Desktop;

/// <summary>
/// A white picture of a glyph, and the box that it fills at a font size of 1: from the pen on the baseline, y up.
/// </summary>
readonly record struct GlyphImage(Region Region, Rect Box);

/// <summary>
/// Finds glyphs in the atlas, drawing them on first use. They are drawn at about twice the size shown, so that they are
/// sharp wherever they fall between pixels, and only at a few sizes to an octave.
/// </summary>
sealed class GlyphAtlas
{
    const int SizesPerOctave = 4;
    const float SmallestSize = 16, LargestSize = 256;

    readonly AtlasPage page;
    readonly Dictionary<(Rune Character, FontWeight Weight, Cut Cut), GlyphImage?> images = [];

    public GlyphAtlas(AtlasPage page)
    {
        this.page = page;
        page.Emptied += images.Clear;
    }

    /// <summary>Null for a blank.</summary>
    public GlyphImage? Find(Rune character, FontWeight weight, Cut cut)
    {
        if (!images.TryGetValue((character, weight, cut), out var image))
            images[(character, weight, cut)] = image = Draw(character, weight, cut);
        return image;
    }

    GlyphImage? Draw(Rune character, FontWeight weight, Cut cut)
    {
        if (Rune.IsWhiteSpace(character) || Rune.IsControl(character))
            return null;
        var glyph = Typeface.Shared.FontFor(character, weight).Rasterise(character, cut.Size, margin: cut.Outline + 2);
        byte[] values = cut.Outline > 0 ? Dilation.Widen(glyph.Values, glyph.Width, cut.Outline) : glyph.Values;
        var box = new Rect(
            new Vector2(glyph.Left, glyph.Top - glyph.Height) / cut.Size, new Vector2(glyph.Width, glyph.Height) / cut.Size);
        var bitmap = new Bitmap(glyph.Width, glyph.Height, Array.ConvertAll(values, value => value * 0x01010101u));
        return page.Add(bitmap) is { } region ? new GlyphImage(region, box) : null;
    }

    /// <summary>The font size and the outline's width at which glyphs are drawn, in pixels of the atlas.</summary>
    public readonly record struct Cut(int Size, int Outline)
    {
        /// <param name="pixelSize">The font size on screen.</param>
        /// <param name="outline">As a share of the font size; 0 for the glyph itself.</param>
        public static Cut For(float pixelSize, float outline = 0)
        {
            float octaves = MathF.Log2(Math.Clamp(2 * pixelSize, SmallestSize, LargestSize));
            float size = MathF.Round(float.Exp2(MathF.Floor(octaves * SizesPerOctave) / SizesPerOctave));
            return new Cut((int)size, outline > 0 ? Math.Max(1, (int)MathF.Round(outline * size)) : 0);
        }
    }
}

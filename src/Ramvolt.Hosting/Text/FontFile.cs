using System.Text;
using static StbTrueTypeSharp.StbTrueType;

namespace Ramvolt.Hosting;

/// <summary>How much of each pixel a glyph covers, row by row from the top.</summary>
/// <param name="Left">From the pen to the left edge, in pixels.</param>
/// <param name="Top">From the baseline up to the top edge.</param>
/// <param name="Width">In pixels.</param>
/// <param name="Height">In pixels.</param>
/// <param name="Values">0 to 255.</param>
readonly record struct Coverage(int Left, int Top, int Width, int Height, byte[] Values);

/// <summary>One TrueType or OpenType font; of a collection, the first.</summary>
sealed unsafe class FontFile(stbtt_fontinfo font)
{
    /// <summary>Null for data that is not a font.</summary>
    public static FontFile? Read(byte[] data)
    {
        const int ShortestHeader = 16;
        if (data.Length < ShortestHeader)
            return null;
        fixed (byte* start = data)
        {
            int offset = stbtt_GetFontOffsetForIndex(start, 0);
            return offset >= 0 && CreateFont(data, offset) is { } font ? new FontFile(font) : null;
        }
    }

    public bool Has(Rune character) => stbtt_FindGlyphIndex(font, character.Value) != 0;

    public float Advance(Rune character)
    {
        int advance, bearing;
        stbtt_GetCodepointHMetrics(font, character.Value, &advance, &bearing);
        return advance * stbtt_ScaleForMappingEmToPixels(font, 1);
    }

    /// <summary>Draws the glyph at a font size of <paramref name="size"/> pixels, with a clear margin all round.</summary>
    public Coverage Rasterise(Rune character, float size, int margin)
    {
        float scale = stbtt_ScaleForMappingEmToPixels(font, size);
        int left, top, right, bottom;
        stbtt_GetCodepointBitmapBox(font, character.Value, scale, scale, &left, &top, &right, &bottom);
        int width = right - left + 2 * margin, height = bottom - top + 2 * margin;
        var values = new byte[width * height];
        fixed (byte* corner = &values[margin * width + margin])
            stbtt_MakeCodepointBitmap(font, corner, right - left, bottom - top, width, scale, scale, character.Value);
        return new Coverage(left - margin, margin - top, width, height, values);
    }
}

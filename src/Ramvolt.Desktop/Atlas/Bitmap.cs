namespace Ramvolt.Desktop;

/// <summary>Pixels row by row from the top, as <see cref="Color.Packed"/> with premultiplied alpha.</summary>
readonly record struct Bitmap(int Width, int Height, uint[] Pixels)
{
    public bool IsOpaque => Array.TrueForAll(Pixels, pixel => pixel >> 24 == byte.MaxValue);

    /// <summary>Beyond an edge lies more of that edge.</summary>
    uint this[int x, int y] => Pixels[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];

    /// <summary>Each block of four pixels averaged into one.</summary>
    public Bitmap Halved() => Halve(Pixels, Width, Height);

    /// <summary>Each block of four pixels of a picture averaged into one; beyond an edge lies more of that edge.</summary>
    /// <param name="pixels">Row by row from the top, <paramref name="width"/> to a row.</param>
    public static Bitmap Halve(ReadOnlySpan<uint> pixels, int width, int height)
    {
        int halfWidth = (width + 1) / 2, halfHeight = (height + 1) / 2;
        var halved = new uint[halfWidth * halfHeight];
        for (int y = 0; y < halfHeight; y++)
        {
            int top = 2 * y * width, bottom = Math.Min(2 * y + 1, height - 1) * width;
            for (int x = 0; x < halfWidth; x++)
            {
                int left = 2 * x, right = Math.Min(2 * x + 1, width - 1);
                halved[y * halfWidth + x] = Average(pixels[top + left], pixels[top + right], pixels[bottom + left], pixels[bottom + right]);
            }
        }
        return new Bitmap(halfWidth, halfHeight, halved);
    }

    /// <summary>The pixels of a border one pixel wide round the picture, which repeats its edges: its top row, bottom row, left and right columns.</summary>
    /// <remarks>With the picture inside it, filtering never reads a neighbour in the atlas.</remarks>
    public (uint[] Top, uint[] Bottom, uint[] Left, uint[] Right) Border()
    {
        var (top, bottom, left, right) = (new uint[Width + 2], new uint[Width + 2], new uint[Height], new uint[Height]);
        for (int x = -1; x <= Width; x++)
            (top[x + 1], bottom[x + 1]) = (this[x, 0], this[x, Height - 1]);
        for (int y = 0; y < Height; y++)
            (left[y], right[y]) = (this[0, y], this[Width - 1, y]);
        return (top, bottom, left, right);
    }

    public Bitmap Greyed() => this with { Pixels = Array.ConvertAll(Pixels, Grey) };

    public static uint Grey(uint pixel)
    {
        uint brightness = ((pixel & 0xFF) * 77 + (pixel >> 8 & 0xFF) * 150 + (pixel >> 16 & 0xFF) * 29) >> 8;
        return pixel & 0xFF000000 | brightness * 0x010101;
    }

    static uint Average(uint a, uint b, uint c, uint d)
    {
        // Two channels at a time: each has a spare byte above it to add up in.
        const uint Even = 0x00FF00FF, Rounding = 0x00020002;
        uint low = (a & Even) + (b & Even) + (c & Even) + (d & Even) + Rounding;
        uint high = (a >> 8 & Even) + (b >> 8 & Even) + (c >> 8 & Even) + (d >> 8 & Even) + Rounding;
        return low >> 2 & Even | (high >> 2 & Even) << 8;
    }
}

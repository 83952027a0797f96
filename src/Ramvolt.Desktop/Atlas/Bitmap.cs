namespace Ramvolt.Desktop;

/// <summary>Pixels row by row from the top, as <see cref="Color.Packed"/> with premultiplied alpha.</summary>
readonly record struct Bitmap(int Width, int Height, uint[] Pixels)
{
    public bool IsOpaque => Array.TrueForAll(Pixels, pixel => pixel >> 24 == byte.MaxValue);

    /// <summary>Beyond an edge lies more of that edge.</summary>
    uint this[int x, int y] => Pixels[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];

    /// <summary>Each block of four pixels averaged into one.</summary>
    public Bitmap Halved() => Make((Width + 1) / 2, (Height + 1) / 2, static (from, x, y) =>
        Average(from[2 * x, 2 * y], from[2 * x + 1, 2 * y], from[2 * x, 2 * y + 1], from[2 * x + 1, 2 * y + 1]));

    /// <summary>With its edges repeated once all round, so that filtering never reads a neighbour in the atlas.</summary>
    public Bitmap Padded() => Make(Width + 2, Height + 2, static (from, x, y) => from[x - 1, y - 1]);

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

    Bitmap Make(int width, int height, Func<Bitmap, int, int, uint> pixelAt)
    {
        var pixels = new uint[width * height];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                pixels[y * width + x] = pixelAt(this, x, y);
        }
        return new Bitmap(width, height, pixels);
    }
}

namespace Ramvolt.Desktop;

/// <summary>Makes the outlines of glyphs and icons.</summary>
static class Dilation
{
    /// <summary>A shape, given as how much of each pixel it covers, with a round brush drawn along its edge.</summary>
    public static byte[] Widen(byte[] coverage, int width, float radius)
    {
        int reach = (int)radius + 1;
        List<(int X, int Offset, int Strength)> brush = [];
        for (int y = -reach; y <= reach; y++)
        {
            for (int x = -reach; x <= reach; x++)
            {
                if (radius - float.Hypot(x, y) is > -1 and var depth)
                    brush.Add((x, y * width + x, (int)(depth * byte.MaxValue)));
            }
        }

        byte[] widened = [.. coverage];
        for (int i = 0; i < coverage.Length; i++)
        {
            if (coverage[i] == 0 || (At(i - 1) & At(i + 1) & At(i - width) & At(i + width)) == byte.MaxValue)
                continue;

            // A pixel that is partly covered puts the edge that much further in, which keeps the outline smooth.
            int column = i % width;
            foreach (var (x, offset, strength) in brush)
            {
                if ((uint)(column + x) < width && (uint)(i + offset) < widened.Length)
                    widened[i + offset] = (byte)Math.Clamp(strength + coverage[i], widened[i + offset], byte.MaxValue);
            }
        }
        return widened;

        byte At(int index) => (uint)index < coverage.Length ? coverage[index] : byte.MaxValue;
    }
}

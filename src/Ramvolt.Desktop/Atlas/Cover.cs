namespace Ramvolt.Desktop;

/// <summary>
/// Which squares of a large picture show anything, once filtered: a quad that shows it is drawn only where they lie, so that
/// software GL does not blend pixels that stay as they were.
/// </summary>
/// <param name="Shown">Row by row from the top, <paramref name="Side"/> squares a row.</param>
public sealed record Cover(int Side, bool[] Shown)
{
    /// <summary>Smaller pictures are drawn whole: their quads cost little, and more of them would cost more.</summary>
    public const int LeastSize = 256;

    const int SquareSize = 16;

    /// <summary>Worth drawing in pieces: most of it shows nothing.</summary>
    const float MostShownShare = 0.5f;

    /// <summary>Null where all of it is to be drawn.</summary>
    /// <param name="pixels">Row by row from the top, with premultiplied alpha, so that nothing is shown by zero alone.</param>
    /// <param name="reach">
    /// In the picture's pixels, how far from a pixel the texture may be read when it is drawn reduced and filtered.
    /// </param>
    public static Cover? Of(int width, int height, uint[] pixels, int reach)
    {
        if (width < LeastSize || width != height || width % SquareSize != 0)
            return null;
        int side = width / SquareSize, size = width;
        var shown = new bool[side * side];
        int count = 0;
        for (int row = 0; row < side; row++)
        {
            for (int column = 0; column < side; column++)
            {
                int top = Math.Max(0, row * SquareSize - reach), bottom = Math.Min(size, (row + 1) * SquareSize + reach);
                int left = Math.Max(0, column * SquareSize - reach), right = Math.Min(size, (column + 1) * SquareSize + reach);
                for (int y = top; y < bottom && !shown[row * side + column]; y++)
                    shown[row * side + column] = pixels.AsSpan(y * size + left, right - left).ContainsAnyExcept(0u);
                if (shown[row * side + column])
                    count++;
            }
        }
        return count <= MostShownShare * shown.Length ? new Cover(side, shown) : null;
    }
}

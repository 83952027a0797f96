namespace Ramvolt.Desktop.Tests;

public sealed class CoverTests
{
    const int Size = 256, Squares = 16;

    [Fact]
    public void A_ring_of_dots_is_drawn_only_in_the_squares_that_its_dots_and_their_filtering_reach()
    {
        var ring = Picture(Size, (4, 130), (250, 130), (130, 4), (130, 250));

        var cover = Cover.Of(Size, Size, ring, reach: 4)!;

        bool[] expected = new bool[Squares * Squares];
        foreach (var (row, column) in new[] { (8, 0), (8, 15), (0, 8), (15, 8) })
            expected[row * Squares + column] = true;

        // Each dot lies within the reach of the square beside it across a square's edge.
        foreach (var (row, column) in new[] { (7, 0), (7, 15), (0, 7), (15, 7) })
            expected[row * Squares + column] = true;
        Assert.Equal(expected, cover.Shown);
    }

    [Fact]
    public void A_picture_that_is_small_or_shows_something_in_most_squares_is_drawn_whole()
    {
        var small = Picture(128, (10, 10));
        uint[] full = [.. Enumerable.Repeat(0xFF102030u, Size * Size)];

        Assert.Null(Cover.Of(128, 128, small, reach: 2));
        Assert.Null(Cover.Of(Size, Size, full, reach: 2));
    }

    /// <summary>Clear but for a dot at each point, given across and down from the top left.</summary>
    static uint[] Picture(int size, params (int X, int Y)[] dots)
    {
        var pixels = new uint[size * size];
        foreach (var (x, y) in dots)
            pixels[y * size + x] = 0x80FFFFFF;
        return pixels;
    }
}

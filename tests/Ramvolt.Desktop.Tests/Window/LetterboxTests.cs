/*
 * Checks how an upright 9:16 picture is fitted into a window of another shape. Fit places the
 * picture in window pixels, ToCanvas turns a pixel into game coordinates, OnCanvas gives the size
 * of the whole window in those coordinates, and Beside lists the bars that are left over.
 */
namespace Ramvolt.Desktop.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(1540, 960, 500, 0)]
    [InlineData(540, 1360, 0, 200)]
    public void The_picture_keeps_its_shape_and_clicks_follow_it(int width, int height, int left, int top)
    {
        var picture = Letterbox.Fit(width, height);

        Assert.Equal(new Letterbox(left, top, 540, 960), picture);
        Assert.Equal(new Vector2(-540, 960), picture.ToCanvas(left, top));
        // The canvas has its origin in the middle of the picture and Y upwards, with two units to
        // a pixel at this size: 405 × 2 - 540 = 270, and 960 - 720 × 2 = -480.
        Assert.Equal(new Vector2(270, -480), picture.ToCanvas(left + 405, top + 720));

        // The world fills the window round the picture, and the pointer reaches all of it.
        var window = Rect.Around(Anchor.Center, picture.OnCanvas(width, height));
        Assert.Equal(0, Vector2.Distance(window.PointAt(Anchor.TopLeft), picture.ToCanvas(0, 0)), tolerance: 0.01);
        Assert.Equal(0, Vector2.Distance(window.PointAt(Anchor.BottomRight), picture.ToCanvas(width, height)), tolerance: 0.01);
    }

    /// <summary>Whatever the window's shape, the bars and the picture cover all of it once: no black gap, no drawing over the game.</summary>
    [Theory]
    [InlineData(540, 960, 0)]
    [InlineData(1600, 700, 2)]
    [InlineData(400, 1200, 2)]
    [InlineData(1001, 800, 2)]
    [InlineData(320, 481, 2)]
    public void The_bars_beside_the_picture_cover_the_rest_of_the_window(int width, int height, int bars)
    {
        var picture = Letterbox.Fit(width, height);
        // The buffer has more room than the bars need, so just the first count entries mean
        // anything.
        Span<Rect> found = new Rect[4];
        int count = picture.Beside(width, height, found);

        Assert.Equal(bars, count);
        var parts = found[..count].ToArray().Append(new Rect(new(picture.X, picture.Y), new(picture.Width, picture.Height))).ToArray();
        // Parts whose areas add up to the window's, which lie inside it and do not overlap, must
        // cover it exactly once. No one of these checks would prove that alone.
        Assert.Equal((float)width * height, parts.Sum(part => part.Width * part.Height));
        var window = new Rect(Vector2.Zero, new(width, height));
        foreach (var part in parts)
        {
            Assert.Equal(part, part.Intersect(window));
            Assert.All(parts.Where(other => other != part), other => Assert.True(part.Intersect(other).IsEmpty));
        }
    }
}

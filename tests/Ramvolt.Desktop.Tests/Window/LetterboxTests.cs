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
        Assert.Equal(new Vector2(270, -480), picture.ToCanvas(left + 405, top + 720));
    }
}

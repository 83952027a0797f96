/*
 * Checks that a window wider or taller than the 1080 by 1920 screen shows more of the world
 * without moving or scaling what was there, and that input follows. Canvas coordinates keep their
 * origin in the middle, so a wider window only adds room at the sides. FitWindow sets the shape,
 * and clicks and moves count what the pointer set off.
 */
namespace Ramvolt.Engine.Tests;

/// <summary>A window of another shape than the screen: the world and the pointer reach all of it.</summary>
public sealed class WindowShapeTests : TestScreen
{
    const float Wide = 2160, Tall = 2400;

    int clicks, moves;

    public WindowShapeTests() => Input.Stick.MoveStarted += () => moves++;

    /// <param name="besideX">With <paramref name="besideZ"/>, a point of the floor that the screen does not show.</param>
    [Theory]
    [InlineData(Canvas.Width, Canvas.Height, 12, 0)]
    [InlineData(3413, Canvas.Height, 12, 0)]
    [InlineData(Canvas.Width, 2376, 0, 30)]
    public void The_screen_shows_what_it_did_at_the_same_scale_and_a_wider_window_more_round_it(
        float width, float height, float besideX, float besideZ)
    {
        var camera = new Camera { Shift = new Vector2(0.1f, 0.25f) };
        Scene.Add(new Node().At(0, 26, -26).Turned(45, 0, 0).With(camera));
        Vector3[] points = [Vector3.Zero, new(3, 1, 5), new(-6, 0, -4)];
        var before = Array.ConvertAll(points, camera.WorldToCanvas);
        var beside = new Vector3(besideX, 0, besideZ);
        // Outside the screen in every case, so that finding it in the window later is due to the
        // window alone.
        Assert.False(Canvas.Screen.Contains(camera.WorldToCanvas(beside)));

        World.World.FitWindow(new Vector2(width, height));

        for (int i = 0; i < points.Length; i++)
        {
            var seen = camera.WorldToCanvas(points[i]);
            Assert.Equal(0, Vector2.Distance(before[i], seen), tolerance: 0.01);
            // The depth is measured along the camera's forward axis and not along the line to the
            // point, hence the dot product.
            var back = camera.CanvasToWorld(seen, depth: Vector3.Dot(points[i] - camera.Position, camera.Node.Forward));
            Assert.Equal(0, Vector3.Distance(points[i], back), tolerance: 1e-3);
        }
        // In the first case the window is the screen, and the point has to stay out of sight.
        Assert.Equal(Canvas.Window != Canvas.Screen, Canvas.Window.Contains(camera.WorldToCanvas(beside)));
    }

    [Fact]
    public void What_keeps_to_the_edges_follows_the_window_and_is_clicked_where_it_now_is()
    {
        var button = new Button("Settings").Sized(100).Pin(Anchor.TopRight, -50, -50);
        button.Clicked += () => clicks++;
        Root.Add(new Widget().Stretch().With(new WindowEdges()).Add(button));

        World.World.FitWindow(new Vector2(Wide, Tall));
        // The button's place before the window grew, 100 in from the screen's edges. It has moved
        // out with the window, so nothing is hit.
        Click(Canvas.Width / 2f - 100, Canvas.Height / 2f - 100);
        Assert.Equal(0, clicks);
        Click(Wide / 2 - 100, Tall / 2 - 100);
        Assert.Equal(1, clicks);

        World.World.FitWindow(Canvas.Screen.Size);
        Click(Canvas.Width / 2f - 100, Canvas.Height / 2f - 100);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void The_map_is_dragged_anywhere_in_the_window_unless_a_backdrop_covers_the_screen()
    {
        // The window now reaches 1080 to either side, the screen only 540, so a button at -900 is
        // off the screen but in the window.
        World.World.FitWindow(new Vector2(Wide, Canvas.Height));
        var behind = new Button("Behind").Sized(200).At(-900, 300);
        behind.Clicked += () => clicks++;
        Root.Add(behind);

        Drag(from: -1000, to: -800);
        // Starts at 2160, beyond the window's right edge, and so must not count as a move.
        Drag(from: Wide, to: Wide + 200);
        Assert.Equal(1, moves);

        // Stretched over the screen only, yet it has to stop the drag and the click, which both
        // fall outside its own area.
        Scene.Add(new Canvas { Order = 1 }.Add(Image.Solid(Color.Black.WithAlpha(0.5f)).Stretch().Blocking()));
        Drag(from: -1000, to: -800);
        Click(-900, 300);
        Assert.Equal((1, 0), (moves, clicks));
    }

    void Drag(float from, float to)
    {
        Press(from, 0);
        MoveTo(to, 0);
        Release();
    }
}

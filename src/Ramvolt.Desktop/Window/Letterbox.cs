namespace Ramvolt.Desktop;

/// <summary>
/// The part of a window that shows the canvas, in pixels from the window's top left corner. The world behind it fills the
/// whole window.
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    static readonly Vector2 CanvasSize = new(Canvas.Width, Canvas.Height);

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => Height / CanvasSize.Y;

    public Viewport Viewport => new(X, Y, Width, Height);

    /// <summary>The largest area of the canvas's shape in the middle of a window.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var size = CanvasSize * MathF.Min(windowWidth / CanvasSize.X, windowHeight / CanvasSize.Y);
        int width = Math.Max(1, (int)MathF.Round(size.X)), height = Math.Max(1, (int)MathF.Round(size.Y));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>
    /// Fills <paramref name="bars"/> with the parts of a window around the canvas, in pixels, and returns how many there
    /// are: up to four rectangles, none of them empty, that do not overlap each other or the canvas.
    /// </summary>
    public int Beside(int windowWidth, int windowHeight, Span<Rect> bars)
    {
        int right = X + Width, bottom = Y + Height, count = 0;
        Span<Rect> all =
        [
            new(Vector2.Zero, new(X, windowHeight)),
            new(new(right, 0), new(windowWidth - right, windowHeight)),
            new(new(X, 0), new(Width, Y)),
            new(new(X, bottom), new(Width, windowHeight - bottom)),
        ];
        foreach (var bar in all)
        {
            if (!bar.IsEmpty)
                bars[count++] = bar;
        }
        return count;
    }

    /// <summary>All of a window of this size in canvas units, at the canvas's scale: see <see cref="Canvas.Window"/>.</summary>
    public Vector2 OnCanvas(int windowWidth, int windowHeight) =>
        new Vector2((float)windowWidth / Width, (float)windowHeight / Height) * CanvasSize;

    /// <summary>A pixel of the window as a point of the canvas: from its centre, y up.</summary>
    public Vector2 ToCanvas(float x, float y) => new Vector2((x - X) / Width - 0.5f, 0.5f - (y - Y) / Height) * CanvasSize;
}

namespace Ramvolt.Desktop;

/// <summary>
/// Fills the parts of a window beside the canvas with what the canvas's <see cref="Surround"/> asks for, while there is no
/// world to draw there.
/// </summary>
sealed class SurroundPainter(GraphicsDevice device, SpriteAtlas sprites) : IDisposable
{
    /// <summary>How far the canvas's shadow reaches into the window beside it, in canvas units.</summary>
    const float ShadowReach = 40;

    static readonly Rect CanvasArea = Canvas.Screen;

    readonly QuadBatch batch = new(device);
    readonly Rect[] bars = new Rect[4];

    /// <summary>Takes the pictures that it needs from the atlas, so it comes after the atlas has begun its frame.</summary>
    /// <param name="window">The whole target, in pixels.</param>
    public void Prepare(Letterbox area, Xna.Rectangle window)
    {
        batch.Clear();
        if (FrontmostSurround() is not { } surround)
            return;
        int count = area.Beside(window.Width, window.Height, bars);
        if (count == 0 || sprites.Find(Image.Plain) is not { } plain)
            return;

        // Laid out in canvas units, so the pattern keeps to the canvas's scale, and turned into the window's pixels.
        batch.Transform = new Matrix3x2(
            (float)area.Width / Canvas.Width, 0, 0, -area.Scale, area.X + area.Width / 2f, area.Y + area.Height / 2f);
        var (windowTop, windowBottom) = (area.ToCanvas(0, 0), area.ToCanvas(window.Width, window.Height));

        // The pattern alone covers the bars, tinted by the wash, so that software fills each of their pixels only once.
        var tile = sprites.Find(surround.Pattern, area.Scale) ?? plain;
        for (int i = 0; i < count; i++)
        {
            var pixels = bars[i];
            var bar = Rect.Between(
                area.ToCanvas(pixels.Min.X, pixels.Max.Y), area.ToCanvas(pixels.Max.X, pixels.Min.Y));
            batch.Clip = pixels;
            Tile(bar, new Vector2(surround.Pattern.Width, surround.Pattern.Height), tile, surround, windowTop.Y, windowBottom.Y);
            Shade(bar, plain, QuadBatch.Premultiplied(surround.Shadow, 1));
        }
    }

    /// <inheritdoc cref="QuadBatch.IsAsDrawn"/>
    public bool IsAsDrawn => batch.IsAsDrawn;

    /// <summary>Draws what was prepared into the device's viewport, which is the whole window.</summary>
    public void Draw() => batch.Draw();

    public void Dispose() => batch.Dispose();

    static Surround? FrontmostSurround()
    {
        for (int i = Canvas.Shown.Count - 1; i >= 0; i--)
        {
            if (Canvas.Shown[i].Surround is { } surround)
                return surround;
        }
        return null;
    }

    /// <summary>Tiles centred on the canvas's centre, as many as reach into the bar, each tinted as the wash is where it lies.</summary>
    void Tile(Rect bar, Vector2 size, in Region tile, Surround surround, float windowTop, float windowBottom)
    {
        var first = new Vector2(MathF.Floor(bar.Min.X / size.X + 0.5f), MathF.Floor(bar.Min.Y / size.Y + 0.5f)) - new Vector2(0.5f);
        for (float y = first.Y * size.Y; y < bar.Max.Y; y += size.Y)
        {
            uint low = WashAt(y), high = WashAt(y + size.Y);
            for (float x = first.X * size.X; x < bar.Max.X; x += size.X)
                batch.Add(new Rect(new Vector2(x, y), size), tile, [low, high, high, low]);
        }

        uint WashAt(float height) =>
            QuadBatch.Premultiplied(Color.Lerp(surround.Bottom, surround.Top, (height - windowBottom) / (windowTop - windowBottom)), 1);
    }

    /// <summary>The canvas's shadow on the bar, darkest at the edge that they share.</summary>
    void Shade(Rect bar, in Region plain, uint shadow)
    {
        const uint Clear = 0;
        if (bar.Max.X <= CanvasArea.Min.X)
            batch.Add(Rect.Between(new(CanvasArea.Min.X - ShadowReach, CanvasArea.Min.Y), new(CanvasArea.Min.X, CanvasArea.Max.Y)),
                plain, [Clear, Clear, shadow, shadow]);
        else if (bar.Min.X >= CanvasArea.Max.X)
            batch.Add(Rect.Between(new(CanvasArea.Max.X, CanvasArea.Min.Y), new(CanvasArea.Max.X + ShadowReach, CanvasArea.Max.Y)),
                plain, [shadow, shadow, Clear, Clear]);
        else if (bar.Min.Y >= CanvasArea.Max.Y)
            batch.Add(Rect.Between(new(CanvasArea.Min.X, CanvasArea.Max.Y), new(CanvasArea.Max.X, CanvasArea.Max.Y + ShadowReach)),
                plain, [shadow, Clear, Clear, shadow]);
        else
            batch.Add(Rect.Between(new(CanvasArea.Min.X, CanvasArea.Min.Y - ShadowReach), new(CanvasArea.Max.X, CanvasArea.Min.Y)),
                plain, [Clear, shadow, shadow, Clear]);
    }
}

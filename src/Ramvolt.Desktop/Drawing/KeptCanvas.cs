namespace Ramvolt.Desktop;

/// <summary>
/// The picture of a canvas that hides the scene, kept from frame to frame, so that a page on which little moves draws again
/// only the part of it that changed, and copies the rest.
/// </summary>
sealed class KeptCanvas(GraphicsDevice device) : IDisposable
{
    /// <summary>Reaches over the pixels that the edge of a changed quad may blend into.</summary>
    const float Margin = 1;

    readonly SpriteBatch copier = new(device);
    readonly RasterizerState scissored = new() { ScissorTestEnable = true };
    RenderTarget2D? target;
    bool isKept;

    /// <summary>Whether the kept picture holds the last frame, and so can be drawn over where the canvas changed.</summary>
    public bool IsKept(Xna.Rectangle whole) => isKept && target?.Width == whole.Width && target.Height == whole.Height;

    /// <summary>The next frame draws the whole canvas.</summary>
    public void Forget() => isKept = false;

    /// <summary>Draws the canvas into the kept picture, only within <paramref name="changed"/> if it is given.</summary>
    /// <param name="changed">In pixels of the canvas, as <see cref="CanvasRenderer.ChangesSinceDrawn"/> tells it.</param>
    public void Draw(CanvasRenderer canvas, Xna.Rectangle window, Rect? changed)
    {
        if (target?.Width != window.Width || target.Height != window.Height)
        {
            target?.Dispose();
            target = device.NewTarget(window.Width, window.Height);
            changed = null;
        }
        device.SetRenderTarget(target);
        var whole = new Viewport(0, 0, window.Width, window.Height);
        Rect? part = changed switch
        {
            null => null,
            { IsEmpty: true } => default(Rect),
            var pixels => Rect.Between(
                Vector2.Max(Whole(pixels.Value.Min - new Vector2(Margin), MathF.Floor), Vector2.Zero),
                Vector2.Min(Whole(pixels.Value.Max + new Vector2(Margin), MathF.Ceiling), new Vector2(window.Width, window.Height))),
        };
        if (part is { IsEmpty: true })
        {
            isKept = true;
            return;
        }

        // With the scissor test on, a clear keeps to the scissor.
        device.Viewport = whole;
        device.RasterizerState = scissored;
        device.ScissorRectangle = part is { } inside
            ? new Xna.Rectangle((int)inside.Min.X, (int)inside.Min.Y, (int)inside.Width, (int)inside.Height)
            : whole.Bounds;
        device.ClearTo(Color.Black);
        canvas.Draw(part);
        isKept = true;
    }

    /// <summary>Fills the device's viewport with the kept picture.</summary>
    public void Copy()
    {
        copier.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        copier.Draw(target, new Xna.Rectangle(0, 0, device.Viewport.Width, device.Viewport.Height), Xna.Color.White);
        copier.End();
    }

    static Vector2 Whole(Vector2 point, Func<float, float> round) => new(round(point.X), round(point.Y));

    public void Dispose()
    {
        target?.Dispose();
        copier.Dispose();
        scissored.Dispose();
    }
}

namespace Ramvolt.Desktop;

/// <summary>
/// The picture of a canvas that hides the scene, kept from frame to frame, so that a page on which little moves draws again
/// only the part of it that changed. It is kept where it is shown when that holds its pixels until the next frame, as a
/// render target does and some windows do; otherwise in a target of its own, which is then copied over the whole window.
/// </summary>
sealed class KeptCanvas(GraphicsDevice device) : IDisposable
{
    readonly SpriteBatch copier = new(device);

    /// <summary>Where the picture is kept when it cannot be kept where it is shown.</summary>
    RenderTarget2D? own;

    /// <summary>What holds the kept picture, with the bounds it was drawn to; none until a picture is kept.</summary>
    (bool IsKept, bool IsOwn, RenderTarget2D? Target, Xna.Rectangle Bounds) kept;

    /// <summary>Whether the kept picture holds the last frame shown in <paramref name="target"/>, and so can be drawn over where the canvas changed.</summary>
    /// <param name="isInPlace">Whether the picture is to be kept in <paramref name="target"/> itself.</param>
    public bool IsKept(RenderTarget2D? target, Xna.Rectangle whole, bool isInPlace) =>
        kept.IsKept && kept.Bounds == whole && (isInPlace ? !kept.IsOwn && kept.Target == target : kept.IsOwn);

    /// <summary>The next frame draws the whole canvas.</summary>
    public void Forget() => kept = default;

    /// <summary>Draws the canvas into the kept picture, only within <paramref name="changed"/> if it is given.</summary>
    /// <param name="target">Where the picture is shown; null for the window.</param>
    /// <param name="isInPlace">Whether <paramref name="target"/> holds what is drawn into it until the next frame.</param>
    /// <param name="changed">In pixels of the canvas, as <see cref="CanvasRenderer.ChangesSinceDrawn"/> tells it.</param>
    /// <returns>Whether the picture was kept in a target of its own, which <see cref="Copy"/> must then show.</returns>
    public bool Draw(CanvasRenderer canvas, RenderTarget2D? target, Xna.Rectangle whole, bool isInPlace, Rect? changed)
    {
        if (!IsKept(target, whole, isInPlace))
            changed = null;
        if (isInPlace)
        {
            // Nothing is copied, so a target kept from before would only take up memory.
            own?.Dispose();
            own = null;
        }
        else if (own?.Width != whole.Width || own.Height != whole.Height)
        {
            own?.Dispose();
            own = device.NewTarget(whole.Width, whole.Height);
        }
        device.SetRenderTarget(isInPlace ? target : own);
        kept = (true, !isInPlace, target, whole);

        var all = new Viewport(0, 0, whole.Width, whole.Height);
        Rect? part = changed switch
        {
            null => null,
            { IsEmpty: true } => default(Rect),
            var pixels => ChangedArea.Widened(pixels.Value, new Vector2(whole.Width, whole.Height)),
        };
        if (part is { IsEmpty: true })
            return kept.IsOwn;

        device.Viewport = all;

        // A canvas hides the scene only when an opaque picture, its ground, covers the whole window under all the rest, so
        // within a part nothing shows through to what the part held before: a fill of the part would only be painted over.
        if (part is null)
            device.ClearTo(Color.Black);
        canvas.Draw(part);
        return kept.IsOwn;
    }

    /// <summary>Fills the device's viewport with the picture kept in a target of its own.</summary>
    public void Copy()
    {
        copier.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        copier.Draw(own, new Xna.Rectangle(0, 0, device.Viewport.Width, device.Viewport.Height), Xna.Color.White);
        copier.End();
    }

    public void Dispose()
    {
        own?.Dispose();
        copier.Dispose();
    }
}

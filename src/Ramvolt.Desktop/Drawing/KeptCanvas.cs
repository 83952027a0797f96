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

    /// <summary>
    /// The picture of the quads that lead the canvas and stay as they are, such as a page's ground and the card under a
    /// showcase's turning rays, drawn over black: a changed part is copied from it, and only the quads after them are drawn
    /// again over the copy, which holds just the pixels that drawing them would give.
    /// </summary>
    RenderTarget2D? still;

    /// <summary>How many quads <see cref="still"/> holds; none when it holds nothing that suits the canvas.</summary>
    int stillQuads;

    /// <summary>How many quads led the canvas as drawn the frame before, in a frame drawn in part.</summary>
    int lastLeading;

    /// <summary>What holds the kept picture, with the bounds it was drawn to; none until a picture is kept.</summary>
    (bool IsKept, bool IsOwn, RenderTarget2D? Target, Xna.Rectangle Bounds) kept;

    /// <summary>Whether the kept picture holds the last frame shown in <paramref name="target"/>, and so can be drawn over where the canvas changed.</summary>
    /// <param name="isInPlace">Whether the picture is to be kept in <paramref name="target"/> itself.</param>
    public bool IsKept(RenderTarget2D? target, Xna.Rectangle whole, bool isInPlace) =>
        kept.IsKept && kept.Bounds == whole && (isInPlace ? !kept.IsOwn && kept.Target == target : kept.IsOwn);

    /// <summary>The next frame draws the whole canvas.</summary>
    public void Forget() => (kept, stillQuads) = (default, 0);

    /// <summary>Draws the canvas into the kept picture, only where it changed if the picture holds the last frame.</summary>
    /// <param name="target">Where the picture is shown; null for the window.</param>
    /// <param name="isInPlace">Whether <paramref name="target"/> holds what is drawn into it until the next frame.</param>
    /// <param name="isTextureChanged">
    /// Whether a texture changed since the last frame was drawn, as <see cref="CanvasRenderer.ChangesSinceDrawn"/> asks; null
    /// when the frame may differ from the last in more than the canvas, and is drawn whole.
    /// </param>
    /// <returns>Whether the picture was kept in a target of its own, which <see cref="Copy"/> must then show.</returns>
    public bool Draw(CanvasRenderer canvas, RenderTarget2D? target, Xna.Rectangle whole, bool isInPlace,
        Func<Texture2D, bool>? isTextureChanged)
    {
        if (!IsKept(target, whole, isInPlace))
            isTextureChanged = null;
        Rect? part = isTextureChanged is null ? null : canvas.ChangesSinceDrawn(isTextureChanged) switch
        {
            { IsEmpty: true } => default(Rect),
            var pixels => ChangedArea.Widened(pixels, new Vector2(whole.Width, whole.Height)),
        };

        // A canvas drawn whole may have changed anywhere, the quads that lead it too.
        if (part is null)
            stillQuads = 0;
        int under = part is { IsEmpty: false } ? Under(canvas, isTextureChanged!, whole) : 0;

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
        if (part is { IsEmpty: true })
            return kept.IsOwn;

        device.Viewport = new Viewport(0, 0, whole.Width, whole.Height);

        // A canvas hides the scene only when an opaque picture, its ground, covers the whole window under all the rest, so
        // within a part nothing shows through to what the part held before: a fill of the part would only be painted over.
        if (part is not { } inside)
            device.ClearTo(Color.Black);
        else if (under > 0)
            CopyFrom(still!, inside.ToPixels());
        canvas.Draw(part, under..);
        return kept.IsOwn;
    }

    /// <summary>Fills the device's viewport with the picture kept in a target of its own.</summary>
    public void Copy() => CopyFrom(own!, new Xna.Rectangle(0, 0, device.Viewport.Width, device.Viewport.Height));

    public void Dispose()
    {
        own?.Dispose();
        still?.Dispose();
        copier.Dispose();
    }

    /// <summary>
    /// How many of the quads that lead the canvas <see cref="still"/> holds, drawn anew when those that stayed as they were
    /// over the last two frames are not the ones it holds, as after a scroll. It changes the device's render target.
    /// </summary>
    int Under(CanvasRenderer canvas, Func<Texture2D, bool> isTextureChanged, Xna.Rectangle whole)
    {
        int leading = canvas.LeadingAsDrawn(isTextureChanged), leadingBefore = lastLeading;
        lastLeading = leading;

        // Quads that stay as they were for only a frame would have their picture drawn over the whole window for nothing.
        bool isSteady = leading == leadingBefore;
        if (stillQuads > 0 && leading >= stillQuads && (leading == stillQuads || !isSteady) && still?.Bounds.Size == whole.Size)
            return stillQuads;
        stillQuads = 0;
        if (leading == 0 || !isSteady)
            return 0;
        if (still?.Bounds.Size != whole.Size)
        {
            still?.Dispose();
            still = device.NewTarget(whole.Width, whole.Height);
        }
        device.SetRenderTarget(still);
        device.Viewport = new Viewport(0, 0, whole.Width, whole.Height);
        device.ClearTo(Color.Black);
        canvas.Draw(quads: ..leading);
        return stillQuads = leading;
    }

    /// <param name="box">In pixels of the viewport, from its top left corner, the same in both.</param>
    void CopyFrom(RenderTarget2D picture, Xna.Rectangle box)
    {
        copier.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        copier.Draw(picture, box, box, Xna.Color.White);
        copier.End();
    }
}

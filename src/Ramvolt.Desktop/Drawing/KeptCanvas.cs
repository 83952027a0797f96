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
    /// <remarks>
    /// They are drawn where the picture is kept, and copied from there pixel for pixel. Drawn into a target of their own, they
    /// would lie the other way up to a window: an edge that falls on a pixel's centre takes the row on its other side, and a
    /// part copied into the window would hold rows that drawing the page there does not give.
    /// </remarks>
    RenderTarget2D? still;

    /// <summary>GL's name for what <see cref="still"/> is drawn through.</summary>
    int stillFramebuffer;

    /// <summary>Without copies from one framebuffer to another, a changed part is drawn with all its quads.</summary>
    readonly bool keepsStill = Sdl.CanCopyFramebuffers;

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

    /// <summary>
    /// The next frame draws the whole canvas. The pictures kept for a page are let go, as the page may not come back; a page
    /// that does makes them again.
    /// </summary>
    public void Forget()
    {
        (kept, stillQuads) = (default, 0);
        own?.Dispose();
        still?.Dispose();
        (own, still) = (null, null);
    }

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
        var (under, isStillNew) = part is { IsEmpty: false } ? Under(canvas, isTextureChanged!, whole) : (0, false);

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

        bool isInWindow = isInPlace && target is null;
        if (isStillNew)
        {
            // The still quads are drawn over the whole picture and copied, and then everything else is drawn over them.
            device.ClearTo(Color.Black);
            canvas.Draw(quads: ..under);
            Sdl.CopyColor(Sdl.DrawnFramebuffer(), stillFramebuffer, InGl(whole, whole, isInWindow));
            canvas.Draw(quads: under..);
        }
        else if (part is not { } inside)
        {
            device.ClearTo(Color.Black);
            canvas.Draw();
        }
        else
        {
            // A canvas hides the scene only when an opaque picture, its ground, covers the whole window under all the rest,
            // so within a part nothing shows through to what the part held before: a fill of the part would only be painted over.
            if (under > 0)
                Sdl.CopyColor(stillFramebuffer, Sdl.DrawnFramebuffer(), InGl(inside.ToPixels(), whole, isInWindow));
            canvas.Draw(part, under..);
        }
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
    /// How many of the quads that lead the canvas <see cref="still"/> holds, and whether it is to be drawn anew with them, as
    /// when those that stayed as they were over the last two frames are not the ones it holds, after a scroll say. A frame
    /// that draws it anew draws the whole canvas. It changes the device's render target when it makes a new one.
    /// </summary>
    (int Quads, bool IsNew) Under(CanvasRenderer canvas, Func<Texture2D, bool> isTextureChanged, Xna.Rectangle whole)
    {
        if (!keepsStill)
            return (0, false);
        int leading = canvas.LeadingAsDrawn(isTextureChanged), leadingBefore = lastLeading;
        lastLeading = leading;

        // Quads that stay as they were for only a frame would have their picture drawn over the whole window for nothing.
        bool isSteady = leading == leadingBefore;
        if (stillQuads > 0 && leading >= stillQuads && (leading == stillQuads || !isSteady) && still?.Bounds.Size == whole.Size)
            return (stillQuads, false);
        stillQuads = 0;
        if (leading == 0 || !isSteady)
            return (0, false);
        if (still?.Bounds.Size != whole.Size)
        {
            still?.Dispose();
            still = device.NewTarget(whole.Width, whole.Height, isDrawnWithDepth: false);
            stillFramebuffer = device.FramebufferOf(still);
        }
        return (stillQuads = leading, true);
    }

    /// <param name="box">In pixels of the viewport, from its top left corner, the same in both.</param>
    void CopyFrom(RenderTarget2D picture, Xna.Rectangle box)
    {
        copier.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        copier.Draw(picture, box, box, Xna.Color.White);
        copier.End();
    }

    /// <summary>
    /// A box of pixels of the picture, from its top left corner, as GL counts in what holds it: from the bottom left in the
    /// window, and from the top left in a target, which the graphics library draws the other way up so that a texture's
    /// first row is the top of its picture.
    /// </summary>
    static Sdl.Rect InGl(Xna.Rectangle box, Xna.Rectangle whole, bool isInWindow) => isInWindow
        ? new Sdl.Rect(box.X, whole.Height - box.Bottom, box.Width, box.Height)
        : new Sdl.Rect(box.X, box.Y, box.Width, box.Height);
}

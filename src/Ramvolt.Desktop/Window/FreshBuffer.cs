namespace Ramvolt.Desktop;

/// <summary>
/// Tells a window's back buffer made anew since the last frame, which a frame drawn only where it changed would leave bare
/// everywhere else. Under X11 a window is resized before SDL hears of it, and software GL then gives the next frame a new,
/// blank buffer of the new size, while the game still takes the old size for its own until the event comes.
/// </summary>
/// <remarks>
/// Software GL takes the window's size once a frame, when the frame first reads or draws in the window, and keeps that
/// buffer until the frame is shown: the pixel read here settles the buffer that the rest of the frame draws into, so a
/// resize later in the frame cannot make this answer stale.
/// </remarks>
sealed class FreshBuffer
{
    const int AlphaShift = 24;

    /// <summary>
    /// The window's size as the X server had it when last asked, if it can be asked: at the last frame drawn in parts, as the
    /// question takes a round trip to it, too long to ask in every frame.
    /// </summary>
    (int Width, int Height)? lastSize;

    /// <param name="drawn">The window's bounds as the last frame was drawn to them.</param>
    /// <returns>Whether the window's buffer may not hold the last frame. It leaves the window as the target.</returns>
    public bool IsIn(GraphicsDevice device, Xna.Rectangle drawn)
    {
        device.SetRenderTarget(null);

        // Every frame covers the window with opaque colour, so a pixel with no alpha at all was never drawn.
        bool isBlank = Sdl.ReadPixel(0, 0) >> AlphaShift == 0;

        // Memory handed out again may hold anything, but a buffer of another size than the last frame's is new whatever it
        // holds. The last size the X server gave counts as well as the game's: a window resized and back again before SDL
        // hears of either keeps the game's size, but had a buffer of the other size in between.
        var (size, sizeBefore) = (Glx.DrawableSize(), lastSize);
        lastSize = size;
        return isBlank || size is { } now && (now != (drawn.Width, drawn.Height) || sizeBefore is { } before && now != before);
    }
}

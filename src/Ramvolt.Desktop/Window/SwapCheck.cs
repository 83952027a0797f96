namespace Ramvolt.Desktop;

/// <summary>
/// Finds out whether the window's back buffer still holds its picture once that is shown. GL leaves it open; software GL
/// under X11 keeps it, a graphics card often does not. Just before a frame is shown, its bottom left pixel is changed by the
/// least step of blue, which no eye can tell; once it is shown, the pixel is read back and put right. Only a buffer that was
/// kept can hold that value, since no frame drew it.
/// </summary>
sealed class SwapCheck(GraphicsDevice device) : IDisposable
{
    const uint LeastBlue = 0x00_01_00_00, Channels = 0x00_FF_FF_FF;

    readonly BoxFill boxFill = new(device);
    uint drawn;
    bool isMarked;

    bool? keepsPicture;

    /// <summary>Comes after the frame is drawn and before it is shown, with the window as the target.</summary>
    public void BeforeShow()
    {
        if (keepsPicture is not null)
            return;
        drawn = Sdl.ReadPixel(0, 0);
        Paint(drawn ^ LeastBlue);
        isMarked = true;
    }

    /// <summary>Comes after the frame is shown.</summary>
    /// <returns>Whether the window keeps its picture, once, on the frame that found it out.</returns>
    public bool? AfterShow()
    {
        if (!isMarked)
            return null;
        isMarked = false;
        keepsPicture = ((Sdl.ReadPixel(0, 0) ^ drawn ^ LeastBlue) & Channels) == 0;
        if (keepsPicture is true)
            Paint(drawn);
        return keepsPicture;
    }

    public void Dispose() => boxFill.Dispose();

    /// <summary>The bottom left pixel, which is there whatever size the window has come to since it was last told.</summary>
    void Paint(uint color)
    {
        var (width, height) = (device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight);
        device.Viewport = new Viewport(0, 0, width, height);
        boxFill.Fill(new Xna.Rectangle(0, height - 1, 1, 1), new Xna.Color(color));
    }
}

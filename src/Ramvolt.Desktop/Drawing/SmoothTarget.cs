namespace Ramvolt.Desktop;

/// <summary>Where the scene is drawn when its edges are to be smoothed, before it is copied to the screen.</summary>
sealed class SmoothTarget(GraphicsDevice device) : IDisposable
{
    // A GPU multisamples almost for nothing. Software does no worse drawing twice the size, and that works everywhere.
    readonly (int Samples, int Oversize) method = device.IsSoftware ? (0, 2) : (4, 1);
    readonly SpriteBatch copier = new(device);
    RenderTarget2D? target;

    /// <summary>How many of its pixels make one of the picture's, across and down.</summary>
    public int Oversize => method.Oversize;

    /// <summary>Whether it holds the picture that the last <see cref="Begin"/> of that size began.</summary>
    public bool Holds(int pixelsWide, int pixelsHigh) =>
        target?.Width == pixelsWide * method.Oversize && target.Height == pixelsHigh * method.Oversize;

    public void Begin(int pixelsWide, int pixelsHigh)
    {
        int width = pixelsWide * method.Oversize, height = pixelsHigh * method.Oversize;
        if (target?.Width != width || target.Height != height)
        {
            target?.Dispose();
            target = device.NewTarget(width, height, method.Samples);
        }
        device.SetRenderTarget(target);
    }

    /// <summary>Fills the device's viewport with what was drawn, or only the part of it <paramref name="within"/>.</summary>
    public void Copy(Xna.Rectangle? within = null)
    {
        var into = within ?? new Xna.Rectangle(0, 0, device.Viewport.Width, device.Viewport.Height);
        var from = new Xna.Rectangle(into.X * Oversize, into.Y * Oversize, into.Width * Oversize, into.Height * Oversize);
        copier.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp);
        copier.Draw(target, into, from, Xna.Color.White);
        copier.End();
    }

    public void Dispose()
    {
        target?.Dispose();
        copier.Dispose();
    }
}

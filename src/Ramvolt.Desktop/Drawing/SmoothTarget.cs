namespace Ramvolt.Desktop;

/// <summary>Where the scene is drawn when its edges are to be smoothed, before it is copied to the screen.</summary>
sealed class SmoothTarget(GraphicsDevice device) : IDisposable
{
    // A GPU multisamples almost for nothing. Software does no worse drawing twice the size, and that works everywhere.
    readonly (int Samples, int Oversize) method = device.IsSoftware ? (0, 2) : (4, 1);
    readonly SpriteBatch copier = new(device);
    RenderTarget2D? target;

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

    /// <summary>Fills the device's viewport with what was drawn.</summary>
    public void Copy()
    {
        copier.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp);
        copier.Draw(target, new Xna.Rectangle(0, 0, device.Viewport.Width, device.Viewport.Height), Xna.Color.White);
        copier.End();
    }

    public void Dispose()
    {
        target?.Dispose();
        copier.Dispose();
    }
}

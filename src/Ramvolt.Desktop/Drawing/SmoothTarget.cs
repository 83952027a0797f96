namespace Ramvolt.Desktop;

/// <summary>Where the scene is drawn when its edges are to be smoothed, before it is copied to the screen.</summary>
sealed class SmoothTarget(GraphicsDevice device) : IDisposable
{
    static readonly int Samples = int.Parse(Environment.GetEnvironmentVariable("SAMPLES") ?? "0");
    static readonly float Over = float.Parse(Environment.GetEnvironmentVariable("OVER") ?? "2");

    readonly SpriteBatch copier = new(device);
    RenderTarget2D? target;

    public void Begin(Letterbox area)
    {
        int width = (int)(area.Width * Over), height = (int)(area.Height * Over);
        if (target?.Width != width || target.Height != height)
        {
            target?.Dispose();
            target = device.NewTarget(width, height, Samples);
        }
        device.SetRenderTarget(target);
    }

    /// <summary>Fills the device's viewport with what was drawn.</summary>
    public void Copy()
    {
        copier.Begin(SpriteSortMode.Deferred, BlendState.Opaque, Over == 1 ? SamplerState.PointClamp : SamplerState.LinearClamp);
        copier.Draw(target, new Xna.Rectangle(0, 0, device.Viewport.Width, device.Viewport.Height), Xna.Color.White);
        copier.End();
    }

    public void Dispose()
    {
        target?.Dispose();
        copier.Dispose();
    }
}

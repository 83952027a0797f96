namespace Ramvolt.Desktop;

/// <summary>Draws the current world: the scene, and the canvas over it. It outlives any one run.</summary>
public sealed class FrameRenderer(GraphicsDevice device) : IDisposable
{
    /// <param name="target">Null for the window.</param>
    /// <param name="area">The part of the target that shows the game; the rest is left black.</param>
    public void Draw(RenderTarget2D? target, Letterbox area)
    {
        // PENDING(CanvasRenderer): whatever must be drawn into textures (the atlas) comes first, before the target is set.
        device.SetRenderTarget(target);
        device.Clear(Xna.Color.Black);
        device.Viewport = area.Viewport;
        // PENDING(CanvasRenderer): draw the canvas here, into the viewport.
    }

    public void Dispose()
    {
    }
}

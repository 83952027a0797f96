namespace Ramvolt.Desktop;

/// <summary>Draws the current world: the scene, and the canvas over it. It outlives any one run.</summary>
public sealed class FrameRenderer : IDisposable
{
    readonly GraphicsDevice device;
    readonly AtlasPage atlas;
    readonly CanvasRenderer canvas;

    public FrameRenderer(GraphicsDevice device)
    {
        this.device = device;
        atlas = new AtlasPage(device);
        canvas = new CanvasRenderer(device, new SpriteAtlas(atlas), new GlyphAtlas(atlas));
    }

    /// <param name="target">Null for the window.</param>
    /// <param name="area">The part of the target that shows the game; the rest is left black.</param>
    public void Draw(RenderTarget2D? target, Letterbox area)
    {
        atlas.BeginFrame();
        canvas.Prepare(area);
        device.SetRenderTarget(target);
        device.Clear(Xna.Color.Black);
        device.Viewport = area.Viewport;
        canvas.Draw();
    }

    public void Dispose()
    {
        canvas.Dispose();
        atlas.Dispose();
    }
}

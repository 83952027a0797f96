namespace Ramvolt.Desktop;

/// <summary>
/// Fills a box of what is drawn into with one colour, as a clear would within it alone. The graphics library's clear turns
/// the scissor test off whenever the drawing before it had the test on, so a clear cannot be trusted to keep to a box.
/// </summary>
sealed class BoxFill(GraphicsDevice device) : IDisposable
{
    readonly SpriteBatch batch = new(device);
    readonly Texture2D white = White(device);

    /// <param name="box">In pixels of the viewport, from its top left corner.</param>
    public void Fill(Xna.Rectangle box, Xna.Color color)
    {
        batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        batch.Draw(white, box, color);
        batch.End();
    }

    public void Dispose()
    {
        batch.Dispose();
        white.Dispose();
    }

    static Texture2D White(GraphicsDevice device)
    {
        var texture = new Texture2D(device, 1, 1);
        texture.SetData([Xna.Color.White]);
        return texture;
    }
}

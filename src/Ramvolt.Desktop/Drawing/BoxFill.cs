namespace Ramvolt.Desktop;

/// <summary>
/// Fills a box of what is drawn into with one colour, as a clear would within it alone. The graphics library's clear turns
/// the scissor test off whenever the drawing before it had the test on, so a clear cannot be trusted to keep to a box.
/// </summary>
sealed class BoxFill(GraphicsDevice device) : IDisposable
{
    readonly SpriteBatch batch = new(device);
    readonly Texture2D white = White(device);

    /// <summary>The depth as far as it goes and the stencil at naught, as a clear leaves them.</summary>
    readonly DepthStencilState asCleared = new()
    {
        DepthBufferFunction = CompareFunction.Always,
        StencilEnable = true,
        StencilFunction = CompareFunction.Always,
        StencilPass = StencilOperation.Replace,
        ReferenceStencil = 0,
    };

    /// <param name="box">In pixels of the viewport, from its top left corner.</param>
    public void Fill(Xna.Rectangle box, Xna.Color color)
    {
        batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        batch.Draw(white, box, color);
        batch.End();
    }

    /// <summary>Leaves the box as a clear to <paramref name="color"/> would: its depth and stencil too.</summary>
    /// <param name="box">In pixels of the viewport, from its top left corner.</param>
    public void Clear(Xna.Rectangle box, Color color)
    {
        batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, asCleared, RasterizerState.CullNone);
        batch.Draw(white, box, null, color.ToXna(), 0, Xna.Vector2.Zero,
            SpriteEffects.None, layerDepth: 1);
        batch.End();
    }

    public void Dispose()
    {
        asCleared.Dispose();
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

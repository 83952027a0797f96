namespace Ramvolt.Desktop;

/// <summary>
/// The meshes that lead a camera's list while they stay as they are, such as the podium under a model that breathes: drawn
/// once over the cleared picture, and then copied, colour, depth and stencil, under each new picture in place of the clear,
/// so that only what follows them is drawn again. The copy is the very picture that drawing them gave, so what is drawn over
/// it meets the same pixels and depths as it would have.
/// </summary>
sealed class Backdrop(GraphicsDevice device) : IDisposable
{
    /// <summary>The list it was drawn from, of which it holds the first <see cref="count"/> meshes.</summary>
    readonly ListRecord drawn = new();

    RenderTarget2D? target;

    /// <summary>GL's name for what the target is drawn through.</summary>
    int framebuffer;

    int count;
    Color background;

    /// <summary>How many of the meshes that lead <paramref name="list"/> it holds; 0 when it does not suit the picture.</summary>
    public int CountIn(DrawList list, Color background, int width, int height)
    {
        bool suits = target is not null && target.Width == width && target.Height == height && background == this.background
            && drawn.LeadingMeshesAsKept(list) >= count;
        return suits ? count : 0;
    }

    /// <summary>Draws the first <paramref name="count"/> meshes of the list that <paramref name="scene"/> prepared. It changes the device's render target.</summary>
    public void Draw(SceneRenderer scene, int count, Color background, int width, int height)
    {
        if (target?.Width != width || target.Height != height)
        {
            target?.Dispose();
            target = device.NewTarget(width, height);
            framebuffer = device.FramebufferOf(target);
        }
        device.SetRenderTarget(target);
        device.ClearTo(background);
        scene.DrawSolid(count);

        drawn.Keep(scene.List);
        (this.count, this.background) = (count, background);
    }

    /// <summary>Puts the backdrop into the render target that the device draws into, which is of its size.</summary>
    public void CopyUnder()
    {
        if (target is not null)
            Sdl.CopyFramebuffer(framebuffer, Sdl.DrawnFramebuffer(), target.Width, target.Height);
    }

    public void Dispose() => target?.Dispose();
}

namespace Ramvolt.Engine;

/// <summary>
/// A picture for the UI or the world. It only says how to make its pixels; the renderer asks for them once, on first
/// use, so a run without a window never pays for them. Sprites hold no state of a run and may be static.
/// </summary>
public abstract class Sprite(int width, int height)
{
    /// <summary>In pixels, which are canvas units when the sprite is shown at its natural size.</summary>
    public int Width => width;

    public int Height => height;

    /// <summary>For a frame: the pixels at the left, bottom, right and top that keep their size when it is stretched.</summary>
    public Vector4 Border { get; init; }
}

namespace Ramvolt.Desktop;

/// <summary>
/// The culling states that the scene is drawn with, with the scissor test on while a frame draws again only a part of the
/// picture that it keeps, and off otherwise, as every other drawing expects.
/// </summary>
sealed class Clipped : IDisposable
{
    readonly RasterizerState back = new() { CullMode = CullMode.CullCounterClockwiseFace, ScissorTestEnable = true },
        none = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    /// <summary>Whether the scene is being drawn only within the device's scissor rectangle.</summary>
    public bool IsOn { get; set; }

    public RasterizerState CullBack => IsOn ? back : RasterizerState.CullCounterClockwise;

    public RasterizerState CullNone => IsOn ? none : RasterizerState.CullNone;

    public void Dispose()
    {
        back.Dispose();
        none.Dispose();
    }
}

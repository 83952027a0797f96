namespace Ramvolt.Desktop;

/// <summary>The engine's terms put into the graphics library's.</summary>
static class Graphics
{
    /// <summary>The library's fog takes the eye to look along -Z, so depth is turned round and back between the two matrices.</summary>
    static readonly Matrix4x4 FlipDepth = Matrix4x4.CreateScale(1, 1, -1);

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public static void LookFrom(this BasicEffect effect, in Viewpoint view, Fog? fog)
    {
        (effect.View, effect.Projection) = (view.ToEye * FlipDepth, FlipDepth * view.Projection);
        effect.FogEnabled = fog is not null;
        if (fog is var (color, start, end))
            (effect.FogColor, effect.FogStart, effect.FogEnd) = (color.Channels.AsVector3(), start, end);
    }

    /// <summary>
    /// A box of whole pixels, such as <see cref="ChangedArea.Widened"/> gives, in a picture drawn <paramref name="oversize"/>
    /// times as wide and high.
    /// </summary>
    public static Xna.Rectangle ToPixels(this Rect wholePixels, int oversize = 1) => new((int)wholePixels.Min.X * oversize,
        (int)wholePixels.Min.Y * oversize, (int)wholePixels.Width * oversize, (int)wholePixels.Height * oversize);

    public static Xna.Color ToXna(this Color color) => new(ColorVertex.Pack(color.Channels, additive: false));

    extension(GraphicsDevice device)
    {
        /// <summary>There is no GPU behind it: the processor draws every pixel.</summary>
        public bool IsSoftware => SoftwareRenderers.Any(device.Adapter.Description.Contains);

        /// <param name="isDrawnWithDepth">Off for a target that only pictures are copied into and out of.</param>
        public RenderTarget2D NewTarget(int width, int height, int samples = 0, bool isDrawnWithDepth = true) => new(device, width,
            height, mipMap: false, SurfaceFormat.Color, isDrawnWithDepth ? DepthFormat.Depth24Stencil8 : DepthFormat.None, samples,
            RenderTargetUsage.PreserveContents);

        /// <summary>
        /// GL's name for the framebuffer that <paramref name="target"/> is drawn through, for copies between framebuffers:
        /// the graphics library does not tell it. It leaves the device drawing into the target.
        /// </summary>
        public int FramebufferOf(RenderTarget2D target)
        {
            device.SetRenderTarget(target);
            return Sdl.DrawnFramebuffer();
        }

        /// <summary>Clears the colour, the depth and the stencil.</summary>
        public void ClearTo(Color color) => device.Clear(color.ToXna());
    }
}

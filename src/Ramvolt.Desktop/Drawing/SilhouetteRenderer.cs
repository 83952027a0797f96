namespace Ramvolt.Desktop;

/// <summary>
/// Draws the parts of the <see cref="SeenThrough"/> character that something solid hides, as a flat shape over what hides
/// them. It is two passes over that character's own meshes alone, whatever the crowd around him.
/// </summary>
sealed class SilhouetteRenderer(GraphicsDevice device, Clipped clipped) : IDisposable
{
    /// <summary>Marks where the character is seen as he is, so that his far arm never shows through his own body.</summary>
    /// <remarks>Above the 1 that a shadow leaves, so the floor's shadows do not count.</remarks>
    const int SeenAsHeIs = 2;

    readonly DrawList list = new();
    readonly BasicEffect effect = new(device) { VertexColorEnabled = true };
    readonly Triangles<ColorVertex> batch = new();
    readonly BlendState noColour = new() { ColorWriteChannels = ColorWriteChannels.None };

    readonly DepthStencilState markSeen = Marking(depthTest: CompareFunction.LessEqual, stencilTest: CompareFunction.Always);

    /// <summary>Each hidden pixel is coloured once, however many of his limbs lie behind it.</summary>
    readonly DepthStencilState fillHidden = Marking(depthTest: CompareFunction.Greater, stencilTest: CompareFunction.NotEqual);

    /// <summary>Comes after the solid world, whose depth it reads.</summary>
    public void Draw(in Viewpoint view, int layers)
    {
        if (SeenThrough.Current is not { Enabled: true } seen)
            return;
        list.Collect(seen.Node, view, layers);
        var (shape, flat) = (Color.White.WithAlpha(seen.Color.A), seen.Color.WithAlpha(1));
        batch.Clear();
        foreach (ref readonly var drawn in list.Meshes)
        {
            // What glows or fades, such as a muzzle flash, is no part of his outline.
            if (!drawn.Unlit && drawn.Color.A >= 1)
                batch.AddFaces(drawn with { Color = shape, Flash = flat }, drawn.Mesh.SolidFaces, view.Position);
        }
        if (batch.IndexCount == 0)
            return;
        effect.LookFrom(view, fog: null);
        device.RasterizerState = clipped.CullBack;
        (device.BlendState, device.DepthStencilState) = (noColour, markSeen);
        batch.Draw(device, effect, ColorVertex.Layout);
        (device.BlendState, device.DepthStencilState) = (BlendState.AlphaBlend, fillHidden);
        batch.Draw(device, effect, ColorVertex.Layout);
    }

    /// <summary>Reads the depth without writing it, and marks the pixels that pass both tests.</summary>
    static DepthStencilState Marking(CompareFunction depthTest, CompareFunction stencilTest) => new()
    {
        DepthBufferWriteEnable = false,
        DepthBufferFunction = depthTest,
        StencilEnable = true,
        StencilFunction = stencilTest,
        StencilPass = StencilOperation.Replace,
        ReferenceStencil = SeenAsHeIs,
    };

    public void Dispose()
    {
        effect.Dispose();
        noColour.Dispose();
        markSeen.Dispose();
        fillHidden.Dispose();
    }
}

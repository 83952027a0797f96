namespace Ramvolt.Desktop;

/// <summary>Draws the current world: the scene, and the canvas over it. It outlives any one run.</summary>
public sealed class FrameRenderer : IDisposable
{
    /// <summary>Enough for the atlas to start afresh and then grow to its full height.</summary>
    const int MostRedraws = 3;

    /// <summary>How often the scene behind a screen that covers it is looked through for what is new.</summary>
    const int FramesBetweenHiddenLooks = 30;

    readonly Stack<IDisposable> owned = [];
    readonly GraphicsDevice device;
    readonly RasterizerState scissored;
    readonly AtlasPage atlas;
    readonly MeshRenderer meshes;
    readonly CameraPictures cameraPictures;
    readonly SceneRenderer scene;
    readonly SmoothTarget smoothTarget;
    readonly CanvasRenderer canvas;
    readonly SurroundPainter surround;
    int hiddenFrames;

    public FrameRenderer(GraphicsDevice device)
    {
        this.device = device;
        scissored = Own(new RasterizerState { ScissorTestEnable = true });
        atlas = Own(new AtlasPage(device));
        meshes = Own(new MeshRenderer(device));
        cameraPictures = Own(new CameraPictures(device));
        smoothTarget = Own(new SmoothTarget(device));
        var sprites = new SpriteAtlas(atlas, Own(new Photographer(device, meshes)), cameraPictures);
        var glyphs = new GlyphAtlas(atlas);
        scene = new SceneRenderer(meshes, Own(new FlatRenderer(device, sprites, glyphs)), Own(new SilhouetteRenderer(device)));
        canvas = Own(new CanvasRenderer(device, sprites, glyphs));
        surround = Own(new SurroundPainter(device, sprites));
    }

    /// <summary>Smooths the edges of the scene.</summary>
    public bool Antialias { get; set; }

    /// <summary>Starts on the pictures that the world's canvases will show, while the world gets ready to show them.</summary>
    public void Foresee() => canvas.Foresee();

    /// <param name="target">Null for the window. It needs a depth and a stencil buffer.</param>
    /// <param name="area">
    /// The part of the target that the canvas is fitted to. The world fills the whole target; where there is none to draw, the
    /// canvas's surround fills the rest.
    /// </param>
    public void Draw(RenderTarget2D? target, Letterbox area)
    {
        // A frame whose pictures did not all fit is drawn again once the atlas has made room, so none is left out.
        atlas.BeginFrame();
        DrawOnce(target, area);
        for (int retry = 0; atlas.IsOverfull && retry < MostRedraws; retry++)
        {
            atlas.BeginFrame();
            DrawOnce(target, area);
        }
    }

    public void Dispose()
    {
        while (owned.TryPop(out var part))
            part.Dispose();
    }

    void DrawOnce(RenderTarget2D? target, Letterbox area)
    {
        // All that draws into textures comes first: a target that is left and taken up again loses what it held.
        var whole = Bounds(target);
        meshes.BeginFrame();
        cameraPictures.Redraw(scene, area.Scale);
        canvas.Prepare(area);
        surround.Prepare(area, whole);

        // Behind a screen that covers it the scene is drawn once when scenery comes that was never drawn, such as a map just
        // built, so that what it builds on first sight is ready when the screen goes, rather than stalling that frame.
        hiddenFrames = canvas.HidesScene ? hiddenFrames + 1 : 0;
        if (Camera.Main is { } camera
            && (hiddenFrames == 0 || hiddenFrames % FramesBetweenHiddenLooks == 0 && scene.KeepsNewScenery(camera)))
        {
            DrawScene(camera, target, whole);
        }
        else
        {
            Open(target, whole, Color.Black);
            surround.Draw();
        }
        canvas.Draw();
    }

    /// <summary>Over the whole target, whatever its shape: the camera widens its picture to fill it.</summary>
    void DrawScene(Camera camera, RenderTarget2D? target, Xna.Rectangle whole)
    {
        var background = (Fog.Current?.Color ?? camera.Background).WithAlpha(1);
        scene.Prepare(camera, whole.Height);
        if (Antialias)
        {
            smoothTarget.Begin(whole.Width, whole.Height);
            device.ClearTo(background);
            scene.DrawScene(Fog.Current);
            Open(target, whole, Color.Black);
            smoothTarget.Copy();
        }
        else
        {
            Open(target, whole, background);
            scene.DrawScene(Fog.Current);
        }
        scene.DrawOverlay();
    }

    void Open(RenderTarget2D? target, Xna.Rectangle whole, Color background)
    {
        device.SetRenderTarget(target);
        device.Viewport = new Viewport(whole);

        // The canvas's clips leave the scissor test on, and with it a clear keeps to the scissor.
        device.RasterizerState = scissored;
        device.ScissorRectangle = whole;
        device.ClearTo(background);
    }

    Xna.Rectangle Bounds(RenderTarget2D? target) => target?.Bounds ?? device.PresentationParameters.Bounds;

    T Own<T>(T part) where T : IDisposable
    {
        owned.Push(part);
        return part;
    }
}

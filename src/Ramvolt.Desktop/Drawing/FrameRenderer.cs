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
    /// <param name="area">The part of the target that shows the game; the canvas's surround fills the rest.</param>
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
        meshes.BeginFrame();
        cameraPictures.Redraw(scene, area.Scale);
        canvas.Prepare(area);
        surround.Prepare(area, Bounds(target), canvas.Veils);

        // Behind a screen that covers it the scene is drawn once when scenery comes that was never drawn, such as a map just
        // built, so that what it builds on first sight is ready when the screen goes, rather than stalling that frame.
        hiddenFrames = canvas.HidesScene ? hiddenFrames + 1 : 0;
        if (Camera.Main is { } camera
            && (hiddenFrames == 0 || hiddenFrames % FramesBetweenHiddenLooks == 0 && scene.KeepsNewScenery(camera)))
            DrawScene(camera, target, area);
        else
            Open(target, area, Color.Black);
        canvas.Draw();
        DrawSurround(target, area);
    }

    void DrawSurround(RenderTarget2D? target, Letterbox area)
    {
        var whole = Bounds(target);
        if (whole == area.Viewport.Bounds)
            return;
        device.Viewport = new Viewport(whole);
        surround.Draw();

        // The next frame's first clear keeps to the scissor, which is to hold the game's own part of the target.
        device.Viewport = area.Viewport;
        device.ScissorRectangle = area.Viewport.Bounds;
    }

    void DrawScene(Camera camera, RenderTarget2D? target, Letterbox area)
    {
        var background = (Fog.Current?.Color ?? camera.Background).WithAlpha(1);
        scene.Prepare(camera, area.Height);
        if (Antialias)
        {
            smoothTarget.Begin(area);
            device.ClearTo(background);
            scene.DrawScene(Fog.Current);
            Open(target, area, Color.Black);
            smoothTarget.Copy();
        }
        else
        {
            Open(target, area, background);
            scene.DrawScene(Fog.Current);
        }
        scene.DrawOverlay();
    }

    void Open(RenderTarget2D? target, Letterbox area, Color background)
    {
        device.SetRenderTarget(target);
        var whole = Bounds(target);
        if (whole != area.Viewport.Bounds)
        {
            device.Viewport = new Viewport(whole);
            device.ClearTo(Color.Black);

            // With the scissor test on, a clear keeps to the viewport.
            device.RasterizerState = scissored;
        }
        device.Viewport = area.Viewport;
        device.ClearTo(background);
    }

    Xna.Rectangle Bounds(RenderTarget2D? target) => target?.Bounds ?? device.PresentationParameters.Bounds;

    T Own<T>(T part) where T : IDisposable
    {
        owned.Push(part);
        return part;
    }
}

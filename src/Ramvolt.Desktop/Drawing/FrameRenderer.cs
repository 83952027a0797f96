namespace Ramvolt.Desktop;

/// <summary>Draws the current world: the scene, and the canvas over it. It outlives any one run.</summary>
public sealed class FrameRenderer : IDisposable
{
    /// <summary>Enough for the atlas to start afresh and then grow to its full height.</summary>
    const int MostRedraws = 3;

    /// <summary>How often the scene behind a screen that covers it is looked through for what is new.</summary>
    const int FramesBetweenHiddenLooks = 30;

    /// <summary>
    /// A frame that changes no more than this share of the picture is drawn again only where it changed, over the last
    /// frame's picture; one that changes more is drawn all over, which spares looking through the rest of what changed.
    /// </summary>
    const float MostOfPictureForParts = 0.5f;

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
    readonly KeptCanvas keptCanvas;
    readonly Clipped clipped;
    readonly BoxFill boxFill;
    readonly ListRecord drawnScene = new();
    readonly FreshBuffer freshBuffer = new();
    Setting drawnSetting;
    int hiddenFrames;
    bool mustDraw = true;

    public FrameRenderer(GraphicsDevice device)
    {
        this.device = device;
        scissored = Own(new RasterizerState { ScissorTestEnable = true });
        atlas = Own(new AtlasPage(device));
        clipped = Own(new Clipped());
        boxFill = Own(new BoxFill(device));
        meshes = Own(new MeshRenderer(device, clipped));
        cameraPictures = Own(new CameraPictures(device));
        smoothTarget = Own(new SmoothTarget(device));
        var sprites = new SpriteAtlas(atlas, Own(new Photographer(device, meshes)), cameraPictures);
        var glyphs = new GlyphAtlas(atlas);
        scene = new SceneRenderer(meshes, Own(new FlatRenderer(device, sprites, glyphs, clipped)),
            Own(new SilhouetteRenderer(device, clipped)));
        canvas = Own(new CanvasRenderer(device, sprites, glyphs));
        surround = Own(new SurroundPainter(device, sprites));
        keptCanvas = Own(new KeptCanvas(device));
    }

    /// <summary>Smooths the edges of the scene.</summary>
    public bool Antialias { get; set; }

    /// <summary>
    /// Whether the window still holds the last frame's picture when the next one is drawn, as render targets always do. A
    /// page that hides the scene is then kept in the window itself, and neither drawn nor copied whole each frame; and a
    /// scene in which little moves is drawn again only where it changed.
    /// </summary>
    public bool IsWindowKept { get; set; }

    /// <summary>
    /// Whether the last frame drawn drew the world again only where it changed, so that what it cost tells nothing of what
    /// a frame of the world costs.
    /// </summary>
    public bool IsDrawnInParts { get; private set; }

    /// <summary>Starts on the pictures that the world's canvases will show, while the world gets ready to show them.</summary>
    public void Foresee() => canvas.Foresee();

    /// <summary>The next frame is drawn even if it would show just what the last one did, as when the window was uncovered.</summary>
    public void Refresh() => mustDraw = true;

    /// <summary>
    /// Starts on the next frame while GL fills in this one: what the camera sees is collected, and its crowd lit on other
    /// threads. The next frame uses that if the world has not stepped again in between.
    /// </summary>
    public void PrepareAhead()
    {
        if (drawnSetting.Camera is { } camera && camera == Camera.Main)
            scene.PrepareAhead(camera);
    }

    /// <param name="target">Null for the window. It needs a depth and a stencil buffer.</param>
    /// <param name="area">
    /// The part of the target that the canvas is fitted to. The world fills the whole target; where there is none to draw, the
    /// canvas's surround fills the rest.
    /// </param>
    /// <returns>
    /// False when the frame would show just what the last one drawn showed, and so was not drawn: the target still holds
    /// that picture, and need not be shown anew.
    /// </returns>
    public bool Draw(RenderTarget2D? target, Letterbox area)
    {
        // A frame whose pictures did not all fit is drawn again once the atlas has made room, so none is left out.
        atlas.BeginFrame();
        if (!DrawOnce(target, area))
            return false;
        for (int retry = 0; atlas.IsOverfull && retry < MostRedraws; retry++)
        {
            atlas.BeginFrame();
            mustDraw = true;
            DrawOnce(target, area);
        }
        return true;
    }

    public void Dispose()
    {
        while (owned.TryPop(out var part))
            part.Dispose();
    }

    bool DrawOnce(RenderTarget2D? target, Letterbox area)
    {
        // All that draws into textures comes first: a target that is left and taken up again loses what it held.
        var whole = Bounds(target);
        meshes.BeginFrame();
        bool picturesChanged = cameraPictures.Redraw(scene, area.Scale);
        canvas.Prepare(area);
        surround.Prepare(area, whole);

        // Behind a screen that covers it the scene is drawn once when scenery comes that was never drawn, such as a map just
        // built, so that what it builds on first sight is ready when the screen goes, rather than stalling that frame.
        hiddenFrames = canvas.HidesScene ? hiddenFrames + 1 : 0;
        var camera = Camera.Main;
        bool showsScene = camera is not null
            && (hiddenFrames == 0 || hiddenFrames % FramesBetweenHiddenLooks == 0 && scene.KeepsNewScenery(camera));
        if (showsScene)
            scene.Prepare(camera!, whole.Height);

        var setting = new Setting(target, area, whole, Antialias, atlas.Changes, showsScene ? camera : null,
            camera?.Layers ?? 0, camera?.Background ?? default, Fog.Current, SeenThrough.Current is { Enabled: true } seen ? seen.Color : null);
        // A window that may have lost what it showed, as one uncovered or resized, is drawn whole.
        bool isLikeLast = !mustDraw && setting == drawnSetting && surround.IsAsDrawn;
        if (isLikeLast && !picturesChanged && canvas.IsAsDrawn && (!showsScene || drawnScene.Matches(scene.List)))
            return false;

        bool isInPlace = target is not null || IsWindowKept, isInParts = false;
        if (showsScene)
        {
            keptCanvas.Forget();

            // A camera's picture may be shown in the world as well as on the canvas, so a new one draws it all again.
            var changed = isLikeLast && isInPlace && !picturesChanged && (!Antialias || smoothTarget.Holds(whole.Width, whole.Height))
                ? ChangedParts(whole)
                : null;
            if (changed is { Parts.IsEmpty: true })
                return false;
            if (changed is not null && IsBufferNew(target, whole))
                changed = null;
            isInParts = changed is not null;
            if (isInParts)
                DrawParts(camera!, target, whole, changed!.Parts);
            else
            {
                DrawScene(camera!, target, whole);
                canvas.Draw();
            }
        }
        else if (canvas.HidesScene)
        {
            // A page that hides the scene is kept, and only what changed on it is drawn again.
            isLikeLast = isLikeLast && keptCanvas.IsKept(target, whole, isInPlace) && !IsBufferNew(target, whole);
            if (keptCanvas.Draw(canvas, target, whole, isInPlace, isLikeLast ? cameraPictures.IsRedrawn : null))
            {
                // The copy covers the whole target, so it is not cleared first.
                Open(target, whole, background: null);
                keptCanvas.Copy();
            }
        }
        else
        {
            keptCanvas.Forget();
            Open(target, whole, Color.Black);
            surround.Draw();
            canvas.Draw();
        }
        (drawnSetting, mustDraw, IsDrawnInParts) = (setting, false, isInParts);
        if (showsScene)
            drawnScene.Keep(scene.List);
        return true;
    }

    /// <summary>
    /// Whether a frame about to be drawn in parts over the window would find its buffer made anew, and so must be drawn whole:
    /// a frame drawn in parts, the map's changed parts or a kept page, needs the last frame under it. It is asked only then,
    /// as it reads a pixel back and asks the X server for the window's size.
    /// </summary>
    bool IsBufferNew(RenderTarget2D? target, Xna.Rectangle whole) => target is null && IsWindowKept && freshBuffer.IsIn(device, whole);

    /// <summary>
    /// The parts of the picture that the frame would change, where the scene and the canvas differ from those drawn last.
    /// Null when they may be anywhere, or are too large to be worth drawing apart.
    /// </summary>
    ChangedArea? ChangedParts(Xna.Rectangle whole)
    {
        var size = new Vector2(whole.Width, whole.Height);
        if (drawnScene.ChangesIn(scene.List, size, MostOfPictureForParts * size.X * size.Y) is not { } changed)
            return null;
        canvas.AddChangesSinceDrawn(cameraPictures.IsRedrawn, changed);
        return changed.IsWhole ? null : changed;
    }

    /// <summary>Over the whole target, whatever its shape: the camera widens its picture to fill it.</summary>
    void DrawScene(Camera camera, RenderTarget2D? target, Xna.Rectangle whole)
    {
        var background = BackgroundOf(camera);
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

    /// <summary>
    /// Draws the scene and the canvas again only within <paramref name="parts"/>, over the last frame's picture, which
    /// <paramref name="target"/> still holds, as the smooth target does when the edges are smoothed. Each part is drawn
    /// with just what reaches into it.
    /// </summary>
    /// <param name="parts">In whole pixels; no two overlap, since what they share would be blended twice.</param>
    void DrawParts(Camera camera, RenderTarget2D? target, Xna.Rectangle whole, ReadOnlySpan<Rect> parts)
    {
        var background = BackgroundOf(camera);
        int oversize = Antialias ? smoothTarget.Oversize : 1;
        if (Antialias)
            smoothTarget.Begin(whole.Width, whole.Height);
        else
            Open(target, whole, background: null);
        clipped.IsOn = true;

        foreach (var part in parts)
            boxFill.Clear(part.ToPixels(oversize), background);
        for (int i = 0; i < parts.Length; i++)
        {
            device.ScissorRectangle = parts[i].ToPixels(oversize);
            scene.StartPart(PartOf(camera, whole, parts[i]));
            scene.DrawScene(Fog.Current);
        }
        scene.EndParts();
        if (Antialias)
        {
            Open(target, whole, background: null);
            foreach (var part in parts)
                smoothTarget.Copy(part.ToPixels());
        }

        // Over the scene of every part, as the overlay and the canvas blend into what lies under them.
        foreach (var part in parts)
        {
            device.ScissorRectangle = part.ToPixels();
            scene.DrawOverlay();
        }
        clipped.IsOn = false;
        foreach (var part in parts)
            canvas.Draw(part);
    }

    /// <summary>What the picture is cleared to: the fog's colour where there is fog, as the far world fades into it.</summary>
    static Color BackgroundOf(Camera camera) => (Fog.Current?.Color ?? camera.Background).WithAlpha(1);

    /// <summary>The camera's eye, seeing only what reaches into <paramref name="part"/> of the picture.</summary>
    static Viewpoint PartOf(Camera camera, Xna.Rectangle whole, Rect part) => camera.View.Part(
        new Vector2(part.Min.X / whole.Width * 2 - 1, 1 - part.Max.Y / whole.Height * 2),
        new Vector2(part.Max.X / whole.Width * 2 - 1, 1 - part.Min.Y / whole.Height * 2));

    /// <param name="background">What the target is cleared to; null to leave it.</param>
    void Open(RenderTarget2D? target, Xna.Rectangle whole, Color? background)
    {
        device.SetRenderTarget(target);
        device.Viewport = new Viewport(whole);

        // The canvas's clips leave the scissor test on, and with it a clear keeps to the scissor.
        device.RasterizerState = scissored;
        device.ScissorRectangle = whole;
        if (background is { } color)
            device.ClearTo(color);
    }

    Xna.Rectangle Bounds(RenderTarget2D? target) => target?.Bounds ?? device.PresentationParameters.Bounds;

    /// <summary>
    /// All that a frame's picture depends on beside the draw lists and the canvas's quads. <see cref="Camera"/> is that of
    /// the scene, or null when none is drawn.
    /// </summary>
    readonly record struct Setting(
        RenderTarget2D? Target, Letterbox Area, Xna.Rectangle Bounds, bool Antialias, int AtlasChanges, Camera? Camera,
        int Layers, Color Background, Fog? Fog, Color? SeenThrough);

    T Own<T>(T part) where T : IDisposable
    {
        owned.Push(part);
        return part;
    }
}

namespace Ramvolt.Desktop;

/// <summary>The textures behind <see cref="CameraSprite"/>s. Each lasts for as long as its camera is live.</summary>
sealed class CameraPictures(GraphicsDevice device) : IDisposable
{
    /// <summary>Drawn at twice the size shown, so that filtering it down smooths the edges.</summary>
    const float Oversize = 2;

    const int LongestSide = 2048;

    /// <summary>A picture that grows or shrinks on screen is made anew only in steps of this many pixels.</summary>
    const int SizeStep = 128;

    Dictionary<CameraSprite, Picture> live = [], stale = [];

    readonly HashSet<Texture2D> redrawn = [];

    /// <summary>
    /// Whether pictures are drawn over their <see cref="Backdrop"/>s. Software GL fills every pixel on the processor, while a
    /// graphics card draws a podium for next to nothing, and this path could not be tried on one.
    /// </summary>
    readonly bool keepsBackdrops = device.IsSoftware && Sdl.CanCopyFramebuffers;

    /// <summary>The most pixels on screen to one of the sprite's that each was asked for since the last redraw.</summary>
    readonly Dictionary<CameraSprite, float> shown = [];

    /// <param name="sprite">What to draw.</param>
    /// <param name="scale">Pixels on screen to one of the sprite's, so the next picture is drawn no larger than it is shown.</param>
    public Region? Find(CameraSprite sprite, float scale)
    {
        if (!live.TryGetValue(sprite, out var picture))
            return null;
        shown[sprite] = MathF.Max(scale, shown.GetValueOrDefault(sprite));
        return Region.Whole(picture.Target);
    }

    /// <summary>Whether the texture is a picture that the last <see cref="Redraw"/> drew anew.</summary>
    public bool IsRedrawn(Texture2D texture) => redrawn.Contains(texture);

    /// <summary>Draws again each picture whose camera sees something other than it saw when it was last drawn.</summary>
    /// <param name="scene">Draws each.</param>
    /// <param name="scale">Pixels to a canvas unit, for a picture that was not shown before.</param>
    /// <returns>Whether any picture changed.</returns>
    public bool Redraw(SceneRenderer scene, float scale)
    {
        redrawn.Clear();
        (live, stale) = (stale, live);
        for (int i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is not { Target: { } sprite } camera)
                continue;
            var picture = PictureFor(sprite, Oversize * (shown.TryGetValue(sprite, out float seen) ? seen : scale));
            scene.Prepare(camera, picture.Target.Height);
            if (picture.Background == camera.Background && picture.Drawn.Matches(scene.List))
                continue;
            int under = Underlay(scene, picture, camera.Background);
            device.SetRenderTarget(picture.Target);
            if (under > 0)
                picture.Backdrop.CopyUnder();
            else
                device.ClearTo(camera.Background);
            scene.DrawScene(fog: null, firstSolid: under);
            scene.DrawOverlay();
            picture.Drawn.Keep(scene.List);
            picture.Background = camera.Background;
            redrawn.Add(picture.Target);
        }
        bool changed = redrawn.Count > 0 || stale.Count > 0;
        Release(stale);
        shown.Clear();
        return changed;
    }

    public void Dispose() => Release(live);

    /// <summary>
    /// How many of the meshes that lead the picture's list its backdrop holds, drawn anew when those that held still since the
    /// last picture are no longer the ones it holds. Scenery is drawn after the rest of the solid pass, so the backdrop stops
    /// short of it.
    /// </summary>
    int Underlay(SceneRenderer scene, Picture picture, Color background)
    {
        if (!keepsBackdrops)
            return 0;
        var (list, width, height) = (scene.List, picture.Target.Width, picture.Target.Height);
        int held = picture.Backdrop.CountIn(list, background, width, height);
        if (held > 0 || picture.Background != background)
            return held;
        int still = picture.Drawn.LeadingMeshesAsKept(list);
        for (int i = 0; i < still; i++)
        {
            if (Scenery.Suits(list.Meshes[i]))
                still = i;
        }
        if (still > 0)
            picture.Backdrop.Draw(scene, still, background, width, height);
        return still;
    }

    Picture PictureFor(CameraSprite sprite, float scale)
    {
        scale = MathF.Min(scale, (float)LongestSide / Math.Max(sprite.Width, sprite.Height));
        int width = Side(sprite.Width * scale), height = Side(sprite.Height * scale);
        if (live.TryGetValue(sprite, out var picture))
            return picture;
        if (stale.Remove(sprite, out picture) && (picture.Target.Width != width || picture.Target.Height != height))
        {
            picture.Target.Dispose();
            picture.Backdrop.Dispose();
            picture = null;
        }
        return live[sprite] = picture ?? new Picture(device.NewTarget(width, height), new Backdrop(device));
    }

    /// <summary>Rounded up to a step.</summary>
    static int Side(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels / SizeStep) * SizeStep, 1, LongestSide);

    static void Release(Dictionary<CameraSprite, Picture> pictures)
    {
        foreach (var picture in pictures.Values)
        {
            picture.Target.Dispose();
            picture.Backdrop.Dispose();
        }
        pictures.Clear();
    }

    sealed class Picture(RenderTarget2D target, Backdrop backdrop)
    {
        public RenderTarget2D Target { get; } = target;

        public Backdrop Backdrop { get; } = backdrop;

        public ListRecord Drawn { get; } = new();

        public Color Background { get; set; }
    }
}

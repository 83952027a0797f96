namespace Ramvolt.Desktop;

/// <summary>The textures behind <see cref="CameraSprite"/>s. Each lasts for as long as its camera is live.</summary>
sealed class CameraPictures(GraphicsDevice device) : IDisposable
{
    /// <summary>Drawn at twice the size shown, so that filtering it down smooths the edges.</summary>
    const float Oversize = 2;

    const int LongestSide = 2048;

    Dictionary<CameraSprite, RenderTarget2D> live = [], stale = [];

    public Region? Find(CameraSprite sprite) => live.TryGetValue(sprite, out var target) ? Region.Whole(target) : null;

    /// <param name="scene">Draws each.</param>
    /// <param name="scale">Pixels to a canvas unit.</param>
    public void Redraw(SceneRenderer scene, float scale)
    {
        (live, stale) = (stale, live);
        for (int i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is not { Target: { } sprite } camera)
                continue;
            var target = TargetFor(sprite, MathF.Min(scale * Oversize, (float)LongestSide / Math.Max(sprite.Width, sprite.Height)));
            scene.Prepare(camera, target.Height);
            device.SetRenderTarget(target);
            device.ClearTo(camera.Background);
            scene.DrawScene(fog: null);
            scene.DrawOverlay();
        }
        Release(stale);
    }

    public void Dispose() => Release(live);

    RenderTarget2D TargetFor(CameraSprite sprite, float scale)
    {
        int width = Math.Max(1, (int)(sprite.Width * scale)), height = Math.Max(1, (int)(sprite.Height * scale));
        if (live.TryGetValue(sprite, out var target))
            return target;
        if (stale.TryGetValue(sprite, out target) && target.Width == width && target.Height == height)
            stale.Remove(sprite);
        else
            target = device.NewTarget(width, height);
        return live[sprite] = target;
    }

    static void Release(Dictionary<CameraSprite, RenderTarget2D> targets)
    {
        foreach (var target in targets.Values)
            target.Dispose();
        targets.Clear();
    }
}

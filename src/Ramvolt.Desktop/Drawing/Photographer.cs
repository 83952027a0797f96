namespace Ramvolt.Desktop;

/// <summary>Takes the pictures of <see cref="ModelSprite"/>s.</summary>
sealed class Photographer(GraphicsDevice device, MeshRenderer meshes) : IDisposable
{
    readonly DrawList list = new();
    RenderTarget2D? film;

    /// <summary>Changes the device's render target.</summary>
    public uint[] Shoot(ModelSprite sprite) => Develop(Expose(sprite), sprite);

    /// <summary>The model as the device draws it, twice the sprite's size. Changes the device's render target.</summary>
    public Bitmap Expose(ModelSprite sprite)
    {
        // Twice as large and then halved, which smooths the edges on any GL.
        int width = sprite.Width * 2, height = sprite.Height * 2;
        if (film?.Width != width || film.Height != height)
        {
            film?.Dispose();
            film = device.NewTarget(width, height);
        }
        sprite.Pose(list);
        device.SetRenderTarget(film);
        device.ClearTo(Color.Clear);
        meshes.DrawSolid(list, fog: null);
        meshes.DrawClear(list);
        device.SetRenderTarget(null);

        var pixels = new uint[width * height];
        film.GetData(pixels);
        return new Bitmap(width, height, pixels);
    }

    /// <summary>The sprite's pixels from its exposure. It needs no device, so it may run on any thread.</summary>
    public static uint[] Develop(Bitmap exposure, ModelSprite sprite) =>
        Outlined(exposure.Halved(), sprite.OutlineWidth, sprite.OutlineColor);

    public void Dispose() => film?.Dispose();

    static uint[] Outlined(Bitmap picture, float thickness, Color color)
    {
        if (thickness <= 0)
            return picture.Pixels;
        byte[] widened = Dilation.Widen(Array.ConvertAll(picture.Pixels, pixel => (byte)(pixel >> 24)), picture.Width, thickness);
        var outlined = new uint[widened.Length];
        for (int i = 0; i < outlined.Length; i++)
        {
            var pixel = new Xna.Color(picture.Pixels[i]).ToVector4().ToNumerics();
            outlined[i] = ColorVertex.Pack(pixel + color.Channels * (widened[i] / 255f * (1 - pixel.W)));
        }
        return outlined;
    }
}

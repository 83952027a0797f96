namespace Ramvolt.Desktop;

/// <summary>Takes the pictures of <see cref="ModelSprite"/>s.</summary>
sealed class Photographer(GraphicsDevice device, MeshRenderer meshes) : IDisposable
{
    readonly DrawList list = new();
    RenderTarget2D? film;

    /// <summary>The film's pixels, read back into one array for every picture: only the halved picture is kept.</summary>
    uint[] exposed = [];

    /// <summary>Changes the device's render target.</summary>
    public uint[] Shoot(ModelSprite sprite) => Develop(Expose(sprite), sprite);

    /// <summary>The model as the device draws it at twice the sprite's size, halved to it. Changes the device's render target.</summary>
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

        if (exposed.Length < width * height)
            exposed = new uint[width * height];
        film.GetData(0, null, exposed, 0, width * height);
        return Bitmap.Halve(exposed.AsSpan(0, width * height), width, height);
    }

    /// <summary>The sprite's pixels from its exposure, which are outlined where they lie. It needs no device, so it may run on any thread.</summary>
    public static uint[] Develop(Bitmap exposure, ModelSprite sprite) => Outlined(exposure, sprite.OutlineWidth, sprite.OutlineColor);

    public void Dispose() => film?.Dispose();

    static uint[] Outlined(Bitmap picture, float thickness, Color color)
    {
        if (thickness <= 0)
            return picture.Pixels;
        byte[] widened = Dilation.Widen(Array.ConvertAll(picture.Pixels, pixel => (byte)(pixel >> 24)), picture.Width, thickness);

        // Each pixel takes the outline from its own place alone, so the picture is outlined where it lies.
        var outlined = picture.Pixels;
        for (int i = 0; i < outlined.Length; i++)
        {
            var pixel = new Xna.Color(outlined[i]).ToVector4().ToNumerics();
            outlined[i] = ColorVertex.Pack(pixel + color.Channels * (widened[i] / 255f * (1 - pixel.W)));
        }
        return outlined;
    }
}

namespace Ramvolt.Desktop;

/// <summary>The one texture that holds every sprite and glyph in use, laid out by an <see cref="AtlasLayout"/>.</summary>
sealed class AtlasPage(GraphicsDevice device) : IDisposable
{
    readonly AtlasLayout layout = new();
    Texture2D? texture;

    /// <summary>Every region handed out so far is void.</summary>
    public event Action? Emptied;

    /// <summary>Goes up whenever the texture changes, so what was drawn from it before may have looked different.</summary>
    public int Changes { get; private set; }

    /// <inheritdoc cref="AtlasLayout.IsOverfull"/>
    public bool IsOverfull => layout.IsOverfull;

    /// <inheritdoc cref="AtlasLayout.BeginFrame"/>
    public void BeginFrame()
    {
        var change = layout.BeginFrame();
        if (change == AtlasChange.Grown)
        {
            texture?.Dispose();
            texture = null;
        }
        if (change == AtlasChange.None)
            return;
        Changes++;
        Emptied?.Invoke();
    }

    /// <summary>Null when there is no room.</summary>
    public Region? Add(Bitmap bitmap)
    {
        // The picture goes in as it is, and its border round it, rather than a padded copy of the whole of it.
        if (layout.Place(bitmap.Width + 2, bitmap.Height + 2) is not var (x, y))
            return null;
        texture ??= new Texture2D(device, layout.Width, layout.Height);
        var (top, bottom, left, right) = bitmap.Border();
        SetPixels(x + 1, y + 1, bitmap.Width, bitmap.Height, bitmap.Pixels);
        SetPixels(x, y, bitmap.Width + 2, 1, top);
        SetPixels(x, y + bitmap.Height + 1, bitmap.Width + 2, 1, bottom);
        SetPixels(x, y + 1, 1, bitmap.Height, left);
        SetPixels(x + bitmap.Width + 1, y + 1, 1, bitmap.Height, right);
        Changes++;
        var whole = new Vector2(layout.Width, layout.Height);
        return new Region(texture, new Vector2(x + 1, y + 1) / whole, new Vector2(bitmap.Width, bitmap.Height) / whole);
    }

    public void Dispose() => texture?.Dispose();

    void SetPixels(int x, int y, int width, int height, uint[] pixels) =>
        texture!.SetData(0, new Xna.Rectangle(x, y, width, height), pixels, 0, width * height);
}

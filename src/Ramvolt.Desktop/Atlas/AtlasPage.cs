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
        var padded = bitmap.Padded();
        if (layout.Place(padded.Width, padded.Height) is not var (x, y))
            return null;
        texture ??= new Texture2D(device, layout.Width, layout.Height);
        texture.SetData(0, new Xna.Rectangle(x, y, padded.Width, padded.Height), padded.Pixels, 0, padded.Pixels.Length);
        Changes++;
        var whole = new Vector2(layout.Width, layout.Height);
        return new Region(texture, new Vector2(x + 1, y + 1) / whole, new Vector2(bitmap.Width, bitmap.Height) / whole);
    }

    public void Dispose() => texture?.Dispose();
}

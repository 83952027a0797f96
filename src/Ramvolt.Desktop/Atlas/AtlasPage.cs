namespace Ramvolt.Desktop;

/// <summary>The one texture that holds every sprite and glyph in use, packed on shelves as each is first needed.</summary>
sealed class AtlasPage(GraphicsDevice device) : IDisposable
{
    const int Side = 4096;

    /// <summary>Past this the page starts afresh with the next frame; the rest is left for the frame under way.</summary>
    const int Crowded = Side * 3 / 4;

    readonly Texture2D texture = new(device, Side, Side);
    readonly List<Shelf> shelves = [];
    int usedHeight;

    /// <summary>Every region handed out so far is void.</summary>
    public event Action? Emptied;

    public void BeginFrame()
    {
        if (usedHeight <= Crowded)
            return;
        shelves.Clear();
        usedHeight = 0;
        Emptied?.Invoke();
    }

    /// <summary>Null when there is no room.</summary>
    public Region? Add(Bitmap bitmap)
    {
        var padded = bitmap.Padded();
        if (FindShelf(padded.Width, padded.Height) is not { } shelf)
            return null;
        var place = new Xna.Rectangle(shelf.UsedWidth, shelf.Top, padded.Width, padded.Height);
        shelf.UsedWidth += padded.Width;
        texture.SetData(0, place, padded.Pixels, 0, padded.Pixels.Length);
        return new Region(texture, new Vector2(place.X + 1, place.Y + 1) / Side, new Vector2(bitmap.Width, bitmap.Height) / Side);
    }

    public void Dispose() => texture.Dispose();

    Shelf? FindShelf(int width, int height)
    {
        // Four heights to an octave, so that pictures of about one size share a shelf.
        int step = Math.Max(8, (int)BitOperations.RoundUpToPowerOf2((uint)height) / 8);
        height = (height + step - 1) / step * step;
        if (shelves.Find(shelf => shelf.Height == height && shelf.UsedWidth + width <= Side) is { } roomy)
            return roomy;
        if (width > Side || usedHeight + height > Side)
            return null;
        shelves.Add(new Shelf(usedHeight, height));
        usedHeight += height;
        return shelves[^1];
    }

    sealed record Shelf(int Top, int Height)
    {
        public int UsedWidth { get; set; }
    }
}

namespace Ramvolt.Desktop;

/// <summary>
/// The one texture that holds every sprite and glyph in use, packed on shelves as each is first needed. It starts small and
/// grows only when the pictures of a single frame do not fit, since at its largest it holds 64 MB whatever the game shows.
/// </summary>
sealed class AtlasPage(GraphicsDevice device) : IDisposable
{
    /// <summary>Each size doubles the last; the last is the most that a frame may show.</summary>
    static readonly (int Width, int Height)[] Sizes = [(2048, 1024), (2048, 2048), (4096, 2048), (4096, 4096)];

    readonly List<Shelf> shelves = [];
    int size;
    Texture2D texture = new(device, Sizes[0].Width, Sizes[0].Height);
    int usedHeight;

    /// <summary>The frame under way started on an empty page, so all that the page holds is in use.</summary>
    bool startedEmpty = true;

    /// <summary>Every region handed out so far is void.</summary>
    public event Action? Emptied;

    /// <summary>
    /// A picture found no room in this frame: it has to be drawn again after <see cref="BeginFrame"/>, which makes room.
    /// </summary>
    public bool IsOverfull { get; private set; }

    /// <summary>
    /// After a frame that found no room, the page starts afresh, which voids every region. When that frame had started on
    /// an empty page, the page grows first.
    /// </summary>
    public void BeginFrame()
    {
        bool isOverfull = IsOverfull;
        IsOverfull = false;
        if (!isOverfull)
        {
            startedEmpty = usedHeight == 0;
            return;
        }
        if (startedEmpty && size < Sizes.Length - 1)
        {
            size++;
            texture.Dispose();
            texture = new Texture2D(device, Sizes[size].Width, Sizes[size].Height);
        }
        shelves.Clear();
        usedHeight = 0;
        startedEmpty = true;
        Emptied?.Invoke();
    }

    /// <summary>Null when there is no room.</summary>
    public Region? Add(Bitmap bitmap)
    {
        var padded = bitmap.Padded();
        if (FindShelf(padded.Width, padded.Height) is not { } shelf)
        {
            // A frame that started on an empty page of the largest size has nothing to gain from another go.
            IsOverfull = !startedEmpty || size < Sizes.Length - 1;
            return null;
        }
        var place = new Xna.Rectangle(shelf.UsedWidth, shelf.Top, padded.Width, padded.Height);
        shelf.UsedWidth += padded.Width;
        texture.SetData(0, place, padded.Pixels, 0, padded.Pixels.Length);
        var whole = new Vector2(texture.Width, texture.Height);
        return new Region(texture, new Vector2(place.X + 1, place.Y + 1) / whole, new Vector2(bitmap.Width, bitmap.Height) / whole);
    }

    public void Dispose() => texture.Dispose();

    Shelf? FindShelf(int width, int height)
    {
        // Four heights to an octave, so that pictures of about one size share a shelf.
        int step = Math.Max(8, (int)BitOperations.RoundUpToPowerOf2((uint)height) / 8);
        height = (height + step - 1) / step * step;
        // A little taller will do, on a shelf that is already there.
        Shelf? lowest = null;
        foreach (var shelf in shelves)
        {
            bool fits = shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.UsedWidth + width <= texture.Width;
            if (fits && shelf.Height < (lowest?.Height ?? int.MaxValue))
                lowest = shelf;
        }
        if (lowest is not null)
            return lowest;
        if (width > texture.Width || usedHeight + height > texture.Height)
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

namespace Ramvolt.Desktop;

/// <summary>
/// Where pictures go on the atlas page: on shelves, as each is first needed. The page starts small and grows only when the
/// pictures of a single frame do not fit, since at its largest it would hold 64 MB whatever the game shows.
/// </summary>
public sealed class AtlasLayout
{
    /// <summary>Each size doubles the last; the last is the most that one frame may show.</summary>
    static readonly (int Width, int Height)[] Sizes = [(2048, 2048), (4096, 2048), (4096, 4096)];

    readonly List<Shelf> shelves = [];
    int size, usedHeight;

    /// <summary>The frame under way started on an empty page, so all that the page holds is in use.</summary>
    bool startedEmpty = true;

    public int Width => Sizes[size].Width;

    public int Height => Sizes[size].Height;

    /// <summary>A picture found no room in this frame: the frame has to be laid out again after <see cref="BeginFrame"/>.</summary>
    public bool IsOverfull { get; private set; }

    /// <summary>
    /// After a frame that found no room, the page starts afresh, which voids every place handed out; and when that frame
    /// had started on an empty page, the page grows first.
    /// </summary>
    public AtlasChange BeginFrame()
    {
        bool isOverfull = IsOverfull;
        IsOverfull = false;
        if (!isOverfull)
        {
            startedEmpty = usedHeight == 0;
            return AtlasChange.None;
        }
        bool grows = startedEmpty && size < Sizes.Length - 1;
        size += grows ? 1 : 0;
        shelves.Clear();
        usedHeight = 0;
        startedEmpty = true;
        return grows ? AtlasChange.Grown : AtlasChange.Emptied;
    }

    /// <summary>The top left corner of a free place of that size; null when there is no room.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        if (FindShelf(width, height) is not { } shelf)
        {
            // A frame that started on an empty page of the largest size has nothing to gain from another go.
            IsOverfull = !startedEmpty || size < Sizes.Length - 1;
            return null;
        }
        shelf.UsedWidth += width;
        return (shelf.UsedWidth - width, shelf.Top);
    }

    Shelf? FindShelf(int width, int height)
    {
        // Four heights to an octave, so that pictures of about one size share a shelf; a little taller will do.
        int step = Math.Max(8, (int)BitOperations.RoundUpToPowerOf2((uint)height) / 8);
        height = (height + step - 1) / step * step;
        Shelf? lowest = null;
        foreach (var shelf in shelves)
        {
            bool fits = shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.UsedWidth + width <= Width;
            if (fits && shelf.Height < (lowest?.Height ?? int.MaxValue))
                lowest = shelf;
        }
        if (lowest is not null)
            return lowest;
        if (width > Width || usedHeight + height > Height)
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

public enum AtlasChange
{
    None,

    /// <summary>Every place handed out so far is void.</summary>
    Emptied,

    /// <summary>Emptied, and larger.</summary>
    Grown,
}

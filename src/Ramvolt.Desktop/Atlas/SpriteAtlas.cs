using System.Runtime.CompilerServices;

namespace Ramvolt.Desktop;

/// <summary>
/// Finds sprites in the atlas, putting them there on first use. A sprite that is shown small is kept reduced, so plain
/// bilinear filtering, which is cheap in software, never skips a pixel and shimmers.
/// </summary>
sealed class SpriteAtlas
{
    const int MostHalvings = 5;

    readonly AtlasPage page;
    readonly Photographer photographer;
    readonly CameraPictures cameraPictures;
    readonly ConditionalWeakTable<Sprite, Picture> pictures = [];
    readonly Dictionary<(Picture, int Halvings, bool Grey), Region?> regions = [];

    /// <summary>Painted sprites are under way on spare cores from when they are noted; models wait for the device.</summary>
    readonly Dictionary<Sprite, Task<Picture>?> wanted = [];
    readonly List<ModelSprite> models = [];

    public SpriteAtlas(AtlasPage page, Photographer photographer, CameraPictures cameraPictures)
    {
        (this.page, this.photographer, this.cameraPictures) = (page, photographer, cameraPictures);
        page.Emptied += regions.Clear;
    }

    /// <summary>
    /// While set, a sprite that has never been painted is only noted, and found as having nothing to show, so that
    /// <see cref="PaintWanted"/> can paint all that a frame needs at once.
    /// </summary>
    public bool Defers { get; set; }

    /// <summary>Null for a sprite that has nothing to show yet.</summary>
    /// <param name="sprite">What to draw.</param>
    /// <param name="scale">Pixels on screen to one of the sprite's.</param>
    /// <param name="grey">Asks for it without its colours.</param>
    public Region? Find(Sprite sprite, float scale = 1, bool grey = false)
    {
        if (sprite is CameraSprite live)
            return cameraPictures.Find(live, scale);
        if (PictureOf(sprite) is not { } picture)
            return null;
        int halvings = HalvingsAt(scale);
        if (!regions.TryGetValue((picture, halvings, grey), out var region))
            regions[(picture, halvings, grey)] = region = Add(picture.Bitmap, halvings, grey);
        return region;
    }

    public bool IsOpaque(Sprite sprite) => PictureOf(sprite) is { IsOpaque: true };

    /// <summary>Where a large sprite shows anything as <see cref="Find"/> gives it at that scale; null where all of it may.</summary>
    public Cover? CoverOf(Sprite sprite, float scale)
    {
        if (sprite.Width < Cover.LeastSize || sprite is CameraSprite || PictureOf(sprite) is not { } picture)
            return null;
        return picture.CoverAt(HalvingsAt(scale));
    }

    /// <summary>Notes a sprite that is about to be shown, for the next <see cref="PaintWanted"/>.</summary>
    public void Want(Sprite sprite)
    {
        if (wanted.ContainsKey(sprite) || pictures.TryGetValue(sprite, out _))
            return;
        if (sprite is PaintedSprite painted)
            wanted.Add(sprite, Task.Run(() => new Picture(new Bitmap(painted.Width, painted.Height, painted.Paint()))));
        else if (sprite is ModelSprite)
            wanted.Add(sprite, null);
    }

    /// <summary>
    /// Finishes every sprite noted since the last call: the models are drawn in turn on the device, and each is finished on
    /// a spare core while the next is drawn. False when there was none. Changes the device's render target.
    /// </summary>
    public bool PaintWanted()
    {
        if (wanted.Count == 0)
            return false;
        models.Clear();
        foreach (var (sprite, _) in wanted)
        {
            if (sprite is ModelSprite model)
                models.Add(model);
        }
        foreach (var model in models)
        {
            var exposure = photographer.Expose(model);
            wanted[model] = Task.Run(() => new Picture(new Bitmap(model.Width, model.Height, Photographer.Develop(exposure, model))));
        }
        var work = wanted.ToArray();
        wanted.Clear();
        foreach (var (sprite, picture) in work)
            pictures.AddOrUpdate(sprite, picture!.GetAwaiter().GetResult());
        return true;
    }

    static int HalvingsAt(float scale) => (int)Math.Clamp(MathF.Floor(-MathF.Log2(scale * 1.02f)), 0, MostHalvings);

    Picture? PictureOf(Sprite sprite)
    {
        if (pictures.TryGetValue(sprite, out var picture))
            return picture;
        if (Defers)
        {
            Want(sprite);
            return null;
        }
        if (PixelsOf(sprite) is { } pixels)
            pictures.Add(sprite, picture = new Picture(new Bitmap(sprite.Width, sprite.Height, pixels)));
        return picture;
    }

    uint[]? PixelsOf(Sprite sprite) => sprite switch
    {
        PaintedSprite painted => painted.Paint(),
        ModelSprite model => photographer.Shoot(model),
        _ => null,
    };

    Region? Add(Bitmap whole, int halvings, bool grey)
    {
        var reduced = whole;
        for (int i = 0; i < halvings; i++)
            reduced = reduced.Halved();
        if (page.Add(grey ? reduced.Greyed() : reduced) is not { } region)
            return null;

        // Halving an odd side rounds it up; the excess is not part of the picture.
        var share = new Vector2(whole.Width, whole.Height) / (1 << halvings) / new Vector2(reduced.Width, reduced.Height);
        return region with { Size = region.Size * share };
    }

    sealed class Picture(Bitmap bitmap)
    {
        public Bitmap Bitmap { get; } = bitmap;

        public bool IsOpaque { get; } = bitmap.IsOpaque;

        readonly Cover?[] covers = new Cover?[MostHalvings + 1];
        readonly bool[] isCovered = new bool[MostHalvings + 1];

        public Cover? CoverAt(int halvings)
        {
            if (!isCovered[halvings])
            {
                // A reduced texel spans as many pixels as the halvings double, and filtering reads one more beyond it.
                covers[halvings] = Cover.Of(Bitmap.Width, Bitmap.Height, Bitmap.Pixels, reach: 2 << halvings);
                isCovered[halvings] = true;
            }
            return covers[halvings];
        }
    }
}

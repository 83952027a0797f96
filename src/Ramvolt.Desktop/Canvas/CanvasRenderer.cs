namespace Ramvolt.Desktop;

/// <summary>Draws the widgets of the current world's canvases, back to front.</summary>
sealed class CanvasRenderer : IDisposable
{
    /// <summary>How far outlines and shadows may reach beyond a widget's bounds, in canvas units.</summary>
    const float Overhang = 32;

    readonly QuadBatch batch;
    readonly SpriteAtlas sprites;
    readonly ImagePainter images;
    readonly LabelPainter labels;
    Matrix3x2 toPixels;

    public CanvasRenderer(GraphicsDevice device, SpriteAtlas sprites, GlyphAtlas glyphs)
    {
        this.sprites = sprites;
        batch = new QuadBatch(device);
        images = new ImagePainter(batch, sprites);
        labels = new LabelPainter(batch, glyphs, sprites);
    }

    /// <summary>Something opaque fills the whole window, so the scene behind it need not be drawn.</summary>
    public bool HidesScene { get; private set; }

    /// <summary>Changes the device's render target when there are new sprites to paint.</summary>
    public void Prepare(Letterbox area)
    {
        // Sprites new to this frame are gathered on a first pass and painted together, on spare cores, so a screen that
        // opens with many of them shows complete, and sooner.
        sprites.Defers = true;
        Lay(area);
        sprites.Defers = false;
        if (sprites.PaintWanted())
            Lay(area);
    }

    /// <summary>Starts on the pictures of every canvas shown, before anything is drawn.</summary>
    public void Foresee()
    {
        for (int i = 0; i < Canvas.Shown.Count; i++)
            Foresee(Canvas.Shown[i]);
    }

    /// <inheritdoc cref="QuadBatch.IsAsDrawn"/>
    public bool IsAsDrawn => batch.IsAsDrawn;

    /// <inheritdoc cref="QuadBatch.ChangesSinceDrawn"/>
    public Rect ChangesSinceDrawn(Func<Texture2D, bool> isTextureChanged) => batch.ChangesSinceDrawn(isTextureChanged);

    /// <inheritdoc cref="QuadBatch.AddChangesSinceDrawn"/>
    public void AddChangesSinceDrawn(Func<Texture2D, bool> isTextureChanged, ChangedArea area) =>
        batch.AddChangesSinceDrawn(isTextureChanged, area);

    /// <inheritdoc cref="QuadBatch.LeadingAsDrawn"/>
    public int LeadingAsDrawn(Func<Texture2D, bool> isTextureChanged) => batch.LeadingAsDrawn(isTextureChanged);

    /// <summary>Draws what was prepared into the device's viewport, which is the whole window.</summary>
    /// <param name="within">In its pixels, the only part to draw into; null for all of it.</param>
    /// <param name="quads">Which of its quads to draw, in their order; all of them unless given.</param>
    public void Draw(Rect? within = null, Range? quads = null) => batch.Draw(within, quads);

    public void Dispose() => batch.Dispose();

    void Lay(Letterbox area)
    {
        batch.Clear();
        HidesScene = false;
        toPixels = new Matrix3x2(
            (float)area.Width / Canvas.Width, 0, 0, -area.Scale, area.X + area.Width / 2f, area.Y + area.Height / 2f);
        for (int i = 0; i < Canvas.Shown.Count; i++)
            Visit(Canvas.Shown[i], alpha: 1, Canvas.Window);
    }

    void Visit(Node node, float alpha, Rect clip)
    {
        if (node is Widget widget)
        {
            alpha *= widget.Alpha;
            if (alpha <= 0 || widget.WorldScale is { X: 0 } or { Y: 0 })
            {
                // What is faded out or shrunk to nothing is most often about to come in: its pictures are made with the rest.
                Foresee(widget);
                return;
            }
            if (widget is Image or Label)
                Paint(widget, alpha, clip);
            if (widget.ClipsChildren && (clip = clip.Intersect(widget.SceneBounds)).IsEmpty)
                return;
        }
        foreach (var child in node.Children)
        {
            if (child.ActiveSelf)
                Visit(child, alpha, clip);
        }
    }

    /// <summary>A see-through flat tint over all of the screen, which is laid over all of the window.</summary>
    bool IsVeil(Image image) =>
        Canvas.CoversScreen(image) && image is { Sprite: var sprite, FillAmount: 1, WorldMatrix.M12: 0 }
        && sprite == Image.Plain && !images.IsOpaque(image, 1);

    void Foresee(Node node)
    {
        if (node is Image { Sprite: { } sprite })
            sprites.Want(sprite);
        foreach (var child in node.Children)
        {
            if (child.ActiveSelf)
                Foresee(child);
        }
    }

    void Paint(Widget widget, float alpha, Rect clip)
    {
        var seen = widget.SceneBounds.Intersect(clip);
        if (seen.Inset(-Overhang).IsEmpty)
            return;

        ref readonly var world = ref widget.WorldMatrix;
        float scale = MathF.Max(MathF.Abs(widget.WorldScale.X), MathF.Abs(widget.WorldScale.Y)), canvasScale = -toPixels.M22;
        batch.Transform = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42) * toPixels;
        batch.Clip = Rect.Between(
            Vector2.Transform(clip.PointAt(Anchor.TopLeft), toPixels),
            Vector2.Transform(clip.PointAt(Anchor.BottomRight), toPixels));
        switch (widget)
        {
            case Image image when IsVeil(image) && sprites.Find(Image.Plain) is { } plain:
                // A dialog's backdrop dims the world beside the screen as well, or the game would sit as a dark strip
                // between bright ones.
                batch.Transform = toPixels;
                batch.Add(clip, plain, QuadBatch.Premultiplied(image.ShownColor, alpha));
                break;
            case Image image:
                if (seen == Canvas.Window && world.M12 == 0 && images.IsOpaque(image, alpha))
                {
                    batch.Clear();
                    HidesScene = true;
                }
                images.Paint(image, alpha, scale * canvasScale);
                break;
            case Label label:
                labels.Paint(label, alpha, canvasScale, scale);
                break;
        }
    }
}

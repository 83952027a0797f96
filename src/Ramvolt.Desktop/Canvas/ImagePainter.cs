namespace Ramvolt.Desktop;

/// <summary>Turns an image into quads: whole, as a frame, or partly filled.</summary>
sealed class ImagePainter(QuadBatch batch, SpriteAtlas atlas)
{
    /// <summary>Whether the image, if it is upright, leaves nothing behind its rectangle to be seen.</summary>
    public bool IsOpaque(Image image, float alpha) =>
        image is { Sprite: { } sprite, FillAmount: 1, KeepAspect: false } && image.Color.A * alpha >= 1 && atlas.IsOpaque(sprite);

    /// <param name="image">What to draw.</param>
    /// <param name="alpha">That of its groups.</param>
    /// <param name="scale">Pixels to one of its units.</param>
    public void Paint(Image image, float alpha, float scale)
    {
        uint color = QuadBatch.Premultiplied(image.ShownColor, alpha);
        if (image is not { Sprite: { } sprite, FillAmount: > 0, Rect.IsEmpty: false } || color == 0)
            return;
        var natural = new Vector2(sprite.Width, sprite.Height);
        var (area, stretch) = (image.Rect, image.Size / natural);
        float leastStretch = MathF.Min(stretch.X, stretch.Y);
        if (image.KeepAspect)
            area = area.Align(natural * leastStretch, Anchor.Center);

        bool isRadial = image.FillFrom is FillFrom.Clockwise or FillFrom.CounterClockwise && image.FillAmount < 1;
        bool isFrame = sprite.Border != Vector4.Zero && !image.KeepAspect && !isRadial;
        if (atlas.Find(sprite, scale * (isFrame ? image.BorderScale : leastStretch), image.Greyscale) is not { } region)
            return;
        color = image.Greyscale ? Bitmap.Grey(color) : color;
        var part = FilledPart(image);
        var filled = new Rect(area.PointAt(part.Min), area.Size * part.Size);
        if (isRadial)
            PaintSweep(image, area, region, color);
        else if (isFrame)
            PaintFrame(sprite, image.BorderScale, area, filled, region, color);
        else
            batch.Add(filled, region, part, color);
    }

    static Rect FilledPart(Image image) => image.FillFrom switch
    {
        FillFrom.Left => new(Vector2.Zero, new(image.FillAmount, 1)),
        FillFrom.Right => Rect.Between(new(1 - image.FillAmount, 0), Vector2.One),
        FillFrom.Top => Rect.Between(new(0, 1 - image.FillAmount), Vector2.One),
        _ => new(Vector2.Zero, new(1, image.FillAmount)),
    };

    void PaintFrame(Sprite sprite, float borderScale, Rect whole, Rect area, in Region region, uint color)
    {
        var natural = new Vector2(sprite.Width, sprite.Height);
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));

        // In a frame too small for them the corners shrink as a whole, and stay round; only a nearly empty fill squashes them.
        var borders = Vector2.Max(low + high, new Vector2(1e-3f));
        var room = whole.Size / borders;
        var scale = Vector2.Min(new Vector2(MathF.Min(borderScale, MathF.Min(room.X, room.Y))), area.Size / borders);

        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> spriteCuts = [Vector2.Zero, low / natural, Vector2.One - high / natural, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                batch.Add(Cell(cuts, column, row), region, Cell(spriteCuts, column, row), color);
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }

    /// <summary>A fan of eighths of a turn, each of which ends on one side of the picture.</summary>
    void PaintSweep(Image image, Rect area, in Region region, uint color)
    {
        const float Eighth = 1f / 8;
        float way = image.FillFrom == FillFrom.Clockwise ? 1 : -1;
        for (float turn = 0; turn < image.FillAmount; turn += Eighth)
        {
            float end = MathF.Min(turn + Eighth, image.FillAmount);
            batch.AddTriangle(area, region, [Anchor.Center, OnEdge(way * turn), OnEdge(way * end)], color);
        }

        static Vector2 OnEdge(float turn)
        {
            var (x, y) = float.SinCosPi(2 * turn);
            return Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }
}

using Ramvolt.Game.Core;

namespace Ramvolt.Game.Content;

/// <summary>Paints figures into a sprite, one over another. The origin is the sprite's centre and a unit is a pixel.</summary>
public sealed class Painter
{
    /// <summary>The width of the dark line round everything in the UI.</summary>
    public const float Line = 6;

    static readonly Color Shade = Color.Hex(0xEEE2EC);

    readonly int width, height;
    readonly Vector4[] pixels;

    Painter(int width, int height) => (this.width, this.height, pixels) = (width, height, new Vector4[width * height]);

    /// <param name="width">In pixels.</param>
    /// <param name="height">In pixels.</param>
    /// <param name="paint">Runs when the sprite is first drawn.</param>
    /// <param name="border">See <see cref="Engine.Sprite.Border"/>.</param>
    public static Sprite Sprite(int width, int height, Action<Painter> paint, Vector4 border = default) =>
        new PaintedSprite(width, height, () =>
        {
            var painter = new Painter(width, height);
            paint(painter);
            return Array.ConvertAll(painter.pixels, pixel => Color.From(pixel).Packed);
        })
        { Border = border };

    public Painter Fill(Figure figure, Color color) => Fill(figure, _ => color);

    /// <summary>Fills with a colour that runs from the top of the sprite to its bottom.</summary>
    public Painter Fill(Figure figure, Color top, Color bottom) =>
        Fill(figure, p => Color.Lerp(bottom, top, p.Y / height + 0.5f));

    public Painter Fill(Figure figure, Func<Vector2, Color> colorAt)
    {
        for (int row = 0; row < height; row++)
        {
            for (int column = 0; column < width; column++)
            {
                var point = new Vector2(column + 0.5f - width / 2f, height / 2f - row - 0.5f);
                float distance = figure.DistanceAt(point);
                if (distance < 0.5f)
                    Blend(ref pixels[row * width + column], colorAt(point), MathF.Min(0.5f - distance, 1));
                else
                    column += (int)(distance - 0.5f); // Nothing is nearer than that, so the pixels between are bare.
            }
        }
        return this;
    }

    /// <summary>The house style for a mark: a dark outline that is heavier underneath, and light falling from above.</summary>
    public Painter Sticker(Figure figure, Color color) =>
        Fill(figure.Grown(Line).At(0, -4), Palette.Ink)
            .Fill(figure.Grown(Line), Palette.Ink)
            .Fill(figure, color.Lighter(0.3f), color * Shade);

    /// <summary>The house style for a solid: outlined, with a darker lower lip and a light top edge.</summary>
    public Painter Slab(Figure figure, Color color, float lip)
    {
        var body = figure.Grown(-Line);
        var face = body & body.At(0, lip);
        return Fill(figure, Palette.Ink)
            .Fill(body, Color.Lerp(Richer(color, 0.7f), Palette.Ink, 0.28f))
            .Fill(face, color.Lighter(0.5f))
            .Fill(face & face.At(0, -4), color.Lighter(0.16f), Richer(color, 0.32f));
    }

    /// <summary>
    /// Deeper as paint gets with a second coat: gold turns to amber, where mixing in black would turn it to mud.
    /// </summary>
    public static Color Richer(Color color, float amount) => Color.Lerp(color, color * color, amount);

    static void Blend(ref Vector4 pixel, Color color, float coverage) =>
        pixel = Vector4.Lerp(pixel, color.WithAlpha(1).Channels, color.A * coverage);
}

/*
 * Paints the seven letters of the title as sprites and sets them out in two rows that grow in one
 * after another. Each letter's static field calls Letter once, which turns a list of corners into
 * a shaded sprite, and the widgets that Build makes share those sprites. Build sizes and positions
 * them through Place, then hands the images to a UIAnimator, which brings them in in array order.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;
using static Ramvolt.Game.Content.Figure;

namespace Ramvolt.Game.UI;

/// <summary>The game's name in lettering of its own: "RAM" in steel over "VOLT" in gold, whose O holds a bolt.</summary>
public static class Logo
{
    /// <summary>Letters are drawn on a grid that is this many units high.</summary>
    const float CapHeight = 10;

    const float PixelsPerUnit = 16, Slant = 0.14f, Outline = 13, Depth = 14, Magnification = 1.45f;

    /// <summary>
    /// The metals must stay above the letters: static fields are set in textual order, so a letter
    /// painted before its metal was set would get default colours.
    /// </summary>
    static readonly Metal Steel = new(Palette.White, Palette.Sky, Palette.Blue);
    static readonly Metal Gold = new(Palette.Yellow, Palette.Orange, Palette.Red);

    static readonly Sprite R = Letter(Steel, 8.8f,
        [(0, 0), (0, 10), (6.4f, 10), (8.4f, 8.2f), (8.4f, 5.2f), (6.9f, 3.9f), (8.8f, 0), (5.3f, 0),
            (4, 3.3f), (3, 3.3f), (3, 0)],
        hole: [(3.1f, 5.6f), (3.1f, 7.7f), (4.9f, 7.7f), (5.4f, 7.2f), (5.4f, 6.1f), (4.9f, 5.6f)]);

    static readonly Sprite A = Letter(Steel, 9.6f,
        [(0, 0), (2.8f, 10), (6.8f, 10), (9.6f, 0), (6.4f, 0), (6, 1.8f), (3.6f, 1.8f), (3.2f, 0)],
        hole: [(3.9f, 4.1f), (4.8f, 7.5f), (5.7f, 4.1f)]);

    static readonly Sprite M = Letter(Steel, 11,
        [(0, 0), (0, 10), (3.5f, 10), (5.5f, 5.8f), (7.5f, 10), (11, 10), (11, 0), (8.1f, 0), (8.1f, 5.2f), (6.2f, 1.8f),
            (4.8f, 1.8f), (2.9f, 5.2f), (2.9f, 0)]);

    static readonly Sprite V = Letter(Gold, 9.4f,
        [(2.8f, 0), (0, 10), (3.2f, 10), (4.7f, 3.6f), (6.2f, 10), (9.4f, 10), (6.6f, 0)]);

    static readonly Sprite O = Letter(Gold, 9.2f,
        [(2.2f, 0), (0, 2.2f), (0, 7.8f), (2.2f, 10), (7, 10), (9.2f, 7.8f), (9.2f, 2.2f), (7, 0)],
        hole: [(5.3f, 8.8f), (2.3f, 4.3f), (4.2f, 4.3f), (3.9f, 1.2f), (6.9f, 5.7f), (5, 5.7f)]);

    static readonly Sprite L = Letter(Gold, 6.6f, [(0, 0), (0, 10), (3.1f, 10), (3.1f, 2.8f), (6.6f, 2.8f), (6.6f, 0)]);

    static readonly Sprite T = Letter(Gold, 8.4f,
        [(2.6f, 0), (2.6f, 7.2f), (0, 7.2f), (0, 10), (8.4f, 10), (8.4f, 7.2f), (5.8f, 7.2f), (5.8f, 0)]);

    /// <summary>Both words, which drop in letter by letter whenever they are shown.</summary>
    public static Widget Build()
    {
        Image[] letters =
        [
            Place(R, -250, 136), Place(A, -16, 136), Place(M, 244, 136),
            Place(V, -322, -136), Place(O, -84, -136), Place(L, 132, -136), Place(T, 296, -136),
        ];
        // Each letter grows for 0.25 seconds but the next starts after 0.04, so the seventh starts
        // at 0.24 and the name is complete at about 0.49.
        return new Widget(nameof(Logo)).Turned(0, 0, 4).Add(letters).With(new UIAnimator
        {
            自动播放 = true,
            动作列表 =
            [
                .. letters.Select(letter => new UIEffect
                {
                    target = letter, action = UIAnimatorType.渐大, ease = Ease.OutBack, dur = 0.25f, completeTime = 0.04f,
                }),
            ],
        });
    }

    static Image Place(Sprite letter, float x, float y) =>
        new Image(letter).Sized(letter.Width * Magnification, letter.Height * Magnification).At(x, y);

    /// <summary>
    /// Corners are in grid units from the lower left, Y upwards. The width has to equal the
    /// outline's largest X, because InPixels centres the letter by it.
    /// </summary>
    static Sprite Letter(Metal metal, float width, (float X, float Y)[] outline, (float X, float Y)[]? hole = null)
    {
        const float Margin = Outline + 6, Height = CapHeight * PixelsPerUnit;
        // Room for the lean, the depth and both margins: R gets 140.8 + 22.4 + 38, cut to 201
        // columns, and 160 + 14 + 38 = 212 rows.
        var (columns, rows) = ((int)(width * PixelsPerUnit + Slant * Height + 2 * Margin), (int)(Height + Depth + 2 * Margin));
        return Painter.Sprite(columns, rows, p =>
        {
            var block = Shape(outline).Grown(2);
            // Only the face is pierced; the outline is grown from the unpierced block, so ink lies
            // behind the hole.
            var face = (hole is null ? block : block - Shape(hole).Grown(1)).At(0, Depth / 2);
            var whole = block.Grown(Outline);
            // Later fills cover earlier ones: ink, then the side 14 pixels below the face, then
            // the face in a pale tint. The last fill keeps clear of the face's top 5 pixels, which
            // leaves a pale rim on upper edges.
            p.Fill(whole.At(0, Depth / 2) + whole.At(0, -Depth / 2), Palette.Ink)
                .Fill(face.At(0, -Depth), Color.Lerp(metal.Side, Palette.Ink, 0.25f))
                .Fill(face, metal.Top.Lighter(0.7f))
                .Fill(face & face.At(0, -5), at => Color.Lerp(metal.Foot, metal.Top, Sheen(at.Y / Height + 0.5f)));
        });

        Figure Shape((float X, float Y)[] corners) => Polygon(Array.ConvertAll(corners, InPixels)).Remembered(columns, rows);

        (float, float) InPixels((float X, float Y) corner)
        {
            // Measured from mid-height, so the slant pushes the top right and the foot left by
            // equal amounts: R's corner (0, 10) lands at (-59.2, 80) and (0, 0) at (-81.6, -80).
            float up = corner.Y - CapHeight / 2;
            return ((corner.X - width / 2 + up * Slant) * PixelsPerUnit, up * PixelsPerUnit);
        }

        // The step halfway up is the horizon that polished metal mirrors.
        static float Sheen(float up) => Math.Clamp(up * 0.8f + (up > 0.52f ? 0.25f : 0), 0, 1);
    }

    readonly record struct Metal(Color Top, Color Foot, Color Side);
}

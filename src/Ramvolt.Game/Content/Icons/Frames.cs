using System.Collections.Concurrent;
using Ramvolt.Game.Core;
using static Ramvolt.Game.Content.Figure;

namespace Ramvolt.Game.Content;

/// <summary>The stretchable frames and backgrounds that panels are made of. The white ones are meant to be tinted.</summary>
public static class Frames
{
    /// <summary>How much of a button's height is its lower lip; what is written on it sits half of that higher.</summary>
    public const float Lip = 12;

    static readonly ConcurrentDictionary<(string Kind, Color Color), Sprite> Painted = [];

    /// <summary>A white box with round corners.</summary>
    public static readonly Sprite Rounded = Painter.Sprite(56, 56, p => p.Fill(Box(56, 56, 24), Palette.White), new Vector4(26));

    /// <summary>A white line round a box, to mark what is selected.</summary>
    public static readonly Sprite Outline =
        Painter.Sprite(88, 88, p => p.Fill(Box(78, 78, 33).Rim(10), Palette.White), new Vector4(42));

    public static readonly Sprite Disc = Painter.Sprite(192, 192, p => p.Fill(Circle(95), Palette.White));

    public static readonly Sprite Ring = Painter.Sprite(256, 256, p => p.Fill(Circle(119).Rim(16), Palette.White));

    /// <summary>A soft light to stand behind a prize.</summary>
    public static readonly Sprite Glow = Painter.Sprite(128, 128, p => p.Fill(Circle(64), at => Fading(at, 64)));

    /// <summary>A sunburst to stand behind a prize.</summary>
    public static readonly Sprite Rays = Painter.Sprite(320, 320, p => p
        .Fill(Polygon((0, 0), (-23, 160), (23, 160)).Radiated(12) & Circle(160), at => Fading(at * at.Length() / 160, 160))
        .Fill(Circle(120), at => Fading(at, 120)));

    public static readonly Sprite Twinkle = Painter.Sprite(96, 96, p => p
        .Fill(Circle(40), at => Fading(at, 40))
        .Fill(Box(92, 92) - Circle(50).At(0, 71).Radiated(4).Turned(45), Palette.White));

    /// <summary>A line that fades in from the left and ends in a stud.</summary>
    public static readonly Sprite Rule = Painter.Sprite(128, 24, p => p
        .Fill(Box(116, 6).At(-6, 0), at => Palette.White.WithAlpha((at.X + 64) / 128))
        .Fill(Box(16, 16, 3).Turned(45).At(52, 0), Palette.White), new Vector4(0, 0, 26, 0));

    /// <summary>White at the top, clear at the bottom.</summary>
    public static readonly Sprite Fade =
        Painter.Sprite(8, 128, p => p.Fill(Box(16, 256), Palette.White, Palette.White.WithAlpha(0)));

    /// <summary>White at the left, clear at the right, easing out as a shadow does.</summary>
    public static readonly Sprite SideFade =
        Painter.Sprite(128, 8, p => p.Fill(Box(256, 16), at => Palette.White.WithAlpha(MathF.Pow(0.5f - at.X / 128, 1.6f))));

    /// <summary>A hollow sunk into a card, for lists, values and bars.</summary>
    public static readonly Sprite Well = Hollow(Palette.Well);

    /// <summary>A light hollow to type in.</summary>
    public static readonly Sprite Field = Hollow(Palette.Cream);

    /// <summary>The empty part of a bar.</summary>
    public static readonly Sprite Trough = Painter.Sprite(56, 48, p => p
        .Fill(Box(56, 48, 22), Palette.Ink)
        .Fill(Box(46, 38, 17), Palette.Ink, Palette.Well.Lighter(0.08f)), new Vector4(24, 22, 24, 22));

    /// <summary>The ground of a whole page: a wallpaper of bolts under a light from above.</summary>
    public static readonly Sprite Page = Painter.Sprite(360, 640, p => p
        .Fill(Box(400, 700), at => Color.Lerp(Palette.Page, Palette.PageLight, Fading(at - new Vector2(0, 200), 520).A))
        .Fill(Icons.BoltFigure().Scaled(0.3f).Turned(-45).Tiled(52).Turned(35), Palette.White.WithAlpha(0.045f)));

    /// <summary>
    /// Beside the canvas in a window of another shape: the wallpaper of the pages, a little deeper, so that the game's own
    /// picture stays the brightest thing on the screen.
    /// </summary>
    public static readonly Surround Surround = new(
        Palette.PageLight.Darker(0.25f),
        Palette.Page.Darker(0.2f),
        Painter.Sprite(208, 208, p => p
            .Fill(Box(216, 216), Palette.White)
            .Fill(Icons.BoltFigure().Scaled(0.3f).Turned(-45).Tiled(52), Palette.White.Darker(0.1f))),
        Palette.Ink.WithAlpha(0.55f));

    /// <summary>The card of a dialog: a plate in a steel-blue rim, riveted at the corners.</summary>
    public static readonly Sprite Window = Painter.Sprite(176, 288, p =>
    {
        var plate = Box(132, 228, 34).At(0, 8);
        p.Slab(Box(176, 288, 56), Palette.Rim, 16)
            .Fill(plate.Grown(4), Palette.Ink)
            .Fill(plate, Palette.Card.Darker(0.25f))
            .Fill(plate & plate.At(0, -7), Palette.Card.Lighter(0.06f), Painter.Richer(Palette.Card, 0.25f));
        foreach (float y in (ReadOnlySpan<float>)[96, -84])
            p.Fill(Circle(10).At(40, y - 1).Mirrored(), Palette.Well).Fill(Circle(7).At(40, y).Mirrored(), Palette.Rim);
    }, new Vector4(60, 76, 60, 64));

    public static Sprite Card(Color color) => Cached(nameof(Card), color, 104, 168, new Vector4(44, 56, 44, 48), p => p
        .Slab(Box(104, 168, 40), color, 14));

    public static Sprite Tile(Color color) => Cached(nameof(Tile), color, 72, 120, new Vector4(30, 38, 30, 34), p => p
        .Slab(Box(72, 120, 28), color, 8));

    public static Sprite Button(Color color) => Cached(nameof(Button), color, 104, 120, new Vector4(48, 44, 48, 36), p => p
        .Slab(Box(104, 120, 32), color, Lip)
        .Fill(Box(78, 42, 17).At(0, 25), at => Palette.White.WithAlpha(0.12f + at.Y / 300))
        .Fill(Glint.At(-27, 37), Palette.White.WithAlpha(0.9f)));

    public static Sprite RoundButton(Color color) => Cached(nameof(RoundButton), color, 144, 144, default, p => p
        .Slab(Circle(71), color, 11)
        .Fill(Ellipse(48, 28).At(0, 28), at => Palette.White.WithAlpha(0.06f + at.Y / 300))
        .Fill(Glint.At(-34, 39), Palette.White.WithAlpha(0.9f)));

    /// <summary>A banner with a gold hem and swallow tails. It stretches sideways only.</summary>
    public static Sprite Ribbon(Color color) => Cached(nameof(Ribbon), color, 256, 144, new Vector4(116, 0, 116, 0), p =>
    {
        var tails = Painter.Richer(color, 0.7f).Darker(0.12f);
        p.Slab(Polygon((50, 26), (119, 26), (98, -19), (119, -64), (50, -64)).Grown(7).Mirrored(), tails, 8)
            .Fill(Polygon((47, -40), (76, -40), (47, -66)).Mirrored(), Color.Lerp(tails, Palette.Ink, 0.7f))
            .Slab(Box(160, 120, 22).At(0, 12), color, Lip)
            .Fill(Box(148, 40).At(0, 38) & Box(148, 100, 16).At(0, 12), Palette.White.WithAlpha(0.14f))
            .Fill(Box(126, 76, 8).Rim(3).At(0, 16), Palette.Yellow.WithAlpha(0.75f));
    });

    /// <summary>A lozenge for a bar's filling or a small caption.</summary>
    public static Sprite Pill(Color color) => Cached(nameof(Pill), color, 56, 48, new Vector4(24, 22, 24, 22), p => p
        .Fill(Box(56, 48, 22), Palette.Ink)
        .Fill(Box(46, 38, 17), color.Lighter(0.2f), Painter.Richer(color, 0.55f))
        .Fill(Box(28, 9, 4.5f).At(0, 11), Palette.White.WithAlpha(0.35f)));

    static Figure Glint => Ellipse(9, 5).Turned(35);

    /// <summary>In shadow at its top, and with the light on its lower edge.</summary>
    static Sprite Hollow(Color color) => Painter.Sprite(64, 68, p =>
    {
        var hole = Box(64, 65, 24).At(0, 1.5f);
        p.Fill(hole.At(0, -3), Palette.White.WithAlpha(0.22f))
            .Fill(hole, Color.Lerp(Palette.Well, Palette.Ink, 0.75f))
            .Fill(hole.Grown(-3) & hole.At(0, -8), color);
    }, new Vector4(30, 32, 30, 34));

    static Color Fading(Vector2 point, float radius)
    {
        float nearness = MathF.Max(0, 1 - point.Length() / radius);
        return Palette.White.WithAlpha(nearness * nearness * (3 - 2 * nearness));
    }

    static Sprite Cached(string kind, Color color, int width, int height, Vector4 border, Action<Painter> paint) =>
        Painted.GetOrAdd((kind, color), _ => Painter.Sprite(width, height, paint, border));
}

using System.Collections.Concurrent;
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
    public static readonly Sprite Outline = Painter.Sprite(88, 88, p => p.Fill(Box(78, 78, 33).Rim(10), Palette.White), new Vector4(42));

    public static readonly Sprite Disc = Painter.Sprite(192, 192, p => p.Fill(Circle(95), Palette.White));

    public static readonly Sprite Ring = Painter.Sprite(256, 256, p => p.Fill(Circle(119).Rim(16), Palette.White));

    /// <summary>A soft light to stand behind a prize.</summary>
    public static readonly Sprite Glow = Painter.Sprite(128, 128, p => p.Fill(Circle(64), at => Fading(at, 64)));

    /// <summary>A sunburst to stand behind a prize.</summary>
    public static readonly Sprite Rays = Painter.Sprite(320, 320, p => p
        .Fill(Polygon((0, 0), (-21, 160), (21, 160)).Radiated(12) & Circle(160), at => Fading(at, 160))
        .Fill(Circle(100), at => Fading(at, 100)));

    /// <summary>White at the top, clear at the bottom.</summary>
    public static readonly Sprite Fade = Painter.Sprite(8, 128, p => p.Fill(Box(16, 256), Palette.White, Palette.White.WithAlpha(0)));

    /// <summary>A hollow sunk into a card, for lists, values and bars.</summary>
    public static readonly Sprite Well = Painter.Sprite(64, 64, p => p
        .Fill(Box(64, 64, 24), Color.Lerp(Palette.Well, Palette.Ink, 0.6f))
        .Fill(Box(64, 64, 24) & Box(64, 64, 24).At(0, -6), Palette.Well), new Vector4(30));

    /// <summary>The ground of a whole page, lighter towards the top.</summary>
    public static readonly Sprite Page = Painter.Sprite(8, 256, p => p.Fill(Box(16, 512), Color.Lerp(Palette.Page, Palette.Tile, 0.3f), Palette.Page));

    public static Sprite Card(Color color) => Cached(nameof(Card), color, 104, 168, new Vector4(44, 56, 44, 48), p => p
        .Slab(Box(104, 168, 40), color, 14));

    public static Sprite Tile(Color color) => Cached(nameof(Tile), color, 72, 120, new Vector4(30, 38, 30, 34), p => p
        .Slab(Box(72, 120, 28), color, 8));

    public static Sprite Button(Color color) => Cached(nameof(Button), color, 96, 120, new Vector4(44, 44, 44, 36), p => p
        .Slab(Box(96, 120, 30), color, Lip)
        .Fill(Box(64, 40, 14).At(0, 24), at => Palette.White.WithAlpha(0.1f + at.Y / 400)));

    public static Sprite RoundButton(Color color) => Cached(nameof(RoundButton), color, 144, 144, default, p => p
        .Slab(Circle(71), color, 9));

    /// <summary>A banner with swallow tails. It stretches sideways only.</summary>
    public static Sprite Ribbon(Color color) => Cached(nameof(Ribbon), color, 256, 144, new Vector4(112, 0, 112, 0), p => p
        .Slab(Polygon((44, 26), (119, 26), (98, -19), (119, -64), (44, -64)).Grown(7).Mirrored(), color.Darker(0.2f), 8)
        .Slab(Box(152, 120, 20).At(0, 12), color, Lip));

    /// <summary>A lozenge for a bar's filling or a small caption.</summary>
    public static Sprite Pill(Color color) => Cached(nameof(Pill), color, 56, 48, new Vector4(24, 22, 24, 22), p => p
        .Fill(Box(56, 48, 22), Palette.Ink)
        .Fill(Box(46, 38, 17), color.Lighter(0.3f), color.Darker(0.08f)));

    static Color Fading(Vector2 point, float radius)
    {
        float nearness = MathF.Max(0, 1 - point.Length() / radius);
        return Palette.White.WithAlpha(nearness * nearness * (3 - 2 * nearness));
    }

    static Sprite Cached(string kind, Color color, int width, int height, Vector4 border, Action<Painter> paint) =>
        Painted.GetOrAdd((kind, color), _ => Painter.Sprite(width, height, paint, border));
}

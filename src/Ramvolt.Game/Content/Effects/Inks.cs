using Ramvolt.Game.Core;
using static Ramvolt.Game.Content.Figure;

namespace Ramvolt.Game.Content;

/// <summary>White shapes with clean edges, for particles to colour. Unlike added light, they show on a sunny floor.</summary>
public static class Inks
{
    /// <summary>Rosy, because a grey shade turns yellow fire to olive.</summary>
    static readonly Color PuffShade = Color.Lerp(Palette.White, Palette.Pink.Darker(0.2f), 0.45f);

    public static readonly Ink Star = Of(() => Figure.Star(5, 54, 26).Grown(6));

    public static readonly Ink Twinkle = Of(() => Figure.Star(4, 60, 15).Grown(2));

    /// <summary>The jagged bang of a comic strip.</summary>
    public static readonly Ink Burst = Of(() => Figure.Star(4, 62, 24) + Figure.Star(4, 44, 24).Turned(45));

    /// <summary>A ball of smoke or fire, shaded from above.</summary>
    public static readonly Ink Puff = new(Painter.Sprite(128, 128, p => p
        .Fill(Circle(44) + Circle(27).At(0, 34).Radiated(6), Palette.White, PuffShade)));

    public static readonly Ink Lightning = Of(() =>
        (Stroke(6, (0, 14), (10, 28), (-7, 38), (5, 50), (0, 60)) + Stroke(4, (10, 28), (22, 34), (24, 46))).Radiated(3));

    public static readonly Ink Snowflake = Of(() =>
        (Stroke(10, (0, 0), (0, 56)) + Stroke(9, (-14, 46), (0, 32), (14, 46))).Radiated(6));

    /// <summary>In colours of its own: clear in the middle, blue towards the rim, with a window's glint.</summary>
    public static readonly Ink Bubble = new(Painter.Sprite(256, 256, p => p
        .Fill(Circle(122), point => Palette.Blue.Lighter(0.3f).WithAlpha(0.12f + 0.6f * MathF.Pow(point.Length() / 122, 4)))
        .Fill(Circle(122).Rim(6), Palette.Ice)
        .Fill(Arc(98, 12, 112, 150) + Arc(98, 12, 161, 163), Palette.White.WithAlpha(0.85f))));

    static Ink Of(Func<Figure> figure) => new(Painter.Sprite(128, 128, p => p.Fill(figure(), Palette.White)));
}

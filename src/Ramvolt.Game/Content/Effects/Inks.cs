using static Ramvolt.Game.Content.Figure;

namespace Ramvolt.Game.Content;

/// <summary>White shapes with clean edges, for particles to colour. Light added to a sunny floor is lost; these are not.</summary>
public static class Inks
{
    public static readonly Ink Star = Of(() => Figure.Star(5, 54, 26).Grown(6));

    public static readonly Ink Twinkle = Of(() => Figure.Star(4, 60, 15).Grown(2));

    /// <summary>The jagged bang of a comic strip.</summary>
    public static readonly Ink Burst = Of(() => Figure.Star(4, 62, 24) + Figure.Star(4, 44, 24).Turned(45));

    /// <summary>A ball of smoke or fire, shaded from above.</summary>
    public static readonly Ink Puff = new(Painter.Sprite(128, 128, p => p
        .Fill(Circle(44) + Circle(27).At(0, 34).Radiated(6), Palette.White, Palette.White.Darker(0.25f))));

    /// <summary>A thin circle that stays crisp at the size of a room.</summary>
    public static readonly Ink Hoop = new(Painter.Sprite(256, 256, p => p.Fill(Circle(121).Rim(9), Palette.White)));

    static Ink Of(Func<Figure> figure) => new(Painter.Sprite(128, 128, p => p.Fill(figure(), Palette.White)));
}

/*
 * Paints a sky and a landscape once, as static sprites, and Build lays them out with a fan of rays
 * between the two.
 */
using static Ramvolt.Game.Content.Figure;

namespace Ramvolt.Game.Content;

/// <summary>The poster behind the loading bar: the gunner holds a hilltop at sunset against all comers.</summary>
public static class TitlePicture
{
    /// <summary>
    /// Colour depends on height alone, so a narrow strip can be stretched. The bands agree where
    /// they meet, purple at 30 and orange at -10, and below -34 it is plain yellow.
    /// </summary>
    static readonly Sprite Sky = Painter.Sprite(4, 256, p => p.Fill(Box(16, 512), at => at.Y switch
    {
        > 30 => Color.Lerp(Palette.Purple, Palette.Page, (at.Y - 30) / 98),
        > -10 => Color.Lerp(Palette.Orange, Palette.Purple, (at.Y + 10) / 40),
        _ => Color.Lerp(Palette.Orange, Palette.Yellow, MathF.Min(1, (-10 - at.Y) / 24)),
    }));

    static readonly Sprite Land = Painter.Sprite(540, 420, p =>
    {
        var hilltop = Circle(620).At(0, -510);
        // Fills go from back to front: two ranges of hills, then the hilltop's outline, its lime
        // rim and its shaded face, set 7 lower so that the rim shows.
        p.Fill(Circle(210).At(-220, -10) + Circle(260).At(250, -50), Color.Lerp(Palette.Purple, Palette.Orange, 0.35f))
            .Fill(Circle(330).At(-120, -185) + Circle(240).At(230, -85), Color.Lerp(Palette.Purple, Palette.Navy, 0.5f))
            .Fill(hilltop.Grown(3), Palette.Ink)
            .Fill(hilltop, Palette.Lime)
            .Fill(hilltop.At(0, -7), at => Color.Lerp(Palette.Page, Palette.Green, Ease.InOutSine.At((at.Y + 230) / 300)));
    });

    public static Widget Build() => new Widget(nameof(TitlePicture)).Stretch().Add(
        new Image(Sky).Stretch().Blocking(),
        Kit.Rays(1900, Palette.Yellow.WithAlpha(0.45f)).At(0, -120),
        new Image(Land).Across(Anchor.Bottom, 840));
}

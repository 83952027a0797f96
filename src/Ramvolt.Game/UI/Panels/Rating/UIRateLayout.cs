/*
 * Builds the rating dialog with as many stars as UIRate.TopRating, each a button showing the empty
 * star with the lit one added to it. Both lists go to UIRate in the same order, so index i means
 * the same star in each.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

public static class UIRateLayout
{
    const float StarSize = 144;

    public static Widget Build()
    {
        Image[] lit = [.. Enumerable.Range(0, UIRate.TopRating).Select(_ => Kit.Icon(Icons.Star, StarSize).Named("Lit"))];
        Button[] stars = [.. lit.Select((star, i) => new Button($"Star{i + 1}", Icons.EmptyStar).Sized(StarSize).Add(star))];
        return Kit.Dialog("Rate Us", out var close,
            Kit.Prize(Pictures.SkinPortrait(1), 288),
            Kit.Text("Enjoying Ramvolt?", 56),
            Kit.Paragraph("Tap a star to tell us how we are doing."),
            new Row(12, stars),
            Kit.Button("Ok", "OK", Palette.Green).As(out var ok))
        .AsPopup(new UIRate { btnStars = stars, imgStars = lit, btnOk = ok, Close = close });
    }
}

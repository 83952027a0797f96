/*
 * Builds the dialog in which a gun is improved: showcase with level and stars, stats, and below
 * them three blocks named NoMax, Max and Maxed. All three are built up front and sit in the same
 * column of content; UIWeaponInfoPanel.UpdateWeaponMes switches them on and off to suit the gun.
 * They offer a level for coins, a breakthrough for pieces and gems, or just the sign that the top
 * is reached.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

public static class UIWeaponInfoPanelLayout
{
    /// <summary>
    /// Also sets the stat columns: each gets half of what remains once half a Kit.Gap is taken off.
    /// </summary>
    const float Width = Dialog.InnerWidth;

    /// <summary>
    /// The out variables are assigned while the dialog's arguments are evaluated, which is before
    /// AsPopup's argument reads them. A control taken out of the tree therefore leaves its required
    /// property without a value, and the code no longer compiles.
    /// </summary>
    public static Widget Build() =>
        Kit.Dialog("", out var close,
            new Widget().Sized(Width, 612).Add(
                Kit.Rays(720).At(0, 12),
                new ShowcaseView(660).At(0, 18).As(out var showcase),
                Kit.Text("", 56, Palette.Yellow).Named("Level").Pin(Anchor.TopLeft).As(out var level),
                new StarRating(60).Pin(Anchor.TopRight).As(out var stars)),
            new WeaponStats(columns: 2, (Width - Kit.Gap / 2) / 2).As(out var stats),
            Offer("NoMax",
                new Bar(Width, 64, Palette.Orange).Named("UpGradeText").As(out var progress),
                new PriceButton("UpGrade", PayWith.Coins, width: 480, height: 132).As(out var upgrade))
            .As(out var levelOffer),
            Offer("Max",
                Kit.Heading("BREAKTHROUGH", Width),
                new Row(Kit.Gap,
                    Kit.Well(336, 132).Add(
                        new Row(12, Kit.Icon(null, 108).As(out var piece), Kit.Text("", 50).Named("Clipnum").As(out var pieces))),
                    Kit.Icon(Icons.Plus, 56),
                    new PriceButton("Break", PayWith.Gems, width: 384, height: 132).As(out var breakthrough)))
            .As(out var breakthroughOffer),
            Offer("Maxed", Kit.Icon(Icons.Crown, 120), Kit.Heading("MAX LEVEL", Width)).As(out var maxed))
        .As(out var dialog)
        .AsPopup(new UIWeaponInfoPanel
        {
            Showcase = showcase,
            WeaponName = dialog.Ribbon.Title.Named("WeaponName"),
            Level = level,
            Stars = stars,
            Stats = stats,
            Close = close,
            NoMax = levelOffer,
            ClipSlider = progress,
            UpGrade = upgrade,
            Max = breakthroughOffer,
            Clip = piece,
            Clipnum = pieces,
            Break = breakthrough,
            Maxed = maxed,
        });

    // All of one height, so that the card does not jump as one follows another.
    static Column Offer(string name, params IEnumerable<Node> rows) => new Column(Kit.Gap, rows).Named(name).Sized(Width, 228);
}

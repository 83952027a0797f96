/*
 * Builds two canvases straight from the UI kit, with no game running: Page lays the pieces out in
 * a column, and Dialog puts others into a card. Offer, Rewards and Filled make the composite
 * pieces, and Rewards serves both canvases. Buttons have no handlers here, so only their looks are
 * on show.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Tables;
using Ramvolt.Game.UI;

namespace Ramvolt.Driver;

/// <summary>Every piece of the UI kit, on a page and in a dialog.</summary>
sealed class KitAlbum : IAlbum
{
    public IEnumerable<Shot> Shots => [Shot.Of("KitPage", Page, seconds: 0.1f), Shot.Of("KitDialog", Dialog, seconds: 0.1f)];

    /// <summary>
    /// Widths are chosen to fill the column: three pieces of 312 take 936 of 984 and leave 48 for
    /// the two gaps between them. Changing one width unsettles its row.
    /// </summary>
    static Canvas Page() => new Canvas().Add(
        Kit.Page(),
        new Column(Kit.Gap,
            new Ribbon("Ribbon"),
            new Row(Kit.Gap,
                new PriceButton("", PayWith.Coins, "1250", 312),
                new PriceButton("", PayWith.Gems, "80", 312),
                new PriceButton("", PayWith.Ad, "Free", 312)),
            new Row(Kit.Gap,
                new PriceButton("", PayWith.Store, "$6.99", 312),
                Kit.Button("", "MAX", Palette.Unavailable, 312),
                Kit.IconButton("", Icons.Gear, Palette.Blue),
                Kit.CloseButton()),
            Kit.Heading("Heading"),
            new Row(Kit.Gap, Offer(Palette.Card, "NEW"), Offer(Palette.Purple, "50% OFF"), Offer(Palette.Teal, "BEST")),
            new Card(984, 360).Add(new Column(Kit.Gap,
                Kit.Well(912, 216).Add(new Row(Kit.Gap, Rewards())),
                new Row(Kit.Gap, Filled(0.65f, Palette.Green), Filled(0.2f, Palette.Gold))).At(0, 6)),
            new Row(Kit.Gap,
                Kit.Plate(312, 72).Add(Kit.Text("01:02:05")),
                Kit.Tile(312, 120).Add(Kit.Text("Tile"), new Badge()),
                Kit.OldPrice("$19.99")),
            Kit.Input("", "Type a name", 984)));

    static Canvas Dialog() => new Canvas().Add(
        Image.Solid(Palette.Olive).Stretch(),
        Kit.Dialog("Dialog", out _,
            Kit.Prize(Pictures.Coin, 240),
            Kit.Paragraph("Running text wraps to the width of the card, and the card grows with its rows."),
            Kit.Line(Icons.Music, "Music", new Switch("") { IsOn = true }),
            Kit.ToggleRow(Icons.Speaker, "Sound", out _),
            new Row(Kit.Gap, Rewards()),
            Kit.Button("", "Claim", Palette.Green, 480, 144),
            Kit.QuietButton("", "No Thanks")));

    /// <summary>
    /// The glow and the picture share the offset (0, 30), which keeps them concentric; move both
    /// together.
    /// </summary>
    static Card Offer(Color color, string tag) => new Card(312, 456, color).Add(
        Kit.Text("Gem Pouch", 38).Pin(Anchor.Top, 0, -48),
        Kit.Glow(288, Palette.White.WithAlpha(0.4f)).At(0, 30),
        Kit.Icon(Pictures.GemHeap(2), 192).At(0, 30),
        Kit.Tag(tag, Palette.Red, 192).CenterOn(Anchor.Top),
        new PriceButton("", PayWith.Store, "$1.99", 264, 104).Pin(Anchor.Bottom, 0, 36));

    /// <summary>
    /// The query is lazy and makes new tiles each time it is run, so the page and the dialog do not
    /// share nodes.
    /// </summary>
    static IEnumerable<Node> Rewards() => Reward.ParseList("1001_2500,1002_30,3002_5,2001_12").Select(each => ItemTile.Of(each));

    static Bar Filled(float share, Color color)
    {
        // Two bars of 444 take 888 of the 912 that the well above them spans, leaving 24 for the
        // gap.
        var bar = new Bar(444, color: color);
        (bar.Fill.FillAmount, bar.Caption.Text) = (share, $"{share * 20:0}/20");
        // The caption counts in twentieths, so a share of 0.65 reads 13/20 and 0.2 reads 4/20.
        return bar;
    }
}

/*
 * Builds the sheet for a bundle of pieces and hands its widgets to the UIClipPayPanel that drives
 * them. Title, counts, piece picture and price are left blank here, because the panel's UpdateMes
 * fills them for whichever gun or turret kind it is given.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

public static class UIClipPayPanelLayout
{
    /// <summary>
    /// Five bonus tiles of 192 take 960 of the sheet's 1032, which leaves 72 for gaps and margins
    /// when a bundle holds all five kinds.
    /// </summary>
    const float Width = 1032, Height = 900, Tile = 192;

    /// <summary>
    /// The tree is built before the arguments of AsPopup are evaluated, so the variables assigned
    /// inside it can be given to the panel. Each bonus tile serves as the group and its own Count
    /// as the label, so hiding the tile hides the number too.
    /// </summary>
    public static Widget Build() =>
        new Widget().Stretch().Add(
            Kit.Backdrop(),
            new Card(Width, Height) { Sprite = Frames.Window }.Named("All").At(0, -1100).As(out var sheet).Add(
                new Ribbon("").CenterOn(Anchor.Top).As(out var ribbon),
                Kit.CloseButton().CenterOn(Anchor.TopRight, -24, -24).As(out var close),
                new Column(Kit.Gap,
                    // Its room is kept while it is hidden, so that nothing moves when it appears.
                    new Widget().Sized(Width - 6 * Kit.Gap, 52).Add(
                        Kit.Text("Short of pieces? Get them all at once!", 40, Palette.Yellow).Named("TipName").As(out var tip)),
                    new ItemTile(size: 240, color: Palette.Orange).Named("Clip").As(out var pieces),
                    Kit.Heading("BONUS", Width - 6 * Kit.Gap),
                    new Row(Kit.Gap,
                        Group("Gem", Pictures.Gem, Palette.Purple, out var gems),
                        Group("AD", Pictures.Ticket, Palette.Tile, out var tickets),
                        Group("Frozen", Pictures.Freeze, Palette.Tile, out var freezes),
                        Group("Boom", Pictures.Bomb, Palette.Tile, out var bombs),
                        Group("Coin", Pictures.Coin, Palette.Tile, out var coins))
                    .Named("Reward").As(out var reward),
                    new PriceButton("Pay", PayWith.Store, width: 480, height: 132).As(out var pay))
                .At(0, -36)))
        .AsPopup(sheet, new UIClipPayPanel
        {
            ADNum = tickets.Count.Named("ADNum"),
            GemNum = gems.Count.Named("GemNum"),
            PayNum = pay.Caption.Named("PayNum"),
            FrozenNum = freezes.Count.Named("FrozenNum"),
            BoomNum = bombs.Count.Named("BoomNum"),
            Tiltle = ribbon.Title.Named("Tiltle"),
            CoinNum = coins.Count.Named("CoinNum"),
            ClipNum = pieces.Count.Named("ClipNum"),
            AD = tickets,
            Gem = gems,
            Frozen = freezes,
            Boom = bombs,
            Coin = coins,
            Reward = reward,
            All = sheet,
            TipName = tip,
            Clip = pieces.Icon,
            Pay = pay,
            Close = close,
        });

    /// <summary>
    /// The tile is returned for the row and also handed out, so that the panel can switch it.
    /// </summary>
    static ItemTile Group(string name, Sprite picture, Color color, out ItemTile tile) =>
        new ItemTile(picture, size: Tile, color: color).Named(name).As(out tile);
}

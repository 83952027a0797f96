/*
 * Lays out the store cards and hands their buttons and labels back through out parameters, leaving
 * the wiring to the caller. Vip and Starter differ in picture and perks and share Offer for the
 * rest, while NoAds has a simpler layout of its own. The card's width alone decides between the
 * wide and the narrow form.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>
/// The cards that sell the VIP pack, the starter pack and no ads, in the shop and in the no-ads offer alike. A narrow card
/// puts its perks on two lines.
/// </summary>
public static class OfferCards
{
    /// <summary>
    /// A card counts as wide from 1000 up, that width included.
    /// </summary>
    const float WideCard = 1000, ButtonWidth = 300, ButtonHeight = 120;

    /// <summary>Wide enough for the perks' captions at their full size.</summary>
    const float TagWidth = 236, ShortTagWidth = 150, LongTagWidth = 276;

    /// <summary>
    /// The order of the perks matters: a narrow card moves the last one to a second line. Here that
    /// leaves 236 + 12 + 150 = 398 on the first line and 276 on the second, against 686 on one
    /// line.
    /// </summary>
    public static Card Vip(
        float width, out PriceButton buy, out Label coins, out Label gems, out Label formerPrice, out Widget noAds) =>
        Offer(width, Palette.Purple, "VIP Pack", PictureOf(Pictures.VipPack, Palette.Yellow, PictureSide(width)),
            out buy, "Vip", Pack.Vip, out formerPrice, out coins, out gems,
            Kit.Tag("+20 Tickets", Palette.Blue, TagWidth),
            Kit.Tag("No Ads", Palette.Red, ShortTagWidth).As(out noAds),
            Kit.Tag(WeaponUpgradeConfig.For(Products.VipWeapon, 1).UIName, Palette.Amber, LongTagWidth));

    public static Card Starter(
        float width, out PriceButton buy, out Label coins, out Label gems, out Label formerPrice, out ShowcaseView showcase)
    {
        // The stage reports only this side to the layout, though the rays and the showcase in it
        // are larger: at 264 they measure about 317 and 312, and spill over its edges without
        // taking room from the text.
        float side = PictureSide(width);
        var stage = new Widget().Sized(side).Add(
            Kit.Rays(side * 1.2f, Palette.Yellow.WithAlpha(0.35f)),
            new ShowcaseView(side + 48).At(0, 12).As(out showcase));
        return Offer(width, Palette.Orange, "Starter Pack", stage,
            out buy, "Starter", Pack.Starter, out formerPrice, out coins, out gems,
            Kit.Tag("+10 Tickets", Palette.Blue, TagWidth),
            Kit.Tag("No Ads", Palette.Red, ShortTagWidth),
            Kit.Tag(Wardrobe.TitleOf(UIStarterPanel.PackSkin), Palette.Teal, LongTagWidth));
    }

    /// <summary>A narrow card takes a smaller picture and button, so that its line keeps to one line.</summary>
    public static Card NoAds(float width, out PriceButton buy)
    {
        bool isWide = width >= WideCard;
        // A wide card gets a picture of 264 - 48 = 216 and a button of 300; a narrow one gets 144
        // and 252.
        float side = isWide ? PictureSide(width) - 48 : 144, buttonWidth = isWide ? ButtonWidth : 252;
        // The four gaps stand at the card's two edges and on either side of the text.
        var line = Kit.Paragraph("Play on, no breaks.", width - side - buttonWidth - 4 * Kit.Gap, 32);
        line.Alignment = Anchor.Left;
        return new Card(width, 240, Palette.Teal).Named("NoadOffer").Add(
            PictureOf(Pictures.NoAds, Palette.White, side).CenterOn(Anchor.Left, Kit.Gap + side / 2),
            new Column(8,
                Kit.Text("No Ads", 52, Palette.Yellow),
                line)
            { Alignment = Anchor.Left }.Pin(Anchor.Left, side + 2 * Kit.Gap),
            new PriceButton("Noad", PayWith.Store, OfferPurchase.Price(Products.NoAds), buttonWidth, ButtonHeight)
                .Pin(Anchor.Right, -Kit.Gap, 6).As(out buy));
    }

    static float PictureSide(float width) => width >= WideCard ? 264 : 216;

    /// <summary>
    /// Needs at least one perk, since a narrow card takes the last one by index.
    /// </summary>
    static Card Offer(
        float width, Color color, string title, Widget picture, out PriceButton buy, string buyName, Pack pack,
        out Label formerPrice, out Label coins, out Label gems, params Widget[] perks)
    {
        // Three gaps: left of the picture, between picture and text, and right of the text.
        float side = PictureSide(width), textWidth = width - side - 3 * Kit.Gap;
        bool isWide = width >= WideCard;
        var text = new Column(12,
            Kit.Text(title, 54, Palette.Yellow),
            new Row(Kit.Gap,
                Kit.Amount(Pictures.Coin, out coins, isWide ? 44 : 38).Named("PackCoins"),
                Kit.Amount(Pictures.Gem, out gems, isWide ? 44 : 38).Named("PackGems")),
            isWide ? new Row(12, perks) : new Column(12, new Row(12, perks[..^1]), perks[^1]) { Alignment = Anchor.Left },
            new Widget().Sized(textWidth, ButtonHeight).Add(
                new Row(Kit.Gap,
                    Kit.OldPrice(pack.FormerPrice, 40).As(out formerPrice),
                    Button(buyName, pack.Price).As(out buy)).Pin(Anchor.Right)))
        { Alignment = Anchor.Left, Padding = new Margins(Top: Kit.Gap, Bottom: Kit.Gap) };
        // The text column sets the card's height, padding included, so a narrow card grows with
        // its second line of perks. The column must therefore be complete before the card is made.
        return new Card(width, text.Bounds.Height, color).Named(buyName + "Offer").Add(
            picture.CenterOn(Anchor.Left, Kit.Gap + side / 2, 6),
            text.Pin(Anchor.Right, -Kit.Gap),
            OfferPurchase.SaleTag(PricingTable.list[pack.ProductId].Sale, 192).Pin(Anchor.TopRight, -Kit.Gap, -Kit.Gap)
                .Turned(0, 0, -6));
    }

    static Widget PictureOf(Sprite picture, Color glow, float side) => new Widget().Sized(side).Add(
        Kit.Glow(side * 1.1f, glow.WithAlpha(0.5f)),
        Kit.Icon(picture, side));

    static PriceButton Button(string name, string price) => new(name, PayWith.Store, price, ButtonWidth, ButtonHeight);
}

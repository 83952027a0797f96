/*
 * Builds the shop page and the UIShopPanel that drives it. Build stacks the sections in one
 * column, and the helper methods make the cards, handing back the buttons, labels and widgets that
 * the panel needs. Those variables are filled while the column is constructed, so the shelf must
 * come before the panel's initializer. Store prices and item counts are read here, at build time;
 * what changes with the player, such as the coin amount, the countdown and which cards show, is
 * left to the panel.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>One long shelf under the title: the offers, gems, chests, items and coins, each under its heading.</summary>
public static class UIShopPanelLayout
{
    /// <summary>
    /// Three tiles with two gaps, or two tiles with one gap, add up to Width, so the rows end flush
    /// with the headings.
    /// </summary>
    const float Width = 1032, Third = (Width - 2 * Kit.Gap) / 3, Half = (Width - Kit.Gap) / 2;

    /// <summary>
    /// Indexed by pack size minus one: size 3 reads index 2, "POPULAR", and size 6 reads index 5,
    /// "BEST VALUE"; null means no tag. A seventh pack would need a seventh entry, or the lookup
    /// would throw.
    /// </summary>
    static readonly string?[] GemPackTags = [null, null, "POPULAR", null, null, "BEST VALUE"];

    public static Widget Build()
    {
        // Made into an array so that each tile is built a single time: a lazy query would run
        // again for Gems below and give the panel other buttons than those on the shelf. The order
        // must stay that of Products.GemPacks, because the panel pairs Gems[i] with GemPacks[i].
        var packs = Products.GemPacks.Select((id, i) => GemPack(i + 1, id)).ToArray();
        var offers = OfferShelf.Build(Width);
        // Restore must stay a direct child of RestoreRow, because the panel's Init hides the
        // button's parent to remove the whole row.
        var shelf = new Column(Kit.Gap,
            Kit.Heading("Special Offers", Width).Named("OffersHeading").As(out var offersHeading),
            offers.VipCard.Named("Vipobj"),
            offers.StarterCard.Named("StarerObj"),
            offers.NoAdsCard.Named("NoadObj"),
            Kit.Heading("Gems", Width).Named("GemSection").As(out var gemSection),
            FreeGems(out var freeGems, out var claimable, out var cooling, out var countdown),
            new Grid(3, Third, GemTileHeight, Kit.Gap).Add(packs.Select(pack => pack.Tile)),
            Kit.Heading("Chests", Width),
            new Row(Kit.Gap,
                Chest("Aid1", "Weapon Chest", Pictures.WeaponChest, Palette.Orange, out var weaponChest, out var weaponFree, out var weaponGem),
                Chest("Aid2", "Turret Chest", Pictures.TurretChest, Palette.Teal, out var turretChest, out var turretFree, out var turretGem)),
            Kit.Heading("Items", Width).Named("ItemSection").As(out var itemSection),
            Bundle(out var bundle),
            new Row(Kit.Gap,
                Item("AdNum", "Ad Tickets", Pictures.TicketHeap, Products.TicketPack, Palette.Blue, out var tickets),
                Item("Boom", "Air Strikes", Pictures.Bomb, Products.BombPack, Palette.Red, out var bombs),
                Item("Frozen", "Freezes", Pictures.Freeze, Products.FreezePack, Palette.Sky, out var freezes)),
            Kit.Heading("Coins", Width).Named("CoinSection").As(out var coinSection),
            CoinTrade(out var buyCoin, out var coinAmount),
            Kit.Well(Width, 144).Named("RestoreRow").Add(
                Kit.Text("Restore purchases", 44).Pin(Anchor.Left, Kit.Gap),
                Kit.Button("Restore", "Restore", Palette.Blue, 300, 112).Pin(Anchor.Right, -Kit.Gap).As(out var restore)))
        { Padding = new Margins(Top: Kit.Gap, Bottom: 2 * Kit.Gap) };

        const float Top = UIMainPanelLayout.TopHeight + Ribbon.Height;
        return Kit.FullPage(
            new ScrollView(shelf).Stretch(0, Top, 0, UIMainPanelLayout.TabBarHeight).As(out var view),
            new Ribbon("Shop", 600).Pin(Anchor.Top, 0, -UIMainPanelLayout.TopHeight))
        .With(new UIShopPanel
        {
            Offers = offers,
            Gems = [.. packs.Select(pack => pack.Button)],
            GemAD = freeGems,
            BuyCoin = buyCoin,
            Restore = restore,
            Boom = bombs,
            Frozen = freezes,
            AdNum = tickets,
            Offer = bundle,
            Aid1 = weaponChest,
            Aid2 = turretChest,
            OffersHeading = offersHeading,
            Content = view,
            GemSection = gemSection,
            ItemSection = itemSection,
            CoinSection = coinSection,
            TimeGem = countdown,
            BuyCoinNum = coinAmount,
            ADGemObj = claimable,
            GemTimeObj = cooling,
            WeaponFree = weaponFree,
            TowerFree = turretFree,
            WeaponGem = weaponGem,
            TowerGem = turretGem,
        });
    }

    const float GemTileHeight = 432;

    /// <summary>
    /// The size, counted from 1, picks the picture, button name and tag, while the id picks the gem
    /// count and price, so both must describe the same pack.
    /// </summary>
    static (Card Tile, PriceButton Button) GemPack(int size, int id)
    {
        var tile = new Card(Third, GemTileHeight, Palette.Purple).Add(
            Kit.Glow(276, Palette.Magenta.WithAlpha(0.45f)).At(0, 84),
            Kit.Icon(Pictures.GemHeap(size), 216).At(0, 84),
            Kit.Text(Format.Number(Products.ItemsOf(id)[0].Count), 52).At(0, -44),
            new PriceButton($"Gem{size}", PayWith.Store, OfferPurchase.Price(id), Third - 2 * Kit.Gap, 108)
                .Pin(Anchor.Bottom, 0, 20).As(out var buy));
        if (GemPackTags[size - 1] is { } tag)
            tile.Add(Kit.Tag(tag, Palette.Red, 216).CenterOn(Anchor.Top, 0, -6));
        return (tile, buy);
    }

    /// <summary>
    /// The claim button and the clock row share one spot on the right, because the panel shows one
    /// and hides the other as the cooldown starts and ends.
    /// </summary>
    static Card FreeGems(out PriceButton claim, out Widget claimable, out Widget cooling, out Label countdown)
    {
        var card = new Card(Width, 216, Palette.Card).Add(
            Kit.Glow(216, Palette.Magenta.WithAlpha(0.45f)).CenterOn(Anchor.Left, 120),
            Kit.Icon(Pictures.GemHeap(1), 180).CenterOn(Anchor.Left, 120),
            new Column(4,
                Kit.Text("Free Gems", 50, Palette.Yellow),
                Kit.Amount(Pictures.Gem, out var amount, 40)).CenterOn(Anchor.Left, 390),
            new PriceButton("GemAD", PayWith.Ad, "Free", 312, 120).CenterOn(Anchor.Right, -180, 4).As(out claim),
            new Row(12, Kit.Icon(Icons.Clock, 72), Kit.Text("", 48).Named("TimeGem").As(out countdown))
                .Named("GemTimeObj").CenterOn(Anchor.Right, -180, 4).As(out cooling));
        amount.Text = "x" + Format.Number(UIShopPanel.FreeGems);
        // The button is itself the widget to hide, so both out parameters hold the same object.
        claimable = claim;
        return card;
    }

    /// <summary>
    /// The FREE tag and the gem price both sit at the bottom edge; ChageTime shows just one of
    /// them, depending on whether that chest is free.
    /// </summary>
    static Widget Chest(
        string name, string title, Sprite picture, Color color, out Button open, out Widget free, out Widget gems)
    {
        var button = new Button(name, Frames.Card(color)).Sized(Half, 384).Add(
            Kit.Rays(360, Palette.Yellow.WithAlpha(0.3f)).At(0, 20),
            Kit.Icon(picture, 224).At(0, 20),
            Kit.Text(title, 46).Pin(Anchor.Top, 0, -20),
            Kit.Tag("FREE", Palette.Green, 192).Named("Free").Pin(Anchor.Bottom, 0, 32).Pulsing().As(out free),
            Kit.Well(216, 72).Named("GemPrice").Pin(Anchor.Bottom, 0, 26).Add(
                Kit.Amount(Pictures.Gem, out var price, 40)).As(out gems));
        price.Show(UIChestPanel.OnePrice);
        open = button;
        return button;
    }

    /// <summary>
    /// Adds a tile for each reward in the bundle. Three tiles of 144 with two gaps of 12 take 456,
    /// from 288 to 744; more would run on towards the buy button.
    /// </summary>
    static Card Bundle(out PriceButton buy) =>
        new Card(Width, 288, Palette.Amber).Add(
            Kit.Glow(288, Palette.Yellow.WithAlpha(0.5f)).CenterOn(Anchor.Left, 144),
            Kit.Icon(Pictures.ItemPack, 240).CenterOn(Anchor.Left, 144),
            Kit.Text("Battle Bundle", 50, Palette.Yellow).Pin(Anchor.TopLeft, 288, -24),
            new Row(12, Products.ItemsOf(Products.ItemBundle).Select(reward => ItemTile.Of(reward, 144))).Pin(Anchor.BottomLeft, 288, 28),
            new PriceButton("Offer", PayWith.Store, OfferPurchase.Price(Products.ItemBundle), 264, 120)
                .Pin(Anchor.BottomRight, -Kit.Gap, 28).As(out buy));

    /// <summary>
    /// Prints only the first reward's count, so it suits a product that grants a single kind of
    /// item.
    /// </summary>
    static Card Item(string name, string title, Sprite picture, int id, Color color, out PriceButton buy) =>
        new Card(Third, 432, color).Add(
            Kit.Text(title, 40).Pin(Anchor.Top, 0, -18),
            Kit.Icon(picture, 168).At(0, 72),
            Kit.Text("x" + Format.Number(Products.ItemsOf(id)[0].Count), 44).At(0, -48),
            new PriceButton(name, PayWith.Store, OfferPurchase.Price(id), Third - 2 * Kit.Gap, 108)
                .Pin(Anchor.Bottom, 0, 20).As(out buy));

    /// <summary>
    /// The coin label is left for ReFresh to fill, because the amount depends on the player's
    /// level. The price text comes from the same constant that Btn_BuyCoin spends.
    /// </summary>
    static Card CoinTrade(out PriceButton buy, out Label coins) =>
        new Card(Width, 240, Palette.Card).Named("CoinTrade").Add(
            Kit.Glow(240, Palette.Gold.WithAlpha(0.45f)).CenterOn(Anchor.Left, 132),
            Kit.Icon(Pictures.CoinHeap(4), 204).CenterOn(Anchor.Left, 132),
            new Column(4,
                Kit.Text("Coin Pile", 50, Palette.Yellow),
                Kit.Amount(Pictures.Coin, out coins, 44).Named("BuyCoinNum")).CenterOn(Anchor.Left, 420),
            new PriceButton("BuyCoin", PayWith.Gems, Format.Number(UIShopPanel.CoinTradeGems), 264, 120)
                .CenterOn(Anchor.Right, -156, 4).As(out buy));
}

/*
 * Builds the starter and VIP dialogs and attaches the panel that drives each. Starter and Vip
 * first make a stage, then pass it with their own extra tiles to Build, which lays out the purse,
 * the tiles and the price row and returns the widgets for the panel as PackOfferParts. The coin,
 * gem and price labels start empty, because the panel's UpdateMes writes them on each showing. The
 * ticket count, the pictures and the sale tag are set here, once.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>The starter and VIP dialogs: the player's purse, the pack on a stage, what it holds, and its price.</summary>
public static class PackOfferLayout
{
    const float TileSide = 192, TileGap = 16, ButtonWidth = 396;

    public static Widget Starter()
    {
        // The stage has to be built first: that is what assigns showcase, which the panel needs
        // further down.
        var stage = Stage(Palette.Orange, Pack.Starter, new ShowcaseView(600).At(0, 24).As(out var showcase));
        var dialog = Build("Starter Pack", Pack.Starter, stage,
            [new ItemTile(Pictures.SkinPortrait(UIStarterPanel.PackSkin), "Skin", TileSide)], out var parts);
        return dialog.With(new UIStarterPanel(parts) { Showcase = showcase }, Popup(dialog));
    }

    public static Widget Vip()
    {
        var stage = Stage(Palette.Purple, Pack.Vip,
            Kit.Icon(Pictures.Gun(Products.VipWeapon), 456).At(0, 12),
            Kit.Icon(Icons.Crown, 132).At(-204, 150).Turned(0, 0, 16));
        var noAds = new ItemTile(Icons.NoAds, "No Ads", TileSide, Palette.Red).Named("ADObj");
        // The same widget goes to Build, to be placed in the dialog, and to the panel as BuyText,
        // to be switched on and off.
        var done = new Row(12, Kit.Icon(Icons.Tick, 84), Kit.Text("You are VIP!", 56, Palette.Yellow)).Named("BuyText");
        var dialog = Build("VIP Pack", Pack.Vip, stage,
            [new ItemTile(Pictures.Gun(Products.VipWeapon), "Gun", TileSide, Palette.Orange), noAds], out var parts, done);
        return dialog.With(new UIVipPanel(parts) { BuyText = done, ADObj = noAds }, Popup(dialog));
    }

    static Dialog Build(string title, Pack pack, Widget stage, ItemTile[] extras, out PackOfferParts parts, Widget? bought = null)
    {
        var coins = new ItemTile(Pictures.CoinHeap(3), "", TileSide, Palette.Amber);
        var gems = new ItemTile(Pictures.GemHeap(3), "", TileSide, Palette.Purple);
        var tickets = new ItemTile(Pictures.TicketHeap, "x" + Format.Number(pack.Tickets), TileSide, Palette.Blue);
        // Five tiles are narrower than four, so that either fills the dialog.
        float side = MathF.Min(TileSide, (Dialog.InnerWidth - (extras.Length + 2) * TileGap) / (extras.Length + 3));
        // Three shared tiles join the extras: the starter's one extra makes 4 tiles with 3 gaps,
        // 48 in all, and the VIP pack's two make 5 tiles with 4 gaps, 64 in all. TileSide caps the
        // result at 192.
        foreach (var tile in (ItemTile[])[coins, gems, tickets, .. extras])
            tile.Sized(side);
        var price = new Widget().Sized(Dialog.InnerWidth, 132).Add(
            new Row(Kit.Gap,
                Kit.OldPrice("", 44).As(out var formerPrice),
                new PriceButton("Buy", PayWith.Store, "", ButtonWidth, 132).As(out var buy)));
        // The bought notice shares the price's 132-high box, so the dialog keeps its height when
        // UIVipPanel.UpdateMes swaps one for the other.
        if (bought is not null)
            price.Add(bought);
        var dialog = Kit.Dialog(title, out var close,
            Wallet(out var purse, out var gemPro),
            stage,
            new Row(TileGap, [coins, gems, tickets, .. extras]),
            price);
        // The tiles' counts are what the pack gives, the purse's labels what the player owns;
        // swapping them would compile, since all are labels.
        parts = new PackOfferParts(close, buy, gemPro, coins.Count, gems.Count, formerPrice, purse.Coins, purse.Gems);
        return dialog;
    }

    static Widget Wallet(out (Label Coins, Label Gems) purse, out Button gemPro)
    {
        var row = new Row(Kit.Gap,
            Kit.Well(300, 84).Add(Kit.Amount(Pictures.Coin, out var coins, 40)),
            Kit.Well(300, 84).Add(Kit.Amount(Pictures.Gem, out var gems, 40)),
            Kit.IconButton("GemPro", Icons.Plus, Palette.Green, 96).As(out gemPro));
        purse = (coins.Named("Coinnum"), gems.Named("DioNum"));
        return row.Named("Purse");
    }

    static Widget Stage(Color glow, Pack pack, params Widget[] shown)
    {
        return new Widget().Sized(Dialog.InnerWidth, 540).Add(
            Kit.Glow(720, glow.WithAlpha(0.5f)),
            Kit.Rays(840, Palette.Yellow.WithAlpha(0.3f))).Add(shown).Add(
            OfferPurchase.SaleTag(PricingTable.list[pack.ProductId].Sale, 216).Pin(Anchor.TopRight, -12, -12)
                .Turned(0, 0, -8));
    }

    static UIPanelTween Popup(Dialog dialog) => new() { TweenEnabled = false, BG = dialog.Window };
}

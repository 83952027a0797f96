/*
 * Builds the sale dialog with both offers in one window and attaches the UINoadPanel that shows
 * one of them at a time. Offer makes each column from a product id, reading its items and prices
 * once, as the dialog is built; only the time left stays empty for the panel to write.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

public static class UINoadPanelLayout
{
    /// <summary>
    /// The panel ties Btn1 to FirstOffer and Btn2 to SecondOffer, so each column must be built with
    /// the matching product, or it would show one price and sell another.
    /// </summary>
    public static Widget Build() =>
        Kit.Dialog("Big Sale", out var close,
            Offer("Noad1", Pictures.SalePack, UINoadPanel.FirstOffer, "Btn1", "AD1Text", out var first, out var firstTime).As(out var firstOffer),
            Offer("Noad2", Pictures.TicketHeap, UINoadPanel.SecondOffer, "Btn2", "AD2Text", out var second, out var secondTime).As(out var secondOffer))
        .As(out var dialog)
        .With(
            new UINoadPanel
            {
                Window = dialog.Window,
                Noad1 = firstOffer,
                Noad2 = secondOffer,
                Btn1 = first,
                Btn2 = second,
                Close = close,
                AD1Text = firstTime,
                AD2Text = secondTime,
            },
            new UIPanelTween { TweenEnabled = false, BG = dialog.Window, fadeTween = FadeTween.FadeOut });

    /// <summary>One offer: its picture, what it holds, its time left and its price.</summary>
    static Column Offer(string name, Sprite picture, int id, string button, string time, out PriceButton buy, out Label timeLeft)
    {
        // The row gives the sale tag and the old price, the id the items and the current price.
        var product = PricingTable.list[id];
        return new Column(Kit.Gap,
            new Widget().Sized(Dialog.InnerWidth, 336).Add(
                Kit.Prize(picture, 288),
                OfferPurchase.SaleTag(product).Turned(0, 0, 12).At(300, 120)),
            Kit.Text("", 40, Palette.Yellow).Named(time).As(out timeLeft),
            Kit.Well(Dialog.InnerWidth, 264).Add(
                new Row(Kit.Gap, Products.ItemsOf(id).Select(item => ItemTile.Of(item, 216)))),
            new Row(2 * Kit.Gap,
                Kit.OldPrice(OfferPurchase.OldPrice(product), 44),
                new PriceButton(button, PayWith.Store, OfferPurchase.Price(id), 432, 132).As(out buy)))
        .Named(name);
    }
}

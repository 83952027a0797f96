/*
 * Builds the skill pack dialog and attaches the UIBuySkillPanel that drives it. The item tiles and
 * the sale tag are filled here, once, from the product's tables, while both price labels are left
 * for the panel's Show to write.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

public static class UIBuySkillPanelLayout
{
    /// <summary>
    /// The dialog's arguments are evaluated before With, so the variables they assign are ready
    /// when the panel is made.
    /// </summary>
    public static Widget Build() =>
        Kit.Dialog("Skill Pack", out var close,
            new Widget().Sized(Dialog.InnerWidth, 336).Add(
                Kit.Prize(Pictures.ItemPack, 288),
                OfferPurchase.SaleTag(PricingTable.list[UIBuySkillPanel.Product]).Turned(0, 0, 12).At(300, 120)),
            Kit.Paragraph("Freeze them, blow them up, and keep the gems!"),
            new Row(Kit.Gap, Products.ItemsOf(UIBuySkillPanel.Product).Select(item => ItemTile.Of(item, 216))),
            new Row(2 * Kit.Gap,
                Kit.OldPrice(size: 44).Named("Last").As(out var last),
                new PriceButton("Buy", PayWith.Store, width: 432, height: 132).As(out var buy)))
        .As(out var dialog)
        .With(
            new UIBuySkillPanel { Window = dialog.Window, Close = close, Buy = buy, Last = last, Now = buy.Caption.Named("Now") },
            new UIPanelTween { TweenEnabled = false, BG = dialog.Window, fadeTween = FadeTween.FadeOut });
}

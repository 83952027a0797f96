/*
 * Builds the defeat dialog and hands the label, offer and buttons to a UIFailPanel, which fills
 * and wires them. The panel is created last because the out variables only have values once the
 * dialog's arguments have been evaluated.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

public static class UIFailPanelLayout
{
    public static Widget Build()
    {
        var dialog = Kit.Dialog("Defeated",
            new Widget().Sized(288).Add(Kit.Rays(504, Palette.Danger.WithAlpha(0.8f)), Kit.Icon(Icons.Skull, 240)),
            Kit.Text("", 72).Named("Lv").Sized(Dialog.InnerWidth, 96).As(out var level),
            new FailOffer().As(out var offer),
            new PriceButton("Revive", PayWith.Ad, "Revive", 552, 144).As(out var revive),
            Kit.QuietButton("Thank", "No Thanks").As(out var giveUp));
        dialog.Ribbon.Sprite = Frames.Ribbon(Palette.Danger);
        return dialog.AsPopup(new UIFailPanel { Lv = level, Offer = offer, Revive = revive, Thank = giveUp });
    }
}

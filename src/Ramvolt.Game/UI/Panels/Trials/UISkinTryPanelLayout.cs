/*
 * Builds the dialog that offers a skin: title, showcase, bonus lines and a row with the gem and ad
 * buttons. Each As call catches a control in an out variable while the tree is put together, and
 * With then hands those same controls to a new UISkinTryPanel, which fills and drives them.
 */
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

public static class UISkinTryPanelLayout
{
    const float Half = 408;

    /// <summary>
    /// The title and showcase start empty, so the dialog shows no skin until ShowSkin is called on
    /// the panel.
    /// </summary>
    public static Widget Build() =>
        Kit.Dialog("Try a New Skin", out var close,
            Kit.Text("", 56, Palette.Yellow).Sized(Dialog.InnerWidth, 64).As(out var title),
            new Widget().Sized(Dialog.InnerWidth, 624).Add(Kit.Rays(840), new ShowcaseView(720).At(0, 36).As(out var showcase)),
            new SkinBonusLines(Half).As(out var bonus),
            new Row(Kit.Gap,
                new PriceButton("Unlock", PayWith.Gems, width: Half, height: 132).As(out var unlock),
                new PriceButton("Try", PayWith.Ad, "Try it", Half, 132).As(out var trial)))
        .As(out var dialog)
        .With(
            new UISkinTryPanel
            {
                Window = dialog.Window,
                Showcase = showcase,
                Title = title,
                Bonus = bonus,
                Unlock = unlock,
                Try = trial,
                Close = close,
            },
            new UIPanelTween { TweenEnabled = false, BG = dialog.Window, fadeTween = FadeTween.FadeOut });
}

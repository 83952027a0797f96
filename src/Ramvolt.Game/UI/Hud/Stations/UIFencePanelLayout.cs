/*
 * Builds the fence card and hands its gem button and its refusal button to a UIFencePanel.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

public static class UIFencePanelLayout
{
    /// <summary>
    /// The price on the button is read from the constant that Buy charges, so changing
    /// UIFencePanel.Price alters both together.
    /// </summary>
    public static Widget Build() =>
        StationPanel.Over(new Card(Dialog.Width, 504).Add(
            Kit.Prize(Pictures.Fence, 264).At(-228, -24),
            new Column(12,
                new PriceButton("Diabuild", PayWith.Gems, Format.Number(UIFencePanel.Price), 408).As(out var withGems),
                new PriceButton("ADbuild", PayWith.Ad, "Build", 408) { Face = Palette.Unavailable },
                Kit.QuietButton("Nobuild", "No Thanks").As(out var no))
            .At(204, -36),
            new Ribbon("Build a Fence").CenterOn(Anchor.Top)))
        .With(new UIFencePanel { Diabuild = withGems, Nobuild = no });
}

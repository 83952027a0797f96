/*
 * Builds the dialog that hands out a ranking prize and passes its live widgets to a new
 * UIRankRewardPanel. Headline and place start empty, because UpdataMes writes them, and the gem
 * amount, for the prize at hand.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

public static class UIRankRewardPanelLayout
{
    public static Widget Build() =>
        Kit.Dialog("Rank Reward",
            Kit.Prize(Pictures.GemHeap(5), 312),
            Kit.Text("", 44).Sized(Dialog.InnerWidth, 72).As(out var headline),
            new Row(Kit.Gap, Kit.Icon(Icons.Trophy, 84), Kit.Text("", 56, Palette.Yellow).Named("Place").As(out var place)),
            Kit.Well(432, 144).Named("Gems").Add(Kit.Amount(Pictures.Gem, out var gems, 68)),
            Kit.Button("Confirm", "Claim", Palette.Green, 432, 132).As(out var confirm))
        .AsPopup(new UIRankRewardPanel { ConFirm = confirm, Mes = headline, Data = place, Gem = gems });
}

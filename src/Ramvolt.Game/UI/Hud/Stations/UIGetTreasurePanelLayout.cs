/*
 * Builds the treasure card; the coin tile is fixed, while the Prize tile gets its reward from
 * SetGemnum.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

public static class UIGetTreasurePanelLayout
{
    /// <summary>
    /// The card is captured as Window because StationPanel scales that widget in and out, not the
    /// root around it.
    /// </summary>
    public static Widget Build() =>
        StationPanel.Over(new Card(Dialog.Width, 480).As(out var card).Add(
            Kit.Prize(Pictures.TreasureBox, 264).At(-228, -24),
            new Row(Kit.Gap,
                ItemTile.Of(new Reward(ItemsType.coin, UIGetTreasurePanel.CoinGet), 192),
                new ItemTile(size: 192).Named("Prize").As(out var prize))
            .At(204, 48),
            new PriceButton("Get", PayWith.Ad, "Open", 408).At(204, -132).As(out var get),
            new Ribbon("Treasure").CenterOn(Anchor.Top)))
        .With(new UIGetTreasurePanel { Window = card, Get = get, Prize = prize });
}

/*
 * Builds the patrol page: the road at the top, the ribbon, and a card with the time bar, two wells
 * of earnings and two buttons. Earnings makes the coin and the gem well alike. The labels start
 * blank and are bound to UIHangupPanel, whose ChangTime fills them.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

public static class UIHangupPanelLayout
{
    /// <summary>
    /// Two halves and the gap between them make up InnerWidth exactly. With a gap of 24, for
    /// example, the card's 984 leaves 912 inside and 444 for each half.
    /// </summary>
    const float CardWidth = 984, InnerWidth = CardWidth - 3 * Kit.Gap, HalfWidth = (InnerWidth - Kit.Gap) / 2;

    /// <summary>
    /// The bottom margin is the canvas height less the road's, so the road keeps its own height at
    /// the top whatever the canvas measures.
    /// </summary>
    public static Widget Build() =>
        Kit.FullPage(
            PatrolRoad.Build().Stretch(bottom: Canvas.Height - PatrolRoad.Height),
            new Ribbon("Patrol", 600).Pin(Anchor.Top, 0, -UIMainPanelLayout.TopHeight),
            new Card(CardWidth, 888).Pin(Anchor.Bottom, 0, UIMainPanelLayout.TabBarHeight + 2 * Kit.Gap).Add(
                new Column(Kit.Gap,
                    new Bar(InnerWidth, 72, Palette.Orange).Named("PatrolTime").As(out var time),
                    new Row(Kit.Gap,
                        Earnings("Coin", Pictures.CoinHeap(3), ItemsType.coin, out var coins, out var perCoin)
                            .As(out var coinPos),
                        Earnings("Gem", Pictures.GemHeap(3), ItemsType.gem, out var gems, out var perGem)
                            .As(out var gemPos)),
                    Kit.Paragraph("Earns for up to 12 hours, even while you are away.", InnerWidth, 34),
                    new Row(Kit.Gap,
                        new PriceButton("AdHang", PayWith.Ad, "Rapid", HalfWidth, 156).As(out var rapid).Add(
                            Kit.Tag("", Palette.Well, 216, out var left).Named("AdTime").CenterOn(Anchor.Bottom, 0, 4),
                            new Badge().As(out var tip)),
                        Kit.Button("Claim", "Claim", Palette.Green, HalfWidth, 156).As(out var claim)))
                .At(0, 12)))
        .With(new UIHangupPanel
        {
            PatrolTime = time,
            Coin = coins,
            Gems = gems,
            PerCoin = perCoin,
            PerGem = perGem,
            AdTime = left,
            AdHang = rapid,
            claim = claim,
            Tip = tip,
            CoinPos = coinPos,
            GemPos = gemPos,
        });

    /// <summary>
    /// Returns the well itself, which the panel keeps as CoinPos or GemPos: the reward flights
    /// start from there. The two labels leave through the out parameters.
    /// </summary>
    static Image Earnings(string name, Sprite heap, ItemsType currency, out Label amount, out Label rate) =>
        Kit.Well(HalfWidth, 444).Add(
            Kit.Glow(384, (currency == ItemsType.coin ? Palette.Coin : Palette.Gem).WithAlpha(0.45f)).At(0, 72),
            Kit.Icon(heap, 264).At(0, 78),
            Kit.Text("", 72).Named($"Earned{name}").Sized(HalfWidth - 2 * Kit.Gap, 96).At(0, -90).As(out amount),
            Kit.Amount(Pictures.Item(currency), out rate, 36).Named($"Per{name}").At(0, -174));
}

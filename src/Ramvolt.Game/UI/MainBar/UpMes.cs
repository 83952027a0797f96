/*
 * Builds the floating amount label that RewardFlight registers as a template, and fills it in for
 * each use. Both currency icons are built in, because a recycled label may serve coins once and
 * gems the next time; SetNum shows one and hides the other.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>The "+50" with a coin or a gem that floats up from a reward.</summary>
public sealed class UpMes : Component
{
    public required Image Coin { get; init; }
    public required Image Gem { get; init; }
    public required Label UpText { get; init; }

    public static Widget Build() =>
        new Row(12,
            Kit.Icon(Pictures.Coin, 80).As(out var coin),
            Kit.Icon(Pictures.Gem, 80).As(out var gem),
            Kit.Text("", 64).As(out var text))
        .With(new UpMes { Coin = coin, Gem = gem, UpText = text });

    public void SetNum(bool IsCoin, int Num)
    {
        Coin.SetActive(IsCoin);
        Gem.SetActive(!IsCoin);
        (UpText.Text, UpText.Color) = ("+" + Format.Number(Num), Palette.White);
    }
}

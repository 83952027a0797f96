using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>What an upgrade costs: an amount of coins or gems, or an ad.</summary>
public readonly record struct UpgradePrice(PayWith PayWith, int Amount)
{
    public bool IsAffordable => Wallet.Holds(Currency, Amount);

    ItemsType Currency => PayWith == PayWith.Gems ? ItemsType.gem : ItemsType.coin;

    /// <summary>For coins and gems.</summary>
    public bool TryPay() => Wallet.TrySpend(Currency, Amount);
}

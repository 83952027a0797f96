/*
 * The three kinds of gift differ only in the item that Init picks, and since Init goes straight on
 * to Carry, which starts the flight, it must follow each launch.
 */
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

public sealed class CoinGift(GiftButton button) : FlyingGift(button)
{
    /// <param name="IsCoin">Else gems.</param>
    /// <param name="RewardNum">How many.</param>
    public void Init(bool IsCoin, int RewardNum) => Carry(IsCoin ? ItemsType.coin : ItemsType.gem, RewardNum);
}

public sealed class TowerGift(GiftButton button) : FlyingGift(button)
{
    public void Init(int id, int RewardNum) => Carry(ItemsType.TurretPiece(id), RewardNum);
}

public sealed class WeaponGift(GiftButton button) : FlyingGift(button)
{
    public void Init(int id, int RewardNum) => Carry(ItemsType.WeaponPiece(id), RewardNum);
}

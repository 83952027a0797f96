using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Data;

/// <summary>Puts rewards into the player's record. Saving it and showing them are the caller's business.</summary>
public static class RewardGrants
{
    extension(PlayerData data)
    {
        public void Grant(params IEnumerable<Reward> rewards)
        {
            foreach (var (item, count) in rewards)
                data.Grant(item, count);
        }

        public void Grant(ItemsType item, int count)
        {
            ref int stock = ref StockOf(data, item);
            stock = Plus(stock, count);
        }

        public int CountOf(ItemsType item) => StockOf(data, item);
    }

    /// <summary>A hoard or a tally stops at the top rather than turning into a debt.</summary>
    public static int Plus(int count, int gain) => int.CreateSaturating((long)count + gain);

    static ref int StockOf(PlayerData data, ItemsType item)
    {
        if (item.WeaponId is { } weapon)
            return ref data.WeaponInfos[weapon - 1].UpGradeNum;
        if (item.TurretId is { } turret)
            return ref data.GuardBatteryInfos[turret - 1].UpGradeNum;
        switch (item)
        {
            case ItemsType.coin: return ref data.CoinNum;
            case ItemsType.gem: return ref data.DiomandNum;
            case ItemsType.AD: return ref data.AdNum;
            case ItemsType.Frozen: return ref data.Frozen;
            case ItemsType.Boom: return ref data.Boom;
            default: throw new ArgumentOutOfRangeException(nameof(item), item, "There is no such item.");
        }
    }
}

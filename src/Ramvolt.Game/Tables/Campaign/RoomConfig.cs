namespace Ramvolt.Game.Tables;

/// <summary>The rooms of every map.</summary>
public static class RoomConfig
{
    public static IReadOnlyDictionary<double, Class_RoomConfig> list { get; } = TableFile.Load<Class_RoomConfig>();
}

public sealed record Class_RoomConfig(
    double number,
    double Id, // Within its map, from 1.
    double MapID,
    double NeedCoin,
    double IsDoor, // A count, not a flag.
    double IsGuard, // 1: it has a turret station.
    double GuardUnlockCost,
    double GuardLvMax,
    double IsTryWeapon,
    double TryWeaponId,
    double TryLimit,
    double IsAtkNpc,
    double IsDefNpc,
    double IsStarterNpc,
    double IsVipNpc,
    double IsPetWepNpc,
    double IsBuildNpc,
    double IsPremiumNpc,
    double IsTrap,
    double IsBox,
    double BoxId,
    string BoxGold,
    string BoxGems,
    double IsElevator,
    double IsWardrobe)
{
    public AmountRange BoxCoinRange => AmountRange.Parse(BoxGold);

    public AmountRange BoxGemRange => AmountRange.Parse(BoxGems);
}

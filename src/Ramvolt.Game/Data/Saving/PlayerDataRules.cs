using System.Globalization;

namespace Ramvolt.Game.Data;

/// <summary>
/// What no record that the game wrote can hold: levels past the tables, stats that no row gives, ids of nothing,
/// negative purses, lists longer than anything they list. A record that breaks one is damaged, whatever its check says,
/// for loading it would crash the game, or swallow its memory, again at every start.
/// </summary>
/// <remarks>
/// The bounds are those of the tables with room to spare, never those of a player's likely progress: a rule that
/// refused a real save would cost the player far more than one that lets a rare damage through.
/// </remarks>
static class PlayerDataRules
{
    /// <summary>A level counts on past the end of its set, but it takes a few seconds of play each; nobody gets here.</summary>
    const int HighestLevel = 2 * LevelConfig.SecondSetOffset;

    /// <summary>Orders wait only until the next start that reaches the store's server.</summary>
    const int MostOrders = 1000;

    /// <summary>The pass's track has this many steps; the claims are a flag for each.</summary>
    const int MostPassSteps = 100;

    public static string? FirstBroken(PlayerData record)
    {
        int mostRooms = RoomConfig.list.Values.CountBy(room => room.MapID).Max(rooms => rooms.Value);
        return Check(record.dataVer >= 0 && record.dataVer <= Migration.Version, "dataVer", record.dataVer)
            ?? Check(record.Level is >= 1 and <= HighestLevel, "Level", record.Level)
            ?? Level(record.UnlockHightestLevel, "UnlockHightestLevel")
            ?? Level(record.EnterHightestLevel, "EnterHightestLevel")
            ?? Level(record.PassHighestLevel, "PassHighestLevel")
            ?? Check(record.MaxHp >= 1 && record.MaxHp <= PlayerHpConfig.list.Values.Max(row => row.Hp), "MaxHp", record.MaxHp)
            ?? Row(PlayerHpConfig.list, record.CurHplevel, "CurHplevel")
            ?? Row(PlayerSpeedConfig.list, record.CurSpeedlevel, "CurSpeedlevel")
            ?? Row(PlayerAtkConfig.list, record.CurAttackLevel, "CurAttackLevel")
            ?? Row(PlayerAtkRateConfig.list, record.CurWeaponSpeedLevel, "CurWeaponSpeedLevel")
            ?? Row(WeaponConfig.list, record.CurWeaponId, "CurWeaponId")
            ?? Row(PlayerConfig.list, record.CurPlayerId, "CurPlayerId")
            ?? Check(RoomConfig.list.Values.Any(room => room.MapID == record.MapNum), "MapNum", record.MapNum)
            ?? Check(record.MapNowID >= 0 && record.MapNowID <= LevelConfig.list.Count, "MapNowID", record.MapNowID)
            ?? Purse(record)
            ?? Gear(record)
            ?? Map(record, mostRooms)
            ?? Check(record.IsClaim.Count <= MostPassSteps, "IsClaim.Count", record.IsClaim.Count)
            ?? Check(record.IsClaimPro.Count <= MostPassSteps, "IsClaimPro.Count", record.IsClaimPro.Count)
            ?? Check(record.orders.Count <= MostOrders, "orders.Count", record.orders.Count);
    }

    static string? Purse(PlayerData record) =>
        Check(record.CoinNum >= 0, "CoinNum", record.CoinNum)
        ?? Check(record.DiomandNum >= 0, "DiomandNum", record.DiomandNum)
        ?? Check(record.AdNum >= 0, "AdNum", record.AdNum)
        ?? Check(float.IsFinite(record.HangUpCoin) && record.HangUpCoin >= 0, "HangUpCoin", record.HangUpCoin)
        ?? Check(float.IsFinite(record.HangUpGem) && record.HangUpGem >= 0, "HangUpGem", record.HangUpGem);

    static string? Gear(PlayerData record)
    {
        var broken = Check(record.WeaponInfos.Count <= WeaponConfig.list.Count, "WeaponInfos.Count", record.WeaponInfos.Count)
            ?? Check(record.GuardBatteryInfos.Count <= GuardConfig.list.Count, "GuardBatteryInfos.Count",
                record.GuardBatteryInfos.Count)
            ?? Check(record.playerInfos.Count <= PlayerConfig.list.Count, "playerInfos.Count", record.playerInfos.Count);
        broken ??= InIdOrder(record.WeaponInfos.Select(gun => gun.Id), WeaponConfig.PlayerGuns.Count(), record.IsInitWeapon,
                "WeaponInfos")
            ?? InIdOrder(record.GuardBatteryInfos.Select(turret => turret.id), GuardConfig.list.Count, record.IsInitWeapon,
                "GuardBatteryInfos")
            ?? InIdOrder(record.playerInfos.Select(skin => skin.id), PlayerConfig.list.Count, record.IsInitPlayer, "playerInfos");
        foreach (var gun in record.WeaponInfos)
        {
            broken ??= Row(WeaponConfig.list, gun.Id, "WeaponInfos.Id")
                ?? Check(gun.WeaponLv is >= 1 and <= GearProgress.TopLevel, "WeaponLv", gun.WeaponLv)
                ?? Check(gun.UpGradeNum >= 0, "WeaponInfos.UpGradeNum", gun.UpGradeNum);
        }
        foreach (var turret in record.GuardBatteryInfos)
        {
            broken ??= Row(GuardConfig.list, turret.id, "GuardBatteryInfos.id")
                ?? Check(turret.Level is >= 0 and <= GearProgress.TopLevel, "GuardBatteryInfos.Level", turret.Level)
                ?? Check(turret.UpGradeNum >= 0, "GuardBatteryInfos.UpGradeNum", turret.UpGradeNum);
        }
        foreach (var skin in record.playerInfos)
            broken ??= Row(PlayerConfig.list, skin.id, "playerInfos.id");
        return broken;
    }

    static string? Map(PlayerData record, int mostRooms)
    {
        var broken = Check(record.RoomState.Count <= mostRooms, "RoomState.Count", record.RoomState.Count)
            ?? Check(record.RoomNeedNum.Count <= mostRooms, "RoomNeedNum.Count", record.RoomNeedNum.Count)
            ?? Check(record.GuardState.Count <= mostRooms, "GuardState.Count", record.GuardState.Count)
            ?? Check(record.DoorInfos.Count <= mostRooms, "DoorInfos.Count", record.DoorInfos.Count)
            ?? Check(record.TreasureInfos.Count <= mostRooms, "TreasureInfos.Count", record.TreasureInfos.Count);
        foreach (int coins in record.RoomNeedNum)
            broken ??= Check(coins >= 0, "RoomNeedNum", coins);
        foreach (var slot in record.GuardState)
            broken ??= Check(slot.BatteryId == 0 || GuardConfig.list.ContainsKey(slot.BatteryId), "GuardState.BatteryId",
                slot.BatteryId);
        int mostDoors = (int)RoomConfig.list.Values.Max(room => room.IsDoor);
        foreach (var doors in record.DoorInfos)
            broken ??= Check(doors.Count <= mostDoors, "DoorInfos[].Count", doors.Count);
        return broken;
    }

    /// <summary>
    /// The panels find the record of kind n at n - 1, so a list holds one record for each row, in id order, once the
    /// starting kit has built it, and none before.
    /// </summary>
    static string? InIdOrder(IEnumerable<int> ids, int rows, bool isStillToBuild, string name)
    {
        int count = 0;
        foreach (int id in ids)
        {
            if (id != ++count)
                return $"{name}[{count - 1}].id is {id.ToString(CultureInfo.InvariantCulture)}";
        }
        return Check(count == (isStillToBuild ? 0 : rows), $"{name}.Count", count);
    }

    /// <summary>A level, stored as a double: whole, and within reach.</summary>
    static string? Level(double level, string name) =>
        Check(double.IsInteger(level) && level >= 0 && level <= HighestLevel, name, level);

    static string? Row<TRow>(IReadOnlyDictionary<double, TRow> table, int key, string name) =>
        Check(table.ContainsKey(key), name, key);

    static string? Check<T>(bool holds, string name, T value) where T : IFormattable =>
        holds ? null : $"{name} is {value.ToString(null, CultureInfo.InvariantCulture)}";
}

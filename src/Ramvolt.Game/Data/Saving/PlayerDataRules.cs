using System.Globalization;
using Ramvolt.Game.Tables;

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

    /// <summary>A hundred kills a second, all day long: more than every gun and turret together can make.</summary>
    const int MostKillsADay = 100 * 24 * 3600;

    /// <summary>No clock that the game reads, however wrong, stands past the year 3000, nor does any wait end there.</summary>
    static readonly long LastSecond = new DateTimeOffset(3000, 1, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    /// <summary>Ids, names and versions are a few dozen characters at most.</summary>
    const int LongestText = 256;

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
            ?? Check(record.orders.Count <= MostOrders, "orders.Count", record.orders.Count)
            ?? Check(record.Passlevel is >= 0 and <= HighestLevel, "Passlevel", record.Passlevel)
            ?? Check(record.KillNum is >= 0 and <= MostKillsADay, "KillNum", record.KillNum)
            ?? Times(record)
            ?? Texts(record);
    }

    static string? Purse(PlayerData record) =>
        Check(record.CoinNum >= 0, "CoinNum", record.CoinNum)
        ?? Check(record.DiomandNum >= 0, "DiomandNum", record.DiomandNum)
        ?? Check(record.AdNum >= 0, "AdNum", record.AdNum)
        ?? Patrol(record.HangUpCoin, new PlayerData().HangUpCoin, PatrolConfig.list.Values.Max(row => row.coin) / 60, "HangUpCoin")
        ?? Patrol(record.HangUpGem, new PlayerData().HangUpGem, PatrolConfig.list.Values.Max(row => row.gem) / 600, "HangUpGem");

    /// <summary>
    /// The patrol's purse starts full and earns only while a patrol is out, at most twelve hours at the best rate, and
    /// a claim empties it before the next one sets out; twice that leaves room to spare.
    /// </summary>
    static string? Patrol(float purse, float starting, double mostASecond, string name) =>
        Check(float.IsFinite(purse) && purse >= 0 && purse <= starting + 2 * mostASecond * PatrolConfig.PatrolSeconds, name, purse);

    /// <summary>Every moment that the record keeps, in the game's seconds.</summary>
    static string? Times(PlayerData record)
    {
        (long Second, string Name)[] times =
        [
            (record.setUpTime, nameof(record.setUpTime)), (record.SETTime, nameof(record.SETTime)),
            (record.day_end, nameof(record.day_end)), (record.day_end_last, nameof(record.day_end_last)),
            (record.week_end, nameof(record.week_end)), (record.week_end_last, nameof(record.week_end_last)),
            (record.GemTime, nameof(record.GemTime)), (record.GemDay, nameof(record.GemDay)),
            (record.UpgradeDay, nameof(record.UpgradeDay)), (record.CanUpgradeTime, nameof(record.CanUpgradeTime)),
            (record.CanUnlockGuardTime, nameof(record.CanUnlockGuardTime)),
            (record.CanUpgradeGuardTime, nameof(record.CanUpgradeGuardTime)), (record.GiftDay, nameof(record.GiftDay)),
            (record.LastADGetGemsDay, nameof(record.LastADGetGemsDay)), (record.MercDay, nameof(record.MercDay)),
            (record.HangUpStartTime, nameof(record.HangUpStartTime)), (record.HangUpEndTime, nameof(record.HangUpEndTime)),
            (record.HangUpDay, nameof(record.HangUpDay)), (record.HangUpClaim, nameof(record.HangUpClaim)),
            (record.HangUpClaimEnd, nameof(record.HangUpClaimEnd)),
            (record.WeaponChestStartTime, nameof(record.WeaponChestStartTime)),
            (record.WeaponChestEndTime, nameof(record.WeaponChestEndTime)),
            (record.TowerChestStartTime, nameof(record.TowerChestStartTime)),
            (record.TowerChestEndTime, nameof(record.TowerChestEndTime)),
            (record.GiftPayTime1, nameof(record.GiftPayTime1)), (record.GiftPayTime1End, nameof(record.GiftPayTime1End)),
            (record.GiftPayTime2, nameof(record.GiftPayTime2)), (record.GiftPayTime2End, nameof(record.GiftPayTime2End)),
            (record.SkillTime, nameof(record.SkillTime)), (record.SkillTimeEnd, nameof(record.SkillTimeEnd)),
            (record.KillRankEndTime, nameof(record.KillRankEndTime)), (record.LevelRankEndTime, nameof(record.LevelRankEndTime)),
            (record.LastKillRankEndTime, nameof(record.LastKillRankEndTime)),
            (record.LastLevelRankEndTime, nameof(record.LastLevelRankEndTime)),
        ];
        string? broken = null;
        foreach (var (second, name) in times)
            broken ??= Check(second >= 0 && second <= LastSecond, name, second);
        return broken;
    }

    static string? Texts(PlayerData record)
    {
        (string Text, string Name)[] texts =
        [
            (record.uid, nameof(record.uid)), (record.adid, nameof(record.adid)), (record.UserName, nameof(record.UserName)),
            (record.Password, nameof(record.Password)), (record.NickName, nameof(record.NickName)), (record.ver, nameof(record.ver)),
            (record.version, nameof(record.version)), (record.Name, nameof(record.Name)),
        ];
        string? broken = null;
        foreach (var (text, name) in texts)
        {
            // The length alone is named: a text may be a secret.
            broken ??= Check((text?.Length ?? 0) <= LongestText, $"{name}.Length", text?.Length ?? 0);
        }
        return broken;
    }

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
                ?? Check(gun.UpGradeNum >= 0, "WeaponInfos.UpGradeNum", gun.UpGradeNum)
                ?? Check(gun.KillNum >= 0, "WeaponInfos.KillNum", gun.KillNum);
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

using Ramvolt.Game.Core;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Data;

/// <summary>
/// The state of a run that every part of the game shares: the player's record, the battle's flags, the
/// notifications.
/// </summary>
public static class DataMgr
{
    /// <summary>The ranking type of the weekly count of passed levels.</summary>
    public const int LevelRank = 10002;

    /// <summary>The ranking type of the daily count of kills.</summary>
    public const int KillRank = 10001;

    public static PlayerData playerData = new();

    // From attribution
    public static bool isFinshCallBack;
    public static bool isOrganic;
    public static string chanel = ""; // the network that the install came from
    public static bool IsJFC; // it is one of the incentive networks

    public static bool showADS; // false in special mode: no interstitials, no rankings, the second level set
    public static bool IsUIInit; // the battle waits until all panels are loaded
    public static bool IsPause; // an ad is showing
    public static bool IsNextMapShow; // the map-complete panel is open, and stations ignore the gunner
    public static GameState gameState;

    // The current level
    public static int enemyKillCount;
    public static int maxEnemyCount;
    public static int levelKill; // not yet counted for the daily ranking
    public static int LevelCoin;
    public static int LevelGem;
    public static double levelEndTime;
    public static bool IsMercUse;
    public static bool IsRevive;

    // Trials
    public static bool IsTryWeapon;
    public static int TryWeaponID;
    public static bool IstrySkin;
    public static int TrySkinID;
    public static bool TryAgainWeapon;
    public static int TryAgainTime;

    // Flying gifts
    public static bool IsGiftFly; // true while none is flying, so that one may start
    public static long GetCoinTime; // the earliest second for the next

    // The tutorial holds these back until the camera has shown them
    public static bool DoorRepair;
    public static bool RoomUnlock;
    public static bool IsDoorArrow;

    // Notifications
    public static Action? StartGame;
    public static Action? EndGame;
    public static Action? KillAllEnemyHandler;
    public static Action? TurnRoomHandler; // the gunner has entered another room
    public static Action? HangUpChange;
    public static Action? GiftChange;
    public static Action? SkillChange;
    public static Action? WeaponAction; // the weapon chest's timer
    public static Action? TowerAction; // the turret chest's timer
    public static Action<int, int>? EnemyCountChange; // killed, total

    /// <summary>The blank record that is held until the real one is loaded. It must never replace a player's save.</summary>
    static PlayerData? standIn;

    static DataMgr() => Reset();

    public static Network network => Network.instance;

    /// <summary>The rooms of the current map, by room id.</summary>
    public static Dictionary<int, Class_RoomConfig> _roomConfigs { get; } = [];

    public static int EnemyKillCount { get => enemyKillCount; set => enemyKillCount = value; }

    public static int MaxEnemyCount { get => maxEnemyCount; set => maxEnemyCount = value; }

    public static void LoadPlayerData()
    {
        Log.Info("LoadPlayerData");
        playerData = ReadUserData<PlayerData>(DataPath.PlayerDataFilePath) ?? new PlayerData();
        UpgradeData();
    }

    public static void SavePlayerData()
    {
        if (playerData == standIn && SaveFile.Exists(DataPath.PlayerDataFilePath))
            return;
        standIn = null;
        SaveUserData(DataPath.PlayerDataFilePath, playerData, checkBak: true);
    }

    public static void DeletePlayerData()
    {
        SaveFile.Delete(DataPath.PlayerDataFilePath);
        playerData = new PlayerData();
    }

    public static void UpgradeData() => Migration.Upgrade(playerData);

    /// <inheritdoc cref="SaveFile.Save"/>
    public static void SaveUserData<T>(string path, T? t, bool checkBak) where T : class => SaveFile.Save(path, t, checkBak);

    /// <inheritdoc cref="SaveFile.Load"/>
    public static T? ReadUserData<T>(string path) where T : class => SaveFile.Load<T>(path);

    /// <inheritdoc cref="SaveFile.Read"/>
    public static T? LoadDataByBF<T>(string path) where T : class => SaveFile.Read<T>(path);

    /// <inheritdoc cref="SaveFile.DeleteAdCache"/>
    public static void DeleteAdc3() => SaveFile.DeleteAdCache();

    /// <summary>
    /// Unlocks the next level after a win, and grants the won level's extra rewards in the same save.
    /// <see cref="PlayerData.Level"/> has moved on by then. See <see cref="LevelPayout"/>.
    /// </summary>
    /// <returns>The rewards granted, or null when the win was already paid out.</returns>
    public static IReadOnlyList<Reward>? LevelPass(LevelWon won)
    {
        if (LevelPayout.Settle(playerData, won) is not { } paid)
            return null;
        SavePlayerData();
        return paid;
    }

    public static void LevelEnter() { }

    public static void CleanData() => enemyKillCount = maxEnemyCount = 0;

    /// <summary>In Unix seconds.</summary>
    public static long GetTime() => Tool.GetDateTimeNow();

    public static string GetVer() => $"F-{playerData.ver}";

    internal static void Reset()
    {
        playerData = standIn = new PlayerData();
        gameState = GameState.UnStart;
        chanel = "";
        isOrganic = showADS = IsGiftFly = DoorRepair = RoomUnlock = true;
        isFinshCallBack = IsJFC = IsUIInit = IsPause = IsNextMapShow = IsMercUse = IsRevive = false;
        IsTryWeapon = IstrySkin = TryAgainWeapon = IsDoorArrow = false;
        enemyKillCount = maxEnemyCount = levelKill = LevelCoin = LevelGem = TryWeaponID = TrySkinID = TryAgainTime = 0;
        levelEndTime = GetCoinTime = 0;
        StartGame = EndGame = KillAllEnemyHandler = TurnRoomHandler = null;
        HangUpChange = GiftChange = SkillChange = WeaponAction = TowerAction = null;
        EnemyCountChange = null;
        _roomConfigs.Clear();
        SaveFile.Reset();
    }
}

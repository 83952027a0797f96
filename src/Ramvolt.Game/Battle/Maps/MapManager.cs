using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Battle;

/// <summary>
/// Loads the level's map, keeps its walk grid current and sends the enemies in. Dropped pickups lie under its node.
/// </summary>
public sealed class MapManager : MonoSingletonBase<MapManager>
{
    public const int CellsPerGroundUnit = 10;

    const float NodeRadius = 0.05f;
    const int RatingLevel = 11;

    const float FirstSpawnWait = 1, ShortestSpawnWait = 0.15f;

    readonly LevelEnemies LevelEnemyData = new();
    List<EnemyBornPlace> _enemyBorn = [];
    Routine? spawning;
    Map? loaded;

    public Map _map => loaded ?? throw new InvalidOperationException("No map is loaded.");

    /// <summary>How many enemies the running level sends.</summary>
    public int AllEnemy { get; private set; }

    /// <summary>The turret slots of the open rooms.</summary>
    public List<Guard> guardList { get; } = [];

    /// <summary>The HUD's fence-placing mode.</summary>
    public bool IsBuildFence { get; set; }

    static PlayerData Player => DataMgr.playerData;

    static IBattleScreens Screens => BattleScreens.Current;

    public override void Init()
    {
        int number = GetRoomNum();
        if (Player.MapNowID == 0)
            Player.MapNowID = number;
        // The level has left the saved map without the win flow that counts a new map: a crash just after the
        // winning level was saved, or a developer key. Counted from the level, the HUD names the map that loads.
        else if (number != Player.MapNum)
            Player.MapNowID = LevelConfig.MapsReachedAt(Player.Level);
        Load(number);
        CheckGrid();
    }

    /// <summary>The number of the map that the current level is played on.</summary>
    public int GetRoomNum() => (int)LevelConfig.For(Player.Level).map;

    public bool CheckTurnNewMap() => GetRoomNum() != Player.MapNum;

    /// <summary>Moves to the map that the HUD has put in the record, and pays out the level won on the last.</summary>
    public void NextMap(LevelWon won)
    {
        Load(Player.MapNum);
        PlayerController.Instance.ResetPlayer();
        Screens.ShowLevel();
        Screens.PayWin(won);
        CheckGrid();
        if (DataMgr.showADS && DataMgr.isOrganic && Player is { isAppReviewed: false, Level: >= RatingLevel })
            AskForRating(won);
    }

    public void Updatefream(float t)
    {
        if (DataMgr.IsPause)
            return;
        foreach (var guard in guardList)
            guard.UpdateFream(t);
    }

    public void AllEnemyBorn() => InitEnemyConfig();

    public void InitEnemyConfig()
    {
        CheckGrid();
        InitLevelConfig();
        SetBornplace();
        DataMgr.maxEnemyCount = AllEnemy = LevelConfig.For(Player.Level).KillTarget;
        DataMgr.enemyKillCount = 0;
        DataMgr.EnemyCountChange?.Invoke(0, AllEnemy);
        StopSpawning();
        spawning = StartRoutine(InitEnemy());
    }

    public void InitLevelConfig() => LevelEnemyData.Fill(LevelConfig.For(Player.Level));

    public int EnemyID() => LevelEnemyData.Draw();

    public void SetBornplace() => _enemyBorn = Node.AllInChildren<EnemyBornPlace>();

    /// <param name="id">The room's index.</param>
    public void UnLockRoom(int id)
    {
        _map.UnLockRoom(id);
        SetTryWeapon();
        CheckGrid();
        _map.SetRubun();
    }

    /// <summary>Rebuilds the walk grid from the colliders as they stand.</summary>
    public void CheckGrid()
    {
        var size = _map.asTransform.LocalScale * CellsPerGroundUnit;
        var blocked = new bool[(int)MathF.Round(size.X), (int)MathF.Round(size.Z)];
        for (int x = 0; x < blocked.GetLength(0); x++)
        {
            for (int y = 0; y < blocked.GetLength(1); y++)
                blocked[x, y] = Physics.CheckSphere(new Vector3(x, 1, y), NodeRadius, Masks.Unwalkable);
        }
        AStarGrid.SetMap(blocked);
    }

    public void Reset() => CheckGrid();

    /// <summary>Sends every pickup that lies on the map to the gunner.</summary>
    public void RecyleObj()
    {
        Node.AllInChildren<Coin>().ForEach(coin => coin.CoinFly());
        Node.AllInChildren<Diamond>().ForEach(gem => gem.DiomondFly());
        Player.LastLevelCoin = DataMgr.LevelCoin;
    }

    /// <summary>How many of the doors in use are damaged.</summary>
    public int CheckDoor() => Player.DoorInfos.Sum(room => room.Count(door => door is { DoorState: true, IsBrken: true }));

    public void SetDoorIcon()
    {
        _map.ForEachDoor(door => door.GameStart());
        _map.Guides?.WithdrawDoorGuide(true);
    }

    public void RecordDoor()
    {
        _map.ForEachDoor(door => door.RecodeDoorMes());
        _map.Guides?.WithdrawDoorGuide(false);
    }

    public void ResetDoor() => _map.ForEachDoor(door => door.ResetHp());

    public void SetPayEnv() => _map.ForEachRoom(room => room.InitOffers());

    public void SetBox() => _map.ForEachRoom(room => room.InitTreasure());

    public void SetTryWeapon() => _map.ForEachRoom(room => room.InitTryWeapon());

    public void UpdateGuard() => guardList.ForEach(guard => guard.UpdateBattery());

    public void RemoveFence() => loaded?.Fences.ReMoveFence();

    public void CancelSelectFence() => loaded?.Fences.CancelSelectFence();

    public void ShowGuide(bool on) => _map.Guides?.ShowGuide(on);

    public void ShowDoorguide(bool on) => _map.Guides?.ShowDoorguide(on);

    public void ShowWeaponArrow(bool on) => _map.Guides?.ShowWeaponArrow(on);

    protected override void OnEnable() => DataMgr.EndGame += StopSpawning;

    protected override void OnDisable() => DataMgr.EndGame -= StopSpawning;

    static void AskForRating(LevelWon won)
    {
        Screens.HideHud();
        Player.isAppReviewed = true;
        DataMgr.SavePlayerData();
        Screens.ShowHud();
        Screens.AskForRatingAfterRewards(won);
    }

    void Load(int number)
    {
        if (loaded is not null)
            ResourcesManager.Instance.RecycleObj(loaded.Node);
        MapState.Enter(Player, number);
        guardList.Clear();

        var template = ResourcesManager.Instance.LoadObj($"Map{number}");
        template.SetParent(Node, keepPlacement: false);
        loaded = template.Require<Map>();
        loaded.Init();
    }

    /// <summary>The enemies come one by one, ever faster.</summary>
    IEnumerator<Wait> InitEnemy()
    {
        float wait = FirstSpawnWait;
        for (int turn = 0; turn < AllEnemy; turn++)
        {
            while (PlayerController.Instance.IsDead || DataMgr.IsPause)
                yield return Wait.Frame;
            int enemy = EnemyID();
            Rng.Pick(_enemyBorn).InitEnemy(enemy);
            wait = MathF.Max(wait - Rng.Range(0.1f, 0.15f), ShortestSpawnWait);
            yield return Wait.Seconds(wait);
        }
    }

    void StopSpawning() => spawning?.Stop();
}

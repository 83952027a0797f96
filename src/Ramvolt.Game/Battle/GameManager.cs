using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Battle;

/// <summary>The one driver of the game scene: it starts every manager, and nothing in the battle ticks but through it.</summary>
public sealed class GameManager : MonoSingletonBase<GameManager>, IUpdate, IFixedUpdate, ILateUpdate
{
    const int PassSteps = 20;

    readonly LevelFlow flow = new();
    readonly FeatureTimers timers = new();
    readonly DeveloperKeys developerKeys = new();

    /// <summary>Where the gunner stands at the start and after a reset.</summary>
    public Node PlayerBornPos => MapManager.Instance._map.RoomList[0].RoomCenentPoint;

    static PlayerData Player => DataMgr.playerData;

    static IBattleScreens Screens => BattleScreens.Current;

    public override void Init()
    {
        Log.Info("init");
        DataMgr.LoadPlayerData();

        // Only now: a save before the load would put a new player's record over the real one.
        World.Current.Quitting += DataMgr.SavePlayerData;
        World.Current.FocusLost += Screens.CheckNetwork;
        World.Current.FocusLost += DataMgr.SavePlayerData;

        ResourcesManager.Instance.Init();
        GamePSPool.Instance.Init();
        MapManager.Instance.Init();
        PlayerController.Instance.Init();
        PlayerCamera.Instance.Init();
        Screens.Load();
        EnemyManager.Instance.Init();
        Screens.StartButtonAnimation();
        DataMgr.KillAllEnemyHandler += AllEnemyDie;
        FogManager.InitLevel();
        InitData();
        DataMgr.CheckOrder();
    }

    /// <summary>Once the panels are loaded: the very first start in special mode moves to the second level set.</summary>
    public void InitTest()
    {
        if (Player.isFirstLoad)
            return;
        Player.isFirstLoad = true;
        if (DataMgr.showADS)
            return;
        if (!Player.Test)
            (Player.Level, Player.Test) = (LevelConfig.SecondSetOffset + 1, true);
        ReloadMap();
    }

    /// <summary>Once the HUD and the main bar show: the last run may have closed on a win that still owed its pay-out.</summary>
    public void SettleInterruptedWin() => Screens.SettleInterruptedWin();

    public void Update()
    {
        // Most of the keys refresh a panel.
        if (DataMgr.IsUIInit)
            developerKeys.Serve();
        EventManager.MainThreadCall();
    }

    public void FixedUpdate()
    {
        if (DataMgr.IsPause || !DataMgr.IsUIInit)
            return;
        EnemyManager.Instance.FixedUpdataFrame(Time.Delta);
        BulletManager.Instance.LateUpdateFrame(Time.Delta);
        PlayerController.Instance.FixUpdateFrame(Time.Delta);
        MapManager.Instance.Updatefream(Time.Delta);
        timers.Step(Player, Network.GetCurTime());
    }

    public void LateUpdate()
    {
        if (DataMgr.IsPause)
            return;
        PlayerCamera.Instance.UpdateFrame(Time.Delta);
        GamePSPool.Instance.LateUpdateFrame(Time.Delta);
        PlayerController.Instance.LateUpdateFrame(Time.Delta);
    }

    /// <summary>After every change of the coins.</summary>
    public void CoinChange()
    {
        Screens.ShowCoins();
        Screens.ReviewGearTip();
    }

    /// <summary>After every change of the gems.</summary>
    public void DiomandChange()
    {
        Screens.ShowGems();
        Screens.ReviewGearTip();
    }

    /// <summary>After every change of the ad tickets. Saves.</summary>
    public void ADNumChange()
    {
        Screens.ShowAdTickets();
        DataMgr.SavePlayerData();
    }

    /// <summary>The caller sees to it that there is a next level, pays and saves.</summary>
    public void UpgradePlayerHp()
    {
        Player.MaxHp = (int)PlayerHpConfig.list[++Player.CurHplevel].Hp;
        PlayerController.Instance.UpdateHp();
    }

    /// <inheritdoc cref="UpgradePlayerHp"/>
    public void UpgradePlayerSpeed()
    {
        Player.CurSpeedlevel++;
        PlayerController.Instance.UpdateSpeed();
    }

    public void StartPlay() => flow.Start();

    public void AllEnemyDie() => flow.WinShortly();

    public void WinLv() => flow.Win();

    public void FinishLv() => flow.Finish();

    public void NextLv() => flow.Advance();

    public void LevelEnd() => flow.ClearBattle();

    public void PlayerDead() => flow.GunnerDied();

    public void LoseLv() => flow.Lose();

    public void Revive() => flow.Revive();

    public void RestartLv() => flow.Restart();

    public void GamePause() => Switch(from: GameState.Playing, to: GameState.Pause);

    public void GameResume() => Switch(from: GameState.Pause, to: GameState.Playing);

    /// <summary>Loads the current level's map afresh and stands the gunner in its first room.</summary>
    internal static void ReloadMap()
    {
        MapManager.Instance.Init();
        PlayerController.Instance.Init();
    }

    protected override void Start() => Init();

    protected override void OnDisable() => DataMgr.KillAllEnemyHandler -= AllEnemyDie;

    static void InitData()
    {
        foreach (var claims in (List<bool>[])[Player.IsClaim, Player.IsClaimPro])
        {
            if (claims.Count == 0)
                claims.AddRange(new bool[PassSteps]);
        }
        if (Player is { IconId: 0, Name: "" })
            Player.DrawIdentity();
    }

    static void Switch(GameState from, GameState to)
    {
        if (DataMgr.gameState == from)
            DataMgr.gameState = to;
    }
}

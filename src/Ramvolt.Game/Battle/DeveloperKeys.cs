using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Battle;

/// <summary>Keyboard shortcuts to money, levels and upgrades. They do not save: the next save point does.</summary>
sealed class DeveloperKeys
{
    const int Fortune = 1000;
    const int Pieces = 10;

    readonly (Key Key, Action Act)[] shortcuts;
    bool isGunnerPanelOpen, isWeaponPanelOpen;

    public DeveloperKeys() => shortcuts =
    [
        (Key.Keypad1, () => SetCoins(RewardGrants.Plus(Player.CoinNum, Fortune))),
        (Key.Keypad2, () => SetCoins(0)),
        (Key.Keypad3, () => SetGems(RewardGrants.Plus(Player.DiomandNum, Fortune))),
        (Key.Keypad4, () => SetGems(0)),
        (Key.Keypad5, SkipLevel),
        (Key.Keypad6, WinTheLevel),
        (Key.Keypad7, GoBackALevel),
        (Key.Keypad8, StartMapOver),
        (Key.Keypad9, () => DataMgr.IsPause = !DataMgr.IsPause),
        (Key.F1, () => Raise(ref Player.CurSpeedlevel, PlayerSpeedConfig.list.Count, Gunner.UpdateSpeed)),
        (Key.F2, RaiseHealth),
        (Key.F3, () => Raise(ref Player.CurWeaponSpeedLevel, PlayerAtkRateConfig.list.Count, Gunner.UpdataWeapon)),
        (Key.F4, () => Raise(ref Player.CurAttackLevel, PlayerAtkConfig.list.Count, Gunner.UpdataWeapon)),
        (Key.F5, () => Set(out Player.CurSpeedlevel, 1, Gunner.UpdateSpeed)),
        (Key.F6, () => Set(out Player.CurHplevel, 1, Gunner.UpdateHp)),
        (Key.F7, () => Set(out Player.CurWeaponSpeedLevel, 1, Gunner.UpdataWeapon)),
        (Key.F8, () => Set(out Player.CurAttackLevel, 1, Gunner.UpdataWeapon)),
        (Key.F9, () => Toggle(ref isGunnerPanelOpen, Screens.OpenGunnerUpgrade, Screens.CloseGunnerUpgrade)),
        (Key.F10, () => Toggle(ref isWeaponPanelOpen, Screens.OpenGunUpgrade, Screens.CloseGunUpgrade)),
        (Key.P, () => Wear(Player.CurPlayerId + 1)),
        (Key.O, () => Wear(1)),
        (Key.F12, () => Player.GuardBatteryInfos.ForEach(turret => turret.UpGradeNum = RewardGrants.Plus(turret.UpGradeNum, Pieces))),
        (Key.F11, () => Player.WeaponInfos.ForEach(gun => gun.UpGradeNum = RewardGrants.Plus(gun.UpGradeNum, Pieces))),
    ];

    static PlayerData Player => DataMgr.playerData;

    static IBattleScreens Screens => BattleScreens.Current;

    static PlayerController Gunner => PlayerController.Instance;

    public void Serve()
    {
        foreach (var (key, act) in shortcuts)
        {
            if (Input.WentDown(key))
                act();
        }
    }

    static void SetCoins(int coins)
    {
        Player.CoinNum = coins;
        GameManager.Instance.CoinChange();
    }

    static void SetGems(int gems)
    {
        Player.DiomandNum = gems;
        GameManager.Instance.DiomandChange();
    }

    static void SkipLevel()
    {
        // A skipped level is not won: the marker of unlocked levels goes with it, or the skip would read as a win still
        // to be paid out. A win that is still owed stays owed.
        if (Player.UnlockHightestLevel == Player.Level)
            Player.UnlockHightestLevel++;
        GameManager.Instance.NextLv();

        // A level that was running has been cleared away, and would hold Go back for ever.
        if (DataMgr.gameState == GameState.Playing)
            DataMgr.gameState = GameState.UnStart;
        FollowTheLevel();
    }

    // Only a level that is being fought: won from an offer that stands before it, it would leave that offer open under the results.
    static void WinTheLevel()
    {
        if (DataMgr.gameState == GameState.Playing)
            GameManager.Instance.AllEnemyDie();
    }

    static void GoBackALevel()
    {
        if (Player.Level is 1 or LevelConfig.SecondSetOffset + 1)
            return;
        Player.Level--;
        FollowTheLevel();
    }

    /// <summary>A key moves the level without the win that would have moved the map with it, so the map follows here.</summary>
    static void FollowTheLevel()
    {
        if (MapManager.Instance.CheckTurnNewMap())
        {
            Player.NowKillNum = Player.NowCoinNum = Player.NowDiomandNum = 0;
            GameManager.ReloadMap();
        }
        Screens.ShowLevel();
    }

    static void StartMapOver()
    {
        Player.IsLoadMap = true;
        GameManager.ReloadMap();
    }

    static void RaiseHealth()
    {
        if (IsAtTop(Player.CurHplevel, PlayerHpConfig.list.Count))
            return;
        Report(Player.CurHplevel);
        GameManager.Instance.UpgradePlayerHp();
    }

    static void Raise(ref int level, int top, Action apply)
    {
        if (!IsAtTop(level, top))
            Set(out level, level + 1, apply);
    }

    static void Set(out int level, int value, Action apply)
    {
        Report(level = value);
        apply();
    }

    static bool IsAtTop(int level, int top)
    {
        if (level >= top)
            Log.Info("满级");
        return level >= top;
    }

    static void Report(int level) => Log.Info($"当前等级{level}");

    static void Toggle(ref bool isOpen, Action open, Action close)
    {
        isOpen = !isOpen;
        Screens.ShowHudButtons(!isOpen);
        if (isOpen)
            open();
        else
            close();
    }

    static void Wear(int skin)
    {
        if (skin <= PlayerConfig.list.Count)
            Gunner.InitPlayer(Player.CurPlayerId = skin);
    }
}

/*
 * Drives a level through DataMgr.gameState. Start sets Playing; from there WinShortly leads to
 * Win, and GunnerDied to Lose. After a loss, Revive returns to Playing, while Finish gives the
 * level up; Win calls Finish itself. Finish picks Advance or Restart by IsWin, both of which clear
 * the battle and save, and then ends any trial of a gun or skin.
 */
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Battle;

/// <summary>A level from Go to its win, or through the gunner's death to his revival or the restart.</summary>
sealed class LevelFlow
{
    const float WinDelay = 0.3f;
    const long FreeSkillSeconds = 30 * 60;

    Tween? comingWin;
    /// <summary>
    /// Set by Win and Lose, and read by Finish to choose between the next level and the same one.
    /// </summary>
    bool IsWin;

    static PlayerData Player => DataMgr.playerData;

    static PlayerController Gunner => PlayerController.Instance;

    static MapManager Maps => MapManager.Instance;

    static EnemyManager Enemies => EnemyManager.Instance;

    static bool IsBossLevel => LevelConfig.For(Player.Level).IsBoss;

    public void Start()
    {
        if (DataMgr.gameState == GameState.Playing)
            return;
        DataMgr.StartGame?.Invoke();
        DataMgr.gameState = GameState.Playing;
        Maps.AllEnemyBorn();
        Maps.SetDoorIcon();
        if (IsBossLevel)
            FogManager.InitBoosLevel();
        AudioMgr.Play(IsBossLevel ? MusicAudio.boss音乐 : MusicAudio.战斗音乐);
        ReportEntry();
        DataMgr.SavePlayerData();
    }

    /// <summary>
    /// Calls during the 0.3 seconds of waiting keep the first timer. If the gunner dies in that
    /// time, Win finds Level_Lose and returns.
    /// </summary>
    public void WinShortly()
    {
        if (comingWin is not { IsRunning: true })
            comingWin = Tween.After(WinDelay, Win);
    }

    public void Win()
    {
        // The gunner fell with the last enemy: the level is his only if he is revived.
        if (DataMgr.gameState == GameState.Level_Lose)
            return;
        DataMgr.gameState = GameState.Level_Win;
        Maps.RecyleObj();
        IsWin = true;
        // Taken before Finish raises the level: a win at level 4 is shown as 4, while
        // LevelUnlocks.Open below already sees 5.
        var won = new LevelWon(Player.Level);
        Finish();
        Gunner.Win();
        LevelUnlocks.Open(Player, Network.GetCurTime());

        // Each feature opens at one win only, so a crash during the results must not lose it.
        DataMgr.SavePlayerData();
        BattleScreens.Current.ShowWin(won);
        DataMgr.gameState = GameState.UnStart;
    }

    public void GunnerDied()
    {
        BulletManager.Instance.RecycleAllBullet();
        GamePSPool.Instance.RecycleAll();
        Lose();
        AudioMgr.Play(MusicAudio.角色死亡);
    }

    public void Lose()
    {
        DataMgr.gameState = GameState.Level_Lose;
        IsWin = false;
        BattleScreens.Current.ShowFail();
    }

    public void Revive()
    {
        DataMgr.gameState = GameState.Playing;
        Gunner.Revive();
        Enemies.PlayerRevive();
        // If the last enemy fell with him, Win has turned back or will not be called again, so the
        // revival has to start it anew.
        if (DataMgr.enemyKillCount >= DataMgr.maxEnemyCount)
            WinShortly();
    }

    /// <summary>Closes the level, whether it was won or given up.</summary>
    public void Finish()
    {
        // Asked before Advance, which raises the level that IsBossLevel looks at.
        if (IsBossLevel)
            FogManager.InitLevel();
        Maps.RecordDoor();
        if (IsWin)
        {
            Advance();
        }
        else
        {
            // Comes before Restart, whose save then includes the free skill time.
            if (Rng.Value > 0.5f)
                OfferSkills();
            Restart();
        }
        EndTrials();
    }

    public void Advance()
    {
        RankUploads.SendPassedLevels();
        Player.Level++;
        ClearBattle();
        Enemies.CleanEnemyList(IsWin: true);
        AudioMgr.Play(MusicAudio.关卡胜利);
        DataMgr.SavePlayerData();
        Maps.SetTryWeapon();
    }

    public void Restart()
    {
        ClearBattle();
        Enemies.CleanEnemyList(IsWin: false);
        Gunner.ResetPlayer();
        Enemies.ResetInit();
        DataMgr.SavePlayerData();
    }

    public void ClearBattle()
    {
        // A win still waiting would otherwise go off after the clearing and raise the level.
        comingWin?.Kill();
        GamePSPool.Instance.RecycleAll();
        BulletManager.Instance.RecycleAllBullet();
        Maps.Reset();
        RankUploads.SendKills();
        DataMgr.EndGame?.Invoke();
        AudioMgr.Play(MusicAudio.背景音乐);
    }

    static void ReportEntry()
    {
        // On the first entry to level 6 the stored highest is at most 5, so isNew holds and 6 is
        // stored; a retry then reports isfirst as false.
        bool isNew = Player.EnterHightestLevel < Player.Level;
        VelmoraApp.LevelEnter($"{Player.Level}", isfirst: isNew && Player.UnlockHightestLevel <= Player.Level);
        if (isNew)
            Player.EnterHightestLevel = Player.Level;
    }

    static void OfferSkills()
    {
        BattleScreens.Current.OfferSkills();
        if (Player.ISSkill)
            return;
        // Ends 1800 seconds from now. A grant that is still marked is not extended, because of the
        // return above.
        long now = Network.GetCurTime();
        (Player.ISSkill, Player.SkillTime, Player.SkillTimeEnd) = (true, now, now + FreeSkillSeconds);
    }

    static void EndTrials()
    {
        // The flag drops before the saved gun is put back, so the code called here finds the trial
        // over.
        if (DataMgr.IsTryWeapon)
        {
            DataMgr.IsTryWeapon = false;
            Gunner.ChangeWeapon(Player.CurWeaponId);
            Maps.SetTryWeapon();
        }
        if (DataMgr.IstrySkin)
        {
            DataMgr.IstrySkin = false;
            Gunner.InitPlayer(Player.CurPlayerId);
        }
    }
}

/*
 * Plays whole levels through the driver to check how they start, spawn enemies, end in a win or a
 * loss, and what they save. The helpers kill enemies as they appear until the kill count reaches
 * the level's maximum, then let the game run on so that it notices the win. State is read from
 * static data and manager instances, which is why each test begins by starting a game of its own.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class LevelFlowTests
{
    static PlayerData Player => DataMgr.playerData;

    static GameManager Manager => GameManager.Instance;

    static int EnemiesAlive => EnemyManager.Instance.GetEnemyList().Count(enemy => !enemy.isDead);

    /// <summary>Kills every enemy in the frame in which it appears, up to the last.</summary>
    static void KillAll(GameDriver game) => game.RunUntil(seconds: 60, condition: () =>
    {
        // Iterates over a copy, so that a death may change the manager's list during the loop.
        EnemyManager.Instance.GetEnemyList().ToList().ForEach(enemy => enemy.Dead());
        return DataMgr.enemyKillCount == DataMgr.maxEnemyCount;
    });

    /// <summary>
    /// The win is not immediate: the last kill needs a few more frames, here 0.4 seconds, before
    /// the level counts as won.
    /// </summary>
    static void Win(GameDriver game)
    {
        Manager.StartPlay();
        KillAll(game);
        game.Run(0.4f);
    }

    [Fact]
    public void Enemies_come_ever_faster_and_not_while_an_ad_shows()
    {
        using var game = GameDriver.Start(level: 1);
        Manager.StartPlay();
        // A second start during play must not bring a second first enemy.
        Manager.StartPlay();
        Assert.Equal(1, EnemiesAlive);
        game.Run(0.8f);
        Assert.Equal(1, EnemiesAlive);
        // Together with the check before it, this places the second enemy between 0.8 and 0.95
        // seconds after the start.
        game.Run(0.15f);
        Assert.Equal(2, EnemiesAlive);

        DataMgr.IsPause = true;
        game.Run(10);
        Assert.Equal(2, EnemiesAlive);

        DataMgr.IsPause = false;
        game.Run(4.6f);
        // Eleven more enemies in 4.6 seconds is one every 0.42 seconds or so, about twice the
        // first pace. Kills are added because the gunner may have shot some meanwhile.
        Assert.Equal(13, EnemiesAlive + DataMgr.enemyKillCount);
    }

    [Theory]
    [InlineData(2, false, false, false)]
    [InlineData(4, true, false, false)]
    [InlineData(6, false, true, false)]
    [InlineData(9, false, false, true)]
    public void A_win_is_saved_at_once_and_opens_what_the_next_level_brings(int level, bool shop, bool offer, bool patrol)
    {
        using var game = GameDriver.Start(level);
        Win(game);

        Assert.Equal(GameState.UnStart, DataMgr.gameState);
        // The patrol counts as open when IsHangUpFull is false, hence the negation.
        Assert.Equal((shop, offer, patrol), (Player.IsShopTip, Player.GiftPayTime1End > 0, !Player.IsHangUpFull));
        // Killing the game right after the win leaves only what was already saved, so this fails
        // if saving waits for a later moment.
        game.Kill().Restart();
        Assert.Equal((level + 1, offer, patrol), (Player.Level, Player.GiftPayTime1End > 0, !Player.IsHangUpFull));
    }

    [Fact]
    public void A_boss_level_is_fought_under_red_fog_that_lifts_with_the_win()
    {
        using var game = GameDriver.Start(level: 5);
        // Taken before play starts, because the fog is replaced during the fight.
        var haze = Fog.Current;
        Manager.StartPlay();
        game.Run(1);
        Assert.Equal(new Fog(Palette.Danger, 40, 50), Fog.Current);

        Win(game);
        Assert.Equal(haze, Fog.Current);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(5)]
    public void Falling_with_the_last_enemy_wins_the_level_only_through_a_revival_and_only_once(float secondsDead)
    {
        using var game = GameDriver.Start(level: 4);
        Manager.StartPlay();
        KillAll(game);
        // Comes after the last kill but before any further frame, so the win has not been
        // registered when the gunner falls.
        PlayerController.Instance.Dead();
        game.Run(secondsDead);
        Assert.Equal((4, GameState.Level_Lose), (Player.Level, DataMgr.gameState));

        Manager.Revive();
        game.Run(1);
        // Starting from level 4, a win counted twice would give 6.
        Assert.Equal(5, Player.Level);
    }

    [Fact]
    public void Giving_up_clears_the_map_keeps_the_level_and_now_and_then_starts_free_skills()
    {
        using var game = GameDriver.Start(level: 4);
        int skillPeriods = 0;
        for (int attempt = 0; attempt < 20; attempt++)
        {
            // Cleared on each attempt, so that a skill period from an earlier loss is not counted
            // again.
            Player.ISSkill = false;
            Manager.StartPlay();
            game.Run(2);
            PlayerController.Instance.Dead();
            Manager.FinishLv();
            game.Run(2);

            Assert.Equal((4, 0, false), (Player.Level, EnemiesAlive, PlayerController.Instance.IsDead));
            // Counts an attempt only if skills are on and end between 1790 and 1800 seconds from
            // now, just under half an hour ahead.
            skillPeriods += Player.ISSkill && Player.SkillTimeEnd - Network.GetCurTime() is > 1790 and < 1800 ? 1 : 0;
        }
        // The gift is random, so the bounds are wide: 4 to 16 of 20 attempts, which still rules
        // out never and always.
        Assert.InRange(skillPeriods, 4, 16);
    }

    [Fact]
    public void Only_the_first_attempt_at_a_level_is_reported_as_such()
    {
        using var game = GameDriver.Start(level: 4);
        game.Click("Go").Kill().Restart().Click("Go");

        // The last figure is 1 for the first attempt and 0 for the repeat, even though the game
        // was killed and restarted between them.
        Assert.Equal(
            ["Event LEVEL 4|0|1 ENTER", "Event LEVEL 4|0|0 ENTER"],
            game.Current.Publisher.Plugin.Analytics.Read().Where(line => line.Contains("LEVEL 4|")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gun_and_a_skin_on_trial_go_back_when_the_level_ends(bool isWon)
    {
        using var game = GameDriver.Start(level: 4);
        var gunner = PlayerController.Instance;
        // Remembered before the trial begins, as this outfit must be back at the end.
        var own = Outfit();
        (DataMgr.IsTryWeapon, DataMgr.TryWeaponID, DataMgr.IstrySkin, DataMgr.TrySkinID) = (true, 7, true, 3);
        // Dresses the gunner in the trial skin, which the check after the start expects together
        // with the trial gun.
        gunner.InitPlayer(3);
        Manager.StartPlay();
        Assert.Equal((PlayerConfig.list[3].Name, "Machine"), Outfit());

        if (isWon)
        {
            Win(game);
        }
        else
        {
            gunner.Dead();
            game.Click("Thank");
        }
        Assert.Equal(own, Outfit());

        (string Skin, string? Gun) Outfit() => (gunner.Weapon.Node.Name, gunner.Weapon._weapon?.Node.Name);
    }
}

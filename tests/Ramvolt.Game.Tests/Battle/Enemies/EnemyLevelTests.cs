/*
 * Plays whole levels from the Go button with the gunner fighting for himself, and checks what
 * comes of them. The first test logs each change of an enemy's health until the save moves on to
 * level 2; the second strengthens the gunner so that he lives to see the boss charge.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.Tests;

public sealed class EnemyLevelTests
{
    static List<Enemy> Enemies => EnemyManager.Instance.enemyList;

    [Fact]
    public void Level_one_sends_thirteen_enemies_who_take_two_hits_of_twenty_and_leave_twenty_six_coins()
    {
        using var game = GameDriver.Start(level: 1);
        int purse = DataMgr.playerData.CoinNum;
        Dictionary<Enemy, int> health = [];
        List<int> readings = [];

        game.Click("Go").RunUntil(() =>
        {
            // An enemy not seen before reads as 0, so its full health of 38 is logged first, then
            // 18 and -2. One reused from the pool goes from -2 to 38 and is logged as new.
            foreach (var enemy in Enemies.Where(enemy => enemy.CurHp != health.GetValueOrDefault(enemy)))
                readings.Add(health[enemy] = enemy.CurHp);
            return DataMgr.playerData.Level == 2;
        }, seconds: 90).Run(3);

        Assert.Equal([(38, 13), (18, 13), (-2, 13)], readings.CountBy(hp => hp).Select(count => (count.Key, count.Value)));
        // Thirteen enemies at two coins each make 26.
        Assert.Equal(purse + 26, DataMgr.playerData.CoinNum);
        Assert.Equal(13, DataMgr.playerData.WeaponInfos[0].KillNum);
        Assert.Empty(Scene.Root.AllInChildren<Enemy>());
    }

    [Fact]
    public void The_boss_of_level_five_charges_under_red_fog()
    {
        using var game = GameDriver.Start(level: 5, save =>
        {
            StartingKit.GrantSkins(save);
            save.CurAttackLevel = 150;
        });

        // More than the tables give, for this run only: a save that held them would be refused.
        DataMgr.playerData.MaxHp = 60;
        PlayerController.Instance.UpdateHp();

        game.Click("Go").Click("UISkinTryPanel/Close");
        game.RunUntil(() => Enemies.Exists(enemy => enemy.IsInvincible), seconds: 170);

        // Single throws if more than one enemy is invincible, so the boss must be the only one.
        Assert.Equal(EnemyType.Boos, Enemies.Single(enemy => enemy.IsInvincible).enemyInfo.enemyType);
        Assert.Equal(Palette.Danger, Fog.Current?.Color);
    }
}

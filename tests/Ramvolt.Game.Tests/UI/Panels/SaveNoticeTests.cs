/*
 * Checks what the player is told when a save is damaged or cannot be written, and what becomes of
 * the files. The tests work on the real files in the game's data folder: they flip a bit in them
 * or block the name that a save is written under. LoseFocus acts as the save point and Kill as a
 * crash. A notice has to last until it is closed, and a level must wait underneath it.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.Tests;

public class SaveNoticeTests
{
    /// <summary>
    /// Fetched from DataMgr at each use, so a test reads the current data after a restart too.
    /// </summary>
    static PlayerData Player => DataMgr.playerData;

    [Fact]
    public void A_damaged_save_is_restored_from_its_backup_and_the_player_is_told_once_where_the_damaged_one_is()
    {
        using var game = GameDriver.Start(level: 30);
        // Saving twice puts the 1000 coins into the backup as well; after a single save the backup
        // could still hold the state before them.
        game.TapKey(Key.Keypad1).LoseFocus().LoseFocus().Kill();
        string save = Path.Combine(game.DataFolder, "PlayerData");
        byte[] damaged = File.ReadAllBytes(save);
        // Flipping one bit leaves the file present and at its full length, so the damage can only
        // be noticed from the content.
        damaged[damaged.Length / 2] ^= 0x20;
        File.WriteAllBytes(save, damaged);

        game.Restart().Run(1);
        Assert.True(game.Shows("Save Restored"));
        Assert.True(game.Shows("PlayerData.unreadable"));
        Assert.True(game.Shows(game.DataFolder));
        Assert.Equal((30, 1000), (Player.Level, Player.CoinNum));

        game.Click("SaveNoticeOk");
        Assert.False(game.IsShown("SaveNoticeOk"));
        game.Restart().Run(1);
        Assert.False(game.IsShown("SaveNoticeOk"));
        Assert.Equal(damaged, File.ReadAllBytes(save + ".unreadable"));
    }

    /// <summary>Both copies are damaged, and the game is closed while its loading screen is up, twice over.</summary>
    [Fact]
    public void A_close_before_the_notice_was_on_screen_loses_it_at_no_start()
    {
        // Without the wait for loading, the test gets control while the loading screen is still
        // up, which the early closes below depend on.
        using var game = GameDriver.Start(level: 125, options: new DriverOptions { WaitsForLoading = false });
        game.RunUntil(() => DataMgr.IsUIInit).LoseFocus().Kill();
        string save = Path.Combine(game.DataFolder, "PlayerData");
        byte[] damaged = File.ReadAllBytes(save);
        damaged[damaged.Length / 2] ^= 0x20;
        File.WriteAllBytes(save, damaged);
        // With the backup damaged too there is nothing to restore, so the notice is "A Fresh
        // Start".
        File.WriteAllBytes(save + ".bak", damaged);

        for (int start = 0; start < 2; start++)
        {
            game.Restart().Run(0.2f);
            Assert.False(DataMgr.IsUIInit);
            game.Quit();
        }
        game.Restart().RunUntil(() => DataMgr.IsUIInit).Run(1);
        Assert.True(game.Shows("A Fresh Start"));
        Assert.True(game.Shows("PlayerData.unreadable and PlayerData.bak.unreadable"));

        // The notice has been on screen but was not confirmed, so it comes back; the click on its
        // button is what ends it.
        game.Quit().Restart().RunUntil(() => DataMgr.IsUIInit).Run(1);
        Assert.True(game.Shows("A Fresh Start"));
        game.Click("SaveNoticeOk").Quit().Restart().RunUntil(() => DataMgr.IsUIInit).Run(1);
        Assert.False(game.IsShown("SaveNoticeOk"));
        // The starts and quits in between must not have replaced the preserved copy.
        Assert.Equal(damaged, File.ReadAllBytes(save + ".unreadable"));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_told_once_and_the_next_save_point_that_can_write_does()
    {
        using var game = GameDriver.Start(level: 30);
        // A folder with the name of the temporary file keeps the game from creating that file, so
        // the save fails.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataFolder, "PlayerData.tmp"));

        game.TapKey(Key.Keypad1).LoseFocus().Run(1);
        Assert.True(game.Shows("Progress Not Saved"));
        // The second failure in a row must stay silent.
        game.Click("SaveNoticeOk").LoseFocus().Run(1);
        Assert.False(game.IsShown("SaveNoticeOk"));

        obstacle.Delete();
        game.LoseFocus().Kill().Restart().Run(1);
        Assert.Equal(1000, Player.CoinNum);
        Assert.False(game.IsShown("SaveNoticeOk"));
    }

    [Fact]
    public void A_level_waits_under_the_notice_and_goes_on_when_it_is_closed()
    {
        using var game = GameDriver.Start(level: 6);
        game.Click("Go").Run(3);
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "PlayerData.tmp"));

        game.LoseFocus().Run(1);
        // A snapshot of the fight: if the level ran on under the notice, kills or health could
        // change during the next 20 seconds.
        var fight = (DataMgr.enemyKillCount, PlayerController.Instance.curHp);
        game.Run(20);
        Assert.Equal(fight, (DataMgr.enemyKillCount, PlayerController.Instance.curHp));

        game.Click("SaveNoticeOk").Run(5);
        Assert.Equal(GameState.Playing, DataMgr.gameState);
        Assert.True(DataMgr.enemyKillCount > fight.enemyKillCount);
    }
}

/*
 * Checks the settings panel: the sound switches, the pause it causes, the deletion of the account
 * and the hidden game master dialog. The tests click through the panel and read the state behind
 * it from AudioMgr, DataMgr, Player and GMEntry. Where a choice has to last, the game is killed
 * and restarted before it is read again.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;
using Ramvolt.Hosting;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class SettingsTests : HudTest
{
    [Theory]
    [InlineData("Music", true, false)]
    [InlineData("Sound", false, true)]
    public void A_switch_mutes_its_own_half_at_once_and_after_a_crash(string toggle, bool musicMuted, bool soundMuted)
    {
        using var game = GameDriver.Start(Saves.Seasoned);
        game.Click("Setting").Click($"UISettingPanel/{toggle}");
        Assert.Equal((musicMuted, soundMuted), (AudioMgr.This.isBGMMute, AudioMgr.This.isSoundMute));

        // The kill follows the click directly, so the switch must have been saved at once and not
        // at a later save point.
        game.Kill().Restart().Click("Setting");
        Assert.Equal((musicMuted, soundMuted), (AudioMgr.This.isBGMMute, AudioMgr.This.isSoundMute));
        // The On mark is the reverse of the mute flag.
        Assert.Equal((!musicMuted, !soundMuted), (game.Find<Switch>("Music").On.IsActive, game.Find<Switch>("Sound").On.IsActive));

        game.Click($"UISettingPanel/{toggle}");
        Assert.False(AudioMgr.This.isBGMMute || AudioMgr.This.isSoundMute);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_settings_say_when_the_machine_has_no_sound_device(bool hasSound)
    {
        using var game = GameDriver.Start(level: 6, options: new DriverOptions { HasSound = hasSound });
        game.Click("Setting");
        Assert.Equal(!hasSound, game.Shows(UISettingPanel.NoSoundText));
        // A missing device is not a muted setting, so the switch stays on in both cases.
        Assert.True(game.Find<Switch>("Sound").On.IsActive);
    }

    [Fact]
    public void A_level_that_the_settings_paused_goes_on_when_they_close()
    {
        using var game = GameDriver.Start(level: 6);
        // With no settling time, the settings open over a level that has only just been started.
        game.Click("Go", settle: 0).Click("Setting");
        Assert.Equal(GameState.Pause, DataMgr.gameState);

        game.Click("UISettingPanel/Close");
        Assert.Equal(GameState.Playing, DataMgr.gameState);
    }

    [Fact]
    public void Deleting_the_account_needs_a_network_and_then_ends_the_game_with_the_progress_kept()
    {
        using var game = GameDriver.Start(Saves.Seasoned);
        game.Click("Setting").Click("Copy", settle: 0.3f);
        Assert.True(game.Shows("Copied"));
        Assert.NotEmpty(game.Clipboard);
        Assert.Equal($"ADID:{game.Clipboard}", game.Text("ADID"));

        // Refusing the warning once must leave the account alone. The network is then cut before
        // the request is confirmed.
        game.Click("Delete").Click("UIWarning/No").Click("Delete").Online = false;
        game.Click("UIWarning/Yes").Run(4);
        // After 4 seconds there is no answer yet; the message comes within the next one.
        Assert.False(game.IsShown("UIConfirmDelete/Ok"));
        Assert.Equal("Please connect with the internet to retry!", game.Run(1).Text("UIConfirmDelete/Message"));
        game.Click("UIConfirmDelete/Ok").Online = true;
        Assert.False(Player.isDeletedAccount || game.Current.World.IsAskedToQuit);

        // The warning is still open after the failed try, so Yes can be pressed again. The
        // deletion is reported once, although it was tried twice.
        game.Click("UIWarning/Yes").Run(5).Click("UIConfirmDelete/Ok");
        Assert.True(game.Current.World.IsAskedToQuit);
        Assert.Equal([$"Event CUSTOM delete_adid={game.Clipboard} 1"], Reports(game, "delete_adid"));

        game.Kill().Restart().Click("Setting");
        // The level and coins survive the deletion, while the identifier and the delete button are
        // gone from the panel.
        Assert.Equal((10, 4280), (Player.Level, Player.CoinNum));
        Assert.Equal((true, false, false), (game.IsShown("Music"), game.IsShown("ADID"), game.IsShown("Delete")));
    }

    [Fact]
    public void The_title_hides_the_game_master_dialog_which_can_be_left_without_a_code()
    {
        using var game = GameDriver.Start(Saves.Seasoned, new DriverOptions { Settings = new Settings { GmCode = "sesame" } });
        game.Click("Setting");
        TapSevenTimes().Click("UIGMEntry/Close");
        // Leaving the dialog by its close button must not switch the mode on.
        Assert.False(game.IsShown(nameof(UIGMEntry)) || GMEntry.isGMMode);

        TapSevenTimes().Type("UIGMEntry/input", "sesame").Click("submitBtn");
        Assert.Equal((true, false), (GMEntry.isGMMode, game.IsShown(nameof(UIGMEntry))));

        // Waits three seconds, taps the title seven times at short intervals and returns the
        // shared driver, so that calls can be chained.
        GameDriver TapSevenTimes()
        {
            game.Run(3);
            for (int i = 0; i < 7; i++)
                game.Click("UISettingPanel/GM", settle: 0.1f);
            return game;
        }
    }
}

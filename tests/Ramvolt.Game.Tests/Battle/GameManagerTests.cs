/*
 * Checks what the game keeps, loses or corrects between runs, and what the developer keys do to
 * the save. Restart closes the game in the ordinary way and opens it again, while Kill ends it
 * without a chance to save, so the order of the two decides what the next run finds. Tests on
 * levels and maps compare the save with the captions and the map that is loaded.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class GameManagerTests
{
    /// <summary>
    /// A clock set before the launch, which is what puts a new player on the second set of levels.
    /// </summary>
    static readonly DriverOptions BeforeLaunch = new() { Now = new DateTimeOffset(2023, 5, 1, 10, 0, 0, TimeSpan.Zero) };

    static PlayerData Player => DataMgr.playerData;

    [Fact]
    public void A_new_player_gets_a_name_and_an_unclaimed_pass_and_keeps_them()
    {
        using var game = GameDriver.Start();
        var (name, avatar) = (Player.Name, Player.IconId);
        Assert.NotEmpty(name);

        game.Restart();
        Assert.Equal((name, avatar), (Player.Name, Player.IconId));
        Assert.Equal(new bool[20], Player.IsClaim);
        Assert.Equal(new bool[20], Player.IsClaimPro);
    }

    [Fact]
    public void Before_the_launch_a_new_player_starts_the_second_level_set_in_the_arena_once()
    {
        using var game = GameDriver.Start(options: BeforeLaunch);
        Assert.Equal((10001, "Map0"), (Player.Level, MapManager.Instance._map.Node.Name));

        // The skip leads to 10002, and the restart must keep it and not begin the set again at
        // 10001.
        game.TapKey(Key.Keypad5).Restart();
        Assert.Equal(10002, Player.Level);
    }

    [Fact]
    public void Losing_focus_and_quitting_save_what_a_kill_would_lose()
    {
        using var game = GameDriver.Start(level: 5);
        // Killed at once, the run loses the 1000 coins that the key gave.
        game.TapKey(Key.Keypad1).Kill().Restart();
        Assert.Equal(0, Player.CoinNum);

        // Losing focus saves the first 1000 before the kill, and the ordinary restart below saves
        // the second, which makes 2000.
        game.TapKey(Key.Keypad1).LoseFocus().Kill().Restart();
        game.TapKey(Key.Keypad1).Restart();
        Assert.Equal("2000", game.Text("Coin"));
    }

    /// <summary>
    /// Coins have no end within twenty presses, at 1000 each. The other values stop at a limit: the
    /// level, for one, goes down from 5 and stays at 1.
    /// </summary>
    [Theory]
    [InlineData(Key.Keypad1, nameof(PlayerData.CoinNum), 20_000)]
    [InlineData(Key.Keypad4, nameof(PlayerData.DiomandNum), 0)]
    [InlineData(Key.Keypad7, nameof(PlayerData.Level), 1)]
    [InlineData(Key.F1, nameof(PlayerData.CurSpeedlevel), 15)]
    [InlineData(Key.F2, nameof(PlayerData.MaxHp), 8)]
    [InlineData(Key.F3, nameof(PlayerData.CurWeaponSpeedLevel), 21)]
    [InlineData(Key.F4, nameof(PlayerData.CurAttackLevel), 21)]
    [InlineData(Key.P, nameof(PlayerData.CurPlayerId), 6)]
    public void A_developer_key_pressed_twenty_times_stops_at_the_end_of_its_table(Key key, string field, int value)
    {
        using var game = GameDriver.Start(level: 5);
        for (int press = 0; press < 20; press++)
            game.TapKey(key);

        // The field is looked up by name; if there were none, the null would fail the comparison.
        Assert.Equal(value, typeof(PlayerData).GetField(field)?.GetValue(Player));
    }

    [Theory]
    [InlineData(Key.Keypad5)]
    [InlineData(Key.Keypad6)]
    public void A_level_skipped_or_won_by_key_leaves_no_enemy_and_the_next_can_start(Key key)
    {
        using var game = GameDriver.Start(level: 7);
        // Two seconds of play bring enemies onto the map before the key is pressed, so that there
        // is something to clear away.
        game.Click("Go").Run(2).TapKey(key).Run(2).CloseDialogs();
        Assert.Empty(Scene.Root.AllInChildren<Enemy>());

        game.Click("Go");
        Assert.Equal((8, GameState.Playing, 72), (Player.Level, DataMgr.gameState, DataMgr.maxEnemyCount));
    }

    [Fact]
    public void A_level_skipped_by_key_is_not_paid_out_as_a_win_after_a_restart()
    {
        using var game = GameDriver.Start(level: 9);
        game.TapKey(Key.Keypad5).Kill().Restart().Run(1);

        // Level 10 is unlocked but the highest level passed is still 8, so a restart has no win at
        // level 9 to pay for.
        Assert.Equal((10, 10.0, 8.0), (Player.Level, Player.UnlockHightestLevel, Player.PassHighestLevel));
        Assert.All(LevelConfig.For(9).Rewards, reward => Assert.Equal(0, Player.CountOf(reward.Item)));
    }

    [Fact]
    public void A_level_skipped_or_taken_back_by_key_onto_another_map_loads_it_under_its_own_caption()
    {
        using var game = GameDriver.Start(level: 30);
        // Level 30 belongs to Map2 and level 31 to Map3, so a single step either way has to change
        // the map.
        game.TapKey(Key.Keypad5);
        Assert.Equal(("LV.31", "Map3", "Map3"), (game.Text("LvText"), game.Text("MapNum"), MapManager.Instance._map.Node.Name));

        game.Restart();
        Assert.Equal(("Map3", "Map3"), (game.Text("MapNum"), MapManager.Instance._map.Node.Name));

        game.TapKey(Key.Keypad7);
        Assert.Equal(("LV.30", "Map2", "Map2"), (game.Text("LvText"), game.Text("MapNum"), MapManager.Instance._map.Node.Name));
    }

    [Fact]
    public void A_crash_between_a_map_s_last_win_and_its_summing_up_leaves_the_next_map_named_after_itself()
    {
        using var game = GameDriver.Start(level: 31, save =>
        {
            // This is the save as such a crash leaves it: the level is already 31 while the map
            // and its state still say 2.
            save.MapNowID = 2;
            MapState.Begin(save, map: 2);
        });
        Assert.Equal(("Map3", "Map3"), (game.Text("MapNum"), MapManager.Instance._map.Node.Name));
    }
}

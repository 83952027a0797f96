/*
 * Checks the home screen between battles: the level strip, the side buttons, badges, door repairs
 * and timed offers. Most tests set up a save or change the live Player, and after a live change
 * they call the Hud method that redraws the part in question. They then read the widgets, and
 * where it matters the save file or a restarted game.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class IdleHudTests : HudTest
{
    /// <summary>
    /// Level 10 closes a map and stands on dot 8; levels 8 and 6, two and four before it, stand on
    /// dots 6 and 4.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(6, 4)]
    [InlineData(8, 6)]
    [InlineData(10, 8)]
    [InlineData(30, 8)]
    [InlineData(83, 2)]
    [InlineData(1600, 8)]
    [InlineData(10050, 4)]
    public void The_strip_shows_a_level_in_its_maps_unbroken_run(int level, int dot) =>
        Assert.Equal(dot, LevelStrip.DotOf(level));

    /// <summary>
    /// Each row keeps the buttons of the row above and adds its own: none at 3, Pass at 4, three
    /// more at 6 and NoAD1 at 7.
    /// </summary>
    [Theory]
    [InlineData(3, "")]
    [InlineData(4, "Pass")]
    [InlineData(6, "Pass Rank Vip Stater")]
    [InlineData(7, "Pass Rank Vip Stater NoAD1")]
    public void Side_buttons_appear_with_the_level_and_leave_for_the_battle(int level, string buttons)
    {
        // The order here sets the order of the names in the expected text. NoAD2 and Skill are in
        // no row, so either of them showing would fail the test.
        string[] all = ["Pass", "Rank", "Vip", "Stater", "NoAD1", "NoAD2", "Skill"];
        using var game = GameDriver.Start(level);
        Assert.Equal(buttons, Shown());
        Play(game).Run(1.5f);
        Assert.Equal("", Shown());

        string Shown() => string.Join(' ', all.Where(name => game.IsShown($"UIHomePanel/{name}")));
    }

    [Fact]
    public void The_skill_button_goes_with_its_period_instead_of_showing_a_clock_at_zero()
    {
        using var game = GameDriver.Start(6);
        long now = Network.GetCurTime();
        (Player.ISSkill, Player.SkillTime, Player.SkillTimeEnd) = (true, now, now + 5);
        Hud.SetPayBtn();
        Assert.True(game.Run(1.1f).IsShown("UIHomePanel/Skill"));

        // With the 1.1 s already run this makes 7.1 s, well past the 5 s period.
        game.Run(6);
        Assert.Equal((false, false), (Player.ISSkill, game.IsShown("UIHomePanel/Skill")));
        // The restart reads the save again, so the end of the period must have been written and
        // not just hidden.
        Assert.False(game.Restart().IsShown("UIHomePanel/Skill"));
    }

    [Fact]
    public void The_pass_badge_counts_both_tracks()
    {
        using var game = GameDriver.Start(10, save => save.IsRewardPro = true);
        // One claimed entry comes off the count, and the 3 that remain are spread over both
        // tracks.
        Player.IsClaim[0] = true;
        Hud.SetPass();
        Assert.Equal("3", game.Text("PassNum"));
    }

    [Fact]
    public void Special_mode_counts_its_levels_from_one_and_has_no_rankings()
    {
        var early = new DriverOptions { Now = new(2023, 5, 1, 10, 0, 0, TimeSpan.Zero) };
        using var game = GameDriver.Start(Saves.AtLevel(10012), early);
        // Special mode starts above 10000, so level 10012 is shown as 12.
        Assert.Equal(("LV.12", false, false), (game.Text("LvText"), game.IsShown("MapNum"), game.IsShown("UIHomePanel/Rank")));
        Play(game);
        Assert.Equal(("12", "13"), (game.Text("NowLv"), game.Text("NextLv")));
    }

    /// <summary>
    /// One broken door is free. Three cost 2 gems, which leaves 3 of 5. With only 1 gem nothing is
    /// spent, all three stay broken and the panel about the shortage opens.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, true)]
    [InlineData(3, 5, 3, true)]
    [InlineData(3, 1, 1, false)]
    public void Every_door_after_the_first_costs_a_gem_to_repair(int broken, int gems, int gemsLeft, bool isRepaired)
    {
        using var game = GameDriver.Start(12, save => save.DiomandNum = gems).OpenRooms();
        foreach (var door in MapManager.Instance.Node.AllInChildren<Door>().Where(door => door.info.DoorState).Take(broken))
            door.Hit(1);
        // The damage is recorded on the map first, and then the repair button is set from it.
        MapManager.Instance.RecordDoor();
        Hud.SetRepair();

        game.Click("UIHomePanel/Door");
        Assert.Equal((gemsLeft, isRepaired ? 0 : broken), (Saved.DiomandNum, MapManager.Instance.CheckDoor()));
        Assert.Equal((!isRepaired, !isRepaired), (game.IsShown("UIHomePanel/Door"), game.IsShown(nameof(UINotenoughPanel))));
    }

    [Fact]
    public void Go_comes_back_after_a_station_was_entered_as_the_level_began()
    {
        using var game = GameDriver.Start(6, save => save.NoAd = true).OpenRooms(2);
        // No time passes after Go, so the gunner reaches the station as the level begins, and its
        // panel must stay closed.
        game.Click("Go", settle: 0).PutGunnerAt(SpotOf<WeaponUpgradeEnv>());
        Assert.Equal((GameState.Playing, false), (DataMgr.gameState, game.IsShown(nameof(UIWeaponUpgradePanel))));

        // The gunner leaves the station before the win. Play then clicks Go and asserts that a
        // level starts, which is the real check here.
        Play(Win(game.PutGunnerAt(GameManager.Instance.PlayerBornPos.Position)));
    }

    [Fact]
    public void The_wait_for_free_gems_ends_on_the_map_too()
    {
        using var game = GameDriver.Start(2);
        (Player.OpenGemTime, Player.GemTime) = (true, Network.GetCurTime() + 3);
        // The wait is 3 s long: it still runs at 2 s and is over at 5 s, with no panel opened in
        // between.
        game.Run(2);
        Assert.True(Player.OpenGemTime);
        game.Run(3);
        Assert.False(Player.OpenGemTime);
    }
}

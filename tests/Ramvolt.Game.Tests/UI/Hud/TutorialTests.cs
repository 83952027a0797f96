/*
 * Tests the guidance of the first levels: the finger that asks for a move, the forced first weapon
 * upgrade and the repair that can hold back level three. Each test checks which hints and buttons
 * are shown and whether the stick answers, since a guide that never lets go would leave the player
 * stuck. AtTheFirstUpgrade prepares the upgrade scene for two of the tests, and
 * AssertHomeStripIsBack checks the home controls once a guide is done.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class TutorialTests : HudTest
{
    [Fact]
    public void A_new_player_must_move_before_he_is_shown_Go_and_a_restart_does_not_lose_the_arrow()
    {
        using var game = GameDriver.Start();
        Assert.Equal((true, false, false), (game.IsShown("Figer"), game.IsShown("Go"), game.IsShown("Setting")));

        game.HoldStick(0, 1).Run(0.1f).ReleaseStick().Step();
        Assert.Equal((false, true), (game.IsShown("Figer"), game.IsShown("Go/Arrow")));
        Assert.True(game.Restart().IsShown("Go/Arrow"));
    }

    [Fact]
    public void The_first_upgrade_holds_the_player_until_he_presses_damage_and_then_points_at_Go()
    {
        using var game = AtTheFirstUpgrade();
        // The speed button does not release the player; the stick stays off until damage is
        // pressed.
        game.Click("Speedbtn");
        Assert.False(Input.Stick.Activated);

        game.Click("Attackbtn");
        // The 25 coins from the set-up end as 5, so the level was paid for and not given away.
        Assert.Equal((true, 2, 5), (Input.Stick.Activated, Saved.CurAttackLevel, Saved.CoinNum));
        Assert.Equal((false, true), (game.IsShown(nameof(UIWeaponUpgradePanel)), game.IsShown("Go/Arrow")));
        AssertHomeStripIsBack(game, "LV.2");
        Play(game);
    }

    [Fact]
    public void Leaving_the_first_upgrade_by_a_tab_gives_the_stick_back()
    {
        using var game = AtTheFirstUpgrade();
        UIMainPanel.Instance.OpenTab(PanelNow.Home);
        Assert.True(Input.Stick.Activated);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Level_three_waits_for_a_repair_only_if_there_is_one_to_make(bool isDamaged)
    {
        using var game = GameDriver.Start(2);
        Play(game);
        if (isDamaged)
            MapManager.Instance.Node.AllInChildren<Door>()[0].Hit(10);
        Win(game, seconds: 5);
        // DoorRepair is set in both cases; the damage decides only whether Go has to wait for it.
        Assert.Equal((!isDamaged, true), (game.IsShown("Go"), DataMgr.DoorRepair));

        if (isDamaged)
            game.PutGunnerAt(SpotOf<RepairTri>());
        AssertHomeStripIsBack(game, "LV.3");
        Play(game);
    }

    /// <summary>Go comes back with the level's strip and the settings, which the level's end took away.</summary>
    static void AssertHomeStripIsBack(GameDriver game, string level) =>
        Assert.Equal((true, level, true), (game.IsShown("LvText"), game.Text("LvText"), game.IsShown("Setting")));

    static GameDriver AtTheFirstUpgrade()
    {
        var game = GameDriver.Start(2, save => save.CoinNum = 25).OpenRooms(2);
        // The guide flag has to be set before the gunner reaches the station, as arriving there
        // starts the hold.
        Player.IsWeaponArrowGuide = true;
        return game.PutGunnerAt(SpotOf<WeaponUpgradeEnv>());
    }
}

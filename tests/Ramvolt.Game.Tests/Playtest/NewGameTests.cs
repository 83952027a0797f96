/*
 * Plays a new save through the first map with the bot, from the loading screen to level 11, and
 * checks the tutorial's prompts and prices on the way. The steps depend on each other: each
 * balance follows from the one before, and the last restart reads what the whole run has saved.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class NewGameTests
{
    static PlayerData Player => DataMgr.playerData;

    [Fact]
    public void A_new_player_who_is_given_nothing_gets_through_the_tutorial_and_on_to_the_second_map()
    {
        // The start must not wait for loading, or the 100.00% below would have passed unseen.
        using var game = GameDriver.Start(options: new DriverOptions { WaitsForLoading = false });
        var bot = new Bot(game);
        game.RunUntil(() => game.Shows("100.00%")).RunUntil(() => DataMgr.IsUIInit);
        Assert.Equal(("0", "30", "1"), (game.Text("Coin"), game.Text("Gem"), game.Text("AD")));

        Assert.False(game.IsShown("Go"));
        game.HoldStick(1, 0).Run(0.1f).ReleaseStick();
        Assert.True(game.IsShown("Go"));

        Assert.Equal(13, bot.PlayLevel().Kills);
        // The purse goes from 0 to 26 with 13 kills, to 21 with the room opened, and to 11 with
        // the upgrades bought.
        Assert.Equal("26", game.Text("Coin"));
        Assert.True(bot.TryOpenRoom());
        Assert.Equal("21", game.Text("Coin"));
        bot.BuyUpgrades();
        Assert.Equal(("11", 2), (game.Text("Coin"), Player.CurAttackLevel));

        // The fight may leave him on the repair plot, which then repairs the door as soon as the camera has shown it.
        bot.Win();
        bot.FinishResults();
        // Either state of the doors is allowed here, so Go is compared with CheckDoor and not with
        // a fixed value.
        Assert.Equal(MapManager.Instance.CheckDoor() == 0, game.IsShown("Go"));
        bot.RepairDoors();
        Assert.Equal((0, true), (MapManager.Instance.CheckDoor(), game.IsShown("Go")));

        while (Player.Level < 10)
            bot.PlayLevel();
        // Level 10 is played in separate steps, because its results must still be open for
        // NextWorld to be clicked.
        bot.Prepare();
        bot.Win();
        Assert.Equal("MAP 1", game.Run(1).Text("WorldNum"));
        game.Click("NextWorld");
        Assert.Equal(("LV.11", "Map2"), (game.Text("LvText"), game.Text("MapNum")));

        game.Kill().Restart().RunUntil(() => DataMgr.IsUIInit);
        Assert.Equal(("LV.11", "Map2", "Map2"), (game.Text("LvText"), game.Text("MapNum"), MapManager.Instance._map.Node.Name));
    }
}

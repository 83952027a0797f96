/*
 * Follows a win from its message through the ad and the pay-out to the next level or map. The
 * tests win by the shared short cut and run the clock to a known point of that sequence, then read
 * the texts on screen, the publisher reports and the save file. CloseOffers clears what comes up
 * afterwards, so that the next Go can be pressed.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class LevelResultTests : HudTest
{
    [Theory]
    [InlineData(3, false, ItemsType.Bomber)]
    [InlineData(4, true, ItemsType.Laser)]
    [InlineData(5, false, ItemsType.Gatling)]
    public void A_win_pays_its_pieces_after_an_interstitial_unless_early_or_a_boss(int level, bool showsAd, ItemsType pieces)
    {
        using var game = GameDriver.Start(level);
        Play(game);
        // Set once the level runs, so that a known sum is there for the HUD to show as +37 after
        // the win.
        DataMgr.LevelCoin = 37;
        // The message is read 1 s after the win and the ad is looked for at 2 s. By 5 s the
        // message must be gone and the pieces saved.
        Assert.Equal($"Level{level}", Win(game, seconds: 1).Text("WinLv"));
        Assert.Equal(showsAd, game.Run(1).IsShown("AdCard"));

        game.Run(Ad);
        Assert.Equal(($"LV.{level + 1}", "+37", false), (game.Text("LvText"), game.Text("LvCoinNum"), game.IsShown("WinMes")));
        Assert.Equal((2, level), (Saved.CountOf(pieces), (int)Saved.PassHighestLevel));
    }

    [Fact]
    public void Each_replay_of_the_main_set_s_last_row_pays_its_pieces()
    {
        using var game = GameDriver.Start(LevelConfig.list.Count - 1);
        var rewards = LevelConfig.For(LevelConfig.LastOfMainSet).Rewards;
        int[] before = [.. rewards.Select(reward => Player.CountOf(reward.Item))];
        for (int replay = 1; replay <= 2; replay++)
        {
            CloseOffers(Win(Play(game), seconds: 1.5f + Ad).Run(RewardFlight.Seconds));
            // Each replay adds the full reward to the starting count, so a reward of 2 would stand
            // 2 higher after the first and 4 higher after the second.
            Assert.Equal(before.Zip(rewards, (count, reward) => count + replay * reward.Count), rewards.Select(reward => Saved.CountOf(reward.Item)));
        }
    }

    [Fact]
    public void The_next_level_cannot_start_before_the_last_is_paid_out()
    {
        using var game = GameDriver.Start(6);
        Win(Play(game), seconds: 0.1f);
        // Goes to the home tab 0.1 s after the win, which puts Go in reach before the pay-out; the
        // press must start nothing.
        UIMainPanel.Instance.OpenTab(PanelNow.Home);
        game.Click("Go");
        Assert.Equal(GameState.UnStart, DataMgr.gameState);
    }

    [Fact]
    public void The_last_level_of_a_map_sums_it_up_and_leads_to_the_next()
    {
        using var game = GameDriver.Start(50, save => (save.NowKillNum, save.NowCoinNum, save.NowDiomandNum) = (524, 1873, 46));
        Win(Play(game));
        // The panel's figures are the running totals from the save, 524, 1873 and 46.
        Assert.Equal(["MAP 3", "524", "1873", "46"], "WorldNum KillNum CoinNum DioNum".Split(' ').Select(game.Text));
        Assert.Equal((1, 1), (Reports(game, "地图3").Count, Reports(game, "tt-4").Count));

        CloseOffers(game.Click("NextWorld"));
        // The kill total is back at 0 in the file, so the new map counts from the start.
        Assert.Equal(("LV.51", "Map4", 0), (game.Text("LvText"), game.Text("MapNum"), Saved.NowKillNum));
        Assert.All(LevelConfig.For(50).Rewards, reward => Assert.Equal(reward.Count, Saved.CountOf(reward.Item)));
        Play(game);
    }

    [Fact]
    public void A_map_change_is_saved_even_when_the_progress_record_is_not_due()
    {
        // The record stands at 7 while the player is on 10, so winning 10 does not move it. The
        // kill follows the win with no time run, so the new map must already be in the file.
        using var game = GameDriver.Start(10, save => save.UnlockHightestLevel = 7);
        Win(Play(game), seconds: 0).Kill().Restart();
        Assert.Equal(("LV.11", "Map2"), (game.Text("LvText"), game.Text("MapNum")));
    }
}

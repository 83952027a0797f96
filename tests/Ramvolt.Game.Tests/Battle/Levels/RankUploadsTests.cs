/*
 * Checks the level and kill scores that the game uploads to its rank server. A test passes levels
 * with a chosen number of kills, then asks the server for the player's own entry in both rankings.
 * In between it may jump the clock, go offline or kill the game, to see which scores last.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Data;
using Ramvolt.Publisher;
using Ramvolt.Publisher.VelmoraSDK;

namespace Ramvolt.Game.Tests;

public class RankUploadsTests
{
    /// <summary>
    /// Seconds to stay offline, long enough that a failed upload is no longer being retried when
    /// the connection returns.
    /// </summary>
    const float RetriesRunOut = 300;

    static void Pass(GameDriver game, int kills)
    {
        DataMgr.levelKill += kills;
        // The key passes the level at once, and the half second gives the uploads time to go out.
        game.TapKey(Key.Keypad5).Run(0.5f);
    }

    /// <summary>As the server has them.</summary>
    static (long? Levels, long? Kills) Scores(GameDriver game)
    {
        PMData? levels = null, kills = null;
        VelmoraApp.GetPM(DataMgr.LevelRank, page => levels = page);
        VelmoraApp.GetPM(DataMgr.KillRank, page => kills = page);
        // Both answers arrive through callbacks, so the game has to run until neither is null.
        game.RunUntil(() => levels is not null && kills is not null);
        return (levels?.myRank?.ceng, kills?.myRank?.ceng);
    }

    [Fact]
    public void Levels_add_up_over_a_week_and_kills_over_a_day()
    {
        using var game = GameDriver.Start(level: 11);
        Pass(game, kills: 50);
        Pass(game, kills: 7);
        Assert.Equal((2, 57), Scores(game));

        game.Clock.Jump(TimeSpan.FromDays(1));
        Pass(game, kills: 3);
        // A day later the kills restart at 3, while the levels go on from 2 to 3.
        Assert.Equal((3, 3), Scores(game));

        game.Clock.Jump(TimeSpan.FromDays(7));
        Pass(game, kills: 4);
        // After another week both have restarted: one level, four kills.
        Assert.Equal((1, 4), Scores(game));
    }

    [Fact]
    public void A_close_right_after_an_upload_keeps_the_scores_that_the_server_was_given()
    {
        using var game = GameDriver.Start(level: 11);
        Pass(game, kills: 50);
        game.Kill().Restart();
        Pass(game, kills: 7);

        Assert.Equal((2, 57), Scores(game));
    }

    [Fact]
    public void Kills_made_offline_are_carried_to_the_next_upload()
    {
        using var game = GameDriver.Start(level: 11);
        game.Online = false;
        Pass(game, kills: 50);
        game.Run(RetriesRunOut).Online = true;
        Pass(game, kills: 7);

        // The 50 offline kills join the 7 later ones, but the level passed offline is not made up,
        // so levels stand at 1.
        Assert.Equal((1, 57), Scores(game));
    }

    [Fact]
    public void A_win_logs_its_uploads_as_news_and_no_error()
    {
        using var game = GameDriver.Start(level: 11);
        Pass(game, kills: 5);
        // Waits for both messages first, as the check on all upload entries would have nothing to
        // look at before they are logged.
        game.RunUntil(() => game.Log.Mentions("上传关卡") && game.Log.Mentions("上传击杀"), seconds: 5);

        Assert.All(game.Log.Entries.Where(entry => entry.Message.StartsWith("上传", StringComparison.Ordinal)),
            upload => Assert.Equal(LogKind.Info, upload.Kind));
        Assert.DoesNotContain(game.Log.Entries, entry => entry.Kind is not (LogKind.Info or LogKind.Warning));
    }

    [Fact]
    public void Special_mode_counts_nothing()
    {
        using var game = GameDriver.Start(level: 11);
        DataMgr.showADS = false;
        Pass(game, kills: 50);

        // Neither upload counter moves, though the level's own kill count keeps its 50.
        Assert.Equal((0, 0, 50), (DataMgr.playerData.Passlevel, DataMgr.playerData.KillNum, DataMgr.levelKill));
    }
}

using Ramvolt.Game.Data;

namespace Ramvolt.Driver;

/// <summary>Finds the way from wherever the game stands to a level in play, as an impatient player does.</summary>
public static class LevelReach
{
    /// <summary>Game seconds; long enough to sit through a win's results, an ad and a change of map.</summary>
    const float Patience = 120;

    /// <summary>Buttons that lead back towards the map, the likeliest first.</summary>
    static readonly string[] WaysBack =
        ["Cancel", "No", "Retry", "Ok", "Confirm", "Next", "Revive", "Thank", "NextWorld", "Close", "Home"];

    /// <summary>
    /// The tutorial withholds Go until the attack is upgraded, and points at its button. Only then is it a way back: at
    /// any other time it is a purchase, which for gems he lacks asks for more, and he would be asked again after every No.
    /// </summary>
    static bool TryTheGuidedUpgrade(GameDriver game) => game.IsShown("Attackbtn/Arrow") && game.TryClick("Attackbtn");

    /// <param name="trouble">What last stood in the way, for the report of a failure.</param>
    public static bool TryReachARunningLevel(GameDriver game, Random random, out string trouble)
    {
        trouble = "";
        game.ReleaseStick();
        for (double end = Time.Now + Patience; Time.Now < end;)
        {
            if (DataMgr.gameState == GameState.Playing)
                return true;
            ReopenIfClosed(game);
            if (game.TryClick("Go") || WaysBack.Any(way => game.TryClick(way)) || TryTheGuidedUpgrade(game))
                continue;
            if (DataMgr.gameState == GameState.UnStart && Dialogs.Topmost is null && !DataMgr.IsPause)
            {
                // Go waits for the tutorial's errands, and the bot knows where they are, as the guide's arrows show.
                try
                {
                    new Bot(game) { BuysUpgrades = false }.Prepare();
                    continue;
                }
                catch (PlaytestException stuck)
                {
                    trouble = stuck.Message;
                }
            }
            float angle = random.NextSingle() * MathF.Tau;
            game.HoldStick(MathF.Cos(angle), MathF.Sin(angle)).Run(0.5f).ReleaseStick().Run(0.5f);
        }
        return DataMgr.gameState == GameState.Playing;
    }

    /// <summary>Closes the game if it asked to, as the window does, and starts it again, as the player then does.</summary>
    /// <returns>Whether it had asked.</returns>
    public static bool ReopenIfClosed(GameDriver game)
    {
        if (!game.Current.World.IsAskedToQuit)
            return false;
        game.Restart();
        return true;
    }

    public static string WhatIsShown()
    {
        var player = DataMgr.playerData;
        return $"State {DataMgr.gameState} at level {player.Level} with {player.CoinNum} coins, "
            + $"in front {Dialogs.Topmost?.Name ?? "no dialog"}; Go: {Screen.WhyNotClickable("Go")}";
    }
}

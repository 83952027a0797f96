namespace Ramvolt.Playtest;

/// <summary>Finds the way from wherever the game stands to a level in play, as an impatient player does.</summary>
public static class LevelReach
{
    /// <summary>Game seconds; long enough to sit through a win's results, an ad and a change of map.</summary>
    const float Patience = 120;

    /// <summary>Buttons that lead back towards the map, the likeliest first, and the one that the tutorial insists on.</summary>
    static readonly string[] WaysBack = ["Cancel", "No", "Retry", "Ok", "Revive", "NextWorld", "Close", "Home", "Attackbtn"];

    public static bool TryReachARunningLevel(GameDriver game, Random random)
    {
        game.ReleaseStick();
        for (double end = Time.Now + Patience; Time.Now < end;)
        {
            if (DataMgr.gameState == GameState.Playing)
                return true;
            if (game.Current.World.IsAskedToQuit)
                game.Restart();
            if (game.TryClick("Go") || WaysBack.Any(way => game.TryClick(way)))
                continue;
            if (DataMgr.gameState == GameState.UnStart && Dialogs.Topmost is null && !DataMgr.IsPause)
            {
                // Go waits for the tutorial's errands, and the bot knows where they are, as the guide's arrows show.
                new Bot(game) { BuysUpgrades = false }.Prepare();
                continue;
            }
            float angle = random.NextSingle() * MathF.Tau;
            game.HoldStick(MathF.Cos(angle), MathF.Sin(angle)).Run(0.5f).ReleaseStick().Run(0.5f);
        }
        return DataMgr.gameState == GameState.Playing;
    }

    public static string WhatIsShown()
    {
        var clickable = Screen.Clickable().Select(widget => $"{widget.Parent?.Name}/{widget.Name}");
        return $"State {DataMgr.gameState} at level {DataMgr.playerData.Level} with {DataMgr.playerData.CoinNum} coins, in front {Dialogs.Topmost?.Name ?? "no dialog"}; "
            + $"Go: {Screen.WhyNotClickable("Go")}";
    }
}

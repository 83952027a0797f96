using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Driver;

/// <summary>A run of levels, played by the bot with gear that suits each.</summary>
public static class Campaign
{
    /// <summary>The second level set is played in special mode, which ends with the game's launch.</summary>
    static readonly DateTimeOffset BeforeLaunch = new(2023, 1, 4, 10, 0, 0, TimeSpan.Zero);

    /// <summary>Throws a <see cref="PlaytestException"/> at the first level that is not won, stuck enemy or leak.</summary>
    /// <param name="report">Gets a line for each level, and one for each arrival on a map.</param>
    public static void Play(int from, int to, int seed, Action<string> report)
    {
        var options = new DriverOptions { Seed = seed };
        if (from > LevelConfig.SecondSetOffset)
            options = options with { Now = BeforeLaunch };
        using var game = GameDriver.Start(from, options: options);
        var bot = new Bot(game) { BuysUpgrades = false, OpensRoomsUnderFire = true };
        Dictionary<Map, Census> firstVisits = [];
        while (DataMgr.playerData.Level <= to)
        {
            var map = MapManager.Instance._map;
            Gear.SuitLevel();
            report($"{bot.PlayLevel()}");
            if (MapManager.Instance._map != map)
                Arrive(MapManager.Instance._map);
        }

        void Arrive(Map map)
        {
            const float RewardsLand = 3;
            game.Run(RewardsLand);
            var census = Census.Take();
            report($"map={map.Node.Name} {census}");
            if (!firstVisits.TryAdd(map, census) && census.HasGrownSince(firstVisits[map]))
                throw new PlaytestException($"The game has grown since its first visit to {map.Node.Name}: {firstVisits[map]}");
        }
    }
}

/*
 * Plays levels with the bot under a fixed seed, and checks that a blocked enemy ends the run with
 * an error and that Census tells objects never returned from objects resting in a pool.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class CampaignTests
{
    [Theory]
    [InlineData(30, 217, 65)] // from the outpost to the snow station
    [InlineData(80, 236, 122)] // from the factory back to the outpost
    [InlineData(1510, 216, 216)] // the last level, which is then played again
    [InlineData(10100, 100, 100)] // likewise in the arena
    public void The_bot_wins_the_last_level_of_a_map_and_the_next(int level, int kills, int nextKills)
    {
        List<string> lines = [];
        Campaign.Play(level, level + 1, seed: 1, lines.Add);

        // The space after the number is part of the check: without it, kills=65 would also accept
        // kills=651.
        Assert.StartsWith($"level={level} won kills={kills} ", lines[0]);
        Assert.StartsWith($"level={level + 1} won kills={nextKills} ", lines[^1]);
    }

    [Fact]
    public void An_enemy_that_cannot_reach_its_door_fails_the_level()
    {
        using var game = GameDriver.Start(level: 4);
        var door = MapManager.Instance._map.RoomList[0].DoorList[0];
        // The wall stands 7 units along Z from the first room's first door and is 60 by 8 in size,
        // so that enemies bound for that door cannot pass.
        Scene.Add(new Node().At(door.Position + 7 * Vector3.UnitZ).OnLayer(Layers.RayWall).With(new BoxCollider(60, 8, 0.6f)));

        Assert.Contains("is stuck", Assert.Throws<PlaytestException>(() => new Bot(game).Win()).Message);
    }

    [Fact]
    public void What_is_never_given_back_to_a_pool_counts_as_growth_and_a_fuller_pool_does_not()
    {
        using var game = GameDriver.Start(level: 4);
        var before = Census.Take();
        // ToList makes the lazy query load all 200 coins before the next census. They are inactive
        // and still have to count as growth.
        var coins = Enumerable.Range(0, 200).Select(_ => ResourcesManager.Instance.LoadObj(nameof(Coin)).Inactive()).ToList();
        Assert.True(Census.Take().HasGrownSince(before));

        coins.ForEach(ResourcesManager.Instance.RecycleObj);
        Assert.False(Census.Take().HasGrownSince(before));
    }
}

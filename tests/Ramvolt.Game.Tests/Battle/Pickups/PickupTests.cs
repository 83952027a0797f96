/*
 * Checks loot from its fall to the player's purse. Coins and gems are scattered directly or
 * dropped by killed enemies, then fetched by the gunner, drawn in by themselves or swept up by the
 * map manager. Each route must credit the level's totals exactly once.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.Tests;

public sealed class PickupTests : EnemyTest
{
    static List<Pickup> Loot => MapManager.Instance.Node.AllInChildren<Pickup>();

    /// <summary>
    /// The rows sit on the limits: coins change to the next piece at 5 and at 20.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "Diamond Diamond Diamond")]
    [InlineData(4, 0, "Coin")]
    [InlineData(5, 1, "CoinPro Diamond")]
    [InlineData(19, 0, "CoinPro")]
    [InlineData(20, 0, "CoinMax")]
    public void Coins_fall_in_one_piece_and_gems_one_by_one_and_lie_until_fetched(int coins, int gems, string pieces)
    {
        var (purse, hoard) = (Player.CoinNum, Player.DiomandNum);

        Drops.Scatter(InRoom(2), coins, gems, IsOut: false);
        Game.Run(5);
        Assert.Equal(pieces, string.Join(' ', Loot.Select(pickup => pickup.Node.Name)));
        // After five seconds the pieces must have come to rest near the floor.
        Assert.All(Loot, pickup => Assert.InRange(pickup.Position.Y, 0, 0.2f));

        Game.PutGunnerAt(InRoom(2)).Run(0.5f);
        Assert.Empty(Loot);
        Assert.Equal((purse + coins, coins, coins), (Player.CoinNum, Player.NowCoinNum, DataMgr.LevelCoin));
        Assert.Equal((hoard + gems, gems, gems), (Player.DiomandNum, Player.NowDiomandNum, DataMgr.LevelGem));
    }

    [Fact]
    public void The_loot_of_an_enemy_killed_outside_comes_by_itself_and_that_of_a_hunter_waits()
    {
        Game.SendEnemy(EnemyKind.GemCarrier).Dead();
        Game.PutEnemyAt(InRoom(2)).Dead();

        Game.Run(5);

        Assert.Equal((1, 1), (DataMgr.LevelCoin, DataMgr.LevelGem));
        // The hunter's two coins lie as a single piece, and its loot is missing from the level's
        // totals until fetched.
        Assert.Equal(2, Assert.IsType<Coin>(Assert.Single(Loot)).Num);
    }

    [Fact]
    public void Loot_that_is_swept_up_in_mid_hop_and_again_in_flight_counts_once()
    {
        Drops.Scatter(InRoom(2), coins: 3, gems: 1, IsOut: true);

        // The first sweep comes after 0.1 seconds, in the hop, and the second at 0.2, when the
        // pieces are already flying.
        for (int sweep = 0; sweep < 2; sweep++)
        {
            Game.Run(0.1f);
            MapManager.Instance.RecyleObj();
        }

        // Runs four seconds past the last pickup, so that a late second credit would still show in
        // the totals.
        Game.RunUntil(() => Loot.Count == 0, seconds: 1).Run(4);
        Assert.Equal((3, 1), (DataMgr.LevelCoin, DataMgr.LevelGem));
    }
}

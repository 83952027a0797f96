using Ramvolt.Game.Core;

namespace Ramvolt.Game.Battle;

/// <summary>Throws a fallen enemy's loot about it: its coins in one piece, and its gems one by one.</summary>
public static class Drops
{
    const int SmallestStack = 5, SmallestBag = 20;
    const float ThrowHeight = 2.2f, FloorHeight = 0.2f;
    const float CoinScale = 0.25f, HoardScale = 1.1f, GemScale = 0.5f;

    /// <param name="place">Where the enemy fell.</param>
    /// <param name="coins">How many it carried.</param>
    /// <param name="gems">How many it carried.</param>
    /// <param name="IsOut">The loot goes on to the gunner by itself, instead of waiting to be fetched.</param>
    public static void Scatter(Vector3 place, int coins, int gems, bool IsOut)
    {
        var hand = place with { Y = ThrowHeight };
        if (coins > 0)
        {
            bool hops = coins < SmallestStack;
            var piece = hops
                ? Put(Coin.Few, hand, CoinScale).Turned(-50, 0, 90)
                : Put(coins < SmallestBag ? Coin.Stack : Coin.Bag, place with { Y = FloorHeight }, HoardScale).Turned(0, 0, 0);
            piece.Require<Coin>().CoinFlyOutRoom(Beside(place), IsOut, coins, hops);
        }
        for (int i = 0; i < gems; i++)
            Put(nameof(Diamond), hand, GemScale).Turned(0, 0, 90).Require<Diamond>().DiomondFlyOutRoom(Beside(place), IsOut);
    }

    /// <summary>One to two units, either way.</summary>
    public static float GetCoinRandom() => (Rng.Value > 0.5f ? 1 : -1) * Rng.Range(1f, 2f);

    static Vector3 Beside(Vector3 place) => new(place.X + GetCoinRandom(), 0, place.Z + GetCoinRandom());

    static Node Put(string template, Vector3 position, float scale)
    {
        var pickup = ResourcesManager.Instance.LoadObj(template);
        pickup.SetParent(MapManager.Instance.Node);
        pickup.Position = position;
        return pickup.Scaled(scale);
    }
}

namespace Ramvolt.Game.Tests;

/// <summary>What the tests of the shop and its offers share.</summary>
public abstract class StoreTest : GearTest
{
    protected const string Store = "StoreCard";

    /// <summary>A seasoned player, on the first day of the starter offer.</summary>
    protected static GameDriver Shopper(Action<PlayerData>? arrange = null, int level = 10) => Start(arrange, level);

    /// <summary>Presses the stand-in store's own button, and lets the purchase be granted.</summary>
    protected static GameDriver Pay(GameDriver game) => game.Click($"{Store}/Buy", settle: 2);
}

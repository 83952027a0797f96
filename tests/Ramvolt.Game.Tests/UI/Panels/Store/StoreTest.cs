using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.Tests;

/// <summary>What the tests of the shop and its offers share.</summary>
public abstract class StoreTest : GearTest
{
    protected const string Store = "StoreCard";

    /// <summary>A seasoned player with all his gear listed, on the first day of the starter offer.</summary>
    protected static GameDriver Shopper(Action<PlayerData>? arrange = null, int level = 10, DriverOptions? options = null) =>
        GameDriver.Start(Saves.Seasoned + Saves.AtLevel(level) + StartingKit.GrantArms + StartingKit.GrantSkins + arrange, options);

    /// <summary>Presses the stand-in store's own button, and lets the purchase be granted.</summary>
    protected static GameDriver Pay(GameDriver game) => game.Click($"{Store}/Buy", settle: 2);
}

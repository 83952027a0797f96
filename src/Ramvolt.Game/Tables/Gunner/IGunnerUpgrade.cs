namespace Ramvolt.Game.Tables;

/// <summary>One level of any of the gunner's four stats. A stat's top level is its table's row count.</summary>
public interface IGunnerUpgrade
{
    /// <summary>The player level from which it can be bought.</summary>
    double UnlockLv { get; }

    /// <summary>Its price from the level below.</summary>
    double Coin { get; }
}

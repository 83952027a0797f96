namespace Ramvolt.Game.Battle;

/// <summary>The node tags by which a query's results are told apart.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Coin = "Coin";

    /// <summary>A gem.</summary>
    public const string Dio = "Dio";
}

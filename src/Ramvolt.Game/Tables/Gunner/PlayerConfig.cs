namespace Ramvolt.Game.Tables;

/// <summary>The skins. Their bonuses count while they are owned, worn or not.</summary>
public static class PlayerConfig
{
    public static IReadOnlyDictionary<double, Class_PlayerConfig> list { get; } = TableFile.Load<Class_PlayerConfig>();
}

public sealed record Class_PlayerConfig(
    double Id,
    string Name,
    double Attack,
    double Rate,
    double Speed,
    double Slowdown,
    double IsGem, // 0: sold for gems. 1: sold for money, with the starter pack.
    double diamonds); // The price, in gems or dollars.

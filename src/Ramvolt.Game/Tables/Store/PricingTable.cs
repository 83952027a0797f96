namespace Ramvolt.Game.Tables;

/// <summary>The products sold for money.</summary>
public static class PricingTable
{
    public static IReadOnlyDictionary<double, Class_PricingTable> list { get; } = TableFile.Load<Class_PricingTable>();
}

public sealed record Class_PricingTable(
    double Id,
    string Name,
    string Name_EN,
    double Type,
    double Fron,
    double FristDouble,
    double reset,
    double Limit,
    double Rewards,
    double Price, // In US dollars.
    double Price_HKD,
    double OriginalPrice, // Shown struck through; 0 where there is none.
    double Sale,
    string itemIosID,
    string itemAndID); // The identifier that a purchase sends to the store.

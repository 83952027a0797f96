namespace Ramvolt.Game.Tables;

/// <summary>The paid bundles of upgrade pieces, by turret kind.</summary>
public static class TowerBooldle
{
    public static IReadOnlyDictionary<double, Class_TowerBooldle> list { get; } = TableFile.Load<Class_TowerBooldle>();
}

public sealed record Class_TowerBooldle(double Id, double PricingId, string Name, string Rwards) : IPieceBundle;

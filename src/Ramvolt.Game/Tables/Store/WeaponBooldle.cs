namespace Ramvolt.Game.Tables;

/// <summary>The paid bundles of upgrade pieces, by gun.</summary>
public static class WeaponBooldle
{
    public static IReadOnlyDictionary<double, Class_WeaponBooldle> list { get; } = TableFile.Load<Class_WeaponBooldle>();
}

public sealed record Class_WeaponBooldle(double Id, double PricingId, string Name, string Rwards) : IPieceBundle;

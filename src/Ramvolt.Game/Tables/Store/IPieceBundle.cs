namespace Ramvolt.Game.Tables;

/// <summary>A product that holds the pieces of one gun or turret kind, and some extras.</summary>
public interface IPieceBundle
{
    double PricingId { get; }

    string Name { get; }

    string Rwards { get; }
}

public static class PieceBundles
{
    extension(IPieceBundle bundle)
    {
        public Class_PricingTable Product => PricingTable.list[bundle.PricingId];

        public IReadOnlyList<Reward> Rewards => Reward.ParseList(bundle.Rwards);
    }
}

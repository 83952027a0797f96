namespace Ramvolt.Game.UI;

/// <summary>Sells hit points and running speed.</summary>
public sealed class UIPlayerUpgradePanel() : UpgradePanel<UIPlayerUpgradePanel>(GunnerStat.Health, GunnerStat.Speed)
{
    protected override bool PausesAds => true;

    // The publisher's reports count a sale for coins under the level that was left.
    protected override void Report(GunnerStat stat, PayWith paidWith) =>
        stat.Report(paidWith == PayWith.Coins ? stat.Level - 1 : stat.Level);
}

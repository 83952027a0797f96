/*
 * Stacks two upgrade rows over a StationPanel; health must stay FirstRow, because
 * UIPlayerUpgradePanel passes GunnerStat.Health to its base first.
 */
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

public static class UIPlayerUpgradePanelLayout
{
    public static Widget Build() =>
        StationPanel.Over(
            new Column(12, new UpgradeRow("Hpbtn").As(out var health), new UpgradeRow("Speedbtn").As(out var speed))
            .As(out var rows))
        .With(new UIPlayerUpgradePanel { Window = rows, FirstRow = health, SecondRow = speed });
}

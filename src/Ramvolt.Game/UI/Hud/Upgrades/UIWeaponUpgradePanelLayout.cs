/*
 * Builds two upgrade rows in a column, hangs the arrow on the first row's button and hands them
 * all to the panel.
 */
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

public static class UIWeaponUpgradePanelLayout
{
    public static Widget Build()
    {
        var arrow = HintArrow.Down("Arrow", from: 240, to: 144, seconds: 1);
        var (attack, rate) = (new UpgradeRow("Attackbtn"), new UpgradeRow("Speedbtn"));
        attack.Button.Add(arrow);
        // FirstRow sells Attack and SecondRow FireRate, the order in the panel's constructor.
        return StationPanel.Over(new Column(12, attack, rate).As(out var rows))
            .With(new UIWeaponUpgradePanel { Window = rows, FirstRow = attack, SecondRow = rate, Arrow = arrow });
    }
}

/*
 * Makes one TowerBtn for each key in GuardConfig, stacks them below a ribbon, and gives the same
 * array to UITowerPanel to refresh.
 */
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

public static class UITowerPanelLayout
{
    public static Widget Build()
    {
        TowerBtn[] kinds = [.. GuardConfig.list.Keys.Select(id => new TowerBtn((int)id))];
        return Kit.FullPage(
            new Column(Kit.Gap, [new Ribbon("Turrets"), .. kinds]).Pin(Anchor.Top, 0, -UIMainPanelLayout.TopHeight))
        .With(new UITowerPanel { TowerBtns = kinds });
    }
}

/*
 * Loads each registered panel's layout by its type name and collects the types whose layout is
 * missing or has no BasePanel, so one failure names them all.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Core;
using Ramvolt.Game.UI;

namespace Ramvolt.Game.Tests;

public class PanelRegistryTests
{
    [Fact]
    public void Every_panel_type_has_a_registered_layout_that_makes_its_panel()
    {
        using var game = GameDriver.Start(level: 5);

        var missing = UIPanelData.Instance.MainSceneUIList
            .Where(entry => ResourcesManager.Instance.LoadUIPanel(entry.panelType.ToString()) is not Widget root
                || root.Get<BasePanel>() is null)
            .Select(entry => entry.panelType);
        Assert.Empty(missing);
    }
}

/*
 * Builds the turret card with one BuildItem for each key in GuardConfig.list.
 */
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

public static class UIGuardPanelLayout
{
    public static Widget Build()
    {
        // Made into an array so that the row and the panel share the same items; a lazy query
        // would create new ones on each pass.
        BuildItem[] items = [.. GuardConfig.list.Keys.Select(id => new BuildItem((int)id))];
        return StationPanel.Over(new Card(1032, 576).Add(
                new Row(12, items).Pin(Anchor.Bottom, 0, 36),
                new Ribbon("Build a Turret").CenterOn(Anchor.Top),
                Kit.CloseButton().CenterOn(Anchor.TopRight, -40, -24).As(out var close)))
            .With(new UIGuardPanel { Items = items, Close = close });
    }
}

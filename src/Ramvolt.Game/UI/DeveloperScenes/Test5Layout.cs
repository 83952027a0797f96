/*
 * Builds the page for the wandering button: a card, an inset panel that bounds the movement, and a
 * Test5 component on that panel to drive it.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

public static class Test5Layout
{
    const float ButtonWidth = 288, ButtonHeight = 120;

    public static Node Build()
    {
        // The button's centre goes as far as the panel's edge.
        var (side, end) = (ButtonWidth / 2 + Kit.Gap, ButtonHeight / 2 + Kit.Gap);
        // Half the button plus a gap on each side keeps it inside the card.
        var panel = new Widget("Panel").Stretch(side, end, side, end)
            .Add(Kit.Button("button", "Catch me", Palette.Green, ButtonWidth, ButtonHeight).As(out var button));
        return Workbench.Page("Wandering Button",
            new Image(Frames.Card(Palette.Card)).Stretch().Add(panel.With(new Test5 { button = button, rect = panel })));
    }
}

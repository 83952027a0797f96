/*
 * Builds the offline dialog and takes no close button from Kit.Dialog: Retry dismisses it, once
 * UINoNetWork finds the network back.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

public static class UINoNetWorkLayout
{
    public static Widget Build() =>
        Kit.Dialog("No Network",
            Kit.Medallion(Icons.NoSignal),
            Kit.Paragraph("Please check your connection\nand try again."),
            Kit.Button("Retry", "Retry", Palette.Green).As(out var retry))
        .With(new UINoNetWork { Retry = retry });
}

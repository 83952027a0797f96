/*
 * Builds the code-entry dialog and attaches a UIGMEntry that receives the input and the submit
 * button. The close button is wired here instead and destroys the dialog, so the next opening
 * needs a fresh Build.
 */
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

public static class UIGMEntryLayout
{
    public static Widget Build()
    {
        var dialog = Kit.Dialog("GM Code",
            Kit.Paragraph("Once a code is accepted, nothing is\nsaved until the game is restarted."),
            Kit.Input("input", "Code").As(out var input),
            Kit.Button("submitBtn", "Submit", Palette.Green).As(out var submit),
            Kit.QuietButton("Close", "Tap to close").As(out var close))
            .OpensOver(dialogs: 1);
        input.IsSecret = true;
        // Without a network no answer would ever close it.
        close.OnTap(dialog.Destroy);
        return dialog.Named(nameof(UIGMEntry)).With(new UIGMEntry { input = input, submitBtn = submit });
    }
}

/*
 * Builds the feedback dialog for a new UIFeedback, which wires the buttons. The out variables are
 * assigned while the dialog's arguments are evaluated, so the panel created in AsPopup can already
 * use them.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

public static class UIFeedbackLayout
{
    public static Widget Build() =>
        Kit.Dialog("Feedback", out var close,
            new Row(Kit.Gap, Kit.Icon(Icons.Mail, 120), Kit.Text("What could we do better?", 46)),
            new TextInput("Comment", Frames.Field) { Multiline = true, Placeholder = "Write to us here..." }
                .Sized(Dialog.InnerWidth, 432).As(out var comment),
            Kit.Button("Submit", "Submit", Palette.Green).As(out var submit))
        .AsPopup(new UIFeedback { btnClose = close, inputComment = comment, btnSubmit = submit });
}

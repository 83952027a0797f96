/*
 * Builds the pop-up that asks before an account is deleted and hands its two buttons to UIWarning,
 * whose Init makes one open the confirmation and the other dismiss the pop-up.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

public static class UIWarningLayout
{
    public static Widget Build() =>
        Kit.Dialog("Warning",
            Kit.Medallion(Icons.Warning),
            Kit.Text("Delete your account?", 52),
            Kit.Paragraph("This cannot be undone,\nand the game will close."),
            new Row(Kit.Gap,
                Kit.Button("Yes", "Delete", Palette.Red).As(out var yes),
                Kit.Button("No", "Keep", Palette.Green).As(out var no)))
        .OpensOver(dialogs: 1)
        .AsPopup(new UIWarning { btnyes = yes, btnno = no });
}

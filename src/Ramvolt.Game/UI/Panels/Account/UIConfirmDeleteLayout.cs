using Ramvolt.Game.Content;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

public static class UIConfirmDeleteLayout
{
    /// <summary>The wait and the message are equally tall, so that the card does not jump between them.</summary>
    const float BodyHeight = 624;

    public static Widget Build() =>
        Kit.Dialog("Delete Account",
            new Widget().Sized(Dialog.InnerWidth, BodyHeight).Add(
                Kit.Waiting("Please wait...").As(out var waiting),
                new Column(Kit.Gap,
                    Kit.Medallion(Icons.Info),
                    Kit.Paragraph("").Named("Message").As(out var message),
                    Kit.Button("Ok", "OK", Palette.Green).As(out var ok))
                .As(out var box)))
        .OpensOver(dialogs: 2)
        .AsPopup(new UIConfirmDelete { BG = box, txtLoading = waiting, txtMessage = message, btnyes = ok });
}

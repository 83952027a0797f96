using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

public static class SaveNoticeLayout
{
    /// <summary>A folder's path has no spaces to break it at, so it is set smaller, on lines of its own.</summary>
    const float PlaceSize = 30;

    public static Widget Build() =>
        new Widget("SaveNotice").Stretch().Add(
            Kit.Dialog("Save",
                Kit.Medallion(Icons.Warning),
                Kit.Paragraph("").As(out var message),
                Kit.Paragraph("", size: PlaceSize).As(out var place),
                Kit.Button("SaveNoticeOk", "OK", Palette.Green).As(out var ok))
            .As(out var dialog).Inactive())
        .With(new SaveNotice { Dialog = dialog, Message = message, Place = place, Ok = ok });
}

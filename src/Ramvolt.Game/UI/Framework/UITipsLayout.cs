/*
 * Builds the toast that UITips animates, with the height on a holder around the plate, because
 * SetTips puts the plate itself back to zero before each rise and would wipe out an offset there.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

public static class UITipsLayout
{
    /// <summary>Clear of the gunner, who stands in the middle of the screen.</summary>
    const float Height = 288;

    public static Widget Build() =>
        new Widget().Add(new Widget().At(0, Height).Add(
            new Image(Frames.Rounded, Color.Black) { BorderScale = 1.5f }.Named("tipBg").As(out var plate).Add(
                new Image(Frames.Outline, Palette.Rim) { BorderScale = 0.8f }.Stretch(),
                new Label("", 46).Named("txtTips").As(out var text))))
        .With(new UITips { txtTips = text, bg = plate });
}

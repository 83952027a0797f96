namespace Ramvolt.Game.UI;

public static class UINoNetWorkLayout
{
    public static Widget Build() =>
        Kit.Dialog("No Network",
            new Image(Frames.Disc, Palette.Well).Sized(288).Add(Kit.Icon(Icons.NoSignal, 216)),
            Kit.Paragraph("Please check your connection\nand try again."),
            Kit.Button("Retry", "Retry", Palette.Green).As(out var retry))
        .With(new UINoNetWork { Retry = retry });
}

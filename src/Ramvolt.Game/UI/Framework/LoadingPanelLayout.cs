namespace Ramvolt.Game.UI;

public static class LoadingPanelLayout
{
    public static Widget Build() =>
        new Widget(nameof(LoadingPanel)).Stretch().Add(
            Kit.Page(),
            Kit.Text("RAMVOLT", 160).At(0, 400),
            new Bar(840, 64).Pin(Anchor.Bottom, 0, 216).As(out var bar))
        .With(new LoadingPanel { slider = bar.Fill, processPrecent = bar.Caption });
}

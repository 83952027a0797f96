namespace Ramvolt.Game.UI;

public static class LoadingPanelLayout
{
    public static Widget Build() =>
        new Widget(nameof(LoadingPanel)).Stretch().Add(
            TitlePicture.Build(),
            Logo.Build().At(0, 576),
            new Bar(816, 72, Palette.Gold).Pin(Anchor.Bottom, 12, 96).As(out var bar).Add(
                Kit.Icon(Icons.Bolt, 144).CenterOn(Anchor.Left).Pulsing()))
        .With(new LoadingPanel { slider = bar.Fill, processPrecent = bar.Caption });
}

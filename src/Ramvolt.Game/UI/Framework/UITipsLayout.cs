namespace Ramvolt.Game.UI;

public static class UITipsLayout
{
    public static Widget Build() =>
        new Widget().Add(
            new Image(Frames.Rounded, Color.Black) { BorderScale = 1.5f }.Named("tipBg").As(out var plate).Add(
                new Image(Frames.Outline, Palette.Rim) { BorderScale = 0.8f }.Stretch(),
                new Label("", 46).Named("txtTips").As(out var text)))
        .With(new UITips { txtTips = text, bg = plate });
}

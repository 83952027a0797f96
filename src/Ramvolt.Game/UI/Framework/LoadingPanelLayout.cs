using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

public static class LoadingPanelLayout
{
    public static Widget Build() =>
        new Widget(nameof(LoadingPanel)).Stretch().Add(
            TitlePicture.Build(),
            Logo.Build().At(0, 576),
            new Bar(816, 72, Palette.Gold).Pin(Anchor.Bottom, 12, 96).As(out var bar).Add(
                Kit.Icon(Icons.Bolt, 144).CenterOn(Anchor.Left).Pulsing()))
        .Add(Kit.SideShadows())
        .With(AtNothing(new LoadingPanel { slider = bar.Fill, processPrecent = bar.Caption }));

    /// <summary>The bar reads 0% from the first frame that shows it, before the start-up comes to the loading panel.</summary>
    static LoadingPanel AtNothing(LoadingPanel panel)
    {
        panel.SetProgress(0);
        return panel;
    }
}

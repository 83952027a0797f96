namespace Ramvolt.Game.UI;

/// <summary>A panel that is open while the gunner stands at a station. The map stays free to walk away on.</summary>
public abstract class StationPanel<T> : BasePanel<T> where T : StationPanel<T>
{
    const float PopSeconds = 0.1f;

    /// <summary>What grows in and shrinks away.</summary>
    public required Widget Window { get; init; }

    public override void Show()
    {
        base.Show();
        ShowBtnAni(true);
    }

    /// <summary>False also hides the panel, once it has shrunk.</summary>
    public void ShowBtnAni(bool IsShow)
    {
        Window.KillTweens();
        if (IsShow)
            Window.GrowIn(PopSeconds);
        else
            Window.ScaleTo(0, PopSeconds).Then(Hide);
    }
}

public static class StationPanel
{
    /// <summary>The root of a station's panel, with <paramref name="window"/> standing over the tab bar.</summary>
    public static Widget Over(Widget window) => new Widget().Add(window.Pin(Anchor.Bottom, 0, UIHomePanelLayout.Bottom));
}

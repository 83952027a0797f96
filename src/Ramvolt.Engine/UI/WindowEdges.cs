namespace Ramvolt.Engine;

/// <summary>
/// Widens its widget, which spans the screen, out to the edges of a window of another shape, so that what is anchored to
/// its sides keeps to the window's.
/// </summary>
public sealed class WindowEdges : Component
{
    /// <summary>Off, the widget keeps the screen's left and right edges.</summary>
    public bool FollowsSides { get; init; } = true;

    /// <summary>Off, the widget keeps the screen's top and bottom.</summary>
    public bool FollowsTopAndBottom { get; init; } = true;

    protected override void OnEnable()
    {
        World.Current.WindowReshaped += Follow;
        Follow();
    }

    protected override void OnDisable() => World.Current.WindowReshaped -= Follow;

    void Follow()
    {
        var beside = (Canvas.Window.Size - Canvas.Screen.Size) / 2;
        var (x, y) = (FollowsSides ? beside.X : 0, FollowsTopAndBottom ? beside.Y : 0);
        ((Widget)Node).Offsets = new Margins(-x, -y, -x, -y);
    }
}

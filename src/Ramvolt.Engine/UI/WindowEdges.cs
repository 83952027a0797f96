namespace Ramvolt.Engine;

/// <summary>
/// Widens its widget, which spans the screen, out to the edges of a window of another shape, so that what is anchored to
/// its sides keeps to the window's.
/// </summary>
public sealed class WindowEdges : Component
{
    protected override void OnEnable()
    {
        World.Current.WindowReshaped += Follow;
        Follow();
    }

    protected override void OnDisable() => World.Current.WindowReshaped -= Follow;

    void Follow()
    {
        var beside = (Canvas.Window.Size - Canvas.Screen.Size) / 2;
        ((Widget)Node).Offsets = new Margins(-beside.X, -beside.Y, -beside.X, -beside.Y);
    }
}

namespace Ramvolt.Engine;

/// <summary>
/// Widens its widget, which spans the screen, out to the sides of a wider window, so that what is anchored to its left and
/// right edges keeps to the window's. Its height stays the screen's.
/// </summary>
public sealed class AcrossWindow : Component
{
    protected override void OnEnable()
    {
        World.Current.WindowReshaped += Follow;
        Follow();
    }

    protected override void OnDisable() => World.Current.WindowReshaped -= Follow;

    void Follow()
    {
        var widget = (Widget)Node;
        float beside = (Canvas.Window.Width - Canvas.Screen.Width) / 2;
        widget.Offsets = widget.Offsets with { Left = -beside, Right = -beside };
    }
}

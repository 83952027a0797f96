namespace Ramvolt.Game.Tests;

/// <summary>Base of tests of single widgets, on a canvas of their own.</summary>
public abstract class WidgetRun(Func<Host, Host>? arrange = null) : FreshRun(arrange)
{
    protected InputFeed Feed => Test.World.Input;

    protected static T Show<T>(T widget) where T : Widget
    {
        Scene.Add(new Canvas().Add(widget));
        return widget;
    }

    protected void Click(Vector2 point)
    {
        Feed.MovePointer(point);
        Feed.PressPointer();
        Feed.ReleasePointer();
        Test.Step();
    }
}

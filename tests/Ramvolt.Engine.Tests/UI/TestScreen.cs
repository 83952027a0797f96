namespace Ramvolt.Engine.Tests;

/// <summary>An empty canvas, and a hand to work it.</summary>
public abstract class TestScreen : IDisposable
{
    protected TestScreen() => Root = Scene.Add(new Canvas());

    protected TestWorld World { get; } = new();

    protected Canvas Root { get; }

    protected InputFeed Feed => World.World.Input;

    public void Dispose() => World.Dispose();

    protected void Press(float x, float y)
    {
        Feed.MovePointer(new Vector2(x, y));
        Feed.PressPointer();
    }

    protected void MoveTo(float x, float y)
    {
        Feed.MovePointer(new Vector2(x, y));
        World.Step();
    }

    protected void Release()
    {
        Feed.ReleasePointer();
        World.Step();
    }

    /// <summary>Down and up between two frames, as quick as a click can be.</summary>
    protected void Click(float x = 0, float y = 0)
    {
        Press(x, y);
        Release();
    }
}

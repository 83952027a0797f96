namespace Ramvolt.Engine;

/// <summary>What the player is doing in this frame. No key is seen here while a text input has the keyboard.</summary>
public static class Input
{
    public static Stick Stick => Feed.Stick;

    /// <summary>In scene positions of the canvas.</summary>
    public static Vector2 PointerPosition => Feed.Pointer.Position;

    public static bool PointerWentDown => Feed.Pointer.DownFrame == Time.Frame;

    /// <summary>A widget is answering the player's click right now, so what it shows is what he asked for.</summary>
    public static bool IsAnsweringClick => Feed.Pointer.IsAnsweringClick;

    static InputFeed Feed => World.Current.Input;

    /// <summary>Runs, later than the click itself, what a click asked for: what it shows counts as asked for.</summary>
    public static void AnswerClick(Action answer) => Feed.Pointer.Answer(answer);

    public static bool IsHeld(Key key) => Feed.Keyboard.IsHeld(key);

    public static bool WentDown(Key key) => Feed.Keyboard.WentDown(key);
}

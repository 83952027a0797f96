namespace Ramvolt.Engine;

/// <summary>Follows a press from the widget under it to a click or a drag. A press on no widget belongs to the stick.</summary>
sealed class Pointer(Stick stick, Keyboard keyboard)
{
    /// <summary>How far a press may wander and still be a click, in canvas units.</summary>
    const float Slack = 20;

    Vector2 pressedAt;
    Widget? pressed;
    IDraggable? dragged;

    public Vector2 Position { get; private set; }

    public bool IsHeld { get; private set; }

    public long DownFrame { get; private set; } = -1;

    public bool IsAnsweringClick { get; private set; }

    bool HasStrayed => Vector2.Distance(Position, pressedAt) > Slack;

    public void Press()
    {
        Cancel();
        (IsHeld, DownFrame, pressedAt, pressed) = (true, Time.Frame, Position, Canvas.HitTest(Position));
        if (pressed != keyboard.Focus)
            keyboard.Focus = null;
        if (pressed is null)
        {
            stick.Grab(Position);
            return;
        }
        pressed.SelfOrAncestor<ScrollView>()?.Catch();
        pressed.OnPress(Position);
    }

    public void Move(Vector2 position)
    {
        Position = position;
        stick.Pull(position);
        if (HasStrayed && pressed?.SelfOrAncestor<IDraggable>() is { } holder && holder.BeginDrag(pressedAt))
        {
            dragged = holder;
            EndPress();
        }
        dragged?.Drag(position);
    }

    public void Release()
    {
        // A button that squeezes while it is held may have shrunk away from under a pointer that has not moved.
        bool stayed = !HasStrayed && pressed is { IsActive: true } && !pressed.Contains(Position);
        var clicked = stayed || Canvas.HitTest(Position) == pressed ? pressed : null;
        Cancel();
        if (clicked is { AnswersClicks: true })
        {
            var at = Position;
            Answer(() => clicked.OnClick(at));
        }
    }

    /// <summary>Runs what a click asked for, at the click or later, such as at the end of a button's squeeze.</summary>
    public void Answer(Action answer)
    {
        bool wasAnswering = IsAnsweringClick;
        IsAnsweringClick = true;
        try
        {
            answer();
        }
        finally
        {
            IsAnsweringClick = wasAnswering;
        }
    }

    public void TurnWheel(float notches) => Canvas.HitTest(Position)?.SelfOrAncestor<ScrollView>()?.Wheel(notches);

    /// <summary>Ends whatever the pointer was doing, without a click.</summary>
    public void Cancel()
    {
        IsHeld = false;
        stick.LetGo();
        dragged?.EndDrag();
        dragged = null;
        EndPress();
    }

    void EndPress()
    {
        var widget = pressed;
        pressed = null;
        widget?.OnRelease();
    }
}

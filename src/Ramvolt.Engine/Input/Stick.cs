namespace Ramvolt.Engine;

/// <summary>The steering control: a drag that begins anywhere on the map, or WASD, or the arrows.</summary>
public sealed class Stick
{
    /// <summary>The drag that gives full speed, in canvas units.</summary>
    public const float Reach = 110;

    const float DeadZone = 0.1f;

    static readonly Vector2[] MapPoints = [new(0, 0), new(0, 550), new(-300, 300), new(300, 300), new(0, -500)];

    Vector2 pull;
    (Widget Base, Widget Knob)? look;

    internal Stick() { }

    public event Action? MoveStarted;

    /// <summary>Raised in every frame of a move, with <see cref="Value"/>.</summary>
    public event Action<Vector2>? Moved;

    public event Action? MoveEnded;

    /// <summary>Off, the stick takes neither mouse nor keys; a move under way ends.</summary>
    public bool Activated
    {
        get;
        set
        {
            field = value;
            if (!value)
                Stop();
        }
    } = true;

    /// <summary>At most 1 long; y is up the screen.</summary>
    public Vector2 Value { get; private set; }

    /// <summary>Where the drag under way began.</summary>
    public Vector2? Origin { get; private set; }

    public bool IsMoving => Value != Vector2.Zero;

    /// <summary>
    /// A spot from which the map can be dragged. With none it is out of the mouse's reach, and so of the keys'.
    /// </summary>
    public static Vector2? FindFreeSpot() =>
        Array.FindIndex(MapPoints, point => Canvas.HitTest(point) is null) is >= 0 and var free ? MapPoints[free] : null;

    /// <summary>The widgets that show a drag: a base, which appears where it began, and a knob that is its child.</summary>
    public void ShowWith(Widget stickBase, Widget knob)
    {
        look = (stickBase, knob);
        Show();
    }

    internal void Grab(Vector2 scenePoint)
    {
        if (Activated && Canvas.Window.Contains(scenePoint))
            Origin = scenePoint;
    }

    internal void Pull(Vector2 scenePoint)
    {
        if ((scenePoint - Origin) / Reach is { } offset)
            pull = offset.Length() > 1 ? offset.Normalized : offset;
    }

    internal void LetGo() => (Origin, pull) = (null, Vector2.Zero);

    internal void Stop()
    {
        LetGo();
        Steer(Vector2.Zero);
    }

    internal void Update(Keyboard keys) =>
        Steer(!Activated ? Vector2.Zero : pull.Length() > DeadZone ? pull : KeyDirection(keys));

    Vector2 KeyDirection(Keyboard keys)
    {
        var direction = new Vector2(Down(Key.D, Key.Right) - Down(Key.A, Key.Left), Down(Key.W, Key.Up) - Down(Key.S, Key.Down));
        bool isBarred = direction != Vector2.Zero && !IsMoving && FindFreeSpot() is null;
        return isBarred ? Vector2.Zero : direction.Normalized;

        // A tap that is over within one frame still counts for that frame.
        int Down(Key letter, Key arrow) =>
            keys.IsHeld(letter) || keys.IsHeld(arrow) || keys.WentDown(letter) || keys.WentDown(arrow) ? 1 : 0;
    }

    void Steer(Vector2 value)
    {
        bool wasMoving = IsMoving;
        Value = value;
        Show();
        if (IsMoving != wasMoving)
            (IsMoving ? MoveStarted : MoveEnded)?.Invoke();
        if (IsMoving)
            Moved?.Invoke(value);
    }

    void Show()
    {
        if (look is not var (stickBase, knob))
            return;
        stickBase.SetActive(Origin is not null);
        if (Origin is { } point)
            (stickBase.Position, knob.AnchoredPosition) = (new Vector3(point, 0), pull * Reach);
    }
}

namespace Ramvolt.Engine;

/// <summary>
/// One run of a game: its scene and everything that moves it. The engine's static entry points (<see cref="Scene"/>,
/// <see cref="Time"/>, <see cref="Rng"/> and the rest) all act on the current world and keep no state of their own.
/// </summary>
public sealed class World : IDisposable
{
    static World? current;

    readonly Stack<IDisposable> owned = [];
    long fixedSteps;

    public World(Host host)
    {
        if (current is not null)
            throw new InvalidOperationException("A world is already running.");
        Host = host;
        Preferences = new Preferences(Path.Combine(host.DataFolder, "preferences.json"));
        current = this;
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public bool IsAskedToQuit { get; private set; }

    public Host Host { get; }

    public Preferences Preferences { get; }

    public Node Root { get; } = Node.CreateRoot();

    public Background Background { get; } = new();

    public AudioScene Audio { get; } = new();

    public InputFeed Input { get; } = new();

    /// <summary>Templates that are made afresh on each use, by path.</summary>
    public Templates Templates { get; } = new();

    /// <summary>The player is closing the game. Not raised when the process is killed.</summary>
    public event Action? Quitting;

    public event Action? FocusLost;

    internal long Frame { get; private set; }

    internal bool InFixedStep { get; private set; }

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    internal float StepFraction => Frame * Time.StepsPerSecond % Time.FramesPerSecond / (float)Time.FramesPerSecond;

    internal Callbacks Callbacks { get; } = new();

    internal List<Component> SwitchedComponents { get; } = [];

    internal List<Canvas> Canvases { get; } = [];

    /// <summary>See <see cref="Canvas.Window"/>.</summary>
    internal Rect Window { get; private set; } = Canvas.Screen;

    /// <summary>
    /// Raised as soon as the window takes another shape, and the canvas with it: the next frame may be drawn at that shape
    /// before the world steps again.
    /// </summary>
    public event Action? WindowReshaped;

    internal RoutineRunner Routines { get; } = new();

    internal PhysicsSpace Physics { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal Roster<Animator> Animators { get; } = new();

    internal Roster<Smoothing> Smoothed { get; } = new();

    internal List<Camera> Cameras { get; } = [];

    internal Fog? Fog { get; set; }

    internal SeenThrough? SeenThrough { get; set; }

    /// <summary>Tells the world the shape of the window that shows it.</summary>
    /// <param name="size">In canvas units; the canvas fits in it, and one side is as long as the canvas's.</param>
    public void FitWindow(Vector2 size)
    {
        var window = Rect.Around(Anchor.Center, Vector2.Max(size, Canvas.Screen.Size));
        if (window == Window)
            return;
        Window = window;
        WindowReshaped?.Invoke();
    }

    /// <summary>Advances the world by one logic frame.</summary>
    public void Step()
    {
        Frame++;
        Callbacks.StartNewcomers();
        Input.Play();

        for (; fixedSteps < Frame * Time.StepsPerSecond / Time.FramesPerSecond; fixedSteps++)
            FixedStep();

        Callbacks.Update();
        Routines.Resume();
        Tweens.Advance();
        Animators.ForEach(static animator => animator.Advance());
        Callbacks.LateUpdate();
        Background.Release();
    }

    public void LoseFocus()
    {
        Input.ReleaseAll();
        Raise(FocusLost);
    }

    public void Quit() => Raise(Quitting);

    /// <summary>The game's own wish to end. Whoever steps the world quits it when the frame is over.</summary>
    public void AskToQuit() => IsAskedToQuit = true;

    /// <summary>Disposes <paramref name="resource"/> when the world ends.</summary>
    public T Own<T>(T resource) where T : IDisposable
    {
        owned.Push(resource);
        return resource;
    }

    /// <summary>Ends the run as a kill would: no callback of the game is told. Call <see cref="Quit"/> first to be polite.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        Background.Dispose();
        while (owned.TryPop(out var resource))
            resource.Dispose();
        Root.MarkDestroyed();
        current = null;
    }

    void FixedStep()
    {
        InFixedStep = true;
        Smoothed.ForEach(static node => node.BeginStep());
        Callbacks.FixedUpdate();
        Physics.Step();
        Smoothed.ForEach(static node => node.EndStep());
        InFixedStep = false;
    }

    static void Raise(Action? hook)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(hook))
            Safely.Run(handler);
    }
}

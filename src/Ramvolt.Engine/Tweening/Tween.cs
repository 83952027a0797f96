namespace Ramvolt.Engine;

/// <summary>
/// A change over time. It runs from the moment it is made, whether or not its node is active, and reads its start value
/// only when its delay is over. One that has ended may be kept and killed again without harm.
/// </summary>
public abstract class Tween
{
    /// <summary>Keeps a float such as 0.1, a hair over six frames, from costing a seventh.</summary>
    const double Tolerance = 1e-4;

    const double NotBegun = -1;

    double playhead = NotBegun;
    int pass;
    bool hasStartValue;

    private protected Tween(Node? target, float seconds)
    {
        Seconds = seconds > 0 ? seconds : 0;
        World.Current.Tweens.Add(this);
        Aim(target);
    }

    /// <summary>How many tweens run in the world; a sequence counts as one.</summary>
    public static int RunningCount => World.Current.Tweens.Count;

    public bool IsRunning { get; private set; } = true;

    /// <summary>The seconds from its making to its end.</summary>
    public float Duration => (float)TotalSeconds;

    internal Ease Curve { get; set; } = Ease.OutQuad;

    internal float DelaySeconds { get; set; }

    /// <summary>Negative for no end.</summary>
    internal int Passes { get; set; } = 1;

    internal LoopMode Mode { get; set; }

    internal object? Key { get; set; }

    internal Action? Updated { get; set; }

    internal Action? PassEnded { get; set; }

    internal Action? Completed { get; set; }

    /// <summary>The sequence that plays this tween in the runner's stead.</summary>
    internal Sequence? Owner { get; set; }

    internal int FramesRun { get; set; }

    internal double TotalSeconds => DelaySeconds + PlaySeconds;

    /// <summary>The length of one pass.</summary>
    private protected float Seconds { get; set; }

    Node? Target { get; set; }

    double PlaySeconds => Passes < 0 ? double.PositiveInfinity : (double)Seconds * Passes;

    /// <summary>Changes nothing: for its callbacks.</summary>
    public static Tween Timer(float seconds) => new TimerTween(seconds);

    /// <summary>Unlike <see cref="Component.After"/>, this outlives the deactivation of any node.</summary>
    public static Tween After(float seconds, Action action) => Timer(seconds).Then(action);

    public static Tween Value(float from, float to, float seconds, Action<float> show) =>
        new ShapedTween(null, seconds, () => amount => show(float.Lerp(from, to, amount)));

    public static Tween Integer(int from, int to, float seconds, Action<int> show) =>
        new ShapedTween(null, seconds, () => amount => show((int)Math.Round(double.Lerp(from, to, amount))));

    public static Sequence Sequence() => new();

    /// <summary>Kills every tween that was given <paramref name="id"/>.</summary>
    public static void KillAll(object id, bool complete = false)
    {
        foreach (var tween in World.Current.Tweens.WithKey(id))
            tween.Kill(complete);
    }

    /// <summary>Ends the tween, and the whole sequence if it is part of one.</summary>
    /// <param name="complete">First jump to the end and run the callbacks. An endless tween has no end to jump to.</param>
    public void Kill(bool complete = false)
    {
        if (Owner is not null)
            Owner.Kill(complete);
        else if (complete && double.IsFinite(TotalSeconds))
            Seek(TotalSeconds);
        else if (IsRunning)
            End();
    }

    internal void Aim(Node? target)
    {
        Target?.Tweens?.Remove(this);
        Target = target;
        if (target is not null && IsRunning)
            (target.Tweens ??= []).Add(this);
    }

    /// <summary>Shows the tween as it is that many seconds after its start. A sequence also seeks backwards.</summary>
    internal void Seek(double time)
    {
        time -= DelaySeconds;
        bool isOver = time >= PlaySeconds - Tolerance;
        time = isOver ? PlaySeconds : time < -Tolerance ? NotBegun : Math.Max(time, 0);
        if (!IsRunning || time == playhead)
            return;
        if (Target is { IsDestroyed: true })
        {
            Kill();
            return;
        }

        playhead = time;
        Play(Math.Max(time, 0), isOver);
        if (IsRunning)
            Safely.Run(Updated);
        if (!isOver || !IsRunning)
            return;
        if (Owner is null)
            End();
        Safely.Run(Completed);
    }

    internal virtual void End()
    {
        IsRunning = false;
        Aim(null);
    }

    /// <summary>Reads the start value. Called once, however often the tween loops.</summary>
    private protected virtual void Begin() { }

    /// <summary>Sets the value: 0 is the start and 1 the end; some eases and loops go beyond.</summary>
    private protected abstract void Show(float amount);

    /// <summary>A pass has ended and the next starts over.</summary>
    private protected virtual void Rewind() { }

    void Play(double time, bool isOver)
    {
        if (!hasStartValue)
        {
            hasStartValue = true;
            Begin();
        }

        int current = Seconds == 0 ? 0 : isOver ? Passes - 1 : (int)((time + Tolerance) / Seconds);
        for (; pass < current && IsRunning; pass++)
        {
            ShowPass(1);
            Safely.Run(PassEnded);
            if (Mode != LoopMode.Yoyo && IsRunning)
                Rewind();
        }
        pass = current;
        if (IsRunning)
            ShowPass(isOver ? 1 : Seconds == 0 ? 0 : (float)(time / Seconds - pass));
        if (isOver && IsRunning)
            Safely.Run(PassEnded);
    }

    void ShowPass(float progress) => Show(Mode switch
    {
        LoopMode.Yoyo when int.IsOddInteger(pass) => Curve.At(1 - progress),
        LoopMode.Incremental when this is not Engine.Sequence => pass + Curve.At(progress),
        _ => Curve.At(progress),
    });
}

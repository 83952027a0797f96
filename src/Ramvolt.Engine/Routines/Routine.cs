namespace Ramvolt.Engine;

/// <summary>An iterator that the engine resumes over the frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    Func<bool>? condition;
    long dueFrame;
    bool isAdvancing;

    internal Routine(Component owner, IEnumerator<Wait> steps, string? name) =>
        (this.owner, this.steps, Name) = (owner, steps, name);

    public string? Name { get; }

    public bool IsRunning { get; private set; } = true;

    internal bool WaitsForEndOfFrame { get; private set; }

    /// <summary>Ends the routine at its current wait; its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        owner.Forget(this);
        World.Current.Routines.Forget(this);
        if (!isAdvancing)
            CleanUp();
    }

    internal void AdvanceIfDue()
    {
        if (Time.Frame < dueFrame)
            return;
        isAdvancing = true;
        try
        {
            if (condition?.Invoke() == false)
                return;
            if (steps.MoveNext())
                Await(steps.Current);
            else
                Stop();
        }
        catch (Exception fault)
        {
            Stop();
            Log.Exception(fault);
        }
        finally
        {
            isAdvancing = false;
            if (!IsRunning)
                CleanUp();
        }
    }

    void CleanUp() => Safely.Run(steps, static steps => steps.Dispose());

    void Await(Wait wait) =>
        (dueFrame, condition, WaitsForEndOfFrame) = (Time.Frame + wait.FrameCount, wait.Condition, wait.FrameCount == 0);
}

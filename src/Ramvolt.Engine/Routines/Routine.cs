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

    // At least one frame, so that even a default wait cannot resume the routine twice in the frame that it yielded.
    void Await(Wait wait) => (dueFrame, condition) = (Time.Frame + Math.Max(1, wait.FrameCount), wait.Condition);
}

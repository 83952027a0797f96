namespace Ramvolt.Engine;

/// <summary>Resumes the running routines in the order they were started.</summary>
sealed class RoutineRunner
{
    readonly Roster<Routine> running = new();

    public int Count => running.Count;

    public void Start(Routine routine)
    {
        running.Add(routine);
        routine.AdvanceIfDue();
    }

    public void Forget(Routine routine) => running.Remove(routine);

    public void Resume() => running.ForEach(static routine => routine.AdvanceIfDue());
}

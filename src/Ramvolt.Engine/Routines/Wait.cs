namespace Ramvolt.Engine;

/// <summary>What a routine yields. Every wait lasts at least into the next frame.</summary>
public readonly struct Wait
{
    /// <summary>Keeps a float such as 0.1, a hair over six frames, from costing a seventh.</summary>
    const double Tolerance = 1e-3;

    Wait(long frames, Func<bool>? condition = null) => (FrameCount, Condition) = (frames, condition);

    public static Wait Frame => new(1);

    internal long FrameCount { get; }

    internal Func<bool>? Condition { get; }

    /// <remarks>A routine waits at least one frame, whatever the count.</remarks>
    public static Wait Frames(int count) => new(count);

    public static Wait Seconds(float seconds) =>
        new((long)Math.Clamp(Math.Ceiling((double)seconds * Time.FramesPerSecond - Tolerance), 1, int.MaxValue));

    public static Wait Until(Func<bool> condition) => new(1, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}

namespace Ramvolt.Desktop;

/// <summary>
/// Takes a step for each one that the window's clock asks for, though the next may be taken early, while GL fills in the picture
/// of the last. The game is never more than that one step ahead, so no picture is shown twice and none is left out.
/// </summary>
public sealed class Stepper(Action step)
{
    bool isAhead;

    /// <summary>
    /// Whether the clock asked for a step of its own since the last one taken early, as it does while the game catches up
    /// with frames that took too long. The next frame is then likely to step again before its picture, which leaves what was
    /// collected for it ahead of time to be collected anew.
    /// </summary>
    public bool IsBehind { get; private set; }

    /// <summary>Takes the next step now, unless it was taken early already.</summary>
    public void StepAhead()
    {
        IsBehind = false;
        if (isAhead)
            return;
        step();
        isAhead = true;
    }

    /// <summary>Takes a step that the clock asks for, or counts the one taken early as that.</summary>
    public void StepDue()
    {
        if (isAhead)
            isAhead = false;
        else
        {
            step();
            IsBehind = true;
        }
    }
}

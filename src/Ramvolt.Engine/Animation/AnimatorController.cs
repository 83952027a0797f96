namespace Ramvolt.Engine;

/// <summary>A way from one state to another, taken in the first frame in which <paramref name="When"/> holds.</summary>
/// <param name="From">Null for any state.</param>
/// <param name="To">The state entered.</param>
/// <param name="When">Reads the animator's parameters, or whether its clip has ended.</param>
public sealed record Transition(string? From, string To, Func<Animator, bool> When)
{
    public static Transition FromAny(string to, Func<Animator, bool> when) => new(null, to, when);
}

/// <summary>The states of a kind of figure, one for each clip, and the ways between them. The first is the default.</summary>
public sealed class AnimatorController(params Clip[] clips)
{
    /// <summary>
    /// In order of priority: the first that applies decides, and if it leads to the state already playing, that plays on.
    /// </summary>
    public Transition[] Transitions { get; init; } = [];

    /// <summary>How long one state takes to blend into the next.</summary>
    public float FadeSeconds { get; init; } = 0.12f;

    internal Clip Default => clips[0];

    internal Clip this[string state]
    {
        get
        {
            foreach (var clip in clips)
            {
                if (clip.Name == state)
                    return clip;
            }
            throw new ArgumentException($"There is no animation state \"{state}\".", nameof(state));
        }
    }

    internal string NextState(Animator animator)
    {
        foreach (var (from, to, when) in Transitions)
        {
            if ((from is null || from == animator.State) && when(animator))
                return to;
        }
        return animator.State;
    }
}

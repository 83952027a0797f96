namespace Ramvolt.Game.Battle;

/// <summary>
/// Whether the gunner stands on a spot, and whether the spot acted for this stay. A spot acts only as he steps on, and only
/// if it may at that moment: a step taken during a level, or while the camera is away, is not kept for later, so a spot
/// never springs open under him at a win or over the panels that follow it.
/// </summary>
public sealed class Footing
{
    public bool IsStanding { get; private set; }

    /// <summary>The spot has acted for this stay.</summary>
    public bool HasActed { get; private set; }

    /// <summary>True if the spot acts for him now: he has just stepped on, and it <paramref name="may"/>.</summary>
    public bool Arrive(bool may)
    {
        IsStanding = true;
        HasActed = may;
        return may;
    }

    /// <summary>Also when the spot is switched off, since its trigger then forgets him without a word.</summary>
    public void Leave() => (IsStanding, HasActed) = (false, false);

    /// <summary>The spot has undone its act, as a level starts. His stay is spent: he steps off and on to use it again.</summary>
    public void Undo() => HasActed = false;

    /// <summary>
    /// Shows on the spot's <paramref name="mark"/> what stepping on it would do now, as the spot itself decides it: a mark
    /// that he stands on without its acting, for a stay that began when it could not, looks unable to act.
    /// </summary>
    public void Show(bool may, SpotMark mark)
    {
        // What a spot did was undone as it came to be unable, by a level's start.
        if (!may)
            HasActed = false;
        mark.Show(mayAct: may && !IsStanding, isActing: HasActed);
    }
}

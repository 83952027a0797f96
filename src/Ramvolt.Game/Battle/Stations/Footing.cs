namespace Ramvolt.Game.Battle;

/// <summary>
/// Whether the gunner stands on a spot. It hears him arrive and leave whatever the game is doing, so that a spot that could
/// not act as he stepped on acts as soon as it may: at the end of a level, or of the camera's flight, he is not made to step
/// off and on again.
/// </summary>
public sealed class Footing
{
    public bool IsStanding { get; private set; }

    /// <summary>The spot has acted for this stay.</summary>
    public bool HasActed { get; private set; }

    public void Arrive() => IsStanding = true;

    /// <summary>Also when the spot is switched off, since its trigger then forgets him without a word.</summary>
    public void Leave() => (IsStanding, HasActed) = (false, false);

    /// <summary>The spot has undone its act, as a level starts, and may act again for the gunner who still stands there.</summary>
    public void Undo() => HasActed = false;

    /// <summary>
    /// True once a stay: in the first frame in which he stands on the spot and it <paramref name="may"/> act. Asked every frame,
    /// it shows the same answer on the spot's <paramref name="mark"/>, which thus cannot promise what the spot will not do.
    /// </summary>
    public bool Acts(bool may, SpotMark mark)
    {
        // A spot that may not act holds nothing open for him: what it did was undone as that came about, by a level's start.
        if (!may)
            HasActed = false;
        bool acts = IsStanding && !HasActed && may;
        HasActed |= acts;
        mark.Show(may, HasActed);
        return acts;
    }
}

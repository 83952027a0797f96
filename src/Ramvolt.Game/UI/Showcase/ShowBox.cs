/*
 * Plays the treasure box from its opening to the result. The animation's cue starts a routine that
 * spills coins, then gems, and at last hides the stage and calls the treasure panel.
 */
using Ramvolt.Game.Content;

namespace Ramvolt.Game.UI;

/// <summary>The treasure box on the showcase: it opens, spills coins and then gems, and makes way for the result.</summary>
public sealed class ShowBox : Component, IAnimationListener
{
    const float SpillSeconds = 2;

    public required Animator ani { get; init; }
    public required ParticleSystem coin { get; init; }
    public required ParticleSystem Gem { get; init; }

    public void playAni()
    {
        // A routine left from an earlier opening would otherwise hide the stage in the middle of
        // this one.
        StopAllRoutines();
        StopSpilling();
        ani.Play("Open");
    }

    public void AniEnd() => StartRoutine(TXAni());

    public void OnAnimationEvent(AnimationEvent cue)
    {
        if (cue.Name == ChestClips.OpenedCue)
            AniEnd();
    }

    IEnumerator<Wait> TXAni()
    {
        coin.Play();
        yield return Wait.Seconds(SpillSeconds);
        Gem.Play();
        // Gems start after 2 seconds, and the stage closes after 4.
        yield return Wait.Seconds(SpillSeconds);
        PlayerShowPlace.Instance.Hide();
        UITreasurePanel.Instance.SetUI();
        StopSpilling();
    }

    void StopSpilling()
    {
        coin.Stop(clear: true);
        Gem.Stop(clear: true);
    }
}

namespace Ramvolt.Game.Core;

/// <summary>
/// Lets an animation switch the first particle system at or below its node: an event named Play, with an argument.
/// </summary>
public sealed class AniEvent : Component, IAnimationListener
{
    ParticleSystem? ps => field ??= Node.InChildren<ParticleSystem>();

    /// <param name="isplay">"play" plays; anything else stops and clears.</param>
    public void Play(string isplay)
    {
        if (isplay == "play")
            ps?.Play();
        else
            ps?.Stop(clear: true);
    }

    public void OnAnimationEvent(AnimationEvent cue)
    {
        if (cue.Name == nameof(Play))
            Play(cue.Argument);
    }
}

namespace Ramvolt.Engine;

/// <summary>A moment of a clip, in seconds at speed 1, that the game is told of.</summary>
public readonly record struct AnimationEvent(string Name, float Time, string Argument = "");

/// <summary>A component that hears the events of the <see cref="Animator"/> on its own node.</summary>
public interface IAnimationListener
{
    void OnAnimationEvent(AnimationEvent cue);
}

namespace Ramvolt.Game.Battle;

/// <summary>Paces something that is asked every frame to once a second of game time. The first beat is due at once.</summary>
public sealed class Metronome
{
    long nextFrame;

    /// <summary>True if a beat is due, and then not again for a second.</summary>
    public bool Beat()
    {
        if (Time.Frame < nextFrame)
            return false;
        nextFrame = Time.Frame + Time.FramesPerSecond;
        return true;
    }

    public void Restart() => nextFrame = 0;
}

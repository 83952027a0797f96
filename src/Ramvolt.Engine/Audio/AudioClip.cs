namespace Ramvolt.Engine;

/// <summary>
/// A mono sound. Its length is known at once and its samples are made later, on whichever thread the sound output
/// likes, so a run without one never pays for them. Clips hold no state of a run and may be static.
/// </summary>
/// <param name="name">For the log and for tests.</param>
/// <param name="length">In seconds.</param>
/// <param name="render">Fills a silent buffer of that length with samples from -1 to 1. Must not touch the world.</param>
public sealed class AudioClip(string name, float length, Action<Span<float>> render)
{
    public const int SampleRate = 44100;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public float[] Render()
    {
        var samples = new float[(int)Math.Round((double)length * SampleRate)];
        render(samples);
        return samples;
    }

    /// <summary>Tells the sound output to get the samples ready, so that the first play is not late.</summary>
    public void Preload() => World.Current.Audio.Preload(this);
}

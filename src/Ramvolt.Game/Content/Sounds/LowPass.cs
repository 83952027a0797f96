namespace Ramvolt.Game.Content;

/// <summary>A filter of two gentle poles in a row.</summary>
struct LowPass
{
    float first, second;

    /// <summary>What lies below <paramref name="hertz"/>.</summary>
    public float Pass(float sample, float hertz)
    {
        float angle = MathF.Tau * hertz / AudioClip.SampleRate;
        float pull = angle / (1 + angle);
        first += pull * (sample - first);
        return second += pull * (first - second);
    }

    /// <summary>What lies above it.</summary>
    public float Reject(float sample, float hertz) => sample - Pass(sample, hertz);
}

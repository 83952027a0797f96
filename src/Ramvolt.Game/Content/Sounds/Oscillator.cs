namespace Ramvolt.Game.Content;

enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>A sine with the quickly dying, out-of-tune overtone of struck metal.</summary>
    Bell,

    /// <summary>Hiss, which has no pitch: the tone's pitch is where it is cut off above.</summary>
    Noise,

    /// <summary>Hiss that is cut off below the tone's pitch.</summary>
    Hiss,
}

/// <summary>Makes the samples of one wave, one by one, at whatever pitch is asked for each.</summary>
struct Oscillator(Wave wave, int seed)
{
    const float BellOvertone = 2.76f;

    // Its own source: clips are rendered off the main thread, and must not shift the game's random numbers.
    readonly Random noise = new(seed);
    double cycles;
    LowPass filter;

    /// <param name="hertz">The pitch.</param>
    /// <param name="level">The envelope, from 1 down to 0.</param>
    public float Next(float hertz, float level)
    {
        float step = hertz / AudioClip.SampleRate;
        cycles += step;
        float phase = (float)(cycles % 1);
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
            Wave.Bell => MathF.Sin(MathF.Tau * phase) + 0.4f * level * MathF.Sin(MathF.Tau * (float)(cycles * BellOvertone % 1)),
            Wave.Noise => 2 * filter.Pass(White(), hertz),
            _ => filter.Reject(White(), hertz),
        };
    }

    /// <summary>The jump is rounded over two samples, or high notes would fold back as a whistle.</summary>
    static float Saw(float phase, float step)
    {
        float rounding = phase < step ? -Squared(1 - phase / step) : phase > 1 - step ? Squared(1 + (phase - 1) / step) : 0;
        return 2 * phase - 1 - rounding;
    }

    static float Squared(float value) => value * value;

    readonly float White() => 2 * noise.NextSingle() - 1;
}

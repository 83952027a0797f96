namespace Ramvolt.Game.Content;

/// <summary>One wave under one envelope: the brick that every sound and tune is built of. Times are in seconds.</summary>
readonly record struct Tone(Wave Wave, float Hertz, float Length, float Volume = 1)
{
    const float Release = 0.02f;

    public float Start { get; init; }

    /// <summary>The pitch that it slides to by its end.</summary>
    public float To { get; init; } = Hertz;

    public float Attack { get; init; } = 0.003f;

    /// <summary>How fast it dies away: 0 holds to the end, 5 is a pluck.</summary>
    public float Decay { get; init; } = 5;

    /// <summary>Where its overtones are cut off, as a multiple of the pitch. The cut closes as the tone dies.</summary>
    public float Brightness { get; init; } = 12;

    /// <summary>How often a second the loudness flutters; 0 for not at all.</summary>
    public float Flutter { get; init; }

    public float End => Start + Length;

    public Tone On(float hertz) => this with { Hertz = hertz, To = hertz };

    public Tone At(float start) => this with { Start = start };

    /// <summary>What runs over the end comes in again at the start, which is what makes a loop seamless.</summary>
    public void MixInto(Span<float> samples)
    {
        int first = (int)(Start * AudioClip.SampleRate), count = (int)(Length * AudioClip.SampleRate);
        float slide = MathF.Pow(To / Hertz, 1f / count), fade = MathF.Exp(-Decay / count);
        var (oscillator, filter) = (new Oscillator(Wave, seed: first + count), new LowPass());
        var (hertz, level) = (Hertz, 1f);
        for (int i = 0; i < count; i++, hertz *= slide, level *= fade)
        {
            float time = (float)i / AudioClip.SampleRate;
            float sample = oscillator.Next(hertz, level);
            if (Wave is Wave.Saw or Wave.Square)
                sample = filter.Pass(sample, hertz * (1 + Brightness * level));
            if (Flutter > 0)
                sample *= 0.65f + 0.35f * MathF.Sin(MathF.Tau * Flutter * time);
            float edges = MathF.Min(1, MathF.Min(time / Attack, (Length - time) / Release));
            samples[(first + i) % samples.Length] += sample * level * edges * Volume;
        }
    }
}

using System.Globalization;

namespace Ramvolt.Game.Content;

/// <summary>The words that sounds are written in.</summary>
static class Synth
{
    const string Octave = "C D EF G A B";

    /// <summary>How far past its ceiling an effect is driven into the limiter, which is what makes it loud.</summary>
    const float EffectDrive = 2;

    /// <summary>A clip that ends with its last tone, and whose loudest sample is <paramref name="peak"/>.</summary>
    public static AudioClip Sound(string name, float peak, params Tone[] tones) =>
        new(name, tones.Max(tone => tone.End), samples => Mix(tones, peak, EffectDrive, samples));

    /// <summary>
    /// Sounds the tones, brings the loudest to <paramref name="drive"/> times <paramref name="peak"/> and then limits
    /// every sample to <paramref name="peak"/>: a drive of 1 only sets the level.
    /// </summary>
    /// <param name="room">For the limiter, if the caller has it to spare; see <see cref="Limiter.RoomFor"/>.</param>
    public static void Mix(IEnumerable<Tone> tones, float peak, float drive, Span<float> samples, Span<float> room = default)
    {
        foreach (var tone in tones)
            tone.MixInto(samples);
        float loudest = Loudest(samples);
        foreach (ref float sample in samples)
            sample *= drive * peak / loudest;
        if (room.IsEmpty)
            Limiter.Limit(samples, peak);
        else
            Limiter.Limit(samples, peak, room);
    }

    /// <summary>The size of the loudest sample, and never 0, so that it can be divided by.</summary>
    public static float Loudest(ReadOnlySpan<float> samples)
    {
        float loudest = float.Epsilon;
        foreach (float sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        return loudest;
    }

    /// <summary>The pitch of a note such as "A4", "C#5" or "Bb2".</summary>
    public static float Pitch(string note)
    {
        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int octave = int.Parse(note[^1..], CultureInfo.InvariantCulture);
        return Transposed(440, Octave.IndexOf(note[0]) - Octave.IndexOf('A') + accidental + 12 * (octave - 4));
    }

    public static float Transposed(float hertz, int semitones) => hertz * MathF.Pow(2, semitones / 12f);

    /// <summary>The notes in turn, <paramref name="apart"/> seconds apart, each like <paramref name="voice"/>.</summary>
    public static IEnumerable<Tone> Run(string notes, float apart, Tone voice) =>
        notes.Split(' ').Select(Pitch).Select((hertz, i) => voice.On(hertz).At(voice.Start + i * apart));

    /// <summary>A voice for <see cref="Run"/>, which gives it its pitch.</summary>
    public static Tone Voice(Wave wave, float length, float volume = 1) => new(wave, 0, length, volume);

    /// <summary>The body of a shot, a drum or a blow.</summary>
    public static Tone Thump(float hertz, float length, float volume = 1) =>
        new(Wave.Sine, hertz, length, volume) { To = hertz / 4 };

    /// <summary>The burst of a shot or an explosion, which dulls as it dies.</summary>
    public static Tone Blast(float hertz, float length, float volume = 1) =>
        new(Wave.Noise, hertz, length, volume) { To = hertz / 10 };

    public static Tone Tick(float hertz, float length, float volume = 1) => new(Wave.Hiss, hertz, length, volume);

    /// <summary>Wood on wood.</summary>
    public static Tone Knock(float hertz, float volume = 1) =>
        new(Wave.Triangle, hertz, 0.08f, volume) { To = hertz * 0.7f, Decay = 6 };

    public static Tone Zap(Wave wave, float from, float to, float length, float volume = 1) =>
        new(wave, from, length, volume) { To = to, Decay = 3 };
}

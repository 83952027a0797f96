using static Ramvolt.Game.Content.Synth;

namespace Ramvolt.Game.Content;

/// <summary>
/// A piece of music that loops. Its lines are written in eighth notes, eight to the bar, where "-" holds the note before
/// and "." rests; a line shorter than the piece repeats.
/// </summary>
sealed class Tune
{
    const int StepsPerBar = 8;
    const float Peak = 0.5f;

    /// <summary>
    /// How far past its own peak each part is driven into a limiter of its own. The onsets of its notes are what it loses,
    /// and limited alone they cannot duck the other parts.
    /// </summary>
    const float PartDrive = 2;

    /// <summary>
    /// How far past its peak the sum of the parts is driven into the limiter: little, so that it only shaves where parts
    /// meet, and the tune does not sink and swell again on every beat.
    /// </summary>
    const float Drive = 1.5f;

    /// <summary>The drums against the other parts, each limited at its own peak: loud enough to drive the tune, no louder.</summary>
    const float DrumLevel = 0.6f;

    static readonly Tone[] Kick = [Thump(170, 0.2f, 1.1f), Knock(320, 0.2f)];
    static readonly Tone[] Snare = [Tick(1500, 0.16f, 0.45f), Knock(230, 0.45f)];
    static readonly Tone[] Hat = [Tick(9000, 0.05f, 0.22f)];
    static readonly Tone[] Tom = [Thump(260, 0.25f, 0.7f)];

    public required string Name { get; init; }

    public required float BeatsPerMinute { get; init; }

    /// <summary>The root of each bar's chord; an "m" after it makes the chord minor.</summary>
    public required string Chords { get; init; }

    /// <summary>Notes.</summary>
    public required (Tone Voice, string Line) Melody { get; init; }

    /// <summary>Notes of the bar's chord, counted from its root: 0 is the root, 2 the fifth, 3 the octave.</summary>
    public required (Tone Voice, string Line) Bass { get; init; }

    /// <inheritdoc cref="Bass"/>
    public required (Tone Voice, string Line) Harmony { get; init; }

    /// <summary>Any of Kick, Snare, Hat and Tom on each step, by their initials.</summary>
    public required string Drums { get; init; }

    float Step => 30 / BeatsPerMinute;

    public AudioClip Record()
    {
        string[] chords = Words(Chords);
        int steps = chords.Length * StepsPerBar;
        (IEnumerable<Tone> Tones, float Level)[] parts =
        [
            (Notes(Melody.Line, steps).SelectMany(note => WithEcho(Play(Melody.Voice, Pitch(note.Word), note))), 1),
            (Notes(Bass.Line, steps).SelectMany(note => Accompany(Bass.Voice, chords, note, octaves: 0)), 1),
            (Notes(Harmony.Line, steps).SelectMany(note => Accompany(Harmony.Voice, chords, note, octaves: 2)), 1),
            (Notes(Drums, steps).SelectMany(note => note.Word.SelectMany(Drum).Select(hit => hit.At(note.First * Step))), DrumLevel),
        ];
        return new(Name, steps * Step, samples =>
        {
            // A tune is megabytes long: its parts are sounded in turn in one buffer, and limited in one room.
            var (part, room) = (new float[samples.Length], new float[Limiter.RoomFor(samples.Length)]);
            foreach (var (tones, level) in parts)
            {
                Array.Clear(part);
                foreach (var tone in tones)
                    tone.MixInto(part);
                Limiter.Limit(part, Loudest(part) / PartDrive, room);

                // Each part comes back up to the peak that it had, so the parts keep the balance they were written in.
                for (int i = 0; i < part.Length; i++)
                    samples[i] += part[i] * PartDrive * level;
            }
            Mix([], Peak, Drive, samples, room);
        });
    }

    static string[] Words(string line) => line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    static IEnumerable<Note> Notes(string line, int steps)
    {
        string[] words = Words(line);
        if (steps % words.Length != 0)
            throw new FormatException($"A line of {words.Length} steps does not fit {steps}: {line}");
        for (int first = 0, held; first < steps; first += held)
        {
            held = 1;
            while (words[(first + held) % words.Length] == "-")
                held++;
            if (words[first % words.Length] is not "." and var word)
                yield return new(word, first, held);
        }
    }

    static Tone[] Drum(char initial) => initial switch
    {
        'K' => Kick,
        'S' => Snare,
        'H' => Hat,
        'T' => Tom,
        _ => throw new FormatException($"There is no drum '{initial}'."),
    };

    /// <summary>Each digit of the note's word sounds, so "012" is the whole chord.</summary>
    IEnumerable<Tone> Accompany(Tone voice, string[] chords, Note note, int octaves)
    {
        string chord = chords[note.First / StepsPerBar];
        int[] triad = [0, chord.EndsWith('m') ? 3 : 4, 7];
        float root = Pitch(chord.TrimEnd('m'));
        return note.Word
            .Select(digit => digit - '0')
            .Select(degree => Play(voice, Transposed(root, triad[degree % 3] + 12 * (degree / 3 + octaves)), note));
    }

    /// <summary>The voice's own length is how long it rings on after the note.</summary>
    Tone Play(Tone voice, float hertz, Note note) =>
        voice.On(hertz) with { Start = note.First * Step, Length = note.Held * Step + voice.Length };

    Tone[] WithEcho(Tone tone) =>
        [tone, tone with { Start = tone.Start + 1.5f * Step, Volume = tone.Volume / 5, Brightness = 2 }];

    readonly record struct Note(string Word, int First, int Held);
}

/*
 * Holds the game's looping music as scores in text. Each field fills in a Tune and keeps the clip
 * that Record makes of it, so the fields are set up together when the class is initialized. The
 * chord line fixes the length at eight steps a chord, and the number of words in every other line
 * must divide that total, or a FormatException is thrown once its notes are read. Bar lines are
 * only for the eye, and a line must not open with "-", which would be read as a note.
 */
using static Ramvolt.Game.Content.Synth;

namespace Ramvolt.Game.Content;

/// <summary>
/// Sixteen chords make 128 steps. At Home's 104 beats a minute a step lasts 30 / 104, about 0.29
/// seconds, so the loop runs for about 37. The melodies write out all 128 steps, while a bass of 8
/// words comes round 16 times.
/// </summary>
static class Tunes
{
    /// <summary>Between levels: an easy stroll on a marimba.</summary>
    public static readonly AudioClip Home = new Tune
    {
        Name = "Home",
        BeatsPerMinute = 104,
        Chords = "F2 D2m Bb1 C2 | F2 D2m G2m C2 | Bb1 C2 A1m D2m | Bb1 C2 F2 C2",
        Melody = (Voice(Wave.Bell, 0.25f, 0.5f) with { Decay = 4 }, """
            A4 -  C5 F5 -  C5 A4 C5 | D5 -  -  A4 -  -  F4 A4 | Bb4 - D5 F5 -  D5 G5 F5 | E5 -  C5 -  G4 -  .  .
            A4 -  C5 F5 -  G5 A5 G5 | F5 -  -  D5 -  -  A4 D5 | Bb4 - D5 -  G5 F5 E5 D5 | C5 -  -  -  .  C5 D5 E5
            F5 -  -  D5 F5 -  Bb5 - | G5 -  -  E5 G5 -  C5 -  | E5 -  -  C5 E5 -  A5 G5 | F5 -  E5 -  D5 -  .  .
            D5 -  F5 Bb5 - A5 G5 F5 | E5 -  G5 -  C5 D5 E5 G5 | F5 -  -  -  -  -  .  .  | .  .  G4 -  C5 -  Bb4 -
            """),
        Bass = (Voice(Wave.Triangle, 0, 0.6f) with { Decay = 2 }, "3 - . 2 3 - 2 ."),
        Harmony = (Voice(Wave.Saw, 0, 0.13f) with { Decay = 3, Brightness = 4 }, ". . 012 . . 012 . 012"),
        Drums = "K . H H . K H . | K . H H K . T H",
    }.Record();

    /// <summary>
    /// E2 has no "m", so its third lies 4 semitones up, on the G# that the melody plays in those
    /// bars: change the two together. The harmony starts two octaves above the root, so over A1m a
    /// 0 sounds A3, and a 4 sounds C5, the chord's third one octave further up.
    /// </summary>
    public static readonly AudioClip Battle = new Tune
    {
        Name = "Battle",
        BeatsPerMinute = 140,
        Chords = "A1m A1m F2 G2 | A1m A1m F2 E2 | D2m A1m F2 C2 | D2m A1m F2 E2",
        Melody = (Voice(Wave.Square, 0, 0.36f) with { Decay = 1.2f, Brightness = 4 }, """
            A4 -  .  A4 C5 -  E5 -  | D5 C5 -  A4 -  -  .  G4 | A4 -  .  A4 C5 -  F5 -  | E5 D5 -  B4 -  -  G4 .
            A4 -  .  A4 C5 -  E5 -  | A5 G5 -  E5 -  -  C5 D5 | F5 -  E5 -  C5 -  A4 C5 | B4 -  -  G#4 - -  E5 .
            F5 -  -  F5 -  E5 D5 -  | E5 -  -  C5 -  -  A4 .  | C5 -  -  F5 -  G5 A5 -  | G5 -  -  E5 -  -  C5 .
            D5 E5 F5 -  A5 -  F5 -  | E5 -  C5 E5 -  -  A5 .  | A5 -  G5 F5 -  E5 C5 -  | E5 -  D5 -  B4 -  G#4 .
            """),
        Bass = (Voice(Wave.Saw, 0, 0.8f) with { Decay = 2, Brightness = 7 }, "0 0 3 0 0 3 0 2"),
        Harmony = (Voice(Wave.Triangle, 0.05f, 0.17f) with { Decay = 3 }, "0 2 3 2 1 2 4 2"),
        Drums = "KH H SH H KH KH SH H | KH H SH H KH KH SH H | KH H SH H KH KH SH H | KH H SH K KH S S S",
    }.Record();

    /// <summary>Low, fast, and never far from the semitone above its home.</summary>
    public static readonly AudioClip Boss = new Tune
    {
        Name = "Boss",
        BeatsPerMinute = 156,
        Chords = "D2m D2m Eb2 D2m | D2m D2m Bb1 A1 | G1m G1m D2m D2m | Eb2 Eb2 A1 A1",
        Melody = (Voice(Wave.Saw, 0, 0.55f) with { Attack = 0.02f, Decay = 0.8f, Brightness = 5 }, """
            D4 -  -  D4 -  -  F4 -  | A4 -  -  G#4 - -  A4 .  | Bb4 - -  G4 -  -  Eb4 - | F4 -  Eb4 - D4 -  .  .
            D5 -  -  D5 -  -  A4 -  | F5 -  -  E5 -  -  D5 .  | F5 -  -  D5 -  -  Bb4 - | C#5 - -  -  A4 -  .  .
            G4 Bb4 D5 - G5 -  F5 -  | D5 -  -  Bb4 - -  G4 .  | F4 A4 D5 -  F5 -  E5 -  | D5 -  -  A4 -  -  F4 .
            G4 -  Bb4 - Eb5 - G5 -  | G5 -  F5 -  Eb5 - Bb4 - | E5 -  -  C#5 - -  A4 -  | Bb4 A4 G4 F4 E4 - C#4 .
            """),
        Bass = (Voice(Wave.Square, 0, 0.6f) with { Decay = 2.5f, Brightness = 8 }, "0 0 0 3 0 0 3 0"),
        Harmony = (Voice(Wave.Saw, 0, 0.14f) with { Decay = 2, Brightness = 3 }, "02 - . 02 - . 02 ."),
        Drums = "KH K SH KT H K SH H | KH K SH KT H KT ST T",
    }.Record();
}

/*
 * Composes the game's sound effects, each a handful of Synth's tones mixed into one clip. Sound
 * takes a name, a peak and the tones; since the peak sets the final level, the volumes of the
 * tones only weigh them against each other. At delays a tone by some seconds, Run spreads one
 * voice over a line of notes, and a with expression alters a copy of a tone. The fields are set
 * once, when the class is initialised, and SoundBank lists them.
 */
using static Ramvolt.Game.Content.Synth;

namespace Ramvolt.Game.Content;

/// <summary>
/// Each sound's level is the peak that it is given here. What is heard many times a second sits lower than what is heard
/// once a level, so a battle is lively without tiring; the output keeps the sum of them all under full scale.
/// </summary>
static class SoundEffects
{
    public static readonly AudioClip Gunshot = Sound("Gunshot", 0.35f, Blast(5000, 0.2f), Thump(200, 0.14f));

    public static readonly AudioClip Pistol = Sound("Pistol", 0.35f,
        Blast(7000, 0.12f, 0.8f), Thump(420, 0.1f), Tick(5000, 0.025f, 0.4f));

    public static readonly AudioClip Carbine = Sound("Carbine", 0.32f,
        Blast(9000, 0.15f), Zap(Wave.Square, 260, 70, 0.08f, 0.6f), Tick(6000, 0.03f, 0.25f).At(0.06f));

    /// <summary>
    /// The knocks come at 0.26 and 0.35 seconds, as the 0.35 second blast dies away, so they are
    /// heard after the shot and not under it.
    /// </summary>
    public static readonly AudioClip Shotgun = Sound("Shotgun", 0.48f,
        Blast(4500, 0.35f, 1.4f), Thump(150, 0.24f), Knock(900, 0.25f).At(0.26f), Knock(1300, 0.25f).At(0.35f));

    public static readonly AudioClip Uzi = Sound("Uzi", 0.24f, Blast(12000, 0.07f), Thump(640, 0.06f, 0.8f));

    public static readonly AudioClip HeavyGun = Sound("HeavyGun", 0.35f,
        Blast(2600, 0.26f, 1.6f), Thump(130, 0.18f), Tick(3000, 0.03f, 0.4f));

    public static readonly AudioClip Laser = Sound("Laser", 0.22f,
        Zap(Wave.Saw, 1500, 380, 0.28f) with { Flutter = 55 }, Zap(Wave.Sine, 2300, 760, 0.22f, 0.5f));

    public static readonly AudioClip Turret1 = Sound("Turret1", 0.21f, Blast(6000, 0.09f, 0.7f), Knock(520));

    /// <summary>
    /// Two short blasts, the second starting just as the first, 0.06 seconds long, ends.
    /// </summary>
    public static readonly AudioClip Turret2 = Sound("Turret2", 0.21f,
        Blast(8000, 0.06f), Knock(300), Blast(8000, 0.06f, 0.7f).At(0.06f));

    public static readonly AudioClip Turret3 = Sound("Turret3", 0.32f, Thump(170, 0.3f), Blast(1500, 0.4f, 1.2f));

    public static readonly AudioClip Turret4 = Sound("Turret4", 0.19f,
        Zap(Wave.Triangle, 2600, 1100, 0.18f), Tick(7000, 0.22f, 0.5f) with { Attack = 0.03f });

    public static readonly AudioClip Turret5 = Sound("Turret5", 0.22f,
        Zap(Wave.Square, 700, 140, 0.24f) with { Flutter = 80 }, Blast(10000, 0.1f, 0.5f));

    /// <summary>
    /// Both tones swell for about a second and sink in pitch over their 2.2 seconds. For the noise,
    /// pitch is the cut-off, so the hiss grows duller as it falls from 2400 to 500.
    /// </summary>
    public static readonly AudioClip Aircraft = Sound("Aircraft", 0.6f,
        new Tone(Wave.Saw, 132, 2.2f) { To = 84, Attack = 0.9f, Decay = 3, Flutter = 27 },
        new Tone(Wave.Noise, 2400, 2.2f, 0.9f) { To = 500, Attack = 1, Decay = 3 });

    public static readonly AudioClip Bombing = Sound("Bombing", 0.9f,
        Blast(2600, 1.3f, 2), Thump(120, 0.8f), Blast(1200, 0.9f, 1.2f).At(0.16f), Tick(2500, 0.08f, 0.5f));

    public static readonly AudioClip Freeze = Sound("Freeze", 0.6f,
    [
        Tick(6000, 0.9f, 0.7f) with { Attack = 0.12f, Decay = 4 },
        .. Run("B6 F#6 G#6 D#6 F#6 B5", 0.06f, Voice(Wave.Bell, 0.5f, 0.5f)),
    ]);

    public static readonly AudioClip Hurt = Sound("Hurt", 0.72f,
        Thump(190, 0.16f), Zap(Wave.Saw, 330, 160, 0.22f, 0.8f) with { Brightness = 5 }, Blast(2500, 0.07f, 0.8f));

    /// <summary>
    /// Three notes of 0.2 seconds start at 0, 0.2 and 0.4, so the long falling note has to start at
    /// 0.6 to follow without a gap.
    /// </summary>
    public static readonly AudioClip Death = Sound("Death", 0.72f,
    [
        .. Run("G4 F#4 F4", 0.2f, Voice(Wave.Saw, 0.2f) with { Decay = 1, Brightness = 3 }),
        new Tone(Wave.Saw, Pitch("E4"), 0.8f) { Start = 0.6f, To = Pitch("C4"), Decay = 2, Brightness = 3, Flutter = 7 },
    ]);

    public static readonly AudioClip PlankBreaks = Sound("PlankBreaks", 0.42f,
        Blast(7000, 0.1f), Knock(340), Knock(560, 0.6f).At(0.05f), Knock(430, 0.4f).At(0.14f));

    /// <summary>
    /// The knocks come at uneven times and grow weaker, from 0.6 down to 0.25, like boards landing
    /// after the burst.
    /// </summary>
    public static readonly AudioClip DoorBursts = Sound("DoorBursts", 0.84f,
        Blast(3500, 0.5f, 1.4f), Thump(140, 0.35f),
        Knock(480, 0.6f).At(0.1f), Knock(310, 0.5f).At(0.21f), Knock(620, 0.35f).At(0.29f), Knock(390, 0.25f).At(0.42f));

    /// <summary>
    /// Both runs have the same step of 0.15 seconds, so each low note is struck together with a
    /// bell.
    /// </summary>
    public static readonly AudioClip Repair = Sound("Repair", 0.6f,
    [
        .. Run("A3 A3 C#4", 0.15f, Voice(Wave.Triangle, 0.09f)),
        .. Run("E6 E6 A6", 0.15f, Voice(Wave.Bell, 0.1f, 0.35f)),
    ]);

    public static readonly AudioClip CoinGained = Sound("CoinGained", 0.26f, [.. Run("D6 A6", 0.05f, Voice(Wave.Bell, 0.2f))]);

    public static readonly AudioClip CoinSpent = Sound("CoinSpent", 0.24f, [.. Run("G6 C6", 0.035f, Voice(Wave.Bell, 0.1f))]);

    public static readonly AudioClip Click = Sound("Click", 0.48f, Zap(Wave.Sine, 520, 980, 0.06f), Tick(4000, 0.022f, 0.15f));

    /// <summary>
    /// The four square notes start 0.055 seconds apart, the last at 0.165, so the bells at 0.22
    /// come in on the next beat.
    /// </summary>
    public static readonly AudioClip Upgrade = Sound("Upgrade", 0.6f,
    [
        .. Run("C5 E5 G5 C6", 0.055f, Voice(Wave.Square, 0.2f, 0.6f) with { Brightness = 4 }),
        .. Run("E6 G6", 0.05f, Voice(Wave.Bell, 0.35f, 0.5f).At(0.22f)),
    ]);

    public static readonly AudioClip Build = Sound("Build", 0.64f,
    [
        Thump(220, 0.14f),
        .. Run("D4 F4 A4", 0.06f, Voice(Wave.Square, 0.05f, 0.5f).At(0.06f)),
        .. Run("D5 A5", 0.08f, Voice(Wave.Bell, 0.45f, 0.6f).At(0.26f)),
    ]);

    /// <summary>
    /// The first whistle lasts 0.14 seconds and the second starts at 0.19, which leaves a short gap
    /// between the two.
    /// </summary>
    public static readonly AudioClip Follow = Sound("Follow", 0.56f,
        Zap(Wave.Sine, 900, 1700, 0.14f) with { Decay = 0.5f, Attack = 0.02f },
        Zap(Wave.Sine, 1100, 2100, 0.24f) with { Start = 0.19f, Decay = 1, Attack = 0.02f });

    /// <summary>
    /// The noise is cut off above its pitch, so the rise from 400 to 6000 opens the hiss up while
    /// the bells climb over it, from 0.08 to 0.38 seconds.
    /// </summary>
    public static readonly AudioClip RoomUnlocked = Sound("RoomUnlocked", 0.72f,
    [
        Thump(160, 0.25f),
        new Tone(Wave.Noise, 400, 0.4f, 0.5f) { To = 6000, Attack = 0.25f, Decay = 2 },
        .. Run("F4 A4 C5 F5 A5 C6", 0.06f, Voice(Wave.Bell, 0.7f, 0.5f).At(0.08f)),
    ]);

    /// <summary>
    /// The fanfare's five notes start 0.12 seconds apart, the last at 0.48. The second run has a
    /// step of 0, so its four notes sound together as a chord at 0.62, along with the tick and the
    /// thump; a change to the fanfare's pace means moving all three.
    /// </summary>
    public static readonly AudioClip Victory = Sound("Victory", 0.84f,
    [
        .. Run("G4 C5 E5 G5 E5", 0.12f, Brass(0.13f)),
        .. Run("C4 E5 G5 C6", 0, Brass(1.1f).At(0.62f) with { Volume = 0.55f, Decay = 3 }),
        Tick(5000, 0.9f, 0.3f).At(0.62f),
        Thump(160, 0.25f).At(0.62f),
    ]);

    /// <summary>
    /// Callers may still override what is set here, as Victory's chord does with its Decay of 3.
    /// </summary>
    static Tone Brass(float length) => Voice(Wave.Saw, length) with { Attack = 0.015f, Decay = 1, Brightness = 5 };
}

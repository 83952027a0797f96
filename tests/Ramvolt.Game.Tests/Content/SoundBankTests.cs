/*
 * Measures the rendered samples of the game's sounds: peaks, loudness and what happens at the ends
 * of a clip. Recordings holds each clip with its row, and OfType picks the tunes or the effects
 * from it, since the two have different limits.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.Tests.Content;

public class SoundBankTests
{
    const float Rounding = 1e-5f;

    /// <summary>
    /// Static, so the clips are rendered once, although xUnit makes a new instance for each test.
    /// </summary>
    static readonly (AudioClipData Row, float[] Samples)[] Recordings = [.. SoundBank.Rows.Select(row => (row, row.clip.Render()))];

    [Fact]
    public void Every_identifier_has_a_clip_of_its_own()
    {
        // Distinct covers identifiers that share a value. A missing or doubled row makes the
        // sequences differ.
        Assert.Equal(Enum.GetValues<MusicAudio>().Distinct(), SoundBank.Rows.Select(row => row.name).Order());
        Assert.Distinct(SoundBank.Rows.Select(row => row.clip));
    }

    [Fact]
    public void Every_clip_is_audible_and_none_reaches_full_scale() => Assert.All(Recordings, recording =>
    {
        Assert.InRange(recording.Samples.Max(MathF.Abs), 0.15f, 0.9f + Rounding);
        Assert.InRange(Loudness(recording.Samples), 0.02f, 0.4f);
    });

    /// <summary>They play under everything, so they are full but keep their peaks well under an effect's.</summary>
    [Fact]
    public void The_tunes_are_full_and_leave_room_over_them() => Assert.All(OfType(AudioType.背景音乐), samples =>
    {
        Assert.InRange(Loudness(samples), 0.12f, 0.25f);
        Assert.InRange(samples.Max(MathF.Abs), 0.4f, 0.5f + Rounding);
    });

    [Fact]
    public void No_effect_starts_or_ends_with_a_click() =>
        Assert.All(OfType(AudioType.音效), samples => Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.002f));

    [Fact]
    public void The_tunes_loop_without_a_click_or_a_gap() => Assert.All(OfType(AudioType.背景音乐), samples =>
    {
        // A click is a jump that the tune does not make in its stride.
        float[] steps = [.. samples.Zip(samples[1..], (before, after) => MathF.Abs(after - before)).Order()];
        // The jump from the last sample back to the first may be no larger than the step at the
        // 99th percentile: with 1000 steps, the one at index 990.
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steps[steps.Length * 99 / 100]);
        // The last tenth of a second must still sound, or the loop would have a gap.
        Assert.True(samples[^(AudioClip.SampleRate / 10)..].Max(MathF.Abs) > 0.01f);
    });

    /// <summary>
    /// The root of the mean square: samples of 0.3 and -0.3 give 0.3, where a plain mean gives 0.
    /// </summary>
    static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    static IEnumerable<float[]> OfType(AudioType type) =>
        Recordings.Where(recording => recording.Row.audioType == type).Select(recording => recording.Samples);
}

namespace Ramvolt.Game.Tests.Content;

public class SoundBankTests
{
    static readonly (AudioClipData Row, float[] Samples)[] Recordings = [.. SoundBank.Rows.Select(row => (row, row.clip.Render()))];

    [Fact]
    public void Every_identifier_has_a_clip_of_its_own()
    {
        Assert.Equal(Enum.GetValues<MusicAudio>().Distinct(), SoundBank.Rows.Select(row => row.name).Order());
        Assert.Distinct(SoundBank.Rows.Select(row => row.clip));
    }

    [Fact]
    public void Every_clip_is_audible_and_leaves_room_for_others() => Assert.All(Recordings, recording =>
    {
        Assert.InRange(recording.Samples.Max(MathF.Abs), 0.1f, 0.5f);
        Assert.InRange(MathF.Sqrt(recording.Samples.Average(sample => sample * sample)), 0.015f, 0.25f);
    });

    [Fact]
    public void No_effect_starts_or_ends_with_a_click() =>
        Assert.All(OfType(AudioType.音效), samples => Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.002f));

    [Fact]
    public void The_tunes_loop_without_a_click_or_a_gap() => Assert.All(OfType(AudioType.背景音乐), samples =>
    {
        Assert.InRange(samples[0] - samples[^1], -0.01f, 0.01f);
        Assert.True(samples[^(AudioClip.SampleRate / 10)..].Max(MathF.Abs) > 0.01f);
    });

    static IEnumerable<float[]> OfType(AudioType type) =>
        Recordings.Where(recording => recording.Row.audioType == type).Select(recording => recording.Samples);
}

/*
 * Checks the arithmetic that keeps mixed sound within full scale. The first test pins down
 * PeakMap, which tells how loud a clip gets within a span of seconds. The second plays the sound
 * device by hand: each frame it tells Headroom which clips sound and how far they have got, then
 * sums the real samples and scales them by the gain. Headroom is given peaks and no samples, so
 * the sample loop checks its answer independently.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;

namespace Ramvolt.Desktop.Tests;

public sealed class HeadroomTests
{
    const int FrameSamples = AudioClip.SampleRate / 60;

    [Fact]
    public void A_clips_peaks_are_found_where_they_are_and_a_loop_comes_round()
    {
        // One second of silence with a spike near each end, so a span that runs past either end
        // shows whether the clip wraps. The negative spike is reported as 0.8, since peaks are
        // magnitudes.
        var samples = new float[AudioClip.SampleRate];
        samples[100] = 0.3f;
        samples[^10] = -0.8f;
        var peaks = new PeakMap(samples);

        Assert.Equal(0.3f, peaks.Within(0, 0.05f, loop: false));
        Assert.Equal(0, peaks.Within(0.1f, 0.9f, loop: false));
        Assert.Equal(0.8f, peaks.Within(0.95f, 2, loop: false));
        Assert.Equal(0.3f, peaks.Within(-0.05f, 0.05f, loop: false));
        Assert.Equal(0.8f, peaks.Within(-0.05f, 0.05f, loop: true));
        // Modulo the one-second clip, this span covers the last and the first 0.05 s, so it meets
        // both spikes and the greater one wins.
        Assert.Equal(0.8f, peaks.Within(1.95f, 2.05f, loop: true));
    }

    /// <summary>
    /// The battle tune under the loudest effects, all set off within a few frames, with the device a little behind the
    /// world: summed at full gain they pass full scale, and with the headroom's gain they never do.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.02f)]
    public void The_busiest_moment_cannot_clip(float deviceLag)
    {
        var clips = SoundBank.Rows.ToDictionary(row => row.name, row => row.clip.Render());
        float[] music = clips[MusicAudio.战斗音乐];
        MusicAudio[] burst = [MusicAudio.轰炸, MusicAudio.门被打爆, MusicAudio.关卡胜利, MusicAudio.受伤, MusicAudio.火箭炮, MusicAudio.获得金币];
        var voices = burst.Select((name, i) => (Samples: clips[name], Peaks: new PeakMap(clips[name]), Start: i * FrameSamples)).ToArray();
        var musicPeaks = new PeakMap(music);
        var headroom = new Headroom();

        float loudestRaw = 0, loudestHeard = 0;
        for (int frame = 0; frame * FrameSamples < AudioClip.SampleRate * 2; frame++)
        {
            int now = frame * FrameSamples;
            headroom.Clear();
            headroom.Add(musicPeaks, Seconds(now), loop: true);
            foreach (var voice in voices.Where(voice => voice.Start <= now && now < voice.Start + voice.Samples.Length))
                headroom.Add(voice.Peaks, Seconds(now - voice.Start), loop: false);

            // A lag of 0.02 s puts the samples heard 1.2 frames behind the position given to
            // Headroom, so the gain has to hold for them too. In the first frames i is negative,
            // which counts as silence.
            int lag = (int)(deviceLag * AudioClip.SampleRate);
            for (int i = now - lag; i < now - lag + FrameSamples; i++)
            {
                float sum = i >= 0 ? music[i % music.Length] : 0;
                foreach (var voice in voices.Where(voice => i - voice.Start >= 0 && i - voice.Start < voice.Samples.Length))
                    sum += voice.Samples[i - voice.Start];
                loudestRaw = MathF.Max(loudestRaw, MathF.Abs(sum));
                loudestHeard = MathF.Max(loudestHeard, MathF.Abs(sum * headroom.Gain));
            }
        }

        Assert.True(loudestRaw > Headroom.Ceiling, $"The burst peaks at {loudestRaw} even at full gain.");
        // The lower bound fails a gain that avoids clipping by all but muting the mix.
        Assert.InRange(loudestHeard, 0.5f, Headroom.Ceiling);
    }

    static float Seconds(int samples) => (float)samples / AudioClip.SampleRate;
}

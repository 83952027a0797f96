namespace Ramvolt.Desktop;

/// <summary>How loud a clip gets in each hundredth of a second, so the output can tell how loud a voice is about to be.</summary>
public sealed class PeakMap
{
    const float BlockSeconds = 0.01f;

    readonly float[] blocks;

    public PeakMap(ReadOnlySpan<float> samples)
    {
        int size = (int)(BlockSeconds * AudioClip.SampleRate);
        blocks = new float[Math.Max(1, (samples.Length + size - 1) / size)];
        for (int i = 0; i < samples.Length; i++)
            blocks[i / size] = MathF.Max(blocks[i / size], MathF.Abs(samples[i]));
    }

    /// <summary>The loudest sample from <paramref name="from"/> to <paramref name="to"/> seconds into the clip.</summary>
    /// <param name="loop">Whether times past the end come round to the start; otherwise there is silence on both sides.</param>
    public float Within(float from, float to, bool loop)
    {
        int first = (int)MathF.Floor(from / BlockSeconds), last = (int)MathF.Floor(to / BlockSeconds);
        if (!loop)
            (first, last) = (Math.Max(first, 0), Math.Min(last, blocks.Length - 1));
        last = Math.Min(last, first + blocks.Length - 1);
        float loudest = 0;
        for (int block = first; block <= last; block++)
            loudest = MathF.Max(loudest, blocks[((block % blocks.Length) + blocks.Length) % blocks.Length]);
        return loudest;
    }
}

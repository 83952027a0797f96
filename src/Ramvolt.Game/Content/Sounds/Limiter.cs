namespace Ramvolt.Game.Content;

/// <summary>
/// Turns a clip down wherever it would pass its ceiling, and only there, so a clip can be loud on the whole without its
/// drum hits and shot cracks clipping. The gain falls smoothly before a loud sample instead of on it, and rises again
/// slowly, which keeps the waveform clean. It runs round the clip as round a loop, so a tune still joins without a seam.
/// </summary>
static class Limiter
{
    /// <summary>How long before a loud sample the gain starts to fall.</summary>
    const float AttackSeconds = 0.002f;

    /// <summary>How long the gain takes to come most of the way back.</summary>
    const float ReleaseSeconds = 0.08f;

    public static void Limit(Span<float> samples, float ceiling) => Limit(samples, ceiling, new float[RoomFor(samples.Length)]);

    /// <summary>How much room <see cref="Limit(Span{float}, float, Span{float})"/> works in for that many samples.</summary>
    public static int RoomFor(int count) => 2 * count;

    /// <param name="room">At least <see cref="RoomFor"/> the samples: a tune's parts, limited in turn, share one.</param>
    public static void Limit(Span<float> samples, float ceiling, Span<float> room)
    {
        int count = samples.Length;
        if (count == 0)
            return;
        // Within one loop of the clip, which is all that Wrap comes round, even for a clip shorter than the attack.
        int reach = Math.Min((int)(AttackSeconds * AudioClip.SampleRate), count - 1);

        // Every sample within reach of a loud one gets that one's gain, and the average of those over the same reach
        // then never rises above what any sample needs.
        Span<float> least = room[..count], gain = room.Slice(count, count);
        LeastNeeded(samples, ceiling, reach, least);
        Average(least, reach, gain);

        float rise = 1 - MathF.Exp(-1 / (ReleaseSeconds * AudioClip.SampleRate));
        float held = Least(gain);
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < count; i++)
                gain[i] = held = MathF.Min(gain[i], held + (1 - held) * rise);
        }
        for (int i = 0; i < count; i++)
            samples[i] *= gain[i];
    }

    /// <summary>The gain that each sample needs to keep under the ceiling.</summary>
    static float Needed(float sample, float ceiling) => MathF.Min(1, ceiling / MathF.Max(MathF.Abs(sample), float.Epsilon));

    /// <summary>
    /// The least gain needed within <paramref name="reach"/> of each sample, round the loop, in one pass with a queue. The
    /// queue only ever holds samples within reach on either side, so it goes round a ring that small.
    /// </summary>
    static void LeastNeeded(ReadOnlySpan<float> samples, float ceiling, int reach, Span<float> least)
    {
        int count = samples.Length;
        Span<(int Index, float Value)> queue = new (int, float)[2 * reach + 3];
        int head = 0, tail = 0;
        for (int newest = -reach; newest < count + reach; newest++)
        {
            float value = Needed(samples[Wrap(newest, count)], ceiling);
            while (tail > head && queue[(tail - 1) % queue.Length].Value >= value)
                tail--;
            queue[tail++ % queue.Length] = (newest, value);
            int middle = newest - reach;
            while (queue[head % queue.Length].Index < middle - reach)
                head++;
            if (middle >= 0)
                least[middle] = queue[head % queue.Length].Value;
        }
    }

    /// <summary>The mean over <paramref name="reach"/> on either side of each, round the loop.</summary>
    static void Average(ReadOnlySpan<float> values, int reach, Span<float> mean)
    {
        int count = values.Length, width = 2 * reach + 1;
        double sum = 0;
        for (int k = -reach; k <= reach; k++)
            sum += values[Wrap(k, count)];
        for (int i = 0; i < count; i++)
        {
            mean[i] = (float)(sum / width);
            sum += values[Wrap(i + reach + 1, count)] - values[Wrap(i - reach, count)];
        }
    }

    static float Least(ReadOnlySpan<float> values)
    {
        float least = float.PositiveInfinity;
        foreach (float value in values)
            least = MathF.Min(least, value);
        return least;
    }

    /// <summary>Where an index up to one loop before the start or after the end comes round to.</summary>
    static int Wrap(int index, int count) => index < 0 ? index + count : index >= count ? index - count : index;
}

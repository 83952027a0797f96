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

    public static void Limit(Span<float> samples, float ceiling)
    {
        int count = samples.Length;
        if (count == 0)
            return;
        // Within one loop of the clip, which is all that Wrap comes round, even for a clip shorter than the attack.
        int reach = Math.Min((int)(AttackSeconds * AudioClip.SampleRate), count - 1);
        var needed = new float[count];
        for (int i = 0; i < count; i++)
            needed[i] = MathF.Min(1, ceiling / MathF.Max(MathF.Abs(samples[i]), float.Epsilon));

        // Every sample within reach of a loud one gets that one's gain, and the average of those over the same reach
        // then never rises above what any sample needs.
        float[] gain = Average(LeastWithin(needed, reach), reach);

        float rise = 1 - MathF.Exp(-1 / (ReleaseSeconds * AudioClip.SampleRate));
        float held = gain.Min();
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < count; i++)
                gain[i] = held = MathF.Min(gain[i], held + (1 - held) * rise);
        }
        for (int i = 0; i < count; i++)
            samples[i] *= gain[i];
    }

    /// <summary>The least value within <paramref name="reach"/> of each, round the loop, in one pass with a queue.</summary>
    static float[] LeastWithin(float[] values, int reach)
    {
        int count = values.Length;
        var least = new float[count];
        var queue = new int[count + 2 * reach];
        int head = 0, tail = 0;
        for (int newest = -reach; newest < count + reach; newest++)
        {
            float value = values[Wrap(newest, count)];
            while (tail > head && values[Wrap(queue[tail - 1], count)] >= value)
                tail--;
            queue[tail++] = newest;
            int middle = newest - reach;
            while (queue[head] < middle - reach)
                head++;
            if (middle >= 0)
                least[middle] = values[Wrap(queue[head], count)];
        }
        return least;
    }

    /// <summary>The mean over <paramref name="reach"/> on either side of each, round the loop.</summary>
    static float[] Average(float[] values, int reach)
    {
        int count = values.Length, width = 2 * reach + 1;
        var mean = new float[count];
        double sum = 0;
        for (int k = -reach; k <= reach; k++)
            sum += values[Wrap(k, count)];
        for (int i = 0; i < count; i++)
        {
            mean[i] = (float)(sum / width);
            sum += values[Wrap(i + reach + 1, count)] - values[Wrap(i - reach, count)];
        }
        return mean;
    }

    /// <summary>Where an index up to one loop before the start or after the end comes round to.</summary>
    static int Wrap(int index, int count) => index < 0 ? index + count : index >= count ? index - count : index;
}

namespace Ramvolt.Engine;

/// <summary>The curves that clips are drawn with; each takes the clip's moment, from 0 to 1.</summary>
public static class Keyframes
{
    /// <summary>A sine between -1 and 1 that rises from 0.</summary>
    public static float Wave(float t, float cycles = 1, float shift = 0) => float.SinPi(2 * (t * cycles + shift));

    /// <summary>Glides from key to key, at rest on each, and holds the first before it and the last after it.</summary>
    public static float Keys(float t, params ReadOnlySpan<(float At, float Value)> keys)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (t < to.At)
                return float.Lerp(from.Value, to.Value, Ease.InOutSine.At((t - from.At) / (to.At - from.At)));
        }
        return keys[^1].Value;
    }
}

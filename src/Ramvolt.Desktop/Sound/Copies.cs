namespace Ramvolt.Desktop;

/// <summary>What <see cref="Copies"/> needs to know of a voice that is playing.</summary>
public interface ISounding
{
    AudioClip? Clip { get; }

    /// <summary>Seconds into its clip.</summary>
    float Position { get; }

    bool IsHeard { get; set; }
}

/// <summary>
/// Lets only so many copies of one sound be heard. Copies started together are one sound, only louder, and more than a
/// few at once add nothing that the ear can tell apart: either way the extra ones only push the mix towards full scale.
/// </summary>
public static class Copies
{
    public const int MostAtOnce = 3;

    /// <summary>Copies started closer together than this count as started together.</summary>
    public const float TogetherSeconds = 0.02f;

    /// <summary>Silences the later of copies started together, and then the oldest of too many.</summary>
    /// <param name="oldestFirst">The voices that are playing, all heard so far, the one furthest into its clip first.</param>
    public static void Thin<T>(List<T> oldestFirst) where T : class, ISounding
    {
        for (int i = 0; i < oldestFirst.Count; i++)
        {
            for (int older = 0; older < i && oldestFirst[i].IsHeard; older++)
            {
                if (oldestFirst[older].IsHeard && IsCopy(oldestFirst[older], oldestFirst[i])
                    && oldestFirst[older].Position - oldestFirst[i].Position < TogetherSeconds)
                    oldestFirst[i].IsHeard = false;
            }
        }
        for (int i = oldestFirst.Count - 1; i >= 0; i--)
        {
            int newer = 0;
            for (int j = i + 1; j < oldestFirst.Count; j++)
            {
                if (oldestFirst[j].IsHeard && IsCopy(oldestFirst[j], oldestFirst[i]))
                    newer++;
            }
            if (newer >= MostAtOnce)
                oldestFirst[i].IsHeard = false;
        }
    }

    static bool IsCopy<T>(T one, T other) where T : class, ISounding => one.Clip == other.Clip;
}

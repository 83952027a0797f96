using Microsoft.Xna.Framework.Audio;

namespace Ramvolt.Desktop;

/// <summary>The device's side of one source.</summary>
sealed class Voice(AudioSource source) : ISounding, IDisposable
{
    SoundEffectInstance? instance;
    SoundEffect? loaded;
    int playsFollowed;

    /// <summary>How far into its clip the source already was when the device started it.</summary>
    float lateBy;

    public AudioClip? Clip => source.Clip;

    public bool Loop => source.Loop;

    /// <summary>Whether the output lets this voice sound in this frame.</summary>
    public bool IsHeard { get; set; }

    /// <summary>Seconds into the clip that the device is at, or will start from in this frame.</summary>
    public float Position => playsFollowed == source.PlayCount ? source.PlaybackPosition - lateBy : 0;

    /// <param name="sound">The source's clip; null when it has none, or that is not ready yet.</param>
    /// <param name="volume">What the mix lets this voice play at: 0 when it is not to be heard, muted ones included.</param>
    public void Follow(SoundEffect? sound, float volume)
    {
        if (instance is not null && instance.Volume != volume)
            instance.Volume = volume;
        if (sound is not null && playsFollowed == source.PlayCount)
            return;

        instance?.Stop();
        if (sound is null)
            return;
        playsFollowed = source.PlayCount;

        // Music that was not ready starts late; an effect whose moment has passed is dropped.
        if (source.IsPlaying)
            Start(sound, volume);
    }

    public void Dispose() => instance?.Dispose();

    void Start(SoundEffect sound, float volume)
    {
        if (instance is null || loaded != sound)
        {
            instance?.Dispose();
            (instance, loaded) = (sound.CreateInstance(), sound);
            instance.IsLooped = source.Loop;
        }
        instance.Volume = volume;
        lateBy = source.PlaybackPosition;
        instance.Play();
    }
}

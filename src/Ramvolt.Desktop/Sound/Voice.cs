using Microsoft.Xna.Framework.Audio;

namespace Ramvolt.Desktop;

/// <summary>The device's side of one source.</summary>
sealed class Voice(AudioSource source) : IDisposable
{
    SoundEffectInstance? instance;
    SoundEffect? loaded;
    int playsFollowed;

    /// <param name="sound">The source's clip; null when it has none, or that is not ready yet.</param>
    public void Follow(SoundEffect? sound)
    {
        float volume = source.Mute ? 0 : 1;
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
            instance.Volume = volume;
        }
        instance.Play();
    }
}

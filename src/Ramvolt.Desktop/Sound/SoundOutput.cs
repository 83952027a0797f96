using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Ramvolt.Desktop;

/// <summary>
/// Makes the sound device follow a world's sources. The world never hears back, so it plays the same without one.
/// </summary>
sealed class SoundOutput : IDisposable
{
    readonly Dictionary<AudioClip, Task<short[]>> renderings = [];
    readonly Dictionary<AudioClip, SoundEffect> sounds = [];
    readonly Dictionary<AudioSource, Voice> voices = [];

    SoundOutput() { }

    /// <summary>Null on a machine with no sound device.</summary>
    public static SoundOutput? Open()
    {
        try
        {
            SoundEffect.Initialize();
            return new SoundOutput();
        }
        catch (NoAudioHardwareException failure)
        {
            Log.Warning($"Playing without sound: {failure.Message}");
            return null;
        }
    }

    /// <summary>Call after each step of the world.</summary>
    public void Follow(AudioScene scene)
    {
        for (int i = renderings.Count; i < scene.Clips.Count; i++)
            renderings.Add(scene.Clips[i], RenderInBackground(scene.Clips[i]));
        for (int i = 0; i < scene.Sources.Count; i++)
        {
            if (!voices.ContainsKey(scene.Sources[i]))
                voices.Add(scene.Sources[i], new Voice(scene.Sources[i]));
        }
        // A dictionary may lose entries while it is enumerated, so a voice goes as soon as its source has.
        foreach (var (source, voice) in voices)
        {
            voice.Follow(source.Clip is { } clip ? SoundOf(clip) : null);
            if (!source.IsLive && voices.Remove(source))
                voice.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var voice in voices.Values)
            voice.Dispose();
        foreach (var sound in sounds.Values)
            sound.Dispose();
    }

    static Task<short[]> RenderInBackground(AudioClip clip) => Task.Run(() =>
    {
        try
        {
            return Array.ConvertAll(clip.Render(), sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
            return [];
        }
    });

    /// <summary>Null until the clip's samples are ready.</summary>
    SoundEffect? SoundOf(AudioClip clip)
    {
        if (!sounds.TryGetValue(clip, out var sound) && renderings[clip] is { IsCompleted: true, Result: [_, ..] samples })
        {
            byte[] pcm = MemoryMarshal.AsBytes(samples.AsSpan()).ToArray();
            sounds[clip] = sound = new SoundEffect(pcm, AudioClip.SampleRate, AudioChannels.Mono);
        }
        return sound;
    }
}

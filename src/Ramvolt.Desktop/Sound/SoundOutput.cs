using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Ramvolt.Desktop;

/// <summary>
/// Makes the sound device follow a world's sources. The world never hears back, so it plays the same without one.
/// </summary>
sealed class SoundOutput : IDisposable
{
    static readonly Comparison<Voice> OldestFirst = (one, other) => other.Position.CompareTo(one.Position);

    /// <summary>Each clip's samples on their way to the device, until the device has them.</summary>
    readonly Dictionary<AudioClip, Task<Rendering>?> renderings = [];
    readonly Dictionary<AudioClip, (SoundEffect Sound, PeakMap Peaks)> sounds = [];
    readonly Dictionary<AudioSource, Voice> voices = [];
    readonly Headroom headroom = new();
    readonly List<Voice> sounding = [];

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
        ChooseHeard();
        headroom.Clear();
        foreach (var voice in sounding)
        {
            if (voice is { IsHeard: true, Clip: { } clip } && Ready(clip) is { } ready)
                headroom.Add(ready.Peaks, voice.Position, voice.Loop);
        }
        // A dictionary may lose entries while it is enumerated, so a voice goes as soon as its source has.
        foreach (var (source, voice) in voices)
        {
            voice.Follow(source.Clip is { } clip ? Ready(clip)?.Sound : null, voice.IsHeard ? headroom.Gain : 0);
            if (!source.IsLive && voices.Remove(source))
                voice.Dispose();
        }
    }

    /// <summary>Marks which voices the device is to sound this frame.</summary>
    void ChooseHeard()
    {
        sounding.Clear();
        foreach (var (source, voice) in voices)
        {
            voice.IsHeard = source is { IsPlaying: true, Mute: false, Clip: { } clip } && Ready(clip) is not null;
            if (voice.IsHeard)
                sounding.Add(voice);
        }
        sounding.Sort(OldestFirst);
        Copies.Thin(sounding);
    }

    public void Dispose()
    {
        foreach (var voice in voices.Values)
            voice.Dispose();
        foreach (var (sound, _) in sounds.Values)
            sound.Dispose();
    }

    static Task<Rendering> RenderInBackground(AudioClip clip) => Task.Run(() =>
    {
        try
        {
            float[] samples = clip.Render();
            return new Rendering(ToPcm(samples), new(samples));
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
            return new Rendering([], new([]));
        }
    });

    /// <summary>Null until the clip's samples are ready.</summary>
    (SoundEffect Sound, PeakMap Peaks)? Ready(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var ready))
            return ready;
        if (renderings[clip] is not { IsCompleted: true, Result: { Pcm: [_, ..] pcm, Peaks: var peaks } })
            return null;

        // The device copies the samples, and a tune's come to megabytes: they are not kept here as well.
        renderings[clip] = null;
        return sounds[clip] = (new SoundEffect(pcm, AudioClip.SampleRate, AudioChannels.Stereo), peaks);
    }

    /// <summary>
    /// Both channels alike. The device pans a mono voice to the middle by turning each side down, so the same voice
    /// played as a pair of channels is heard at the level that it was made at. In the device's bytes, so that the frame
    /// that first plays a clip copies nothing.
    /// </summary>
    static byte[] ToPcm(float[] samples)
    {
        var bytes = new byte[2 * samples.Length * sizeof(short)];
        var pcm = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
        for (int i = 0; i < samples.Length; i++)
            pcm[2 * i] = pcm[2 * i + 1] = (short)(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
        return bytes;
    }

    sealed record Rendering(byte[] Pcm, PeakMap Peaks);
}

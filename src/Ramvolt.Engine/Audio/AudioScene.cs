namespace Ramvolt.Engine;

/// <summary>All that a sound output needs to know of a world. The output looks at it once a frame.</summary>
public sealed class AudioScene
{
    readonly List<AudioSource> sources = [];
    readonly List<AudioClip> clips = [];

    /// <summary>The live sources.</summary>
    public IReadOnlyList<AudioSource> Sources => sources;

    /// <summary>Every clip preloaded or played so far. It only grows.</summary>
    public IReadOnlyList<AudioClip> Clips => clips;

    internal void Add(AudioSource source) => sources.Add(source);

    internal void Remove(AudioSource source) => sources.Remove(source);

    internal void Preload(AudioClip clip)
    {
        if (!clips.Contains(clip))
            clips.Add(clip);
    }
}

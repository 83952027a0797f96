namespace Ramvolt.Engine;

/// <summary>Plays one clip at a time. It runs on engine time, so it advances when muted and when there is no device.</summary>
public sealed class AudioSource : Component
{
    double startedAt;

    /// <summary>What was played last; null before that and after <see cref="Stop"/>.</summary>
    public AudioClip? Clip { get; private set; }

    public bool Loop { get; init; }

    public bool Mute { get; set; }

    /// <summary>Rises with every <see cref="Play"/>, which is how an output tells a restart from a sound that goes on.</summary>
    public int PlayCount { get; private set; }

    public bool IsPlaying => Clip is { } clip && (Loop || Elapsed < clip.Length);

    /// <summary>Seconds into the clip; 0 when nothing plays.</summary>
    public float PlaybackPosition => IsPlaying && Clip is { Length: > 0 } clip ? (float)(Elapsed % clip.Length) : 0;

    /// <summary>Seconds to the end of the clip; 0 when nothing plays.</summary>
    public float Remaining => IsPlaying && Clip is { } clip ? clip.Length - PlaybackPosition : 0;

    double Elapsed => Time.Now - startedAt;

    /// <summary>Starts <paramref name="clip"/> from its beginning, cutting off whatever was playing.</summary>
    public void Play(AudioClip clip)
    {
        clip.Preload();
        (Clip, startedAt) = (clip, Time.Now);
        PlayCount++;
    }

    public void Stop() => Clip = null;

    protected override void OnEnable() => World.Current.Audio.Add(this);

    protected override void OnDisable()
    {
        Stop();
        World.Current.Audio.Remove(this);
    }
}

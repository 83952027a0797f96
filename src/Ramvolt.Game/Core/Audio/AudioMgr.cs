using Ramvolt.Publisher;

namespace Ramvolt.Game.Core;

/// <summary>Plays music on one looping source and sounds on six channels. In a scene without one, the game is silent.</summary>
public sealed class AudioMgr : Component
{
    const int maxChannel = 6;
    const int maxFramePlay = 3;

    /// <summary>A sound with this many seconds to go is never cut off for another.</summary>
    const float TooLongToCut = 99;

    readonly Dictionary<MusicAudio, AudioClipData> audioClipDic = [];
    readonly AudioSource[] channels = [.. Enumerable.Range(0, maxChannel).Select(_ => new AudioSource())];
    double lastFrameTime;
    MusicAudio lastMusicAudio;
    int lastCount;

    public static AudioMgr This => Scene.Single<AudioMgr>();

    /// <summary>The first row of an identifier counts.</summary>
    public required IReadOnlyList<AudioClipData> audioClipList { get; init; }

    public AudioSource bgSource { get; } = new() { Loop = true };

    public IReadOnlyList<AudioSource> sourceList => channels;

    public bool isBGMMute
    {
        get => bgSource.Mute;
        set => bgSource.Mute = value;
    }

    public bool isSoundMute
    {
        get => channels[0].Mute;
        set
        {
            foreach (var channel in channels)
                channel.Mute = value;
        }
    }

    public static void Play(MusicAudio musicAudio) => Scene.Find<AudioMgr>()?.PlayAudio(musicAudio);

    public static void SetBGMMute(bool isMute) => Scene.Find<AudioMgr>()?.isBGMMute = isMute;

    public static void SetSoundMute(bool isMute) => Scene.Find<AudioMgr>()?.isSoundMute = isMute;

    public static void SetAllMute(bool isMute)
    {
        SetBGMMute(isMute);
        SetSoundMute(isMute);
    }

    public void PlayAudio(MusicAudio musicAudio)
    {
        if (CountRepeat(musicAudio) >= maxFramePlay || !audioClipDic.TryGetValue(musicAudio, out var row))
            return;
        var source = row.audioType == AudioType.背景音乐 ? bgSource : PickChannel();
        source?.Play(row.clip);
    }

    protected override void Awake()
    {
        Node.Attach(bgSource);
        Node.Add(channels.Select(channel => new Node("Channel").With(channel)));
        foreach (var row in audioClipList)
        {
            if (audioClipDic.TryAdd(row.name, row))
                row.clip.Preload();
        }
    }

    protected override void Start() => PlayAudio(MusicAudio.背景音乐);

    /// <summary>
    /// How often the sound has just been asked for within this frame: a burst of one sound must not take every channel.
    /// </summary>
    int CountRepeat(MusicAudio musicAudio)
    {
        if (lastFrameTime != Time.Now)
            (lastFrameTime, lastCount) = (Time.Now, 0);
        else if (lastMusicAudio != musicAudio)
            (lastMusicAudio, lastCount) = (musicAudio, 0);
        else
            lastCount++;
        return lastCount;
    }

    /// <summary>The first free channel, or else the one that is nearest to its end.</summary>
    AudioSource? PickChannel()
    {
        AudioSource? best = null;
        foreach (var channel in channels)
        {
            if (!channel.IsPlaying)
                return channel;
            if (channel.Remaining < (best?.Remaining ?? TooLongToCut))
                best = channel;
        }
        return best;
    }
}

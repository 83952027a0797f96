namespace Ramvolt.Game.Core;

/// <summary>Which clip an identifier stands for, and how it is played.</summary>
public sealed record AudioClipData(MusicAudio name, AudioClip clip, AudioType audioType);

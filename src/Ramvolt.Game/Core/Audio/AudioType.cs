namespace Ramvolt.Game.Core;

public enum AudioType
{
    /// <summary>A sound effect, played once on one of the channels.</summary>
    音效,

    /// <summary>Background music, which loops.</summary>
    背景音乐,
}

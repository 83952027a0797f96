namespace Ramvolt.Engine;

public enum LoopMode : byte
{
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,

    /// <summary>Each pass adds its change to the last one's. A sequence restarts instead.</summary>
    Incremental,
}

namespace Ramvolt.Game.Publisher;

/// <summary>A hidden button: seven quick taps ask for a game-master code.</summary>
public sealed class GMEntry : Component
{
    /// <summary>A code was accepted in this run, so the player record is no longer saved.</summary>
    public static bool isGMMode { get; set; }
}

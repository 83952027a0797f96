namespace Ramvolt.Game.Data;

public enum GameState
{
    /// <summary>Between levels: the map is the home screen, and its stations work.</summary>
    UnStart,

    Playing,

    /// <summary>A running level waits behind the settings panel.</summary>
    Pause,

    /// <summary>A won level is being closed.</summary>
    Level_Win,

    /// <summary>The gunner is dead and the fail panel is open.</summary>
    Level_Lose,
}

namespace Ramvolt.Desktop;

/// <summary>A reason why the game cannot start that the player can mend. Its message is all that is shown.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);

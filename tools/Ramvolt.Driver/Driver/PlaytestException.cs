namespace Ramvolt.Driver;

/// <summary>The game did not let the driver do what it was asked to, or logged an exception.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);

using Ramvolt.Publisher;

namespace Ramvolt.Hosting;

/// <summary>All of <c>settings.json</c>. The file is flat: the keys of <see cref="Game"/> stand beside the others.</summary>
public sealed record Settings
{
    public GameSettings Game { get; init; } = new();

    /// <summary>Where the local services listen; 0 takes any free port.</summary>
    public int Port { get; init; }

    /// <summary>The game-master code that the local server accepts. Unset, it accepts none.</summary>
    public string? GmCode { get; init; }

    /// <summary>Plays as if the machine had no network.</summary>
    public bool Offline { get; init; }
}

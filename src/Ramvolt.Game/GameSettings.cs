namespace Ramvolt.Game;

/// <summary>What the game itself reads from <c>settings.json</c>.</summary>
public sealed record GameSettings
{
    public static GameSettings Current { get; set; } = new();

    /// <summary>Sixteen ASCII characters: the key of the save file's cipher.</summary>
    public string SaveKey { get; init; } = "wr)>@+~?!:#=}{58";
}

using System.Security.Cryptography;

namespace Ramvolt.Publisher;

/// <summary>What the game itself reads from <c>settings.json</c>.</summary>
public sealed record GameSettings
{
    public static GameSettings Current { get; set; } = new();

    /// <summary>Sixteen ASCII characters: the key of the save file's cipher.</summary>
    public string SaveKey { get; init; } = "wr)>@+~?!:#=}{58";

    /// <summary>Eight bytes in hexadecimal: the initialisation vector of the small data files' cipher.</summary>
    public string DataFileVector { get; init; } = "3c91d07e5ba246f8";

    /// <summary>Signs the online framework's requests and replies. The publisher's servers hold the same key.</summary>
    public string SigningKey { get; init; } = DrawKey();

    /// <summary>Signs the SDK's requests and replies: the server clock and the rankings.</summary>
    public string SdkSigningKey { get; init; } = DrawKey();

    /// <summary>Four digits, added to the clock in every request.</summary>
    public int TimeAddend { get; init; } = RandomNumberGenerator.GetInt32(1000, 10_000);

    /// <summary>The last part of the online framework's hosts. Under ".test" they are the local publisher.</summary>
    public string ServerDomain { get; init; } = "ramvolt.test";

    /// <summary>The product's label in those hosts.</summary>
    public string ServerName { get; init; } = "vlm";

    /// <summary>Takes the start-up report, game-master codes and order checks. Ends in "/".</summary>
    public string PublisherUrl { get; init; } = "http://publisher.ramvolt.test/";

    /// <summary>Serves the clock and the rankings. Ends in "/".</summary>
    public string SdkServerUrl { get; init; } = "http://api.vlm.ramvolt.test/";

    static string DrawKey() => RandomNumberGenerator.GetString("abcdefghijklmnopqrstuvwxyz0123456789", 21);
}

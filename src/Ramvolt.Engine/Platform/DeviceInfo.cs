using System.Runtime.InteropServices;

namespace Ramvolt.Engine;

/// <summary>What the machine and the app say about themselves.</summary>
public sealed record DeviceInfo
{
    /// <summary>Random, and the same from run to run.</summary>
    public string UniqueId { get; init; } = "00000000000000000000000000000000";

    public string Name { get; init; } = "desktop";

    public string Model { get; init; } = RuntimeInformation.RuntimeIdentifier;

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;

    public string GraphicsDevice { get; init; } = "none";

    /// <summary>A number for the kind of platform.</summary>
    public int PlatformId { get; init; }

    public string PlatformName { get; init; } = "Desktop";

    /// <summary>The two-letter country of the player's locale.</summary>
    public string Country { get; init; } = "US";

    public string AppId { get; init; } = "";

    public string AppVersion { get; init; } = "1.0.0";

    /// <summary>The folder that the program was installed in.</summary>
    public string AppFolder { get; init; } = AppContext.BaseDirectory;
}

using System.Globalization;

namespace Ramvolt.Desktop;

/// <summary>What a player's machine offers the game once its window is open.</summary>
static class ThisMachine
{
    public static Host Host(DataFolder folder, bool hasSound) => new()
    {
        DataFolder = folder.Path,
        Device = new DeviceInfo
        {
            UniqueId = new LastingId(folder.PathOf("device-id")).Value,
            Name = Environment.MachineName,
            GraphicsDevice = GraphicsAdapter.DefaultAdapter.Description,
            Country = RegionInfo.CurrentRegion.TwoLetterISORegionName is not "IV" and { Length: 2 } country ? country : "US",
        },
        CopyToClipboard = text => Sdl.SetClipboardText(text) == 0,
        HasSound = hasSound,
        OpenUrl = OpenInBrowser,
    };

    static void OpenInBrowser(Uri url)
    {
        // Addresses come from servers too, and the system would as readily open a file or run a program.
        if (url is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
            Log.Warning($"Refused to open {url}: it is not a web page.");
        else if (Sdl.OpenUrl(url.AbsoluteUri) != 0)
            Log.Warning($"Could not open {url} in a browser.");
    }
}

namespace Ramvolt.Engine;

public enum Reachability
{
    NotReachable,
    CarrierData,
    LocalAreaNetwork,
}

/// <summary>All that a run gets from the machine around it. The defaults suit a run with no window and no network.</summary>
public sealed record Host
{
    public static Host Current => World.Current.Host;

    /// <summary>Where everything that lasts between runs is kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The wall clock and the time zone.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    public DeviceInfo Device { get; init; } = new();

    public Func<Reachability> Reachability { get; init; } = () => Engine.Reachability.LocalAreaNetwork;

    public bool IsOnline => Reachability() != Engine.Reachability.NotReachable;

    /// <summary>Carries every HTTP request of the run.</summary>
    public HttpMessageHandler Http { get; init; } = new SocketsHttpHandler();

    /// <summary>Measures the text of labels.</summary>
    public ITypeface Typeface { get; init; } = new FixedPitchTypeface();

    public IPluginBridge? Plugin { get; init; }

    /// <summary>Whether the text is now on the clipboard.</summary>
    public Func<string, bool> CopyToClipboard { get; init; } = _ => false;

    /// <summary>False when no sound device could be opened: the game then plays on silently.</summary>
    public bool HasSound { get; init; } = true;

    /// <summary>Shows a web page in the player's browser.</summary>
    public Action<Uri> OpenUrl { get; init; } = _ => { };
}

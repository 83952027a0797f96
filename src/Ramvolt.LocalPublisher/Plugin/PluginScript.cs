namespace Ramvolt.LocalPublisher.Plugin;

public enum AdOutcome
{
    /// <summary>Runs to its end, which earns the reward.</summary>
    Rewarded,

    /// <summary>Shows, and ends without the reward.</summary>
    Abandoned,
    NotReady,
}

/// <summary>What comes of a purchase once "Buy" is pressed.</summary>
public enum StoreOutcome
{
    Bought,
    Cancelled,

    /// <summary>The order is paid and the game never hears of it, as when it is killed at that moment.</summary>
    PaidButNeverReported,
}

/// <summary>Lets a test decide what the plugin does next. The defaults are what a player gets.</summary>
public sealed class PluginScript
{
    public AdOutcome Ads { get; set; }

    public StoreOutcome Store { get; set; }

    /// <summary>No card shows: an ad is over, and "Buy" is pressed, at once.</summary>
    public bool Instant { get; set; }

    /// <summary>The ad network that the install is attributed to; none for an organic one.</summary>
    public string? Network { get; set; }

    public bool LoginFails { get; set; }
}

using Ramvolt.Game;
using Ramvolt.Hosting;

namespace Ramvolt.Driver;

/// <summary>The machine that a <see cref="GameDriver"/> plays on. The same options and inputs give the same game.</summary>
public sealed record DriverOptions
{
    /// <summary>With none, a scratch folder is made, and deleted with the driver.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>A Wednesday morning, far from the turn of a day or a week.</summary>
    public DateTimeOffset Now { get; init; } = new(2030, 5, 15, 10, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    public string Scene { get; init; } = RamvoltGame.MainSceneName;

    /// <summary>Off, a boot ends after the first frame, with the loading screen still up.</summary>
    public bool WaitsForLoading { get; init; } = true;

    public Settings Settings { get; init; } = new();

    /// <summary>Off, the machine has no sound device.</summary>
    public bool HasSound { get; init; } = true;

    /// <summary>Called at every boot, before the first frame: the place to script the ads and the store.</summary>
    public Action<GameRun>? OnBoot { get; init; }
}

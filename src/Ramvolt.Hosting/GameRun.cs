using Ramvolt.Game;
using Ramvolt.LocalPublisher;

namespace Ramvolt.Hosting;

/// <summary>One run of the game, put together the same way for the window, the test driver and the gallery.</summary>
public sealed class GameRun : IDisposable
{
    const string AppId = "com.and.ramvolt";

    static readonly string AppVersion = typeof(GameRun).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <param name="host">The data folder, clock, random source and whatever else the caller has to offer.</param>
    /// <param name="settings">As read from the data folder, or made up.</param>
    /// <param name="scene">One of <see cref="RamvoltGame.SceneNames"/>.</param>
    public GameRun(Host host, Settings settings, string scene = RamvoltGame.MainSceneName)
    {
        host = host with { Device = host.Device with { AppId = AppId, AppVersion = AppVersion } };
        if (settings.Offline)
            host = host with { Reachability = () => Reachability.NotReachable };

        Publisher = new LocalServices(new PublisherOptions
        {
            DataFolder = host.DataFolder,
            Clock = host.Clock,
            IsOnline = () => host.IsOnline,
            Port = settings.Port,
            GmCode = settings.GmCode,
            SigningKey = settings.Game.SigningKey,
            SdkSigningKey = settings.Game.SdkSigningKey,
        });
        World = new World(host with { Http = Publisher.Http, Plugin = Publisher.Plugin, Typeface = Typeface.Shared });
        World.Own(Publisher);
        try
        {
            RamvoltGame.Start(settings.Game, scene);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public World World { get; }

    public LocalServices Publisher { get; }

    /// <summary>Ends the run as a kill would. Call <see cref="World.Quit"/> first to let the game save.</summary>
    public void Dispose() => World.Dispose();
}

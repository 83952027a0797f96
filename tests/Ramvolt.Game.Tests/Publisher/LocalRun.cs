using Ramvolt.Game.Data;
using Ramvolt.LocalPublisher;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests.Publisher;

/// <summary>A <see cref="PublisherRun"/> against the local publisher, over real HTTP. Its data outlasts restarts.</summary>
public sealed class LocalRun : IDisposable
{
    public const string GmCode = "open sesame";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ramvolt-test-");
    readonly Random random = new(1);

    public LocalRun() => (Run, Services) = Start();

    public PublisherRun Run { get; private set; }

    public LocalServices Services { get; private set; }

    /// <summary>Ends the run without a save, and starts the next as far as the request to settle its pending orders.</summary>
    public void KillAndRestart()
    {
        Run.Dispose();
        (Run, Services) = Start();
        DataMgr.CheckOrder();
    }

    public void Dispose()
    {
        Run.Dispose();
        folder.Delete(recursive: true);
    }

    (PublisherRun, LocalServices) Start()
    {
        var services = new LocalServices(new PublisherOptions
        {
            DataFolder = folder.FullName,
            Clock = new PublisherRun.StoppedClock(TimeZoneInfo.Utc),
            SigningKey = PublisherRun.Settings.SigningKey,
            SdkSigningKey = PublisherRun.Settings.SdkSigningKey,
            GmCode = GmCode,
        });
        services.Plugin.Script.Instant = true;
        var run = new PublisherRun(host =>
            host with { DataFolder = folder.FullName, Random = random, Http = services.Http, Plugin = services.Plugin });
        World.Current.Own(services);
        PublisherLayers.Start();
        return (run, services);
    }
}

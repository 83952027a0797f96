using Ramvolt.LocalPublisher.Plugin;
using Ramvolt.LocalPublisher.Server;

namespace Ramvolt.LocalPublisher;

/// <summary>
/// Stands in for the publisher's device plugin and servers. Making it returns at once, while the server comes up in
/// the background. Hand it to <see cref="World.Own{T}"/>, so that it outlives the world's last requests.
/// </summary>
public sealed class LocalServices : IDisposable
{
    readonly Database database;

    public LocalServices(PublisherOptions options)
    {
        database = new Database(Path.Combine(options.DataFolder, "publisher.db"));
        Plugin = new LocalPlugin(options, new OrderLedger(database));
        Server = new LocalServer(options, database);
        Http = new LocalTransport(Server, options.IsOnline);
        Server.Start();
    }

    /// <summary>For <see cref="Host.Plugin"/>.</summary>
    public LocalPlugin Plugin { get; }

    /// <summary>For <see cref="Host.Http"/>.</summary>
    public HttpMessageHandler Http { get; }

    public LocalServer Server { get; }

    public void Dispose()
    {
        Http.Dispose();
        Server.Stop();
        database.Dispose();
    }
}

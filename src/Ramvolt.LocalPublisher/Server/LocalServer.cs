using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Ramvolt.LocalPublisher.Server;

/// <summary>
/// All of the publisher's hosts on one loopback port. It is bare Kestrel: a generic host would take over Ctrl+C, read
/// the environment and log queries, which carry passwords.
/// </summary>
public sealed class LocalServer
{
    /// <summary>Roomy, because an error report carries its whole stack trace in the query.</summary>
    const int MaxRequestLine = 128 * 1024;

    const int MaxBody = 4 * 1024 * 1024;

    readonly PublisherOptions options;
    readonly Database database;
    KestrelServer? kestrel;
    bool isStarted;

    internal LocalServer(PublisherOptions options, Database database) => (this.options, this.database) = (options, database);

    /// <summary>Completes once the server listens; with none when it is stopped or could not start.</summary>
    public Task<int?> Port { get; private set; } = Task.FromResult<int?>(null);

    /// <summary>Returns at once.</summary>
    public void Start()
    {
        if (isStarted)
            return;
        isStarted = true;
        Port = Task.Run(Listen);
    }

    /// <summary>Cuts every connection, as a crash of the server would.</summary>
    public void Stop()
    {
        Task.WaitAny(Port);
        Port = Task.FromResult<int?>(null);
        kestrel?.Dispose();
        (kestrel, isStarted) = (null, false);
    }

    async Task<int?> Listen()
    {
        var settings = new KestrelServerOptions
        {
            AddServerHeader = false,
            Limits = { MaxRequestLineSize = MaxRequestLine, MaxRequestBodySize = MaxBody },
        };
        settings.Listen(IPAddress.Loopback, options.Port, endpoint => endpoint.Protocols = HttpProtocols.Http1);
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        kestrel = new KestrelServer(Options.Create(settings), sockets, NullLoggerFactory.Instance);
        try
        {
            await kestrel.StartAsync(new Dispatcher(options, database), CancellationToken.None);
        }
        catch (Exception failure) when (failure is IOException or SocketException)
        {
            Log.Warning($"The local server could not listen on port {options.Port}: {failure.Message}");
            return null;
        }
        var address = new Uri(kestrel.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single());
        Log.Info($"The local server listens on {address}");
        return address.Port;
    }
}

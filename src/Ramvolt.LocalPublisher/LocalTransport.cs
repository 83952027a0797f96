/*
 * Routes the game's HTTP requests: hosts under .test go to the local server over loopback, the
 * rest to the real network. SendAsync first checks isOnline, then hands the request to one of two
 * invokers with separate connection pools. The local one opens its connections through Connect,
 * which waits for the server to announce its port.
 */
using System.Net;
using System.Net.Sockets;
using Ramvolt.LocalPublisher.Server;

namespace Ramvolt.LocalPublisher;

/// <summary>Takes the reserved <c>.test</c> domain to the local server, and any other address where it says.</summary>
sealed class LocalTransport(LocalServer server, Func<bool> isOnline) : HttpMessageHandler
{
    readonly HttpMessageInvoker elsewhere = new(new SocketsHttpHandler());

    // Never through the machine's proxy: nothing meant for the local server may leave the machine.
    readonly HttpMessageInvoker local = new(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = (_, cancel) => Connect(server, cancel),
    });

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        // Asked anew for each request and ahead of the routing, so being offline cuts off the
        // local server as well.
        if (!isOnline())
            return Task.FromException<HttpResponseMessage>(new HttpRequestException("There is no network."));
        bool isLocal = request.RequestUri?.Host.EndsWith(".test", StringComparison.OrdinalIgnoreCase) == true;
        return (isLocal ? local : elsewhere).SendAsync(request, cancel);
    }

    protected override void Dispose(bool disposing)
    {
        if (!disposing)
            return;
        local.Dispose();
        elsewhere.Dispose();
    }

    static async ValueTask<Stream> Connect(LocalServer server, CancellationToken cancel)
    {
        // A request sent while the server is still starting waits here instead of failing. A null
        // port becomes a refused connection.
        int port = await server.Port.WaitAsync(cancel).ConfigureAwait(false)
            ?? throw new SocketException((int)SocketError.ConnectionRefused);
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            // The host name is not looked up: whichever .test name was asked for, the connection
            // goes to this machine.
            await socket.ConnectAsync(IPAddress.Loopback, port, cancel).ConfigureAwait(false);
            // From here the stream owns the socket and closes it; the catch below covers a
            // connection that failed or was cancelled.
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}

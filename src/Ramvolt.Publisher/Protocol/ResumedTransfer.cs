using System.Net;
using System.Net.Http.Headers;

namespace Ramvolt.Publisher;

/// <summary>
/// The rest of a remote file on its way into a local one. Its steps run off the main thread, one at a time, and each gives
/// the bytes that are then held. Disposing it, at any moment, lets go of the file and the connection.
/// </summary>
sealed class ResumedTransfer(HttpMessageHandler transport, string url, string path, TimeSpan limit) : IDisposable
{
    /// <summary>The most that one step takes, and so the most that a pause or a broken connection wastes.</summary>
    const int PieceBytes = 64 * 1024;

    readonly CancellationTokenSource closing = new();
    Stream file = Stream.Null, body = Stream.Null;
    byte[] piece = [];

    /// <summary>Known once <see cref="Begin"/> has succeeded.</summary>
    public long Total { get; private set; }

    /// <summary>Learns the length, asks for what is missing and takes the first piece of it.</summary>
    public async Task<long> Begin(CancellationToken worldEnding)
    {
        Keep(worldEnding.Register(Dispose));
        var client = Keep(new HttpClient(transport, disposeHandler: false) { Timeout = limit });
        var head = await Send(client, new HttpRequestMessage(HttpMethod.Head, url));
        Total = head.Content.Headers.ContentLength ?? throw new HttpRequestException("The server does not say how long it is.");

        // Not shared, so a second download of the same file fails here and leaves the first alone.
        new FileInfo(path).Directory?.Create();
        DataFile.Check(path);
        file = Keep(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, bufferSize: 0));
        if (file.Length > Total)
            file.SetLength(0);
        long held = file.Length;
        if (held == Total)
            return held;

        var rest = await Send(client, new(HttpMethod.Get, url) { Headers = { Range = new RangeHeaderValue(held, Total) } });
        file.Position = StartOf(rest, held);
        file.SetLength(file.Position);
        (body, piece) = (await rest.Content.ReadAsStreamAsync(closing.Token), new byte[PieceBytes]);
        return await Continue();
    }

    public async Task<long> Continue()
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        patience.CancelAfter(limit);
        var next = piece.AsMemory(0, (int)Math.Min(PieceBytes, Total - file.Position));
        await body.ReadExactlyAsync(next, patience.Token);
        file.Write(next.Span);
        return file.Position;
    }

    public void Dispose() => closing.Cancel();

    /// <summary>Where in the file the body belongs: a server that ignores the range sends all of it again.</summary>
    long StartOf(HttpResponseMessage response, long held) => (response.StatusCode, response.Content.Headers) switch
    {
        (HttpStatusCode.PartialContent, { ContentRange: var range }) when (range?.From ?? held) == held => held,
        (HttpStatusCode.OK, { ContentLength: var length }) when (length ?? Total) == Total => 0,
        _ => throw new HttpRequestException("The server sent something else than the rest of the file."),
    };

    async Task<HttpResponseMessage> Send(HttpClient client, HttpRequestMessage request) =>
        Keep(await client.SendAsync(Keep(request), HttpCompletionOption.ResponseHeadersRead, closing.Token))
            .EnsureSuccessStatusCode();

    /// <summary>Disposes <paramref name="resource"/> with this transfer; at once, if that has already happened.</summary>
    T Keep<T>(T resource) where T : IDisposable
    {
        closing.Token.Register(() => resource.Dispose());
        return resource;
    }
}

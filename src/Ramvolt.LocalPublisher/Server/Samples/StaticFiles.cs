using System.IO.Compression;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Ramvolt.LocalPublisher.Server;

/// <summary>Sample downloads, with HEAD and ranges. They live in memory, so no name in a request becomes a path.</summary>
static class StaticFiles
{
    const string LargeFile = "sample.bin";
    const int LargeFileBytes = 8 * 1024 * 1024;

    public static readonly string[] Bundles = ["sample1.bundle", "sample2.bundle"];

    /// <summary>A file result asks the request's services for a logger.</summary>
    static readonly ServiceProvider SilentLogging = new ServiceCollection().AddLogging().BuildServiceProvider();

    static readonly Dictionary<string, Lazy<byte[]>> Files =
        new(Bundles.ToDictionary(name => name, name => new Lazy<byte[]>(() => Bundle(name)))) { [LargeFile] = new(Noise) };

    public static Task Serve(HttpContext context)
    {
        if (context.Request.Path.Value?.Split('/') is not [_, _, _, var name] || !Files.TryGetValue(name, out var file))
            throw new BadHttpRequestException("No such file.", StatusCodes.Status404NotFound);
        if (!HttpMethods.IsGet(context.Request.Method) && !HttpMethods.IsHead(context.Request.Method))
            throw new BadHttpRequestException("Files are read-only.", StatusCodes.Status405MethodNotAllowed);
        context.RequestServices = SilentLogging;
        return TypedResults.Bytes(file.Value, enableRangeProcessing: true).ExecuteAsync(context);
    }

    /// <summary>The same bytes in every run, so that a download can resume after a restart.</summary>
    static byte[] Noise()
    {
        byte[] bytes = new byte[LargeFileBytes];
        new Random(1).NextBytes(bytes);
        return bytes;
    }

    static byte[] Bundle(string name)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            var entry = archive.CreateEntry($"assets/{Path.ChangeExtension(name, ".json")}");
            entry.LastWriteTime = new DateTimeOffset(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);
            using var text = entry.Open();
            text.Write(Encoding.UTF8.GetBytes($$"""{"bundle":"{{name}}"}"""));
        }
        return bytes.ToArray();
    }
}

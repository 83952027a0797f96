using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Data.Sqlite;

namespace Ramvolt.LocalPublisher.Server;

/// <summary>Checks a request, hands it to its service and signs the reply.</summary>
sealed class Dispatcher(PublisherOptions options, Database database) : IHttpApplication<HttpContext>
{
    readonly Dictionary<string, Service> services = Routes.Build(options, database);

    public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    /// <summary>Logs the fault, if any, that Kestrel answered with HTTP 500. A connection cut by either side is none.</summary>
    public void DisposeContext(HttpContext context, Exception? exception)
    {
        if (exception is not (null or IOException or OperationCanceledException or ObjectDisposedException))
            Log.Exception(exception);
    }

    public async Task ProcessRequestAsync(HttpContext context)
    {
        try
        {
            await (context.Request.Path.StartsWithSegments("/uploadfiles") ? StaticFiles.Serve(context) : Answer(context));
        }
        catch (BadHttpRequestException refusal)
        {
            context.Response.StatusCode = refusal.StatusCode;
        }
        catch (SqliteException failure)
        {
            // Not an error: the game would upload it to this very server.
            Log.Warning($"The local server's database failed: {failure.Message}");
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
        }
    }

    async Task Answer(HttpContext context)
    {
        string path = context.Request.Path.Value ?? "";
        string route = context.Request.Query["act"] is [{ } act, ..] ? $"{path}?act={act}" : path;
        if (!services.TryGetValue(route, out var service))
            throw new BadHttpRequestException("No such service.", StatusCodes.Status404NotFound);
        if (!HttpMethods.IsPost(context.Request.Method))
            throw new BadHttpRequestException("Services take a POST.", StatusCodes.Status405MethodNotAllowed);

        string key = Routes.BelongsToSdk(path) ? options.SdkSigningKey : options.SigningKey;
        var request = await Request.Read(context.Request, options.Clock.GetUtcNow());

        // Never a signed refusal: to an order check that means "not paid", and the game would drop a paid order.
        if (!request.IsSignedWith(key))
            throw new BadHttpRequestException("The signature does not match.", StatusCodes.Status403Forbidden);

        string time = request.Time;
        var reply = database.Transact(() => service(request));
        context.Response.ContentType = "text/plain; charset=utf-8";
        await context.Response.WriteAsync(Signature.Seal(reply, time, key));
    }
}

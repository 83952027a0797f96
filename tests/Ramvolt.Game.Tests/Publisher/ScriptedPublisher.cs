using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Web;

namespace Ramvolt.Game.Tests.Publisher;

/// <summary>A server and a plugin that record what they are asked and say what a test tells them to, right or wrong.</summary>
public sealed class ScriptedPublisher : HttpMessageHandler, IPluginBridge
{
    public ConcurrentQueue<Heard> Requests { get; } = [];

    public List<(string Method, object?[] Arguments)> Calls { get; } = [];

    /// <summary>The JSON of every reply, which is properly signed. Null makes the server fail with a 500.</summary>
    public string? Reply { get; set; } = """{"code":1}""";

    public bool ForgesDigest { get; set; }

    /// <summary>No reply ever comes.</summary>
    public bool Hangs { get; set; }

    public bool HasAd { get; set; } = true;

    public bool IsOnline { get; set; } = true;

    /// <summary>The listener of the last call that had one.</summary>
    public IPluginListener Listener => Calls.SelectMany(call => call.Arguments).OfType<IPluginListener>().Last();

    public static string Seal(string json, object? time, string key) =>
        $"{json}|&&|{Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes($"{json}{time}{key}")))}";

    public PublisherRun Start() => new(host => host with
    {
        Http = this,
        Plugin = this,
        Reachability = () => IsOnline ? Reachability.CarrierData : Reachability.NotReachable,
    });

    public object? Call(string method, params object?[] arguments)
    {
        Calls.Add((method, arguments));
        return HasAd;
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        var heard = new Heard(request.RequestUri!.OriginalString, await request.Content!.ReadAsStringAsync(cancel));
        Requests.Enqueue(heard);
        if (Hangs)
            await Task.Delay(Timeout.Infinite, cancel);
        if (Reply is null || request.Method != HttpMethod.Post)
            return new HttpResponseMessage(HttpStatusCode.InternalServerError);
        string key = heard.Url.Contains("/api/cfg") ? PublisherRun.Settings.SdkSigningKey : PublisherRun.Settings.SigningKey;
        return new HttpResponseMessage { Content = new StringContent(Seal(Reply, heard["time"], ForgesDigest ? "forged" : key)) };
    }

    public sealed record Heard(string Url, string Body)
    {
        /// <summary>The address up to its signature.</summary>
        public string Unsigned => Url[..Url.LastIndexOf("&sign=", StringComparison.Ordinal)];

        public string? this[string name] => HttpUtility.ParseQueryString(new Uri(Url).Query)[name];
    }
}

using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Ramvolt.LocalPublisher.Tests;

/// <summary>The local services in an empty world, and a client of the tests' own that speaks to them over real HTTP.</summary>
sealed class TestPublisher : TimeProvider, IDisposable
{
    public const string SigningKey = "0123456789abcdefghijk", SdkKey = "the-sdk-key";
    const string Time = "100";

    readonly PublisherOptions options;

    public TestPublisher(string? gmCode = null)
    {
        options = new() { DataFolder = Folder, SigningKey = SigningKey, SdkSigningKey = SdkKey, GmCode = gmCode, Clock = this };
        Services = new LocalServices(options);
    }

    public TestWorld World { get; } = new();

    public string Folder => World.World.Host.DataFolder;

    public LocalServices Services { get; private set; }

    public HttpClient Http => new(Services.Http, disposeHandler: false) { BaseAddress = new Uri("http://any.ramvolt.test/") };

    /// <summary>A Wednesday.</summary>
    public DateTimeOffset Now { get; set; } = new(2025, 1, 15, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Now;

    public static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>The address of a call whose fields are the properties of <paramref name="form"/>.</summary>
    public static string Signed(string route, object form, string key = SigningKey)
    {
        var fields = new SortedDictionary<string, string>(Fields(form), StringComparer.Ordinal) { ["time"] = Time };
        var query = fields.Where(field => field.Key != "gamedata_data")
            .Select(field => $"&{field.Key}={WebUtility.UrlEncode(field.Value)}");
        return $"{route}{string.Concat(query)}&sign={Md5(string.Concat(fields.Values) + key)}";
    }

    public HttpResponseMessage Post(string address, object? body = null) =>
        Http.PostAsync(address, new FormUrlEncodedContent(Fields(body ?? new { }))).GetAwaiter().GetResult();

    /// <summary>The reply, once its digest is verified. It is URL-unescaped first, which must never change it.</summary>
    public JsonNode Call(string route, object form, object? body = null)
    {
        string key = route.StartsWith("api/cfg") ? SdkKey : SigningKey;
        using var response = Post(Signed(route, form, key), body).EnsureSuccessStatusCode();
        string[] pieces = new StreamReader(response.Content.ReadAsStream()).ReadToEnd().Split("|&&|");
        Assert.Equal([pieces[0], Md5(pieces[0] + Time + key)], pieces);
        return JsonNode.Parse(WebUtility.UrlDecode(pieces[0]))!;
    }

    public int Code(string route, object form, object? body = null) => (int)Call(route, form, body)["code"]!;

    public void Restart(Action? meanwhile = null)
    {
        Services.Dispose();
        meanwhile?.Invoke();
        Services = new LocalServices(options);
    }

    public void Dispose()
    {
        Services.Dispose();
        World.Dispose();
    }

    static Dictionary<string, string> Fields(object form) => form.GetType().GetProperties()
        .ToDictionary(field => field.Name, field => FormattableString.Invariant($"{field.GetValue(form)}"));
}

static class JsonReading
{
    extension(JsonNode? node)
    {
        /// <summary>The named members of an object as text, with spaces between.</summary>
        public string Read(params string[] keys) => string.Join(' ', keys.Select(key => node![key]));

        /// <summary>The same for each object of an array.</summary>
        public string[] Each(params string[] keys) => [.. node!.AsArray().Select(item => item.Read(keys))];
    }
}

using System.Globalization;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;

namespace Ramvolt.LocalPublisher.Server;

/// <summary>The fields of one call. Asking for one that is malformed ends the call with HTTP 400.</summary>
sealed class Request(Dictionary<string, string> query, IFormCollection body, DateTimeOffset arrival)
{
    /// <summary>The one field that is signed although it travels in the body.</summary>
    public const string SavePayload = "gamedata_data";

    const int MaxPageSize = 500;

    static readonly string[] Unsigned = ["act", "sip", "sign"];

    public DateTimeOffset Arrival => arrival;

    /// <summary>The server's clock, in Unix seconds.</summary>
    public long Now => arrival.ToUnixTimeSeconds();

    /// <summary>
    /// The client's stamp as it was sent. It is not held against the server's clock: a retry repeats it for minutes,
    /// and the cached services send 0.
    /// </summary>
    public string Time => TryNumber("time") is null ? throw Malformed("time") : this["time"];

    /// <summary>How many entries of a list to skip.</summary>
    public int Start => Math.Max(0, Int("start"));

    /// <summary>How many entries of a list to send.</summary>
    public int Count => (int)Math.Clamp(Number("count", fallback: MaxPageSize), 0, MaxPageSize);

    /// <summary>Empty for a field that was not sent.</summary>
    public string this[string name] => query.GetValueOrDefault(name, "");

    public static async Task<Request> Read(HttpRequest http, DateTimeOffset arrival)
    {
        var query = Fields(http.QueryString);
        try
        {
            return new Request(query, await ReadBody(http), arrival);
        }
        catch (Exception failure) when (failure is (InvalidDataException or NotSupportedException or IOException)
            and not BadHttpRequestException)
        {
            throw Malformed("body");
        }
    }

    public static BadHttpRequestException Malformed(string name) => new($"Missing or malformed: {name}.");

    public string Required(string name) => this[name] is { Length: > 0 } text ? text : throw Malformed(name);

    public long Number(string name) => TryNumber(name) ?? throw Malformed(name);

    public long Number(string name, long fallback) => this[name] == "" ? fallback : Number(name);

    /// <summary>A number that clients read back into 32 bits: a wider one would spoil the list for all of them.</summary>
    public int Int(string name) => Number(name, fallback: 0) is >= int.MinValue and <= int.MaxValue and var number
        ? (int)number
        : throw Malformed(name);

    public int RequiredInt(string name) => this[name] == "" ? throw Malformed(name) : Int(name);

    public string Body(string name) => body[name].ToString();

    public bool IsSignedWith(string key)
    {
        var signed = query.Where(field => !Unsigned.Contains(field.Key));
        if (body.ContainsKey(SavePayload))
            signed = signed.Append(new(SavePayload, Body(SavePayload)));
        return Secrets.AreEqual(this["sign"], Signature.Of(signed, key));
    }

    /// <summary>A body of another kind is refused: taken for an empty form, it would store nothing and report success.</summary>
    static async Task<IFormCollection> ReadBody(HttpRequest http)
    {
        if (http.HasFormContentType)
            return await http.ReadFormAsync();
        return await http.Body.ReadAsync(new byte[1]) == 0
            ? FormCollection.Empty
            : throw new BadHttpRequestException("The body is not a form.", StatusCodes.Status415UnsupportedMediaType);
    }

    static Dictionary<string, string> Fields(QueryString query)
    {
        var fields = new Dictionary<string, string>();
        foreach (var pair in new QueryStringEnumerable(query.Value))
        {
            if (!fields.TryAdd(pair.DecodeName().ToString(), pair.DecodeValue().ToString()))
                throw Malformed("query");
        }
        return fields;
    }

    long? TryNumber(string name) =>
        long.TryParse(this[name], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long number) ? number : null;
}

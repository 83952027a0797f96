using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Ramvolt.Publisher;

/// <summary>A reply or cache file: JSON, a separator, and a digest of the JSON, the request's time and the key.</summary>
static class Envelope
{
    const string Separator = "|&&|";

    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>A proper string, to be skipped, or a member name in single quotes.</summary>
    static readonly Regex QuotedText = new("""
        "(?:[^"\\]|\\.)*"|'(?<name>[^'"]*)'(?=\s*:)
        """);

    public static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string Seal(string json, long time, string key) => json + Separator + Digest(json, time, key);

    /// <summary>The object inside, if the digest holds and the text is JSON. An array becomes the member "list".</summary>
    public static JsonObject? Open(string? text, long time, string key, bool isUrlEscaped)
    {
        if (text?.Split(Separator, StringSplitOptions.RemoveEmptyEntries) is not [var sent, var digest])
            return null;
        if (digest != Digest(sent, time, key))
            return null;
        string json = isUrlEscaped ? WebUtility.UrlDecode(sent) : sent;
        return Parse(sent.StartsWith('[') ? $"{{\"list\":{json}}}" : json);
    }

    /// <summary>JSON that comes through the split at the separator and through URL-unescaping unchanged.</summary>
    public static string Write(JsonObject contents) =>
        // The writer escapes '&' and '+' inside strings, so a '+' that is left is an exponent's, which can do without.
        contents.ToJsonString().Replace("%", @"\u0025").Replace("+", "");

    static string Digest(string json, long time, string key) => Md5(FormattableString.Invariant($"{json}{time}{key}"));

    static JsonObject? Parse(string json)
    {
        if (json.Contains('\''))
            json = QuotedText.Replace(json, text => text.Groups["name"] is { Success: true } name ? $"\"{name}\"" : text.Value);
        try
        {
            var contents = JsonNode.Parse(json, documentOptions: Strict) as JsonObject;
            // Strings are decoded only when they are read. Half a surrogate pair must fail here, not in a caller's hands.
            _ = contents?.ToJsonString();
            return contents;
        }
        catch (Exception unreadable) when (unreadable is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}

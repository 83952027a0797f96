using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Ramvolt.LocalPublisher.Server;

static class Signature
{
    const string Separator = "|&&|";

    /// <summary>The digest of the values, in the alphabetical order of their names, followed by the key.</summary>
    public static string Of(IEnumerable<KeyValuePair<string, string>> fields, string key) =>
        Md5(string.Concat(fields.OrderBy(pair => pair.Key, StringComparer.InvariantCulture).Select(pair => pair.Value)) + key);

    /// <summary>A reply's JSON and its digest, which binds it to the time of the request.</summary>
    public static string Seal(object reply, string time, string key)
    {
        // Clients split the text at the separator and may URL-unescape it. The encoder already escapes '&' and '+'.
        string json = JsonSerializer.Serialize(reply).Replace("%", @"\u0025");
        return json + Separator + Md5(json + time + key);
    }

    static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}

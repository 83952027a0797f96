using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ramvolt.Publisher;

/// <summary>
/// Reads the members of a reply. Servers send numbers as numbers or as text, as they please. A member that is needed
/// and missing or malformed throws <see cref="JsonException"/>, which <see cref="SignedClient.Send"/> reports as a bad reply.
/// </summary>
public static class ReplyReading
{
    extension(JsonObject reply)
    {
        public int Code => reply.Int("code");

        public string? TextOrNull(string name) => reply[name]?.ToString();

        public string Text(string name) => reply.TextOrNull(name) ?? throw Lacks(name);

        public long Long(string name, long? absent = null) => reply[name] is null && absent is { } fallback
            ? fallback
            : reply.NumberOrNull<long>(name) ?? throw Lacks(name);

        public int Int(string name, int? absent = null) => reply[name] is null && absent is { } fallback
            ? fallback
            : reply.NumberOrNull<int>(name) ?? throw Lacks(name);

        public T? NumberOrNull<T>(string name) where T : struct, IBinaryInteger<T> =>
            T.TryParse(reply.TextOrNull(name), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : null;

        public JsonArray Array(string name) => reply[name] as JsonArray ?? throw Lacks(name);

        public JsonObject Object(string name) => reply[name] as JsonObject ?? throw Lacks(name);

        /// <summary>An array of which every element is an object.</summary>
        public List<JsonObject> Objects(string name) =>
            [.. reply.Array(name).Select(element => element as JsonObject ?? throw Lacks(name))];
    }

    /// <summary>The call of a callback with a result that is read now, while a bad reply is still caught.</summary>
    public static Action With<T>(this Action<T> callback, T result) => () => callback(result);

    /// <inheritdoc cref="With{T}"/>
    public static Action With<T1, T2>(this Action<T1, T2> callback, T1 first, T2 second) => () => callback(first, second);

    static JsonException Lacks(string name) => new($"The reply has no usable \"{name}\".");
}

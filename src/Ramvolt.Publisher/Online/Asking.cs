using System.Text.Json.Nodes;

namespace Ramvolt.Publisher;

/// <summary>The shape of most of the framework's services: true with the reply, or false with an error object.</summary>
static class Asking
{
    /// <summary>For what the game cannot start without.</summary>
    public const int ManyRetries = 99;

    /// <summary>
    /// Sends a request whose every failure, a bad reply included, is NoNetwork. Without <paramref name="read"/>, any good
    /// reply is handed on as it is.
    /// </summary>
    public static void Ask(
        this Network network, Request request, Action<bool, JsonObject> callback, Func<JsonObject, Action?>? read = null) =>
        network.Send(
            request,
            read ?? (reply => callback.With(true, reply)),
            _ => callback(false, Network.error_msg(ErrorCode.NoNetwork)));

    /// <inheritdoc cref="SignedClient.error_msg"/>
    public static Action Failing(this Action<bool, JsonObject> callback, int code, string msg) =>
        callback.With(false, Network.error_msg(code, msg));

    /// <summary>Spells out in the member <paramref name="name"/> what this service means by the code -1.</summary>
    public static JsonObject Explained(this JsonObject reply, string name, string meaning)
    {
        if (reply.NumberOrNull<int>("code") == -1)
            reply[name] = meaning;
        return reply;
    }
}

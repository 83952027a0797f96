using System.Text.Json.Nodes;
using static Ramvolt.Publisher.Sender;

namespace Ramvolt.Publisher;

/// <summary>
/// One call of a guild service. It answers with a result code and a payload: the server's own code, or one of the two
/// below. A code that the service does not know is not answered, nor is a call that needs a login and has none.
/// </summary>
public sealed record GuildCall(string Path, Form Fields, bool NeedsLogin = true)
{
    public const int Unreached = -99;

    /// <summary>The reply failed its check, or a record in it could not be read.</summary>
    public const int BadReply = -9;

    /// <summary>The fields that most calls begin with.</summary>
    internal static Form Member() => new(Player()) { ["country"] = Account.country };

    /// <param name="read">Gives the result code and the payload for a reply, or null to leave the caller unanswered.</param>
    internal void Fetch<T>(Network network, Action<int, T?> callback, Func<JsonObject, (int Code, T? Payload)?> read)
        where T : class
    {
        if (NeedsLogin && Account.uid is "")
            return;
        network.Send(
            new Request(ServerConfig.AddressOf(Path), Fields),
            reply => read(reply) is var (code, payload) ? callback.With(code, payload) : null,
            failure => callback(failure is Failure.Transfer ? Unreached : BadReply, null));
    }

    /// <summary>For a service whose payload is the list "data", which is empty when the server says no.</summary>
    internal void FetchList<T>(Network network, Action<int, List<T>?> callback, Converter<JsonObject, T> read) =>
        Fetch(network, callback, reply => reply.Code switch
        {
            1 => (1, reply.Objects("data").ConvertAll(read)),
            -1 => (-1, []),
            _ => null,
        });

    /// <summary>For a service whose payload is the reply, and whose refusals run from -1 down to the one given.</summary>
    internal void Command(Network network, Action<int, JsonObject?> callback, int lowestRefusal = -1) => Fetch<JsonObject>(
        network,
        (code, reply) => callback(code, code is Unreached ? Network.error_msg(ErrorCode.NoNetwork) : reply),
        reply => reply.Code is var code && (code is 1 || (code < 0 && code >= lowestRefusal)) ? (code, reply) : null);
}

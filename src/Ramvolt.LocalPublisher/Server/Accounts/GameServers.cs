namespace Ramvolt.LocalPublisher.Server;

static class GameServers
{
    /// <summary>The addresses are only labels: a client sends one back as <c>sip</c> to say which server it means.</summary>
    static readonly (int Id, string Code, string Ip)[] All = [(2, "s2", "127.0.0.2"), (4, "s4", "127.0.0.4")];

    public static string Home => All[0].Code;

    public static string AddressedBy(Request request) => Array.Find(All, server => server.Ip == request["sip"]).Code ?? Home;

    public static object List(Request _) => new
    {
        code = 1,
        list = All.Select(server => new { id = server.Id, code = server.Code, ip = server.Ip, name = $"Server {server.Id}" }),
    };
}

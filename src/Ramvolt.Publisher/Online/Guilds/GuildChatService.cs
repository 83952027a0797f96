using System.Text.Json.Nodes;
using static Ramvolt.Publisher.GuildCall;

namespace Ramvolt.Publisher;

/// <summary>A guild's messages, and the help between its members. <see cref="GuildCall"/> says how they answer.</summary>
public static class GuildChatService
{
    extension(Network network)
    {
        /// <summary>Either of the server's two refusals is -1.</summary>
        public void GHSendMsg(string gid, string content, GuildMessageType msgtype, int limit, Action<int, JsonObject?> callback)
        {
            var form = new Form(Member()) { ["gid"] = gid, ["content"] = content, ["msgtype"] = (int)msgtype, ["limit"] = limit };
            new GuildCall(ServerConfig.ghmsg, form)
                .Command(network, (code, reply) => callback(code is -2 ? -1 : code, reply), lowestRefusal: -2);
        }

        public void GHMsgList(string gid, Action<int, List<GuildMessage>?> callback) =>
            new GuildCall(ServerConfig.ghmsglist, new(Member()) { ["gid"] = gid })
                .FetchList(network, callback, message => new(message));

        /// <summary>Answers a request for help, and gives the request as it then stands.</summary>
        public void GHSendHelp(int msgid, GuildHelpType helptype, Action<int, GuildMessage?> callback) =>
            new GuildCall(ServerConfig.ghhelp, new(Member()) { ["msgid"] = msgid, ["helptype"] = (int)helptype })
                .Fetch(network, callback, reply => reply.Code switch
                {
                    1 => (1, new GuildMessage(reply.Object("data"))),
                    -1 => (-1, null),
                    -2 or -3 => (-2, null),
                    _ => null,
                });

        public void GHHelpList(GuildHelpType helptype, Action<int, List<GuildHelp>?> callback) =>
            new GuildCall(ServerConfig.ghhelplist, new(Member()) { ["helptype"] = (int)helptype })
                .FetchList(network, callback, help => new(help));

        /// <summary>Collects help that was given.</summary>
        public void GHHelpGet(int helpid, Action<int, JsonObject?> callback) =>
            new GuildCall(ServerConfig.ghhelpget, new(Member()) { ["helpid"] = helpid }).Command(network, callback);
    }
}

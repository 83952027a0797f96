/*
 * Logs the account in to one game server and names its player there. Login_Server checks the code,
 * points ServerConfig at that server, copies its list entry into Account through Choose, and lets
 * Enter store the player's identity from the reply. It needs a server list from GetServerList and
 * the username that the account login stored. SetNickname goes to the server chosen last, so it
 * belongs after Login_Server.
 */
using System.Text.Json.Nodes;
using Ramvolt.Publisher.VelmoraFW;
using static Ramvolt.Publisher.Sender;

namespace Ramvolt.Publisher;

/// <summary>The account's player on one of the listed game servers.</summary>
public static class GameServerService
{
    const int LongestHostLabel = 63;

    extension(Network network)
    {
        /// <summary>Chooses the server that all game-server services go to. An empty code means the account's own.</summary>
        public void Login_Server(string scode, Action<bool, JsonObject> callback)
        {
            scode = scode is "" ? Account.scode : scode;

            // The code can come from a reply, and must not lead the account's secrets to another domain.
            bool isHostLabel = scode.Length is > 0 and <= LongestHostLabel
                && scode.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '-');
            // A code that is no host label leaves the current server address as it was. A valid
            // one changes it even when the list is missing and the call fails just below.
            if (isHostLabel)
                ServerConfig.cur_serverurl = Config.ServerUrlOf(scode);
            // A missing list is reported as Empty even if the code is bad too; Fail means that the
            // list was there but the code was not a host label.
            if (network.server_list is not { } servers || !isHostLabel)
            {
                callback(false, Network.error_msg(network.server_list is null ? ErrorCode.Empty : ErrorCode.Fail));
                return;
            }
            // A code that is not in the list does not stop the login: the request still goes out,
            // and serip, paramsip and sid keep their earlier values.
            if (servers.OfType<JsonObject>().FirstOrDefault(server => server.TextOrNull("code") == scode) is { } chosen)
                Choose(chosen);

            var form = new Form { ["mname"] = Account.username, ["apkname"] = Device.AppId, ["openid"] = "adid" };
            network.Send(
                new Request(ServerConfig.AddressOf(ServerConfig.serloginurl), form) { Retries = Asking.ManyRetries },
                reply => reply.Code switch
                {
                    1 => callback.With(true, Enter(scode, reply)),
                    -1 => callback.Failing(ErrorCode.Busy, "主服务器繁忙"),
                    -2 => callback.Failing(ErrorCode.Fail, "新角色注册错误"),
                    -3 => callback.Failing(ErrorCode.Ban, "该服帐号遭封禁"),
                    -4 => callback.Failing(ErrorCode.NotExist, "用户主帐号不存在"),
                    _ => null,
                },
                failure =>
                {
                    if (failure is Failure.BadReply)
                        Log.Info("ret为空");
                    // A bad reply and a lost connection look the same to the caller; only the log
                    // tells them apart.
                    callback(false, Network.error_msg(ErrorCode.NoNetwork));
                });
        }

        public void SetNickname(string nickname, Action<bool, JsonObject> callback)
        {
            var form = new Form { ["nickname"] = nickname, ["uname"] = Account.username };
            network.Ask(new Request(ServerConfig.AddressOf(ServerConfig.setnickname), form) { Retries = 15 }, callback, reply =>
            {
                // The local name follows the server's: a reply with any other code leaves the old
                // nickname in Account.
                if (reply.Code == ErrorCode.OK)
                    Account.nickname = nickname;
                return reply.Code switch
                {
                    1 => callback.With(true, reply),
                    -1 => callback.Failing(ErrorCode.Exists, "昵称已存在"),
                    -2 => callback.Failing(ErrorCode.NotExist, "角色不存在"),
                    _ => null,
                };
            });
        }
    }

    static void Choose(JsonObject server)
    {
        Account.serip = server.TextOrNull("ip") ?? "";
        // Escaped so that the value stays a single query field: an ip of "a:80" gives
        // "&sip=a%3A80".
        Account.paramsip = $"&sip={Uri.EscapeDataString(Account.serip)}";
        Account.sid = server.TextOrNull("id") ?? "";
    }

    static JsonObject Enter(string scode, JsonObject reply)
    {
        // The uid kept in Account is the server code followed by the reply's uid, so "s1" and "42"
        // give "s142". Bulletins and gift codes send this joined form as "userid".
        var (uid, secret) = (reply.Text("uid"), reply.Text("secret"));
        (Account.scode, Account.uid, Account.secret) = (scode, scode + uid, secret);
        Account.nickname = reply.TextOrNull("nickname") ?? Account.nickname;
        return reply;
    }
}

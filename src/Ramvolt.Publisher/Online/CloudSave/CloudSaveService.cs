using System.Text.Json.Nodes;
using static Ramvolt.Publisher.Sender;

namespace Ramvolt.Publisher;

/// <summary>The one record that an account keeps on its game server.</summary>
public static class CloudSaveService
{
    const string Payload = "gamedata_data", SavePassword = "gamedata_pwd", SaveVersion = "gamedata_savever";
    const int Retries = 15;

    extension(Network network)
    {
        /// <summary>
        /// Fails with Resubmit when another device has logged in since. Any other reply calls back true, and only its "code"
        /// tells whether the record was stored. Before a login to a game server, nobody is called back.
        /// </summary>
        public void SaveData<T>(
            T playerdata, Action<bool, JsonObject> callback, IReadOnlyDictionary<string, string>? otherParam = null)
            where T : notnull
        {
            if (Account.secret is "")
            {
                Log.Info("尚未登陆,无法上传档案");
                return;
            }
            Account.savever++;
            string payload = CloudPayload.Pack(playerdata);
            var form = new Form(Owner())
            {
                [Payload] = payload,
                ["gamedata_skill"] = "",
                ["gamedata_mer"] = "",
                ["gamedata_bag"] = "",
                ["gamedata_bag2"] = "",
                [SaveVersion] = Account.savever,
                ["gamedata_pid"] = Device.PlatformId,
                ["gamedata_ver"] = Device.AppVersion,
                ["gamedata_pkg"] = Device.AppId,
                [SavePassword] = Account.savepwd,
            };
            var request = new Request(ServerConfig.AddressOf(ServerConfig.savedataurl), form.Plus(otherParam))
            {
                Retries = Retries,
                Filter = [Payload],
                Body = new() { [Payload] = payload },
            };
            network.Ask(request, callback, reply => reply.Code is -2 && reply.TextOrNull("ver") is null or "" or "1"
                ? callback.Failing(ErrorCode.Resubmit, "此帐号已在其它设备登陆")
                : callback.With(true, reply));
        }

        /// <summary>Calls back true with neither a reply nor a record when the server holds no save.</summary>
        public void LoadData<T>(Action<bool, JsonObject?, T?> callback) where T : class
        {
            var form = new Form(Owner()) { ["pwd"] = Account.savepwd };
            network.Send(
                new Request(ServerConfig.AddressOf(ServerConfig.loaddataurl), form) { Retries = Retries },
                reply => reply.Code switch
                {
                    1 => Found(reply),
                    -1 => NoSave(reply),
                    -2 => Fail,
                    _ => null,
                },
                _ => Fail());

            Action Found(JsonObject reply)
            {
                var record = CloudPayload.Unpack<T>(reply.Text(Payload));
                (Account.savever, Account.savepwd) = (reply.Int(SaveVersion), reply.Text(SavePassword));
                return () => callback(true, reply, record);
            }

            Action NoSave(JsonObject reply)
            {
                Account.savepwd = reply.TextOrNull(SavePassword) ?? Account.savepwd;
                return () => callback(true, null, null);
            }

            void Fail() => callback(false, Network.error_msg(ErrorCode.NoNetwork), null);
        }
    }

    static Form Owner() => new() { ["secret"] = Account.secret, ["mname"] = Account.username };
}

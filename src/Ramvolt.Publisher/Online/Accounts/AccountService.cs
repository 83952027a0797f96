/*
 * Sends the account calls through Ask and writes what the replies bring into the shared Account
 * and into the network's token, server list and clock. Login and Register build the same form with
 * Credentials and hand an accepted reply to Admit. GetServerList has to succeed before
 * Login_Server can, because that method looks for the list stored here. A failed request calls
 * back false with NoNetwork.
 */
using System.Text.Json.Nodes;
using Ramvolt.Publisher.VelmoraFW;
using static Ramvolt.Publisher.Sender;

namespace Ramvolt.Publisher;

/// <summary>
/// The account with the member server. A login or registration that the server refuses still calls back true: the caller
/// reads "code".
/// </summary>
public static class AccountService
{
    public const int Refused = -1, NameTaken = -2;

    /// <summary>Tells the login server which kind of client this is. It is no secret.</summary>
    const string LoginVersion = "ramvolt01";

    extension(Network network)
    {
        /// <summary>Without a password, nothing is sent and nobody is called back.</summary>
        public void Login(string uname, string? pwd, Action<bool, JsonObject> callback)
        {
            if (string.IsNullOrEmpty(pwd))
            {
                Log.Info("密码不能为空");
                return;
            }
            var form = new Form(Credentials(uname, pwd)) { ["lver"] = Network.md5(LoginVersion) };
            network.Ask(new Request(Config.loginurl, form) { Retries = Asking.ManyRetries }, callback, reply =>
            {
                // Only the code -1 leaves Account and the token as they were. The state is written
                // before the callback is handed on, so the caller can go straight to the next
                // call.
                if (reply.Code != Refused)
                {
                    Admit(network, uname, pwd, reply);
                    // A missing sid or scode becomes empty, while a missing "qq" keeps the earlier
                    // kf. Login_Server falls back on this scode when it is given none.
                    Account.sid = reply.TextOrNull("sid") ?? "";
                    Account.scode = reply.TextOrNull("scode") ?? "";
                    Account.kf = reply.TextOrNull("qq") ?? Account.kf;
                }
                return callback.With(true, reply);
            });
        }

        public void Register(string uname, string pwd, Action<bool, JsonObject> callback) =>
            network.Ask(new Request(Config.regurl, Credentials(uname, pwd)) { Retries = Asking.ManyRetries }, callback, reply =>
            {
                // Both refusals are logged and leave Account untouched. Unlike Login, a successful
                // registration sets neither sid nor scode.
                if (reply.Code is NameTaken or Refused)
                    Log.Info(reply.Code is NameTaken ? "帐号已存在" : "数据错误，注册失败");
                else
                    Admit(network, uname, pwd, reply);
                return callback.With(true, reply);
            });

        public void GetServerList(Action<bool, JsonObject> callback)
        {
            var form = new Form(Product(Account.username)) { ["pid"] = Device.PlatformId, ["pkgver"] = Device.AppVersion };
            network.Ask(new Request(Config.serlisturl, form) { Retries = Asking.ManyRetries }, callback, reply =>
            {
                // A reply whose "list" is absent or not an array stores null here, and
                // Login_Server then fails with Empty.
                network.server_list = reply["list"] as JsonArray;
                return callback.With(true, reply);
            });
        }

        /// <summary>Sets the client's clock. The reply is given flags that tell which periods are new.</summary>
        public void GetServerTime(Action<bool, JsonObject> callback)
        {
            var form = new Form { ["sid"] = Account.sid, ["uid"] = Account.uid };
            network.Ask(new Request(Config.getdate, form) { Retries = 15 }, callback, reply =>
            {
                // Setting the clock also tells which periods are new, so it has to come before the
                // flags are written into the reply.
                var isNew = network.Clock.Set(reply);
                (reply["isDayReset"], reply["isWeekReset"]) = (isNew.Day, isNew.Week);
                // The month flag is added only to a reply that has "mend"; without it the caller
                // finds no isMonthReset at all, rather than false.
                if (reply["mend"] is not null)
                    reply["isMonthReset"] = isNew.Month;
                return callback.With(true, reply);
            });
        }
    }

    static Form Product(string uname) => new()
    {
        ["macode"] = uname,
        ["apkname"] = Device.AppId,
        ["sdk"] = Network.SdkNumber,
        ["sub"] = "123",
        ["ver"] = Device.AppVersion,
        ["gamecode"] = "korvimbra",
    };

    static Form Credentials(string uname, string pwd) =>
        new(Product(uname)) { ["mname"] = uname, ["pass"] = pwd, ["token"] = "", ["openid"] = uname };

    /// <summary>
    /// Shared by Login and Register. Fields that the reply lacks are emptied, so nothing of a
    /// previous account's token or region lingers.
    /// </summary>
    static void Admit(Network network, string uname, string pwd, JsonObject reply)
    {
        network.token = reply.TextOrNull("t") ?? "";
        (Account.username, Account.pwd) = (uname, pwd);
        Account.country = reply.TextOrNull("country") ?? "";
        Account.continent = reply.TextOrNull("continent") ?? "";
    }
}

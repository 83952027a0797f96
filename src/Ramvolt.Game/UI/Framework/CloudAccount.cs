using System.Text.Json.Nodes;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>
/// The road from the player's record to an account and its first cloud save. The game does not take it yet: a failure
/// simply ends it, a save that is found is not applied, and the callback of the three login steps is never called.
/// </summary>
public static class CloudAccount
{
    const string GameServer = "s2";

    static Network Client => Network.instance;

    static PlayerData Player => DataMgr.playerData;

    extension(UIManager ui)
    {
        /// <summary>Logs in, and registers the account first if the server does not know it.</summary>
        public void Login(Action? callback) => Client.Login(Player.UserName, Player.Password, OnSuccess(login =>
        {
            if (login.Code == AccountService.Refused)
                Client.Register(Player.UserName, Player.Password, OnSuccess(GoOn));
            else
                GoOn(login);

            void GoOn(JsonObject reply)
            {
                if (reply.Code == ErrorCode.OK)
                    ui.LoginServer(callback);
            }
        }));

        public void LoginServer(Action? callback) => Client.GetServerList(OnSuccess(_ =>
        {
            if (Client.server_list is { Count: > 0 })
                Client.Login_Server(GameServer, OnSuccess(_ => ui.LoadData(callback)));
        }));

        public void LoadData(Action? callback) => Client.LoadData<PlayerData>((ok, _, saved) =>
        {
            if (ok && saved is null)
                Client.GetServerTime(OnSuccess(time => Enrol(ui, time.Long("systime"))));
        });

        public void GetSeverTime() => Client.GetServerTime(OnSuccess(_ => ui.SaveSeverData()));

        public void SaveSeverData() => Client.SaveData(Player, (_, _) => { });

        /// <summary>Answers 0 when the server cannot be reached.</summary>
        public void GetSeverTimeNow(Action<long> callBack) =>
            Client.GetServerTime((ok, time) => callBack(ok ? time.Long("systime") : 0));

        /// <summary>Answers with the seconds that are left of the week, or not at all.</summary>
        public void GetWeekEnd(Action<long> callback) =>
            Client.GetServerTime(OnSuccess(time => callback(time.Long("wend") - time.Long("systime"))));
    }

    static void Enrol(UIManager ui, long now)
    {
        Player.setUpTime = now;
        VelmoraApp.CustomEvent(SDKCustomEventName.LoginTime, Tool.ConvertLongToDateTime(now));
        if (Player.isFirstLogin)
            VelmoraApp.CustomEvent("Newbie-1-OpenGame", "1");
        Player.isFirstLogin = false;
        ui.SaveSeverData();
    }

    static Action<bool, JsonObject> OnSuccess(Action<JsonObject> next) => (ok, reply) =>
    {
        if (ok)
            next(reply);
    };
}

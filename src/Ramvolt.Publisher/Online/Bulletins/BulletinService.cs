/*
 * Asks for mail, notices and events, sending the caller's marker of what was seen last; nothing
 * here remembers it, so the caller must keep it. Mail and event requests identify the player
 * through Reader, which takes scode and uid from Account, so Login_Server should have succeeded
 * before them. Every failure calls back false with NoNetwork.
 */
using System.Text.Json.Nodes;
using Ramvolt.Publisher.VelmoraFW;
using static Ramvolt.Publisher.Sender;

namespace Ramvolt.Publisher;

/// <summary>Mail, notices and events, each since the last that was seen. The caller reads "code".</summary>
public static class BulletinService
{
    extension(Network network)
    {
        public void GetMail(long lastid, Action<bool, JsonObject> callback) => network.GetMail(lastid, "", callback);

        public void GetMail(long lastid, string language, Action<bool, JsonObject> callback)
        {
            var form = new Form(Reader())
            {
                ["lasttime"] = lastid,
                ["lang"] = language,
                ["nickname"] = Account.nickname,
                ["sdk"] = Network.SdkNumber,
                ["amount"] = 0,
                ["v"] = 0,
            };
            network.Ask(new Request(Config.mail, form), callback);
        }

        public void GetNotice(long lastid, Action<bool, JsonObject> callback) => network.GetNotice(lastid, "", callback);

        public void GetNotice(long lastid, string language, Action<bool, JsonObject> callback)
        {
            // Notices are asked for with "all" in place of a server and a player, so this form
            // needs nothing from Account.
            var form = new Form
            {
                ["scode"] = "all",
                ["userid"] = "all",
                ["pid"] = Device.PlatformId,
                ["lasttime"] = lastid,
                ["lang"] = language,
            };
            network.Ask(new Request(Config.gonggao, form), callback);
        }

        /// <summary>Fetches the events.</summary>
        public void GetHuodong(long last, Action<bool, JsonObject> callback) =>
            GetEvents(network, Config.huodongurl, last, callback);

        /// <summary>Fetches one event.</summary>
        public void GetHuodongById(long id, Action<bool, JsonObject> callback) =>
            GetEvents(network, Config.huodongbyidurl, id, callback);
    }

    static Form Reader() =>
        new() { ["scode"] = Account.scode, ["userid"] = Account.uid, ["pid"] = Device.PlatformId, ["ver"] = Device.AppVersion };

    /// <summary>
    /// Serves both event calls: "last" carries the last seen marker for the list, but the event's
    /// id for a single event. A reply with code -1 still calls back true, with "info" added to say
    /// that there is no new event data.
    /// </summary>
    static void GetEvents(Network network, string address, long last, Action<bool, JsonObject> callback) =>
        network.Ask(new Request(address, new(Reader()) { ["apkname"] = Device.AppId, ["last"] = last }), callback, reply =>
            callback.With(true, reply.Explained("info", "没有新的活动数据")));
}

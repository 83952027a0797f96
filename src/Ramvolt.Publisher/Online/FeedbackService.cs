using System.Text.Json.Nodes;
using Ramvolt.Publisher.VelmoraFW;
using static Ramvolt.Publisher.Sender;

namespace Ramvolt.Publisher;

/// <summary>What the player has to say, and what he did, for the publisher to read.</summary>
public static class FeedbackService
{
    extension(Network network)
    {
        public void Feedback(string adid, string msg, Action<bool, JsonObject> callback) =>
            network.Feedback(adid, msg, "", "", "", callback);

        public void Feedback(string adid, string msg, string mail, string data1, string data2, Action<bool, JsonObject> callback)
        {
            var form = new Form(Author()) { ["adid"] = adid, ["msg"] = msg, ["mail"] = mail };
            var body = new Form { ["data1"] = data1, ["data2"] = data2 };
            Upload(network, new Request(Config.feedback, form) { Body = body }, callback);
        }

        /// <summary>Before a login to a game server it fails at once, with no error object.</summary>
        public void UploadLog(List<ActionLog> listLog, Action<bool, JsonObject?> callback)
        {
            if (Account.uid is "")
            {
                callback(false, null);
                return;
            }
            var form = new Form(Author()) { ["channel"] = Account.channel };
            var body = new Form { ["data"] = VelmoraFW.Tool.ListToJson(listLog) };
            Upload(network, new Request(Config.uploadlog, form) { Body = body }, callback);
        }
    }

    static Form Author() => new(Player())
    {
        ["country"] = Account.country,
        ["continent"] = Account.continent,
        ["pkg"] = Device.AppId,
        ["ver"] = Device.AppVersion,
    };

    static void Upload(Network network, Request request, Action<bool, JsonObject> callback) =>
        network.Ask(request, callback, reply =>
            reply.Code == ErrorCode.OK ? callback.With(true, reply) : callback.Failing(ErrorCode.Fail, "上传失败"));
}

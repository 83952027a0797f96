using System.Text.Json.Nodes;
using Ramvolt.Publisher.VelmoraFW;
using static Ramvolt.Publisher.Sender;

namespace Ramvolt.Publisher;

/// <summary>
/// Data that the publisher can change without a release. A table is cached under its code, and that copy is the answer
/// whenever the server has nothing newer.
/// </summary>
public static class RemoteTableService
{
    extension(Network network)
    {
        public void GetExcel(string code, Action<bool, JsonObject> callback) =>
            network.Ask(Table(network, Config.gameexcelurl, code, appField: "apkname"), callback);

        /// <summary>For <paramref name="cacheTime"/> seconds after a fetch, the cached copy answers at once.</summary>
        public void GetLevelData(string code, int cacheTime, Action<bool, JsonObject> callback)
        {
            if (network.lastGetLevelCacheTime is > 0 and var stamp)
            {
                long age = Math.Abs(Math.Abs(stamp - network.lastGetLevelTime) - Math.Abs(stamp - Network.GetCurTime()));
                if (age >= cacheTime)
                {
                    network.lastGetLevelCacheTime = network.lastGetLevelTime = 0;
                }
                else if (network.GetCacheData(code) is { } cached)
                {
                    callback(true, cached);
                    return;
                }
            }
            network.Ask(Table(network, Config.gamelevelurl, code, appField: "app"), callback, reply =>
            {
                if (reply.Code == ErrorCode.OK)
                {
                    network.lastGetLevelCacheTime = network.GetCacheTime(code);
                    network.lastGetLevelTime = Network.GetCurTime();
                }
                return callback.With(true, reply.Explained("msg", "没有数据"));
            });
        }

        /// <summary>Answers 1 when there are newer versions, now in <c>verlist</c>; else 0, or -1 on a failure.</summary>
        public void CheckVersion(int level, Action<bool, int> callback)
        {
            var form = new Form(Release()) { ["sdk"] = Network.SdkNumber, ["pname"] = Device.AppId, ["level"] = level };
            network.Send(new Request(Config.getversion, form) { Retries = Asking.ManyRetries }, Read, _ => callback(false, -1));

            Action Read(JsonObject reply)
            {
                if (reply["list"] is null)
                    return callback.With(true, 0);
                network.verlist = reply.Array("list");
                return callback.With(true, network.verlist is [] ? 0 : 1);
            }
        }
    }

    static Form Release() => new() { ["pid"] = Device.PlatformId, ["ver"] = Device.AppVersion, ["pkgver"] = Device.AppVersion };

    static Request Table(Network network, string address, string code, string appField)
    {
        var form = new Form(Release())
        {
            ["macode"] = Account.username,
            [appField] = Device.AppId,
            ["code"] = code,
            ["updtime"] = network.GetCacheTime(code),
        };
        return new Request(address, form) { Retries = Asking.ManyRetries, CacheKey = code };
    }
}

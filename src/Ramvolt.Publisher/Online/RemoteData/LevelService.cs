/*
 * Fetches level configs and saves and loads single levels by id. The windowed GetLevelConfig keeps
 * one config per mode in dicLevelData, backed by a cache file; LevelWindow trims and merges that
 * object in place, and GetLevelByNum reads it without a request. So a mode has to be fetched
 * before its levels can be found.
 */
using System.Text.Json.Nodes;
using Ramvolt.Publisher.VelmoraFW;
using static Ramvolt.Publisher.Sender;

namespace Ramvolt.Publisher;

/// <summary>Levels on the publisher's servers: their configs, whole or a window at a time, and levels stored by id.</summary>
public static class LevelService
{
    extension(Network network)
    {
        public void GetLevelConfig(Action<bool, JsonObject> callback) =>
            network.Ask(new Request(Config.getlevelconfig, []) { Retries = 13 }, callback, reply =>
                reply.Code == ErrorCode.OK ? callback.With(true, reply) : null);

        /// <summary>
        /// Moves the window of configs that is held for <paramref name="mode"/>, and fetches only what it lacks. The answer
        /// is all that is then held.
        /// </summary>
        public void GetLevelConfig(string mode, long startNum, long limit, long group, Action<bool, JsonObject> callback)
        {
            string cacheKey = mode + "levelDataV1";
            // The file is read only while memory has nothing for the mode; later calls work on the
            // object in memory.
            if (!network.dicLevelData.ContainsKey(mode) && network.GetCacheData(cacheKey) is { } cached)
                network.dicLevelData[mode] = cached;
            var held = LevelWindow.Of(network.dicLevelData.GetValueOrDefault(mode));
            // Trims before asking, since the server is told what is left. With levels 5 to 12
            // held, a start of 10 and a limit of 5 keep 8 to 14, so laststart is 8 and lastend 12.
            var (first, last, stamp) = held?.TrimTo(startNum, limit) ?? LevelWindow.Nothing;

            var form = new Form(App())
            {
                ["scode"] = Account.scode,
                ["userid"] = Account.uid,
                ["mode"] = mode,
                ["start"] = startNum,
                ["limit"] = limit,
                ["laststart"] = first,
                ["lastend"] = last,
                ["updtime"] = stamp,
                ["group"] = group,
            };
            // Code -1 still answers true, with the trimmed config if one is held; nothing is
            // written to the cache file then.
            network.Ask(new Request(Config.getlevel, form), callback, reply => reply.Code switch
            {
                1 => callback.With(true, Keep(held?.Merge(reply) ?? reply)),
                -1 => callback.With(true, held?.Config ?? reply.Explained("info", "无数据")),
                _ => null,
            });

            JsonObject Keep(JsonObject config)
            {
                // Runs while the answer is being prepared, so memory and file are both updated
                // before the callback. Without a held window, the reply itself becomes the config.
                network.SaveCache(cacheKey, network.dicLevelData[mode] = config);
                return config;
            }
        }

        /// <summary>Looks only among the configs that are held.</summary>
        public JsonObject? GetLevelByNum(string mode, long num) =>
            LevelWindow.Of(network.dicLevelData.GetValueOrDefault(mode))?.Find(num);

        public void SaveLevel(
            string levelid, string leveldata, IReadOnlyDictionary<string, string> otherData, Action<bool, JsonObject> callback)
        {
            var form = new Form(App()) { ["id"] = levelid }.Plus(otherData);
            // The handler does not look at the code: true means only that a reply came, and the
            // caller must read it to learn whether the level was saved.
            network.Ask(new Request(Config.savelevel, form) { Body = new() { ["ldata"] = leveldata } }, callback, reply =>
                callback.With(true, reply.Explained("msg", "更新失败")));
        }

        public void LoadLevel(string levelid, Action<bool, JsonObject> callback) =>
            network.Ask(new Request(Config.loadlevel, new(App()) { ["id"] = levelid }), callback);
    }

    static Form App() => new() { ["pkg"] = Device.AppId, ["pkgver"] = Device.AppVersion, ["pid"] = Device.PlatformId };
}

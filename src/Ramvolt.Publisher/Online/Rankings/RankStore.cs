using System.Text.Json;
using System.Text.Json.Nodes;
using Ramvolt.Publisher.VelmoraFW;
using static System.FormattableString;

namespace Ramvolt.Publisher;

/// <summary>Ranking pages that need no request: merged in memory for the run, and one by one in cache files.</summary>
public static class RankStore
{
    extension(Network network)
    {
        /// <summary>A page through its cache file. It answers once: a page that refreshes the file waits for next time.</summary>
        /// <param name="refreshTime">For this many seconds after a fetch, the server is not asked for the page again.</param>
        public void GetPMCache(
            int refreshTime, int pmtype, string country, string continent, Action<bool, JsonObject> callback,
            bool needsum = false, int count = 100, int start = 0, int group = 0)
        {
            string file = FileKey(pmtype, country, continent, start, count, group), key = Key(pmtype, country, continent);
            bool isAnswered = false;
            if (network.GetCacheData(file) is { } cached && network.SaveTempRankData(key, cached))
            {
                isAnswered = true;
                callback(true, cached);
                if (network.pmCacheTime.TryGetValue(file, out long fetched)
                    && Math.Abs(Network.GetCurTime() - fetched) < refreshTime)
                    return;
            }
            network.GetPM(pmtype, country, continent, OnPage, needsum, count, start, group);

            void OnPage(bool ok, JsonObject reply)
            {
                bool isGood = ok && (isAnswered || network.SaveTempRankData(key, reply));
                if (isGood)
                {
                    network.pmCacheTime[file] = Network.GetCurTime();
                    network.SaveCache(file, reply);
                }
                if (!isAnswered)
                    callback(isGood, isGood ? reply : Network.error_msg(ErrorCode.NoNetwork));
            }
        }

        /// <summary>Merges a page into the store. False, with nothing changed, when an entry of it cannot be read.</summary>
        public bool SaveTempRankData(string key, JsonObject reply)
        {
            List<JsonObject> entries;
            try
            {
                entries = reply["list"] is null ? [] : reply.Objects("list");
                foreach (var entry in entries.Append(reply["data"]))
                    _ = new PMRank(entry);
            }
            catch (JsonException)
            {
                return false;
            }
            network.tempRankData.TryAdd(key, new PMData());
            network.tempRankData[key].Merge(reply["data"], entries);
            return true;
        }

        public PMData? GetTempRankData(int pmType, string country = "", string continent = "") =>
            network.tempRankData.GetValueOrDefault(Key(pmType, country, continent));

        public PMData? GetTempRankDataHist(int pmType, string country = "", string continent = "") =>
            network.tempRankData.GetValueOrDefault(PastKey(pmType, country, continent));

        /// <summary>Deletes one page's file and forgets the whole ranking; false if the store did not hold it.</summary>
        public bool ClearTempRankData(
            int pmType, string country = "", string continent = "", int start = 0, int count = 100, int group = 0)
        {
            network.ClearCache(FileKey(pmType, country, continent, start, count, group));
            return network.tempRankData.Remove(Key(pmType, country, continent));
        }

        /// <summary>The same for the past period. That has no files, so it is the current period's file that goes.</summary>
        public bool ClearTempRankDataHist(
            int pmType, string country = "", string continent = "", int start = 0, int count = 100, int group = 0)
        {
            network.ClearCache(FileKey(pmType, country, continent, start, count, group));
            return network.tempRankData.Remove(PastKey(pmType, country, continent));
        }
    }

    internal static string PastKey(int type, string country, string continent) => Key(type, country, continent) + "hist";

    static string Key(int type, string country, string continent) => Invariant($"{type}cn{country}ct{continent}");

    static string FileKey(int type, string country, string continent, int start, int count, int group) =>
        Invariant($"{type}s{start}c{count}cn{country}ct{continent}g{group}");
}

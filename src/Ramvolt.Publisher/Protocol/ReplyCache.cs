using System.Text;
using System.Text.Json.Nodes;

namespace Ramvolt.Publisher;

/// <summary>A client's cache files: replies to the time 0, kept in the data folder under their key.</summary>
public static class ReplyCache
{
    extension(SignedClient client)
    {
        /// <summary>Null when the file is missing, unreadable or fails its check.</summary>
        public JsonObject? GetCacheData(string cachekey)
        {
            string text = "";
            TryOn(cachekey, path => text = DataFile.ReadText(path) ?? "");
            var cached = client.Http_to_JObject(text, 0, needUrlDecode: true);
            if (cached is null && text is not "" && client.ReportsBadCache)
                Log.Error($"获取本地缓存结果异常: {cachekey}");
            return cached;
        }

        /// <summary>The server's stamp on the cached copy, or 0.</summary>
        public int GetCacheTime(string cachekey) => client.GetCacheData(cachekey)?.NumberOrNull<int>("updtime") ?? 0;

        public bool SaveCache(string key, JsonObject o) => client.SaveCache(key, Envelope.Write(o), needEncode: true);

        /// <param name="needEncode">The text is bare JSON, which still needs its digest.</param>
        public bool SaveCache(string key, string result, bool needEncode)
        {
            string text = needEncode ? Envelope.Seal(result, 0, client.Key) : result;
            return TryOn(key, path => AtomicFile.Write(path, Encoding.UTF8.GetBytes(text)));
        }

        public void ClearCache(string key) => TryOn(key, File.Delete);
    }

    static bool TryOn(string key, Action<string> use)
    {
        if (PlainFileName.InDataFolder(key) is not { } path)
            return false;
        try
        {
            use(path);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}

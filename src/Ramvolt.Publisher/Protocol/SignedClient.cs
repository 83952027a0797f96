using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ramvolt.Publisher;

/// <summary>
/// The protocol of the publisher's servers: a form is signed into the query of a POST, a failed transfer is repeated, and
/// a reply counts only if its digest holds. Everything is asked and answered on the main thread.
/// </summary>
public abstract class SignedClient
{
    /// <summary>"Your network is unstable".</summary>
    const string ErrorText = "您的网络不稳定";

    /// <summary>Stops running downloads.</summary>
    public bool Pause { get; set; }

    /// <summary>Holds new attempts back.</summary>
    public bool IsPauseRequest { get; set; }

    public ServerClock Clock { get; } = new();

    /// <summary>Seconds that a transfer may take, and that the client waits after a failed one.</summary>
    public abstract int Timeout { get; }

    /// <summary>The component on which this client's routines run.</summary>
    public abstract ClientHost Runner { get; }

    internal abstract string Key { get; }

    /// <summary>Whether a cache file that fails its check is worth a line in the error log.</summary>
    internal virtual bool ReportsBadCache => false;

    public static string md5(string str) => Envelope.Md5(str);

    /// <summary>Reports a failure. Callers tell failures apart by the code: the text is always the same.</summary>
    /// <param name="msg">What the code means at this place; it is not passed on.</param>
    public static JsonObject error_msg(int code, string msg = ErrorText) => new() { ["errorcode"] = code, ["error"] = ErrorText };

    public static void DictionarySort(Form dic)
    {
        var sorted = dic.OrderBy(field => field.Key, StringComparer.InvariantCulture).ToArray();
        dic.Clear();
        foreach (var (name, value) in sorted)
            dic.Add(name, value);
    }

    /// <summary>Sorts the form and writes it as a signed query. Fields in <paramref name="filter"/> are only signed.</summary>
    public string Form_to_Http(Form form, IReadOnlyCollection<string>? filter = null)
    {
        DictionarySort(form);
        StringBuilder query = new(), signed = new();
        foreach (var (name, value) in form.AsText())
        {
            if (filter?.Contains(name) != true)
                query.Append($"&{name}={Uri.EscapeDataString(value).Replace("%20", "+")}");
            signed.Append(value);
        }
        return $"{query}&sign={md5(signed + Key)}";
    }

    /// <summary>The object in a reply, or null when the reply fails its check or is not JSON.</summary>
    public JsonObject? Http_to_JObject(string? result, long time, bool needUrlDecode) =>
        Envelope.Open(result, time, Key, needUrlDecode);

    /// <summary>Runs a service, and answers at most once.</summary>
    /// <param name="read">
    /// Takes all that the service needs from the reply and returns how to answer the caller, or null for no answer.
    /// What it cannot read makes the reply a bad one; a fault in the answer itself is the caller's own.
    /// </param>
    public void Send(Request request, Func<JsonObject, Action?> read, Action<Failure>? failed = null)
    {
        string url = request.Address + Form_to_Http(new Form(request.Fields) { { "time", request.Time } }, request.Filter);
        Post(url, request.Time, request.Retries, request.Body, request.CacheKey, (arrived, reply) =>
        {
            if (arrived && reply is not null && TryRead(reply, read, out var answer))
                answer?.Invoke();
            else
                failed?.Invoke(arrived ? Failure.BadReply : Failure.Transfer);
        });
    }

    public void Post(string url, long time, int retry, Form? form, Action<bool, JsonObject?> callback) =>
        Post(url, time, retry, form, cachekey: null, callback);

    /// <summary>
    /// Makes up to <paramref name="retry"/> + 1 identical attempts and calls back once: true with the reply, which is null
    /// if it failed its check, or false with the error object.
    /// </summary>
    /// <param name="form">The POST's body.</param>
    public void Post(string url, long time, int retry, Form? form, string? cachekey, Action<bool, JsonObject?> callback) =>
        Runner.StartRoutine(CorPost(url, form, (arrived, text) =>
        {
            if (arrived && cachekey is { Length: > 0 })
                callback(true, OrCached(url, text, cachekey));
            else if (arrived)
                callback(true, Http_to_JObject(text, time, needUrlDecode: false));
            else if (retry > 0)
                Post(url, time, retry - 1, form, cachekey, callback);
            else
                callback(false, error_msg(ErrorCode.NoNetwork, text));
        }));

    /// <summary>One attempt. Calls back true with the body, or false with what went wrong.</summary>
    public IEnumerator<Wait> CorPost(string url, Form? form, Action<bool, string> callback)
    {
        while (IsPauseRequest)
            yield return Wait.Frame;

        var (transport, body, limit) = (Host.Current.Http, form?.AsText().ToArray() ?? [], TimeSpan.FromSeconds(Timeout));
        var transfer = World.Current.Background.Run(ending => Transfer(transport, url, body, limit, ending));
        yield return Wait.For(transfer);

        if (transfer.IsCompletedSuccessfully)
        {
            callback(true, transfer.Result);
            yield break;
        }
        yield return Wait.Seconds(Timeout);
        callback(false, transfer.Exception?.GetBaseException().Message ?? "The request timed out.");
    }

    static async Task<string> Transfer(
        HttpMessageHandler transport, string url, KeyValuePair<string, string>[] body, TimeSpan limit, CancellationToken ending)
    {
        using var client = new HttpClient(transport, disposeHandler: false) { Timeout = limit };
        using var content = new FormUrlEncodedContent(body);
        using var response = await client.PostAsync(url, content, ending);
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(ending);
    }

    static bool TryRead(JsonObject reply, Func<JsonObject, Action?> read, out Action? answer)
    {
        try
        {
            answer = read(reply);
            return true;
        }
        // A JSON node throws InvalidOperationException when it is taken for another kind than it is.
        catch (Exception unreadable) when (unreadable is JsonException or InvalidOperationException or InvalidDataException)
        {
            answer = null;
            return false;
        }
    }

    /// <summary>A reply with new data replaces the cache file; for any other, the file stands in.</summary>
    JsonObject? OrCached(string url, string text, string cachekey)
    {
        if (Http_to_JObject(text, 0, needUrlDecode: true) is not { } reply)
        {
            // Without the query: it names the account, and a guest's name is also the password.
            Log.Error($"请求结果异常: {url.Split('&')[0]}");
            return null;
        }
        if (reply.NumberOrNull<int>("code") != ErrorCode.OK)
            return this.GetCacheData(cachekey) ?? reply;
        this.SaveCache(cachekey, text, needEncode: false);
        return reply;
    }
}

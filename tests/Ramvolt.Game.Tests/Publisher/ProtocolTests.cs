/*
 * Pins down the protocol beneath the services: how forms are signed, which replies count, and how
 * requests are repeated, timed out, paused and cached. Form_to_Http and Http_to_JObject are called
 * directly, with Seal producing signed replies for the latter. The other request tests go through
 * Send or Post to a ScriptedPublisher while the run advances the frames. Send takes a reader that
 * returns null to reject a reply or an action to accept it, and a second callback for the failure.
 */
using System.Text.Json.Nodes;
using Ramvolt.Driver;
using Ramvolt.Publisher;
using static Ramvolt.Game.Tests.Publisher.ScriptedPublisher;

namespace Ramvolt.Game.Tests.Publisher;

public sealed class ProtocolTests : IDisposable
{
    const string Address = "http://any.test/service?act=x";

    static readonly string Key = PublisherRun.Settings.SigningKey;

    readonly ScriptedPublisher server = new();
    readonly PublisherRun run;

    public ProtocolTests() => run = server.Start();

    static Network Client => Network.instance;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_form_is_sorted_escaped_and_signed_over_its_raw_values()
    {
        const string Sign = "&sign=eec96f68c2bc9b7fd91c7024b82ec557";
        Assert.Equal("&b=x+y&time=100" + Sign, Client.Form_to_Http(new() { ["time"] = 100, ["b"] = "x y" }));
        // The filter takes the field out of the text only; the signature stays the same.
        Assert.Equal("&time=100" + Sign, Client.Form_to_Http(new() { ["time"] = 100, ["b"] = "x y" }, filter: ["b"]));
        // The signature covers the raw values, joined in the order of their names and followed by
        // the key. pkg therefore comes before pkgver although it was added later, and the percent
        // sign is escaped only in the text.
        Assert.Equal(
            $"&pkg=%2B%26%3D%2520&pkgver=%E5%8F%B7&sign={Network.md5("+&=%20号" + Key)}",
            Client.Form_to_Http(new() { ["pkgver"] = "号", ["pkg"] = "+&=%20" }));
    }

    /// <summary>
    /// An array is wrapped under "list", and single quotes are accepted as long as the text inside
    /// stays intact. The separator inside the body, a repeated name, half a surrogate pair, a bare
    /// number and an empty text all make the reply count for nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"a":"x+y%21"}""", false, """{"a":"x+y%21"}""")]
    [InlineData("""{"a":"x+y%21"}""", true, """{"a":"x y!"}""")]
    [InlineData("[1,2]", false, """{"list":[1,2]}""")]
    [InlineData("""{'a':"it's 'b': c"}""", false, """{"a":"it's 'b': c"}""")]
    [InlineData("""{"a":"|&&|"}""", false, null)]
    [InlineData("""{"a":1,"a":2}""", false, null)]
    [InlineData("""{"\ud83d":1}""", false, null)]
    [InlineData("""{"list":[{"pm_nickname":"half an emoji \ud83d"}]}""", false, null)]
    [InlineData("<html>", false, null)]
    [InlineData("7", false, null)]
    [InlineData("", false, null)]
    public void A_signed_reply_counts_if_it_is_one_object_or_array(string sent, bool isEscaped, string? expected)
    {
        var reply = Client.Http_to_JObject(Seal(sent, 5, Key), 5, isEscaped);
        Assert.Equal(expected is null ? null : JsonNode.Parse(expected), reply, JsonNode.DeepEquals);
    }

    /// <summary>
    /// The first reply is sealed for time 6 but read for 5, the second has another key. "{}" holds
    /// no letters, so the upper case alters only the digest; after that come an empty digest and no
    /// text at all.
    /// </summary>
    [Fact]
    public void A_reply_to_another_time_or_key_or_with_an_altered_digest_does_not_count() =>
        Assert.All(
            [Seal("{}", 6, Key), Seal("{}", 5, "other"), Seal("{}", 5, Key).ToUpperInvariant(), "{}|&&|", null],
            text => Assert.Null(Client.Http_to_JObject(text, 5, false)));

    [Fact]
    public void A_failing_request_is_repeated_unchanged_with_a_wait_after_each_attempt_and_fails_once()
    {
        server.Reply = null;
        var request = new Request(Address, new() { ["a"] = 1 }) { Body = new() { ["data"] = "b c" } };
        // After 47 seconds all six attempts have been made, but the wait after the last one is
        // still running, so no failure has been heard.
        var failures = run.Answers<Failure>(failed => Client.Send(request, _ => null, failed), seconds: 47);
        Assert.Equal((6, 0), (server.Requests.Count, failures.Count));

        run.World.Run(60);
        Assert.Equal([Failure.Transfer], failures);
        Assert.Equal(6, server.Requests.Count);
        // Distinct leaves one request only if all six are equal, including their time, so a
        // repetition is not stamped or signed anew.
        var sent = Assert.Single(server.Requests.Distinct());
        Assert.Equal(($"{Address}&a=1&time=1800001234", "data=b+c"), (sent.Unsigned, sent.Body));
    }

    [Fact]
    public void Frames_go_on_while_a_server_says_nothing()
    {
        server.Hangs = true;
        bool hasEnded = false;
        Client.Post(Address, 0, retry: 0, form: null, (_, _) => hasEnded = true);
        run.World.World.Step();
        // The transfer runs apart from the frames, so the test waits in real time until the
        // request has arrived; otherwise the frames below might pass before there was anything to
        // wait for.
        Assert.True(SpinWait.SpinUntil(() => !server.Requests.IsEmpty, TimeSpan.FromSeconds(30)));

        // A frame that waited for the transfer would see it time out, and these frames outlast the wait after that.
        for (int frame = 0; frame < 2 * Client.Timeout * Time.FramesPerSecond; frame++)
            run.World.World.Step();
        Assert.False(hasEnded);
    }

    [Fact]
    public void A_transfer_that_outlasts_the_time_out_is_a_network_error()
    {
        (server.Hangs, VlmFWSettings.Instance.网络模块默认超时秒数) = (true, 1);
        JsonObject? error = null;
        Client.Post(Address, 0, retry: 0, form: null, (_, result) => error = result);
        // Just longer than the time-out of one second set above.
        run.World.Run(1.1f);
        Assert.Equal((ErrorCode.NoNetwork, "您的网络不稳定"), (error?.Int("errorcode"), error?.Text("error")));
    }

    [Theory]
    [InlineData("""{"code":1}""", true)]
    [InlineData("not json", false)]
    [InlineData("""{"msg":"no code"}""", false)]
    [InlineData("""{"code":[]}""", false)]
    public void A_bad_reply_is_reported_once_and_not_asked_for_again(string reply, bool isForged)
    {
        (server.Reply, server.ForgesDigest) = (reply, isForged);
        // The reader would accept the first reply for its code 1, so Assert.Fail shows that a
        // forged reply is never read. The 20 seconds leave room for a repetition, which would
        // appear as a second request.
        var failures = run.Answers<Failure>(
            failed => Client.Send(new Request(Address, []), json => json.Code == 1 ? () => Assert.Fail("Read.") : null, failed),
            seconds: 20);
        Assert.Equal([Failure.BadReply], failures);
        Assert.Single(server.Requests);
    }

    [Fact]
    public void A_fault_in_the_callers_own_handler_is_not_taken_for_a_bad_reply()
    {
        var request = new Request(Address, []);
        // The reader accepts the reply, and only the action it returns fails, on the absent field.
        // That must surface as a fault in the world and not reach the failure callback.
        Assert.Empty(run.Answers<Failure>(failed => Client.Send(request, json => () => json.Text("absent"), failed)));
        Assert.Single(run.World.TakeFaults());
    }

    [Fact]
    public void A_paused_client_sends_once_it_is_released()
    {
        Client.IsPauseRequest = true;
        // The report is held back, not dropped: the one step after the release sends it.
        Client.SendErrorLog("held");
        run.Settle();
        Assert.Empty(server.Requests);

        Client.IsPauseRequest = false;
        run.World.Step();
        Assert.Single(server.Requests);
    }

    [Fact]
    public void The_cached_table_stands_in_for_a_reply_that_brings_nothing_new()
    {
        // Nothing is cached yet, so the reply with code -1 is passed on as it is. The next one,
        // with code 1, is stored, and from then on its rows replace those of a reply with -1.
        Assert.Equal("empty", Fetch("""{"code":-1,"rows":"empty"}"""));
        Assert.Equal("a b", Fetch("""{"code":1,"updtime":12,"rows":"a+b"}"""));
        Assert.Equal("a b", Fetch("""{"code":-1,"rows":"empty"}"""));
        Assert.Equal(12, Client.GetCacheTime("table"));
        Assert.All(server.Requests, request => Assert.Equal("0", request["time"]));

        // One added character is enough to make the cached file invalid; it is then treated as
        // missing and logged.
        File.AppendAllText(Path.Combine(Host.Current.DataFolder, "table"), "0");
        Assert.Null(Client.GetCacheData("table"));
        Assert.Contains(new LogEntry(LogKind.Error, "获取本地缓存结果异常: table"), run.World.Logged);

        string Fetch(string reply)
        {
            server.Reply = reply;
            var request = new Request(Address, []) { CacheKey = "table" };
            return run.Answers<string>(answer => Client.Send(request, json => answer.With(json.Text("rows")))).Single();
        }
    }

    [Fact]
    public void A_cached_object_comes_back_as_it_was_whatever_its_text_holds()
    {
        // The text holds what reading a reply would change or cut: an escape, a plus sign and the
        // separator. The score is far beyond the range of an integer.
        var page = new JsonObject { ["name"] = "100%41 a+b |&&| 号", ["score"] = 1e30 };
        Assert.True(Client.SaveCache("page", page));
        Assert.Equal("100%41 a+b |&&| 号", Client.GetCacheData("page")?.Text("name"));
        Assert.Equal(1e30, (double?)Client.GetCacheData("page")?["score"]);

        Client.ClearCache("page");
        Assert.Null(Client.GetCacheData("page"));
    }

    /// <summary>
    /// The keys try parent folders with both kinds of slash, an absolute path, a drive prefix and
    /// names that are no file. SaveCache answers false to each and does not throw.
    /// </summary>
    [Fact]
    public void A_cache_key_cannot_lead_out_of_the_data_folder() =>
        Assert.All(["../up", @"..\up", "/tmp/ramvolt-up", "C:up", "..", ""], key => Assert.False(Client.SaveCache(key, [])));
}

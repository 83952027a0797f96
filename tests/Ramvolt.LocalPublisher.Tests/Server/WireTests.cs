/*
 * Tests the HTTP layer beneath the routes: signatures, field checks, size limits, escaping, and
 * starting, stopping and recovering the server. Most requests go through Call, which also verifies
 * the reply's digest, while Post sends an address as it stands so that a test can spoil it. The
 * reply to a bad request is judged by its HTTP status, not by a code in its body.
 */
using System.Net;
using static Ramvolt.LocalPublisher.Tests.TestPublisher;

namespace Ramvolt.LocalPublisher.Tests;

public sealed class WireTests : IDisposable
{
    /// <summary>
    /// Carries a literal digest, so the signing rule is checked without relying on Signed. The
    /// digest covers decoded values, which is why x+y and x%20y both pass.
    /// </summary>
    const string Example = "api/date.php?&b=x+y&time=100&sign=eec96f68c2bc9b7fd91c7024b82ec557";

    readonly TestPublisher publisher = new();

    /// <summary>
    /// A wrong or missing digest gives 403, and so does the right one in capitals or on
    /// cfgdate.php, which is signed with the SDK key. The 400s have a valid digest or a repeated
    /// field: one lacks time although its digest fits, and 1L &lt;&lt; 31 is 2147483648, one more
    /// than an int holds. A signed but unknown act gives 404.
    /// </summary>
    public static TheoryData<string, HttpStatusCode> Addresses => new()
    {
        { Example, HttpStatusCode.OK },
        { Example.Replace("x+y", "x%20y"), HttpStatusCode.OK },
        { Example.Replace("x+y", "x+z"), HttpStatusCode.Forbidden },
        { Example.Replace("eec96f", "EEC96F"), HttpStatusCode.Forbidden },
        { Example.Replace("date.php", "cfgdate.php"), HttpStatusCode.Forbidden },
        { "api/order.php?act=check&time=100", HttpStatusCode.Forbidden },
        { Example + "&b=again", HttpStatusCode.BadRequest },
        { $"api/date.php?&sign={Md5(SigningKey)}", HttpStatusCode.BadRequest },
        { Signed("api/order.php?act=check", new { ext = "too||few" }), HttpStatusCode.BadRequest },
        { Signed("zl.html?act=uploadpm3", new { sid = "a", ceng = "lots", end = 1 }), HttpStatusCode.BadRequest },
        { Signed("zl.html?act=uploadpm3", new { sid = "a", ceng = 1, end = 1L << 31 }), HttpStatusCode.BadRequest },
        { Signed("api/order.php?act=refund", new { }), HttpStatusCode.NotFound },
    };

    public void Dispose() => publisher.Dispose();

    [Theory, MemberData(nameof(Addresses))]
    public void Only_a_well_formed_request_under_its_hosts_key_is_answered(string address, HttpStatusCode status) =>
        Assert.Equal(status, publisher.Post(address).StatusCode);

    [Fact]
    public async Task A_long_stack_trace_fits_but_an_oversized_request_is_refused()
    {
        // Each character is three bytes in UTF-8 and nine once escaped, so the log adds about
        // 45,000 characters to the address.
        Assert.Equal(1, publisher.Code("api/pvkt.php?act=log", new { log = new string('错', 5_000) }));
        string tooLong = Signed("api/date.php?", new { b = new string('x', 140_000) });
        Assert.Equal(HttpStatusCode.RequestUriTooLong, publisher.Post(tooLong).StatusCode);

        // With Expect set the client sends its headers first and waits, so it can read the refusal
        // instead of failing halfway through the body.
        using var upload = new HttpRequestMessage(HttpMethod.Post, Example) { Headers = { ExpectContinue = true } };
        upload.Content = new FormUrlEncodedContent([new("data", new string('x', 5_000_000))]);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await publisher.Http.SendAsync(upload)).StatusCode);
    }

    [Fact]
    public async Task A_body_that_is_no_form_is_refused_and_not_taken_for_an_empty_one()
    {
        var level = new { id = "a" };
        publisher.Call("api/level.php?act=savelevel", level, new { ldata = "kept" });

        // StringContent is sent as text/plain. Read as an empty form it would overwrite the level,
        // so the stored text is checked as well as the status.
        using var plainText = new StringContent("ldata=new");
        using var refusal = await publisher.Http.PostAsync(Signed("api/level.php?act=savelevel", level), plainText);

        Assert.Equal(HttpStatusCode.UnsupportedMediaType, refusal.StatusCode);
        Assert.Equal("kept", publisher.Call("api/level.php?act=loadlevel", level).Read("ldata"));
    }

    [Fact]
    public void Any_text_comes_back_whole_and_never_becomes_sql()
    {
        // Mixes SQL quoting with the reply's own separator, a plus and %41, which would turn into
        // A if it were unescaped once too often.
        const string Text = "'); DROP TABLE stored_levels;-- |&&| 1+1 100%41 \\% 订单 {0}";
        publisher.Call("api/level.php?act=savelevel", new { id = Text }, new { ldata = Text });
        publisher.Restart();

        Assert.Equal(Text, publisher.Call("api/level.php?act=loadlevel", new { id = Text }).Read("ldata"));
        Assert.Equal(-1, publisher.Code("api/level.php?act=loadlevel", new { id = "' OR ''='" }));
    }

    [Fact]
    public async Task The_server_can_be_taken_down_and_other_hosts_are_not_redirected_to_it()
    {
        var server = publisher.Services.Server;
        int? port = await server.Port;
        Assert.True(publisher.Post($"http://127.0.0.1:{port}/{Example}").IsSuccessStatusCode);
        // The client sends made-up host names to the local server but leaves a real address alone,
        // so this one fails to connect.
        Assert.Throws<HttpRequestException>(() => publisher.Post($"http://127.0.0.1:1/{Example}"));
        Assert.True(publisher.Post(Example).IsSuccessStatusCode);

        server.Stop();
        Assert.Throws<HttpRequestException>(() => publisher.Post(Example));
        server.Start();
        Assert.True(publisher.Post(Example).IsSuccessStatusCode);
    }

    [Fact]
    public void A_damaged_database_is_set_aside()
    {
        string path = Path.Combine(publisher.Folder, "publisher.db");
        // The file is overwritten after the old services are disposed of and before the new ones
        // open it.
        publisher.Restart(() => File.WriteAllText(path, new string('x', 8192)));

        Assert.Equal(1, publisher.Code("api/gameinit.php?act=init", new { }));
        Assert.StartsWith("xxx", File.ReadAllText(path + ".damaged"));
    }
}

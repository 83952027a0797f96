/*
 * Tests the content that a new publisher already holds: a gift code, level tables, levels, events,
 * mail and downloadable bundles. Most routes take what the client has, as a time, an id or a
 * range, and answer with the remainder or with -1 when there is none. The bundle tests use the raw
 * HttpClient, since files are fetched without signing.
 */
using System.IO.Compression;
using System.Net;

namespace Ramvolt.LocalPublisher.Tests;

public sealed class SampleTests : IDisposable
{
    const string Files = "uploadfiles/com.and.ramvolt/";

    readonly TestPublisher publisher = new();

    public void Dispose() => publisher.Dispose();

    [Fact]
    public void A_gift_code_works_once()
    {
        const string Route = "api/gift_card.php?act=use3";
        Assert.Equal("1 42", publisher.Call(Route, new { code = "WELCOME", cid = 42 }).Read("code", "cid"));
        publisher.Restart();
        // The code was spent before the restart, so -2 shows that its use was stored; a code that
        // does not exist gives -4 instead.
        Assert.Equal(-2, publisher.Code(Route, new { code = "WELCOME", cid = 42 }));
        Assert.Equal(-4, publisher.Code(Route, new { code = "GUESS", cid = 43 }));
    }

    [Fact]
    public void A_client_is_sent_only_what_it_does_not_hold()
    {
        const string Table = "api/level.php?act=getpass";
        // An updtime of 0 is older than the table, so the reply carries the current one, and
        // sending that back leaves nothing to fetch.
        string updtime = publisher.Call(Table, new { code = "leveldata", updtime = 0 }).Read("updtime");
        Assert.Equal(-1, publisher.Code(Table, new { code = "leveldata", updtime }));
        Assert.Equal(-1, publisher.Code(Table, new { code = "unknown", updtime = 0 }));

        // The request is for levels 10 to 12. The first call holds an empty range and gets all
        // three, the second holds 8 to 11 and gets only 12, and the third holds the same range
        // from an outdated table, so all three are sent again.
        Assert.Equal(["10", "11", "12"], Window(laststart: 9999999, lastend: -1, "-1"));
        Assert.Equal(["12"], Window(laststart: 8, lastend: 11, updtime));
        Assert.Equal(["10", "11", "12"], Window(laststart: 8, lastend: 11, "5"));

        Assert.Equal(["2"], publisher.Call("servers.html?act=huodongv3", new { last = 1 })["list"].Each("id"));
        Assert.Equal(-1, publisher.Code("api/mail.php?act=check", new { lasttime = 1 }));

        string[] Window(int laststart, int lastend, string updtime) => publisher
            .Call("api/level.php?act=getlevel", new { start = 10, limit = 3, laststart, lastend, updtime })["list"]
            .Each("levelnum");
    }

    [Fact]
    public async Task Every_listed_bundle_resumes_from_its_middle_to_the_same_bytes()
    {
        string[] names = publisher.Call("servers.html?act=gameexcel", new { code = "updatetest" })["data"].Each("abname");
        Assert.NotEmpty(names);
        foreach (string name in names)
        {
            using var head = await publisher.Http.SendAsync(new HttpRequestMessage(HttpMethod.Head, Files + name));
            byte[] whole = await publisher.Http.GetByteArrayAsync(Files + name);
            Assert.Equal(whole.Length, head.Content.Headers.ContentLength);
            Assert.NotEmpty(new ZipArchive(new MemoryStream(whole)).Entries);

            // Clients end the range at the length, one past the last byte.
            using var resume = new HttpRequestMessage(HttpMethod.Get, Files + name);
            // Starts at byte 50, so a bundle has to be longer than that for the request to be
            // answered with partial content.
            resume.Headers.Range = new(50, whole.Length);
            using var rest = await publisher.Http.SendAsync(resume);
            Assert.Equal(HttpStatusCode.PartialContent, rest.StatusCode);
            Assert.Equal(whole[50..], await rest.Content.ReadAsByteArrayAsync());
        }
    }

    [Theory]
    [InlineData("publisher.db")]
    [InlineData("..%2F..%2Fpublisher.db")]
    public async Task No_file_of_the_data_folder_is_served(string name)
    {
        publisher.Call("api/gameinit.php?act=init", new { });
        Assert.Equal(HttpStatusCode.NotFound, (await publisher.Http.GetAsync(Files + name)).StatusCode);
    }
}

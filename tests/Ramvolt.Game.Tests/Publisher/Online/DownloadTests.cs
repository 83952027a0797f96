/*
 * Checks downloading, resuming and updating of files against FileServer, a message handler in
 * memory that the constructor hands to the host in place of real HTTP. Update starts an update and
 * gathers its progress reports, while FileServer keeps the Range header of each GET, so a test can
 * compare what was reported, what was asked for and what lies on disk. An unfinished download is
 * held next to its target under the added ending ".temp".
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Http.Headers;
using Ramvolt.Publisher;
using VelmoraSDK = Ramvolt.Publisher.VelmoraSDK;

namespace Ramvolt.Game.Tests.Publisher;

public sealed class DownloadTests : IDisposable
{
    /// <summary>
    /// The pattern repeats after 251 bytes, so a part written at the wrong place shows: byte 1000
    /// is 247, whereas a body wrongly begun anew there would put 0.
    /// </summary>
    static readonly byte[] Contents = [.. Enumerable.Range(0, 300_000).Select(i => (byte)(i % 251))];

    readonly FileServer server = new();
    readonly PublisherRun run;

    public DownloadTests() => run = new(host => host with { Http = server });

    static string File1 => Path.Combine(Host.Current.DataFolder, "one");

    public void Dispose() => run.Dispose();

    /// <summary>
    /// With 1000 bytes held the rest is asked for, and if the server sends the whole file
    /// regardless, the held part must not stay in front of it. A complete part of 300,000 needs no
    /// range, and one byte too many makes the download start again from 0.
    /// </summary>
    [Theory]
    [InlineData(1000, false, "bytes=1000-300000")]
    [InlineData(1000, true, "bytes=1000-300000")]
    [InlineData(300_000, false, null)]
    [InlineData(300_001, false, "bytes=0-300000")]
    public void The_file_comes_out_right_whatever_was_held_and_is_answered(int held, bool ignoresRange, string? range)
    {
        File.WriteAllBytes(File1 + ".temp", held > Contents.Length ? new byte[held] : Contents[..held]);
        server.IgnoresRange = ignoresRange;
        Update("one");
        Assert.Equal(Contents, File.ReadAllBytes(File1));
        Assert.Equal(range, server.Ranges.SingleOrDefault());
    }

    [Fact]
    public void A_transfer_that_breaks_off_ends_and_leaves_the_file_to_the_next()
    {
        server.BreaksAfter = 150_000;
        var reports = Update("one");
        int heard = reports.Count;
        // The list goes on receiving reports after Update returns, so an unchanged count shows
        // that the broken transfer has really ended.
        run.Settle();
        Assert.Equal((heard, false), (reports.Count, File.Exists(File1)));

        server.BreaksAfter = null;
        Update("one");
        Assert.Equal(Contents, File.ReadAllBytes(File1));
        // The next attempt begins at the last count reported, so no byte already held is fetched
        // twice.
        Assert.Equal($"bytes={reports[^1].Downloaded}-300000", server.Ranges.Last());
    }

    [Fact]
    public void A_second_download_of_a_file_leaves_the_first_alone()
    {
        List<long> first = [], second = [];
        Network.instance.DownloadFile("http://files.test/one", File1, (held, _) => first.Add(held));
        // One step sets the first download going before the second asks for the same path through
        // the other class. The second then hears nothing and causes no GET.
        run.World.Step();
        VelmoraSDK.Http.instance.DownloadFile("http://files.test/one", File1, (held, _) => second.Add(held));
        run.Settle();
        Assert.Equal((Contents.Length, 0, 1), (first[^1], second.Count, server.Ranges.Count));
        Assert.Equal(Contents, File.ReadAllBytes(File1));
    }

    [Fact]
    public void An_update_skips_what_is_there_and_marks_its_end()
    {
        // The text differs from what the server holds, so it survives only if the file is skipped
        // for being there, without a look at its contents.
        File.WriteAllText(File1, "kept");
        var finished = Update("zero", "one", "two").Where(report => report.Downloaded == report.Total);
        // The filter keeps the report that completes each file and the closing mark, which has 0
        // of 0. "one" has no such report, yet it still counts in the numbering: "two" is 3 of 3.
        Assert.Equal([new(1, 3, "zero", 300_000, 300_000), new(3, 3, "two", 300_000, 300_000), new(3, 3, "two", 0, 0)], finished);
        Assert.Equal("kept", File.ReadAllText(File1));
    }

    [Fact]
    public void An_update_cannot_write_outside_the_data_folder()
    {
        Assert.Empty(Update("../ramvolt-escaped"));
        Assert.Empty(server.Ranges);
    }

    List<Network.DownloadData> Update(params string[] names) => run.Answers<Network.DownloadData>(
        report => Network.instance.DownloadUpdate([.. names.Select(name => new Network.UpdateList(1, name))], report, 0), 0.5f);

    /// <summary>Serves <see cref="Contents"/> under every name.</summary>
    sealed class FileServer : HttpMessageHandler
    {
        /// <summary>
        /// Requests may arrive on another thread than the one that reads the list.
        /// </summary>
        public ConcurrentQueue<string?> Ranges { get; } = [];

        public bool IgnoresRange { get; set; }

        /// <summary>
        /// A position in Contents, not a length from the start of the range, so it must not lie
        /// before that start. It has no effect on a request without a range.
        /// </summary>
        public int? BreaksAfter { get; set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            var response = new HttpResponseMessage { Content = new ByteArrayContent(Contents) };
            if (request.Method == HttpMethod.Get)
                Ranges.Enqueue(request.Headers.Range?.ToString());
            if (!IgnoresRange && request.Headers.Range?.Ranges.Single().From is { } from)
            {
                response.StatusCode = HttpStatusCode.PartialContent;
                response.Content = new ByteArrayContent(Contents[(int)from..(BreaksAfter ?? Contents.Length)]);
                // The header promises everything up to the end even when BreaksAfter has shortened
                // the body; that mismatch is what makes the transfer a broken one.
                response.Content.Headers.ContentRange = new ContentRangeHeaderValue(from, Contents.Length - 1, Contents.Length);
            }
            return Task.FromResult(response);
        }
    }
}

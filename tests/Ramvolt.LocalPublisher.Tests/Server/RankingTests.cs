/*
 * Tests score boards and the calendar that they run on, with the clock set through the publisher's
 * Now. Upload puts a score on the board whose period ends at DayEnd, and Page reads the current
 * board back together with the caller's own row. Once the clock passes that end, the same board
 * can be reached only as history, by its end time.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Ramvolt.LocalPublisher.Tests;

public sealed class RankingTests : IDisposable
{
    const int Kills = 10001;

    readonly TestPublisher publisher = new();

    /// <summary>
    /// Asked of the service on each read, so it follows Now and must be read again after the clock
    /// moves.
    /// </summary>
    long DayEnd => (long)publisher.Call("api/cfgdate.php?", new { })["dend"]!;

    public void Dispose() => publisher.Dispose();

    [Theory]
    [InlineData("2025-01-15 12:00:00", "2025-01-16", "2025-01-20", "2025-02-01")]
    [InlineData("2025-01-19 23:59:59", "2025-01-20", "2025-01-20", "2025-02-01")]
    [InlineData("2025-12-01 00:00:00", "2025-12-02", "2025-12-08", "2026-01-01")]
    public void Periods_end_at_the_next_midnight_monday_and_first_of_the_month(string now, string day, string week, string month)
    {
        publisher.Now = Utc(now);
        Assert.Equal(
            string.Join(' ', new[] { now, day, week, month }.Select(text => Utc(text).ToUnixTimeSeconds())),
            publisher.Call("api/cfgdate.php?", new { }).Read("systime", "dend", "wend", "mend"));
    }

    [Fact]
    public void Players_rank_by_their_best_score_under_their_latest_name()
    {
        Upload("a", "Ann", 10);
        Upload("b", "Bob", 30);
        Upload("c", "Cy", 10);
        // A lower score changes only the name, so Bobby keeps 30. Ann and Cy tie at 10, and the
        // earlier upload ranks first.
        Upload("b", "Bobby", 5);
        publisher.Restart();

        Assert.Equal(["1 Bobby 30", "2 Ann 10", "3 Cy 10"], Page("a")["list"].Each("pm_paiming", "pm_nickname", "pm_ceng"));

        // The page skips the leader and holds one row, yet the caller's own row and the sum still
        // cover the whole board.
        var second = Page("c", start: 1, count: 1);
        Assert.Equal(["a"], second["list"].Each("pm_sid"));
        Assert.Equal("3 10 7", second["data"].Read("pm_paiming", "pm_ceng", "pm_icon"));
        Assert.Equal("3", second.Read("sum"));

        var stranger = Page("d")["data"]!;
        Assert.Equal("d 0", stranger.Read("pm_sid", "pm_ceng"));
        Assert.Null(stranger["pm_paiming"]);
    }

    [Fact]
    public void At_midnight_todays_board_becomes_yesterdays()
    {
        Upload("a", "Ann", 10);
        // The end itself already belongs to the new day, so the board is empty at this very
        // second.
        publisher.Now = DateTimeOffset.FromUnixTimeSeconds(DayEnd);

        Assert.Equal("-1", Page("a").Read("code"));
        Upload("a", "Ann", 2);
        Assert.Equal(["2"], Page("a")["list"].Each("pm_ceng"));

        // DayEnd is now the new day's end, and 86400 seconds earlier is the end under which the
        // score of 10 was uploaded.
        var yesterday = publisher.Call("api/cfgpm.php?act=getpmhist2", new { pmtype = Kills, sid = "a", end = DayEnd - 86400 });
        Assert.Equal("1 10", yesterday["data"].Read("pm_paiming", "pm_ceng"));
        Assert.Equal(-1, publisher.Code("api/cfgpm.php?act=getpmhist2", new { pmtype = Kills, sid = "a", end = 0 }));
    }

    [Fact]
    public void Boards_are_kept_apart_by_server_and_type_and_narrowed_by_country()
    {
        (string, int, string, int, string)[] scores =
        [
            ("a", 10, "s2", 1, "US"), ("b", 50, "s2", 1, "FR"), ("c", 12, "s2", 1, "FR"),
            ("d", 11, "s4", 1, "FR"), ("e", 11, "s2", 2, "FR"),
        ];
        // All go to the same address, so it is scode that selects the server's board.
        foreach (var (sid, ceng, scode, pmtype, country) in scores)
            publisher.Call("zl.html?act=uploadpm3&sip=127.0.0.2", new { sid, ceng, scode, pmtype, country, end = DayEnd });

        var french = publisher.Call("zl.html?act=getpm2", new { scode = "s2", pmtype = 1, country = "FR" });
        Assert.Equal(["b 1", "c 2"], french["list"].Each("pm_sid", "pm_paiming"));
        // Opponents come nearest score first: c at 12, then b at 50. The 11s of d and e are closer
        // but sit on other boards.
        var opponents = publisher.Call("zl.html?act=getmatch", new { scode = "s2", pmtype = 1, sid = "a", ceng = 10 });
        Assert.Equal(["c", "b"], opponents["list"].Each("pm_sid"));
    }

    /// <summary>
    /// Text without an offset is read as UTC, so results do not depend on the machine's time zone.
    /// </summary>
    static DateTimeOffset Utc(string text) =>
        DateTimeOffset.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);

    void Upload(string sid, string nickname, int ceng) => Assert.Equal(1,
        publisher.Code("api/cfgpm.php?act=uploadpm3", new { pmtype = Kills, sid, nickname, ceng, icon = 7, end = DayEnd }));

    JsonNode Page(string sid, int start = 0, int count = 200) =>
        publisher.Call("api/cfgpm.php?act=getpm2", new { pmtype = Kills, sid, start, count });
}

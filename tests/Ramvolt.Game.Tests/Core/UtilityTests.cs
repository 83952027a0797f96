/*
 * Checks the helpers of Tool and Util: time, number and text formats, screen notch, node walks,
 * delays and plane geometry. The run gets a fixed clock eight hours ahead of UTC, so results that
 * depend on the date or the time zone are the same on every machine.
 */
using Ramvolt.Game.Core;

namespace Ramvolt.Game.Tests.Core;

public class UtilityTests() : FreshRun(host => host with { Clock = new EasternClock() })
{
    [Fact]
    public void Stamps_count_in_UTC_and_are_shown_in_local_time()
    {
        // The clock stands at 72,001.9 s, and the fraction is cut off, not rounded up.
        Assert.Equal(72_001, Tool.GetDateTimeNow());
        Assert.Equal("1970-01-01 08:00:00", Tool.ConvertLongToDateTime(0));
        // The input is in milliseconds and the result in seconds, so the last 123 ms are lost.
        Assert.Equal(1_700_000_000, Util.DateTime2TimeStamp(Util.TimeStamp2DateTime(1_700_000_000_123d)));
        Assert.True(Tool.IsToday("1970-01-02-23:59:59"));
        // The first text is the current moment in UTC, yet it is yesterday on the local calendar.
        // Text that is no date gives false, and a month counts only in its own year.
        Assert.False(Tool.IsToday("1970-01-01-20:00:01") || Tool.IsToday("soon") || Tool.IsToMonth("1971-01-02-00:00:00"));
    }

    [Theory]
    [InlineData(0, "0:00:00", "0:00", "00:00:00")]
    [InlineData(61, "0:01:01", "1:01", "00:01:01")]
    [InlineData(3600, "1:00:00", "60:00", "01:00:00")]
    [InlineData(363_599, "100:59:59", "6059:59", "100:59:59")]
    public void Durations_are_formatted(long seconds, string hours, string minutes, string padded)
    {
        Assert.Equal((hours, minutes), (Tool.GetTimeFormat(seconds), Tool.GetTimeFormat2(seconds)));
        Assert.Equal((padded, padded), ((-seconds).ToHour(), Util.TimeFormatString((int)seconds)));
    }

    [Theory]
    [InlineData(999.25, "999.2")]
    [InlineData(1000, "1K")]
    [InlineData(1_750_000, "1.8M")]
    [InlineData(2e15, "2000T")]
    public void Large_rewards_are_shortened(double reward, string shown) => Assert.Equal(shown, Tool.GetRewardFormat(reward, 1));

    [Theory]
    [InlineData(720, 1280, 0)]
    [InlineData(720, 1600, 80)]
    [InlineData(719, 1600, 0)]
    public void Only_a_tall_and_fine_screen_has_a_notch(int width, int height, float inset) =>
        Assert.Equal(inset, Util.GetScreenNotch(width, height));

    [Fact]
    public void Addresses_and_nicknames_must_match_as_a_whole()
    {
        Assert.True(Tool.CheckEmail("a.b-c@mail.example.org") && Tool.CheckNickName("枪手7x"));
        // The first text contains a valid address, so a pattern that is not tied to both ends
        // would accept it.
        Assert.False(Tool.CheckEmail("me a@example.org") || Tool.CheckEmail("a@example.o") || Tool.CheckNickName("a b"));
    }

    [Fact]
    public void A_walk_visits_each_descendant_before_its_children()
    {
        string visited = "";

        // The walk leaves out the root itself and enters the inactive A.
        var root = new Node("root").Add(new Node("A").Add(new Node("a")).Inactive(), new Node("B"));
        Util.DoForAllChild(root, node => visited += node.Name);

        Assert.Equal("AaB", visited);
    }

    [Fact]
    public void A_delay_fires_on_time_on_a_hidden_node()
    {
        bool fired = false;
        Scene.Add(new Node().Inactive()).DoDelay(1.5f).Then(() => fired = true);

        Test.Run(1.45f);
        Assert.False(fired);
        Test.Run(0.1f);
        Assert.True(fired);
    }

    [Fact]
    public void Segments_and_polygons_meet_in_the_plane()
    {
        Vector3[] square = [new(0, 0, 0), new(2, 0, 0), new(2, 2, 0), new(0, 2, 0)];
        var crossing = Vector3.Zero;

        Assert.Equal(1, Tool.GetIntersection(square[0], square[2], square[1], square[3], ref crossing));
        Assert.Equal(new Vector3(1, 1, 0), crossing);
        Assert.Equal(0, Tool.GetIntersection(square[0], square[1], square[2], square[3], ref crossing));
        Assert.True(Tool.IsPointInPolygon(crossing, square) && !Tool.IsPointInPolygon(new Vector3(-1, 1, 0), square));
        Assert.True(Tool.GetRectLineIntersect(square, [.. square.Select(corner => corner + crossing)]));
        // Scaled by 3 and moved by (-1, -1), the second square runs from -1 to 5 and encloses the
        // first. No edges meet, so the answer is false although the areas overlap.
        Assert.False(Tool.GetRectLineIntersect(square, [.. square.Select(corner => corner * 3 - crossing)]));
    }

    [Fact]
    public void A_label_is_measured_in_its_own_font()
    {
        var label = new Label("Gunner", fontSize: 20).At(100, 0);
        var canvas = Scene.Add(new Canvas().Add(label));

        // At ten units a character "Gunner" needs 60. With 59 it must be cut, and "Gun..." would
        // need 60 again, so two letters stay.
        Assert.Equal(("Gunner", "Gu..."), (Tool.StringEllipsis(label, 60), Tool.StringEllipsis(label, 59)));
        // The text spans 70 to 130 around the label's x of 100; "ner" takes 100 to 130, whose
        // middle is 115.
        Assert.Equal(115, Tool.GetPosAtText(canvas, label, "ner").X, 0.01);
    }

    /// <summary>Eight hours ahead of UTC, and just into the second day of 1970.</summary>
    sealed class EasternClock : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), null, null);

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch.AddSeconds(72_001.9);
    }
}

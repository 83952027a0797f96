/*
 * Tests how AtlasLayout shares out a page and how BeginFrame answers a frame that did not fit.
 * Fill plays the part of a frame, placing squares until its count is reached or one is refused;
 * IsOverfull then tells of the refusal, and BeginFrame grows the page, empties it or leaves it.
 */
namespace Ramvolt.Desktop.Tests;

public sealed class AtlasLayoutTests
{
    /// <summary>
    /// xUnit makes a new object for each test, so each starts with an unused layout.
    /// </summary>
    readonly AtlasLayout layout = new();

    [Fact]
    public void Pictures_of_about_one_height_share_a_shelf_and_never_overlap()
    {
        var places = new[] { (300, 250), (300, 256), (300, 200), (300, 120), (300, 250) }
            .Select(size => (Place: layout.Place(size.Item1, size.Item2)!.Value, Size: size)).ToArray();

        // The range leaves out its end: heights 256 and 200 share the shelf of the first picture,
        // and the 120 after them does not.
        Assert.All(places[1..3], placed => Assert.Equal(places[0].Place.Y, placed.Place.Y));
        Assert.NotEqual(places[0].Place.Y, places[3].Place.Y);
        for (int i = 0; i < places.Length; i++)
        {
            for (int j = i + 1; j < places.Length; j++)
                Assert.False(Overlap(places[i], places[j]), $"{places[i]} overlaps {places[j]}");
        }
    }

    [Fact]
    public void A_frame_that_overflows_a_fresh_page_grows_it_and_one_that_overflows_a_used_page_empties_it()
    {
        Assert.Equal((2048, 2048), (layout.Width, layout.Height));
        // At most 4 rows of 4 squares fit 2048 by 2048, so no more than 16 of the 20 find a place.
        Fill(20);
        Assert.True(layout.IsOverfull);
        Assert.Equal(AtlasChange.Grown, layout.BeginFrame());
        Assert.Equal((4096, 2048), (layout.Width, layout.Height));

        Fill(20);
        Assert.False(layout.IsOverfull);
        Assert.Equal(AtlasChange.None, layout.BeginFrame());

        // The next screen finds the page taken by the last one: it starts afresh at the same size, and then fits.
        Fill(20);
        // The wider page holds at most 8 by 4, or 32, squares, and the two screens ask for 40.
        Assert.True(layout.IsOverfull);
        Assert.Equal(AtlasChange.Emptied, layout.BeginFrame());
        Assert.Equal((4096, 2048), (layout.Width, layout.Height));
        Fill(20);
        Assert.False(layout.IsOverfull);
    }

    [Fact]
    public void A_frame_too_large_for_the_largest_page_is_tried_on_each_size_once_and_then_kept()
    {
        var changes = new List<AtlasChange>();
        for (int frame = 0; frame < 3; frame++)
        {
            Fill(5000);
            changes.Add(layout.BeginFrame());
        }
        Assert.Equal([AtlasChange.Grown, AtlasChange.Grown, AtlasChange.None], changes);
        Assert.Equal((4096, 4096), (layout.Width, layout.Height));
    }

    /// <summary>500-pixel squares, which go four to a row of the smallest page, as many as asked for while they fit.</summary>
    void Fill(int count)
    {
        for (int i = 0; i < count && layout.Place(500, 500) is not null; i++)
        {
        }
    }

    /// <summary>
    /// Strict comparisons let edges touch: a picture 300 wide at 0 does not overlap one at 300.
    /// </summary>
    static bool Overlap(((int X, int Y) Place, (int W, int H) Size) a, ((int X, int Y) Place, (int W, int H) Size) b) =>
        a.Place.X < b.Place.X + b.Size.W && b.Place.X < a.Place.X + a.Size.W
        && a.Place.Y < b.Place.Y + b.Size.H && b.Place.Y < a.Place.Y + a.Size.H;
}

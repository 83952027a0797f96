/*
 * Checks dragging, springing back, wheel scrolling and clipping of a list of buttons. Thirty rows
 * of 100 in a view of 500 leave 2500 to scroll, and each row adds its name to clicked, which shows
 * whether a gesture ended as a click or as a scroll.
 */
namespace Ramvolt.Engine.Tests;

public class ScrollViewTests : TestScreen
{
    readonly Button[] rows = [.. Enumerable.Range(0, 30).Select(row => new Button($"{row}").Sized(400, 100))];
    readonly ScrollView view;
    readonly List<string> clicked = [];

    public ScrollViewTests()
    {
        Root.Add(view = new ScrollView(new Column(0, rows)).Sized(400, 500));
        foreach (var row in rows)
            row.Clicked += () => clicked.Add(row.Name);
    }

    [Fact]
    public void A_drag_cancels_the_click_and_glides_on()
    {
        Press(0, 0);
        // Five moves of 30, one per frame: the offset follows the pointer exactly, and the speed
        // carries it on after the release.
        for (int y = 30; y <= 150; y += 30)
            MoveTo(0, y);
        Assert.Equal(150, view.Offset);
        Release();
        World.Run(3);
        Assert.InRange(view.Offset, 400, view.MaxOffset);
        Assert.Empty(clicked);
    }

    [Fact]
    public void Pulled_beyond_an_end_it_springs_back()
    {
        Press(0, 0);
        MoveTo(0, -200);
        // Beyond the end the view gives way by less than the 200 pulled.
        Assert.InRange(view.Offset, -199, -1);
        Release();
        World.Run(1);
        Assert.Equal(0, view.Offset);
    }

    [Fact]
    public void The_wheel_stops_at_the_end_and_does_nothing_to_a_disabled_view()
    {
        float heard = 0;
        view.Scrolled += () => heard = view.Offset;
        Feed.TurnWheel(-100);
        World.Run(1);
        Assert.Equal(2500, heard, tolerance: 0.01);

        view.Enabled = false;
        Feed.TurnWheel(1);
        World.Run(1);
        Assert.Equal(2500, view.Offset, tolerance: 0.01);
    }

    [Fact]
    public void Only_rows_in_view_take_clicks()
    {
        view.ScrollTo(rows[12], Anchor.Top);
        // Row 12 now fills 150 to 250, at the top of the view. Row 11 lies above it at 300,
        // clipped, and must not answer.
        Click(0, 200);
        Click(0, 300);
        Assert.Equal(["12"], clicked);
    }
}

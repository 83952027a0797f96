/*
 * Checks tween components on one shared widget by stepping time and reading its position. The
 * expected numbers come from the delay, length and period of each tween, so a change to a default
 * time shows up here.
 */
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class TweenWidgetTests : WidgetRun
{
    readonly Widget widget = new();

    float X => MathF.Round(widget.LocalPosition.X);

    [Fact]
    public void It_plays_after_its_delay_stops_when_hidden_and_starts_over_when_shown()
    {
        Show(widget.With(new TweenAnimation { autoPlay = true, begin = new(100, 0, 0), end = new(700, 0, 0), delayTime = 0.5f }));
        Test.Run(1);
        widget.SetActive(false);
        Test.Run(1);
        // After the 0.5 s delay, half a second of play covers half the way from 100 to 700; the
        // second spent hidden adds nothing.
        Assert.Equal(400, X);

        widget.SetActive(true);
        Assert.Equal(100, X);
        Test.Run(1.5f);
        Assert.Equal(700, X);
    }

    [Fact]
    public void A_rewind_is_told_once_and_only_on_an_active_node()
    {
        int told = 0;
        var animation = Show(widget.At(50, 0)).Attach(new TweenAnimation());
        widget.SetActive(false);
        animation.Rewind(() => told++);
        Test.Run(0.2f);
        // The hidden widget still jumps from 50 to the start at 0, but the callback is held back.
        Assert.Equal((0, 0), (told, X));

        widget.SetActive(true);
        for (int i = 0; i < 2; i++)
        {
            animation.Rewind();
            Test.Run(0.2f);
        }
        // The callback kept from the hidden rewind is used up once; the second plain rewind does
        // not repeat it.
        Assert.Equal(1, told);
    }

    [Fact]
    public void A_red_dot_wiggles_three_times_at_the_end_of_each_period()
    {
        Show(widget.With(new RedDotTweenAnimation
        {
            autoPlay = true,
            end = new(30, 0, 0),
            useTime = 0.2f,
            loopInterval = true,
            loopIntervalTime = 2,
        }));
        List<int> peaks = [];
        for (int frame = 1; frame <= 5 * Time.FramesPerSecond; frame++)
        {
            Test.Step();
            if (widget.LocalPosition.X > 29.9f)
                peaks.Add((int)MathF.Round(frame * Time.FrameDelta * 10));
        }
        // In tenths of a second: peaks are one useTime apart, and the second group starts 2 s
        // after the first, so the wiggles do not lengthen the period.
        Assert.Equal([21, 23, 25, 41, 43, 45], peaks);
    }
}

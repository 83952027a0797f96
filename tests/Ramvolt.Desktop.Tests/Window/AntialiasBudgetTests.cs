/*
 * Feeds AntialiasBudget made-up frame times and watches when it allows smooth edges. Play closes
 * the loop: each frame costs the smoothed or the plain time according to CanAfford, and that cost
 * is recorded, so the budget's answer shapes what it sees next.
 */
namespace Ramvolt.Desktop.Tests;

public sealed class AntialiasBudgetTests
{
    readonly AntialiasBudget budget = new();

    [Fact]
    public void Smooth_edges_survive_a_hitch_give_way_to_a_crowd_and_come_back_after_it()
    {
        Play(1, plain: 200, smoothed: 200);
        Assert.Equal(0, Play(60, plain: 3, smoothed: 9));
        Assert.True(budget.CanAfford);

        // At 60 frames a second a frame has 16.7 ms, so 18 is late and 9 is not: the late frames
        // counted are the tries with smoothing.
        Assert.InRange(Play(3600, plain: 9, smoothed: 18), 1, 5);
        Assert.False(budget.CanAfford);

        Play(300, plain: 3, smoothed: 9);
        Assert.True(budget.CanAfford);
    }

    [Fact]
    public void A_machine_that_can_never_afford_them_seldom_tries_again() =>
        Assert.InRange(Play(10 * 3600, plain: 4, smoothed: 18), 1, 50);

    /// <summary>Returns the number of frames that were late.</summary>
    int Play(int frames, double plain, double smoothed) => Enumerable.Range(0, frames).Count(_ =>
    {
        double milliseconds = budget.CanAfford ? smoothed : plain;
        budget.Record(milliseconds);
        return milliseconds > 1000.0 / Time.FramesPerSecond;
    });
}

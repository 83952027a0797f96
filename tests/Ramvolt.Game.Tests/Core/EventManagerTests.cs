/*
 * Checks how EventManager queues work for the main thread and how listeners come and go. Dispatch
 * queues callbacks and MainThreadDispatchEvent queues names, and these wait until a test calls
 * MainThreadCall, which plays the part of one frame. DispatchEvent reaches its listeners without
 * that call.
 */
using Ramvolt.Game.Core;

namespace Ramvolt.Game.Tests.Core;

public class EventManagerTests : FreshRun
{
    readonly List<string> heard = [];

    [Fact]
    public void A_frame_serves_five_names_and_then_five_callbacks()
    {
        EventManager.AddEvent(EventName.IsOrganic, () => heard.Add("n"));
        foreach (char digit in "1234567")
        {
            EventManager.Dispatch(() => heard.Add($"{digit}"));
            EventManager.MainThreadDispatchEvent(EventName.IsOrganic);
        }

        // Seven of each wait, queued in turn: the first call serves five names before five
        // callbacks, the second the two and two left over.
        EventManager.MainThreadCall();
        Assert.Equal("nnnnn12345", string.Concat(heard));
        EventManager.MainThreadCall();
        Assert.Equal("nnnnn12345nn67", string.Concat(heard));
    }

    [Fact]
    public void A_failing_callback_costs_the_others_a_frame_and_no_more()
    {
        EventManager.Dispatch(() => throw new InvalidOperationException());
        EventManager.Dispatch(() => EventManager.Dispatch(() => heard.Add("nested")));

        Assert.Throws<InvalidOperationException>(EventManager.MainThreadCall);
        // This call must not throw, so the failed callback has to be off the queue by now.
        EventManager.MainThreadCall();

        Assert.Equal(["nested"], heard);
    }

    [Fact]
    public async Task Callbacks_from_other_threads_each_run_once()
    {
        int[] runs = new int[20_000];
        var producers = Task.Run(() => Parallel.For(0, runs.Length, i => EventManager.Dispatch(() => runs[i]++)));
        while (!producers.IsCompleted)
            EventManager.MainThreadCall();
        await producers;
        // Even at one callback a call, this many calls would drain the queue.
        for (int frame = 0; frame < runs.Length; frame++)
            EventManager.MainThreadCall();

        Assert.All(runs, count => Assert.Equal(1, count));
    }

    [Fact]
    public void Removing_takes_away_one_registration()
    {
        EventManager.AddEvent<string>(EventName.ReceiveMail, heard.Add);
        EventManager.AddEvent<string>(EventName.ReceiveMail, heard.Add);
        // Each heard.Add makes a new delegate, but delegates with the same target and method are
        // equal, so this one matches.
        EventManager.RemoveEvent<string>(EventName.ReceiveMail, heard.Add);

        EventManager.DispatchEvent(EventName.ReceiveMail, "letter");

        Assert.Equal(["letter"], heard);
    }
}

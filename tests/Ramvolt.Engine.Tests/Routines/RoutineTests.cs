/*
 * Checks when routines run, wait, stop and clean up. Waiting notes Time.Frame when it starts and
 * after each wait, so the list frames shows exactly when a routine was resumed. CleaningUp runs an
 * action when it is stopped in the middle of its wait. The routines belong to owner, a component
 * on a live node, except for one that belongs to a child.
 */
namespace Ramvolt.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly TestWorld world = new();
    readonly List<long> frames = [];
    readonly Component owner;

    public RoutineTests() => owner = Scene.Add(new Node()).Attach(new Probe("owner", []));

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_resumes_on_the_right_frames()
    {
        var routine = owner.StartRoutine(Waiting(
            Wait.Frame, Wait.Frames(3), Wait.Seconds(0.1f), Wait.Seconds(0),
            Wait.Until(() => Time.Frame >= 20)));

        world.Run(1);

        // A tenth of a second is 6 frames at 60 a second, which leads from 4 to 10. Waiting for 0
        // seconds still costs one frame.
        Assert.Equal([0, 1, 4, 10, 11, 20], frames);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_routine_is_stopped_by_its_name_or_handle_and_outlives_disabling()
    {
        // The waits differ in length, so the frame in the result tells which routine lived on. Two
        // share a name, and stopping by name must leave neither running.
        owner.StartRoutine(Waiting(Wait.Frames(1)), "walk");
        owner.StartRoutine(Waiting(Wait.Frames(2)), "walk");
        owner.StartRoutine(Waiting(Wait.Frames(3))).Stop();
        owner.StartRoutine(Waiting(Wait.Frames(4)), "flash");
        // Each start has already noted frame 0, and those entries are dropped here.
        frames.Clear();

        owner.StopRoutine("walk");
        owner.Enabled = false;
        world.Run(1);

        Assert.Equal([4], frames);
    }

    [Fact]
    public void A_routine_dies_when_its_node_is_deactivated_and_does_not_start_on_an_inactive_one()
    {
        owner.StartRoutine(Waiting(Wait.Frames(5)));
        owner.After(0, () => owner.Node.SetActive(false));
        world.Step();

        // The body must not even run to its first wait here, or a second entry would show up in
        // frames. Switching the node on again below does not revive the first routine either.
        Assert.False(owner.StartRoutine(Waiting(Wait.Frame)).IsRunning);
        owner.Node.SetActive(true);
        world.Run(1);

        Assert.Equal([0], frames);
    }

    [Fact]
    public void An_exception_ends_its_routine_and_no_other()
    {
        // The failing call is made before the routine, so an exception that escaped would keep the
        // routine from resuming.
        owner.After(0, () => throw new InvalidOperationException());
        owner.StartRoutine(Waiting(Wait.Frame));

        world.Step(3);

        Assert.Equal([0, 1], frames);
        Assert.Single(world.TakeFaults());
    }

    [Fact]
    public void The_clean_up_of_a_stopped_routine_may_rearrange_the_scene_stop_other_routines_or_fail()
    {
        owner.StartRoutine(Waiting(Wait.Frame));
        // The clean-up stops all routines while its own is already being stopped.
        owner.StartRoutine(CleaningUp(owner.StopAllRoutines), "tidy");
        owner.StopRoutine("tidy");

        var effect = new Probe("effect", []);
        owner.Node.Add(new Node().With(effect), new Node().As(out var sibling));
        // The effect leaves its parent while that parent is being switched off. The sibling after
        // it must still be reached, and the effect itself stays live.
        effect.StartRoutine(CleaningUp(() => effect.Node.SetParent(null)));
        owner.StartRoutine(CleaningUp(() => throw new InvalidOperationException()));
        owner.Node.SetActive(false);

        Assert.Equal((false, false, true), (owner.IsLive, sibling.IsActive, effect.IsLive));
        Assert.Single(world.TakeFaults());
    }

    static IEnumerator<Wait> CleaningUp(Action cleanUp)
    {
        try
        {
            // A finally block runs on disposal only if the iterator has entered its try. That
            // holds because starting a routine runs it to its first wait at once.
            yield return Wait.Seconds(10);
        }
        finally
        {
            cleanUp();
        }
    }

    IEnumerator<Wait> Waiting(params Wait[] waits)
    {
        frames.Add(Time.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Time.Frame);
        }
    }
}

/*
 * Exercises tweens by advancing a TestWorld frame by frame or by seconds and comparing the node's
 * position with the value worked out for that moment. Callbacks made by Hear write words into one
 * list, whose content and order show which ones ran and when. Linear easing is set where a value
 * in mid-course has to be easy to calculate. Tween.RunningCount shows whether anything is left
 * running at the end.
 */
namespace Ramvolt.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    readonly TestWorld world = new();
    /// <summary>
    /// Field initialisers run in textual order, so the world has to be declared above the node that
    /// goes into the scene.
    /// </summary>
    readonly Node node = Scene.Add(new Node());
    readonly List<string> heard = [];

    float X => node.Position.X;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_tween_runs_on_an_inactive_node_and_ends_on_its_exact_frame()
    {
        node.MoveXTo(8, 0.1f).Then(Hear("done"));
        node.SetActive(false);

        // The 0.1 s last six frames. Halfway, the default ease has already covered 6 of the 8
        // units; after five frames the callback must still be silent.
        world.Step(3);
        Assert.Equal(6, X, 3);
        world.Step(2);
        Assert.Empty(heard);
        world.Step();
        Assert.Equal((8, "done", 0), (X, Assert.Single(heard), Tween.RunningCount));
    }

    [Fact]
    public void The_start_value_is_read_when_the_delay_is_over()
    {
        node.MoveXTo(10, 1).Ease(Ease.Linear).Delay(0.5f);
        world.Run(0.25f);
        node.Position = new(6, 0, 0);
        world.Run(0.75f);
        // Half of the move is over after 1 s, the delay included: 6 + (10 - 6) / 2 = 8. A start
        // value read at the call would give 5.
        Assert.Equal(8, X, 3);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 1, 4)]
    [InlineData(LoopMode.Yoyo, 3, 0)]
    [InlineData(LoopMode.Incremental, 5, 8)]
    public void Loops_repeat_in_their_mode(LoopMode mode, float inSecondPass, float atEnd)
    {
        node.MoveXTo(4, 1).Ease(Ease.Linear).Loop(2, mode).OnLoop(Hear("pass")).Then(Hear("done"));
        // A quarter into the second pass: Restart is at 0 + 1, Yoyo at 4 - 1, Incremental at 4 +
        // 1. OnLoop is heard after the last pass too, just before Then.
        world.Run(1.25f);
        Assert.Equal(inSecondPass, X, 3);
        world.Run(1);
        Assert.Equal(atEnd, X);
        Assert.Equal(["pass", "pass", "done"], heard);
    }

    [Fact]
    public void A_sequence_hands_each_part_the_value_that_the_last_one_left()
    {
        // On the timeline, X and Y start at 0 s, "up" comes at 0.5 and "inserted" at 0.75, the
        // pause lasts from 1 to 2, and X returns from 2 to 3. Insert takes an absolute time and
        // does not push the other parts back.
        Tween.Sequence()
            .Append(node.MoveXTo(4, 1)).Join(node.MoveYTo(2, 0.5f).Then(Hear("up")))
            .Pause(1).Call(Hear("back"))
            .Append(node.MoveXTo(0, 1).Ease(Ease.Linear))
            .Insert(0.75f, Tween.After(0, Hear("inserted")))
            .Then(Hear("done"));
        // Tweens handed to a sequence are run by it and no longer count by themselves.
        Assert.Equal(1, Tween.RunningCount);

        world.Run(2.25f);
        // A quarter of the way back from 4, which the second move reads as its start only when its
        // turn comes.
        Assert.Equal(3, X, 3);
        world.Run(0.75f);
        Assert.Equal(new(0, 2, 0), node.Position);
        Assert.Equal(["up", "inserted", "back", "done"], heard);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 2, 0, 2)]
    [InlineData(LoopMode.Yoyo, 4, 3, 1)]
    public void An_endless_sequence_repeats_until_the_tweens_of_its_node_are_killed(LoopMode mode, float x, float y, int calls)
    {
        Tween.Sequence()
            .Call(Hear("start"))
            .Append(node.MoveXTo(4, 1).Ease(Ease.Linear))
            .Append(node.MoveYTo(6, 1).Ease(Ease.Linear))
            .Forever(mode);

        // One pass takes 2 s, so this is 0.5 s into the second. Restart has put Y back to 0 and X
        // is halfway to 4. Yoyo runs backwards, with Y halfway down from 6 and X still at 4, and
        // has not come back to the call at the start.
        world.Run(2.5f);
        // The sequence is found through its parts, which move this node; without completion the
        // values stay where they are.
        node.KillTweens();
        world.Run(5);
        Assert.Near(new(x, y, 0), node.Position);
        Assert.Equal((calls, 0), (heard.Count, Tween.RunningCount));
    }

    [Theory]
    [InlineData("handle", false)]
    [InlineData("handle", true)]
    [InlineData("id", false)]
    [InlineData("id", true)]
    [InlineData("target", false)]
    [InlineData("target", true)]
    public void A_killed_tween_completes_only_when_asked_and_only_once(string by, bool complete)
    {
        var tween = node.MoveXTo(4, 1).Ease(Ease.Linear).Id("slide").Then(Hear("done"));
        // Has neither the id nor the target, so none of the three ways to kill may touch it.
        Tween.After(2, Hear("bystander"));
        Action kill = by switch
        {
            "handle" => () => tween.Kill(complete),
            "id" => () => Tween.KillAll("slide", complete),
            _ => () => node.KillTweens(complete),
        };

        world.Run(0.5f);
        kill();
        // The second kill finds the tween already ended and must not run "done" again.
        kill();
        world.Run(2);
        Assert.Equal(complete ? 4 : 2, X, 3);
        Assert.Equal(complete ? ["done", "bystander"] : ["bystander"], heard);
    }

    [Fact]
    public void A_count_rounds_and_may_kill_itself_at_its_last_step()
    {
        List<int> shown = [];
        // Three frames give 1.67, 3.33 and 5, shown as 2, 3 and 5.
        var count = Tween.Integer(0, 5, 3 * Time.FrameDelta, shown.Add).Ease(Ease.Linear).Then(Hear("done"));
        count.OnUpdate(() =>
        {
            // The setter runs before OnUpdate, so the list is not empty here. Killing at 5 comes
            // ahead of Then, which therefore stays silent.
            if (shown[^1] == 5)
                count.Kill();
        });
        world.Run(1);
        Assert.Equal([2, 3, 5], shown);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_destroyed_node_ends_its_tweens_silently_and_a_fault_ends_only_its_own()
    {
        // Throws on its first frame and is ended by that, hence a single fault although the world
        // runs on for a second.
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException());
        Tween.Sequence().Append(node.MoveXTo(1, 1)).Forever();
        // Moves nothing itself; On ties its life to the node.
        Tween.After(1, Hear("orphan")).On(node);
        Tween.After(1, Hear("survivor"));
        world.Step();
        node.Destroy();
        world.Run(1);

        Assert.Equal(["survivor"], heard);
        Assert.Single(world.TakeFaults());
        Assert.Equal(0, Tween.RunningCount);
    }

    [Fact]
    public void A_spin_goes_the_full_way_and_a_rotation_the_shortest()
    {
        var other = Scene.Add(new Node());
        node.SpinTo(new(0, 270, 0), 1).Ease(Ease.Linear);
        other.LocalRotateTo(new(0, 270, 0), 1).Ease(Ease.Linear);
        world.Run(0.5f);
        // The spin is halfway through the full 270 degrees. The rotation goes 90 degrees the other
        // way, and half of that, -45, reads as 315.
        Assert.Equal(135, node.Euler.Y, 1);
        Assert.Equal(315, other.Euler.Y, 1);
    }

    [Fact]
    public void Jumps_shakes_and_paths_leave_the_straight_line_and_end_exactly()
    {
        node.JumpTo(new(4, 0, 0), height: 2, jumps: 2, 1);
        // Each of the two jumps takes 0.5 s, so this is the top of the first, a quarter of the way
        // along.
        world.Run(0.25f);
        Assert.Near(new(1, 2, 0), node.Position);
        world.Run(0.75f);

        node.Shake(new(15, 0, 0), 1);
        world.Step(3);
        // The first swing reaches the full 15 beyond x = 4. The next goes to the other side and is
        // weaker, so it stays above 4 - 15 = -11.
        Assert.Equal(19, X, 2);
        world.Step(6);
        Assert.InRange(X, -11, -5);
        world.Run(1);
        Assert.Equal(new(4, 0, 0), node.Position);

        node.MoveAlong([new(6, 3, 0), new(8, 0, 0)], 1).Ease(Ease.Linear);
        // Both legs are equally long, so half the time ends on the corner between them.
        world.Run(0.5f);
        Assert.Near(new(6, 3, 0), node.Position);
        world.Run(0.5f);
        Assert.Equal(new(8, 0, 0), node.Position);
    }

    [Fact]
    public void No_ease_jumps()
    {
        // Samples each ease at 10,001 points from 0 to 1; neighbours may differ by 0.02 at most.
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.All(Enumerable.Range(0, 10_000), i => Assert.Equal(ease.At(i / 1e4f), ease.At((i + 1) / 1e4f), 0.02f));
    }

    Action Hear(string what) => () => heard.Add(what);
}

/*
 * Checks the order in which components are told of waking, enabling, starting, ticking and
 * destruction. Two Probes, a on the parent and b on its child, write to the shared journal, and On
 * hooks an action to one of their callbacks. Expect compares everything written since the last
 * check and then empties the journal. The last tests cover smoothing, the SpawnPool and searches
 * in the tree.
 */
namespace Ramvolt.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly TestWorld world = new();
    readonly List<string> journal = [];
    readonly Node parent, child;
    readonly Probe a, b;

    /// <summary>
    /// The tree is built outside the scene, so nothing wakes until a test adds the parent.
    /// </summary>
    public LifecycleTests()
    {
        (a, b) = (new Probe("a", journal), new Probe("b", journal));
        child = new Node().With(b);
        parent = new Node().With(a).Add(child);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void All_wake_before_any_is_enabled_and_all_start_before_any_is_ticked()
    {
        Expect("");
        Scene.Add(parent);
        Expect("a.Awake b.Awake a.Enable b.Enable");
        world.Step(2);
        // A frame lasts 1/60 s and a fixed step 0.02 s, so the first frame has no step and the
        // second has one, which comes before Update.
        Expect("a.Start b.Start a.Update b.Update a.Late b.Late a.Fixed b.Fixed a.Update b.Update a.Late b.Late");
        parent.Destroy();
        world.Step();
        Expect("a.Disable b.Disable a.Destroy b.Destroy");
        Assert.True(b.IsDestroyed);
    }

    [Fact]
    public void A_node_wakes_at_its_first_activation_and_keeps_its_own_switch_under_an_inactive_parent()
    {
        child.SetActive(false);
        Scene.Add(parent).SetActive(false);
        // Under the inactive parent this is silent but remembered, so b wakes once the parent
        // comes on.
        child.SetActive(true);
        Expect("a.Awake a.Enable a.Disable");
        parent.SetActive(true);
        Expect("b.Awake a.Enable b.Enable");
        b.Enabled = false;
        world.Step();
        // b was disabled before its first frame, so it gets no Start.
        Expect("b.Disable a.Start a.Update a.Late");
    }

    [Fact]
    public void A_branch_that_a_callback_switches_back_off_is_not_enabled_any_further()
    {
        a.On("Enable", () => parent.SetActive(false));

        Scene.Add(parent);
        world.Step();

        // b is already awake when a switches the branch off, but it is never enabled and so gets
        // no Disable either.
        Expect("a.Awake b.Awake a.Enable a.Disable");
    }

    [Fact]
    public void A_component_that_is_switched_off_during_a_frame_misses_the_rest_of_it()
    {
        a.On("Update", () => child.SetActive(false));
        Scene.Add(parent);
        journal.Clear();

        world.Step();

        // b has started, yet it misses both Update and Late, as a runs first and hides it.
        Expect("a.Start b.Start a.Update b.Disable a.Late");
    }

    [Theory]
    [InlineData("Disable")]
    [InlineData("Destroy")]
    public void Destroying_a_branch_again_from_its_own_callback_tells_nobody_twice(string callback)
    {
        b.On(callback, parent.Destroy);
        Scene.Add(parent);
        journal.Clear();

        parent.Destroy();

        // No step is run here: the callbacks come during Destroy itself, so the second call
        // arrives while the first is still at work.
        Expect("a.Disable b.Disable a.Destroy b.Destroy");
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_and_the_frame_goes_on()
    {
        foreach (string callback in new[] { "Awake", "Enable", "Start", "Update" })
            a.On(callback, () => throw new InvalidOperationException(callback));

        Scene.Add(parent);
        world.Step();

        // Each failing callback is still followed by b's, and a itself goes on to its next stage.
        Expect("a.Awake b.Awake a.Enable b.Enable a.Start b.Start a.Update b.Update a.Late b.Late");
        Assert.Equal(["Awake", "Enable", "Start", "Update"], world.TakeFaults().Select(fault => fault.Message));
    }

    [Fact]
    public void Sixty_frames_hold_fifty_steps_and_a_smoothed_node_is_shown_moving_evenly_through_them()
    {
        var smoothing = parent.Attach(new Smoothing());
        // A step moves the node by 6 * 0.02 = 0.12, while each frame must show 0.1. Over 60 frames
        // both come to 6.
        a.On("Fixed", () => parent.Position += 6 * Time.Delta * Vector3.UnitX);
        Scene.Add(parent);
        world.Step(2);
        journal.Clear();

        for (int frame = 0; frame < 60; frame++)
        {
            var shown = smoothing.ShownPosition;
            world.Step();
            Assert.Near(shown + 0.1f * Vector3.UnitX, smoothing.ShownPosition, 1e-4f);
        }

        Assert.Equal(50, journal.Count(entry => entry == "a.Fixed"));
    }

    [Fact]
    public void A_pool_reuses_an_instance_as_it_was_left_and_shrugs_off_a_second_return()
    {
        var templates = new Templates();
        templates.Register("Coin", () => new Node().With(new Probe("coin", journal)));
        var pool = Scene.Add(new Node()).Attach(new SpawnPool(templates));

        var coin = Assert.IsType<Node>(pool.Take("Coin")).At(1, 2, 3);
        pool.Return(coin);
        pool.Return(coin);

        Assert.Same(coin, pool.Take("Coin"));
        // The pool does not reset what it hands out, so whoever takes an instance has to place it.
        Assert.Equal(new Vector3(1, 2, 3), coin.Position);
        Expect("coin.Awake coin.Enable coin.Disable coin.Enable");
        // Had the second return stored the coin twice, it would be handed out here while still in
        // use.
        Assert.NotSame(coin, pool.Take("Coin"));
        Assert.Null(pool.Take("Unknown"));

        pool.Return(coin);
        // An instance destroyed while in the pool must not be handed out; the next one taken has
        // to be active.
        coin.Destroy();
        Assert.True(pool.Take("Coin")?.IsActive);
    }

    [Fact]
    public void Searches_try_the_node_itself_first_and_skip_inactive_nodes_unless_asked()
    {
        Scene.Add(parent);
        Assert.Equal((a, b), (parent.InChildren<Probe>(), child.InParents<Probe>()));

        child.SetActive(false);
        // b sits on the searched node itself but is inactive now, so the search goes on up to a.
        Assert.Same(a, child.InParents<Probe>());
        Assert.Equal([a], parent.AllInChildren<Probe>());
        Assert.Equal([a, b], parent.AllInChildren<Probe>(includeInactive: true));

        Assert.Same(a, Scene.Find<Probe>());
        parent.Destroy();
        Assert.Null(Scene.Find<Probe>());
    }

    void Expect(string entries)
    {
        Assert.Equal(entries, string.Join(' ', journal));
        journal.Clear();
    }
}

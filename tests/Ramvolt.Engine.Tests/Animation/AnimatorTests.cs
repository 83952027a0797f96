/*
 * Drives an Animator through a small state machine and checks its states, events and poses. The
 * shared Controller defines the clips and the transitions between them; the constructor puts a
 * figure with one limb and a Listener into a fresh world. Stepping the world advances the state
 * and raises events, which the Listener notes with their frame, while limbs stay put until
 * ApplyPose is called. Poses are offsets from where a limb rests, here at Y 10.
 */
namespace Ramvolt.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Walk comes first and is the state that a figure starts in. Punch lists its events out of
    /// time order, yet they must be heard in order. Die stands above Punch among the transitions,
    /// which decides between them when both flags are set.
    /// </summary>
    static readonly AnimatorController Controller = new(
        new Clip("Walk", 1, (pose, _) => pose["Arm"].Move.Y = 1) { Loops = true },
        new Clip("Punch", 1, (pose, _) => (pose["Arm"].Move.Y, pose["Tail"].Move.Y) = (3, 9))
        {
            Loops = true,
            Events = [new("Check", 1), new("Hit", 0.5f)],
        },
        new Clip("Hop", 0.5f, (_, _) => { }),
        new Clip("Die", 1, (_, _) => { }) { Events = [new("Dead", 1)] })
    {
        FadeSeconds = 0.1f,
        Transitions =
        [
            Transition.FromAny("Die", a => a.Is("IsDie")),
            Transition.FromAny("Punch", a => a.Is("IsAttack")),
            new("Walk", "Hop", a => a.Take("Hop")),
            new("Hop", "Walk", a => a.HasEnded),
        ],
    };

    readonly TestWorld world = new();
    readonly Node arm = new Node("Arm").At(0, 10, 0);
    readonly Listener listener = new();
    readonly Animator animator;

    public AnimatorTests()
    {
        animator = new(Controller, arm);
        Scene.Add(new Node().Add(arm).With(animator, listener));
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1, "Hit@30 Check@60 Hit@90 Check@120 Hit@150")]
    [InlineData(0.5f, "Hit@60 Check@120")]
    [InlineData(0.2f, "Hit@150")]
    [InlineData(0, "")]
    public void Speed_scales_the_times_of_events(float speed, string expected)
    {
        animator.Speed = speed;
        animator.Set("IsAttack", true);
        // 150 steps are 2.5 s. At speed 1 the one-second loop passes Hit at 0.5, 1.5 and 2.5 s,
        // which are frames 30, 90 and 150; at 0.2 the first Hit takes 0.5 / 0.2 = 2.5 s.
        world.Step(150);
        Assert.Equal(expected, string.Join(' ', listener.Heard));
    }

    [Fact]
    public void The_first_transition_wins_and_playing_a_running_state_does_not_restart_it()
    {
        animator.Set("IsAttack", true);
        animator.Set("IsDie", true);
        world.Step(30);
        // A restart here would move Dead from frame 60 to 90, and one by the flag that is still
        // set would let it be heard again.
        animator.Play("Die");
        world.Run(3);
        Assert.Equal(["Dead@60"], listener.Heard);
    }

    [Fact]
    public void A_trigger_is_spent_by_the_transition_that_takes_it()
    {
        animator.Trigger("Hop");
        world.Run(0.25f);
        Assert.Equal("Hop", animator.State);
        // Hop lasts 0.5 s, so at 0.75 s the figure is walking again. A trigger that was not spent
        // would have sent it straight into a second hop.
        world.Run(0.5f);
        Assert.Equal("Walk", animator.State);
    }

    [Fact]
    public void A_figure_put_away_by_its_own_event_comes_back_in_its_default_state()
    {
        animator.Node.Attach(new Listener { Reaction = () => animator.Node.SetActive(false) });
        // Attached after the listener that puts the figure away, to show that a cue still reaches
        // those behind it. IsDie is not cleared by the test, so ending in Walk shows that flags do
        // not outlive the figure's absence.
        var lastListener = animator.Node.Attach(new Listener());
        animator.Set("IsDie", true);
        world.Run(2);
        animator.Node.SetActive(true);
        world.Run(2);

        Assert.Equal("Walk", animator.State);
        Assert.Equal(["Dead@60"], lastListener.Heard);
    }

    [Fact]
    public void Limbs_move_only_when_posed_and_blend_from_one_state_into_the_next()
    {
        animator.Set("IsAttack", true);
        // Three frames are half of the 0.1 s fade, so the arm's offset is midway between Walk's 1
        // and Punch's 3. Four more complete the fade and leave the full 3. Punch also poses a Tail
        // that this figure lacks, which must do no harm.
        world.Step(3);
        Assert.Equal(10, arm.LocalPosition.Y);
        animator.ApplyPose();
        Assert.Equal(12, arm.LocalPosition.Y, 3);
        world.Step(4);
        animator.ApplyPose();
        Assert.Equal(13, arm.LocalPosition.Y);
    }

    [Fact]
    public void A_clip_finds_its_limb_by_name_even_when_the_name_was_put_together_at_run_time()
    {
        // Concat at run time makes a string object other than the literal in the clip, so a lookup
        // by reference would miss this limb.
        var spelled = new Node(string.Concat("Ar", "m")).At(0, 10, 0);
        var figure = new Animator(Controller, new Node("Tail"), spelled);
        Scene.Add(new Node().Add(spelled).With(figure));

        figure.ApplyPose();

        Assert.Equal(11, spelled.LocalPosition.Y);
    }

    [Fact]
    public void A_limb_follows_each_turn_of_its_clip_and_comes_back_to_rest()
    {
        var nod = new AnimatorController(new Clip("Nod", 1, static (pose, t) => pose["Head"].Turn.X = t < 0.5f ? 90 : 0) { Loops = true });
        var head = new Node("Head");
        var figure = new Animator(nod, head);
        Scene.Add(new Node().Add(head).With(figure));

        // The lambda moves the world on as it is enumerated, and the readings come at 0, 0.6 and
        // 1.2 s. The last lies 0.2 into the second round, where the head is turned again.
        float[] seen = [.. new[] { 0, 0.6f, 0.6f }.Select(seconds =>
        {
            world.Run(seconds);
            figure.ApplyPose();
            return head.LocalEuler.X;
        })];

        Assert.Equal([90, 0, 90], seen, (a, b) => MathF.Abs(a - b) < 1e-3f);
    }

    sealed class Listener : Component, IAnimationListener
    {
        public List<string> Heard { get; } = [];

        public Action? Reaction { get; init; }

        public void OnAnimationEvent(AnimationEvent cue)
        {
            // Noted before the reaction runs, so the cue is on record even if the reaction puts
            // the figure away.
            Heard.Add($"{cue.Name}@{Time.Frame}");
            Reaction?.Invoke();
        }
    }
}

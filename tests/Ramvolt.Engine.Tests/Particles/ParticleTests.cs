/*
 * Checks particle systems and trails by what they draw. Each test attaches an effect to node,
 * steps the world and calls Draw, which collects the scene into list and returns the middle of
 * each quad. A particle is one quad, so the length of that array counts those alive. Most expected
 * counts follow from Puff, a burst of 5, and Stream, 20 a second with the first at once, whose
 * particles live for one second.
 */
namespace Ramvolt.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    static readonly ParticleStyle Puff = new() { Burst = 5, Life = 1, AlphaOverLife = [1] };
    static readonly ParticleStyle Stream = Puff with { Burst = 0, Rate = 20 };

    /// <summary>
    /// Must stay above camera and node: field initialisers run in textual order, and those two add
    /// to the scene.
    /// </summary>
    readonly TestWorld world = new();
    readonly DrawList list = new();
    readonly Camera camera = Scene.Add(new Node().At(0, 0, -50)).Attach(new Camera());
    readonly Node node = Scene.Add(new Node());

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_same_particles_are_alive_whether_or_not_every_frame_was_drawn(bool drawEveryFrame)
    {
        node.Attach(new ParticleSystem(Puff with { Delay = 0.5f }, Stream with { Duration = 2 }));
        List<int> alive = [];
        for (int frame = 1; frame <= 200; frame++)
        {
            world.Step();
            if (frame is 16 or 76 or 151 or 200)
                alive.Add(Draw().Length);
            else if (drawEveryFrame)
                Draw();
        }
        // At frame 16, or 0.267 s, Stream has emitted at 0, 0.05 and so on to 0.25: 6. At 76 it
        // has 20 alive and Puff's delayed 5 join them. At 151, or 2.517 s, emission has ended at 2
        // s and those born from 1.55 to 1.95 remain: 9.
        Assert.Equal([6, 25, 9, 0], alive);
    }

    [Fact]
    public void Commands_reach_the_systems_below()
    {
        var system = node.Attach(new ParticleSystem(Puff) { PlayOnEnable = false });
        node.Add(new Node().With(new ParticleSystem(Stream) { PlayOnEnable = false }));
        Assert.Equal(0, AliveAfter(10));
        system.Play();
        // Play on the parent also starts the Stream on the child node: 10 frames are 0.167 s,
        // enough for 4 births. The pause freezes both age and emission, so after 10 more frames
        // the Stream stands at 7.
        Assert.Equal(5 + 4, AliveAfter(10));
        system.Pause();
        Assert.Equal(5 + 4, AliveAfter(100));
        system.Play();
        Assert.Equal(5 + 7, AliveAfter(10));
        system.Stop();
        Assert.Equal(5 + 7, AliveAfter(10));
        system.Play();
        // Stop without clearing lets the 12 particles live on, and Play then begins anew beside
        // them: 5 more from the burst and 4 from the 11 frames.
        Assert.Equal(10 + 11, AliveAfter(11));
        system.Stop(clear: true);
        Assert.Equal(0, AliveAfter(1));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void Only_local_particles_follow_their_node(bool local, float x)
    {
        node.Attach(new ParticleSystem(Puff with { Local = local }));
        // Drawn once while the node is at the origin, so that the burst is in place before the
        // node moves. World particles must then stay at 0 and local ones go along to 3.
        Draw();
        node.Position = new(3, 0, 0);
        Assert.All(Draw(), centre => Assert.Equal(x, centre.X, 3));
    }

    [Fact]
    public void A_seeded_effect_looks_the_same_each_time_it_is_reused_and_leaves_the_games_chance_alone()
    {
        node.Attach(new ParticleSystem(Puff with { Speed = (1, 9) }) { Seed = 7 });
        world.Step(20);
        var first = Draw();
        node.SetActive(false);
        world.Step();
        node.SetActive(true);
        world.Step(20);

        // Five distinct places show that the speeds really vary, so the equality below is not one
        // of identical particles.
        Assert.Equal(5, first.Distinct().Count());
        Assert.Equal(first, Draw());
        // Holds only while nothing has drawn from the game's shared generator, so the effect must
        // use its own.
        Assert.Equal(new Random(1).NextSingle(), Rng.Value);
    }

    [Fact]
    public void Debris_comes_to_rest_on_the_floor()
    {
        node.Attach(new ParticleSystem(Puff with { Life = 9, Offset = Vector3.UnitY, Speed = 8, Gravity = 30, Bounce = 0.4f }));
        world.Run(4);
        // Four seconds is within their life of nine, so all five must still be there, just above
        // the floor and not sunk into it.
        Assert.Equal(5, Draw().Count(centre => centre.Y is > 0 and < 0.1f));
    }

    [Fact]
    public void A_trail_is_as_long_as_its_time_and_does_not_bridge_a_teleport_once_cleared()
    {
        var trail = node.Attach(new Trail(seconds: 0.11f, width: 1, Color.White));
        node.MoveXTo(6, 1).Ease(Ease.Linear);
        for (int frame = 0; frame < 30; frame++)
            AliveAfter(1);
        // 0.11 s is 6.6 frames, which leaves six whole quads of one frame each.
        Assert.Equal(6, Draw().Length);

        node.Position = Vector3.Zero;
        trail.Clear();
        Assert.Empty(Draw());
    }

    [Fact]
    public void A_spaced_trail_draws_a_straight_flight_as_a_trail_a_frame_does_in_fewer_quads()
    {
        // The flight covers 0.1 a frame, so the spaced trail needs a new point about every five
        // frames.
        const float spacing = 0.5f;
        var spaced = Scene.Add(new Node().At(0, 10, 0));
        node.Attach(new Trail(seconds: 0.5f, width: 1, Color.White, Color.Clear));
        spaced.Attach(new Trail(seconds: 0.5f, width: 1, Color.White, Color.Clear) { Spacing = spacing });
        node.MoveXTo(6, 1).Ease(Ease.Linear);
        spaced.MoveXTo(6, 1).Ease(Ease.Linear);
        for (int frame = 0; frame < 40; frame++)
            AliveAfter(1);

        var quads = list.Quads.ToArray();
        // The two flights are 10 apart in Y, so the height of a quad tells which trail it belongs
        // to.
        var (everyFrame, fewer) = (Array.FindAll(quads, quad => quad.A.Position.Y < 5), Array.FindAll(quads, quad => quad.A.Position.Y > 5));
        Assert.InRange(fewer.Length, 1, everyFrame.Length / 4);
        Assert.Equal(Head(everyFrame).Position.X, Head(fewer).Position.X, 1e-4f);
        Assert.Equal(Head(everyFrame).Color, Head(fewer).Color);
        // The head must follow the node between points, but the tail may end up to one spacing
        // away, as points are that far apart.
        Assert.Equal(Tail(everyFrame).Position.X, Tail(fewer).Position.X, spacing);

        static DrawVertex Head(DrawnQuad[] ribbon) => ribbon.MaxBy(quad => quad.B.Position.X).B;

        static DrawVertex Tail(DrawnQuad[] ribbon) => ribbon.MinBy(quad => quad.A.Position.X).A;
    }

    int AliveAfter(int frames)
    {
        world.Step(frames);
        return Draw().Length;
    }

    Vector3[] Draw()
    {
        list.Collect(Scene.Root, camera.View);
        return [.. list.Quads.ToArray().Select(quad => (quad.A.Position + quad.C.Position) / 2)];
    }
}

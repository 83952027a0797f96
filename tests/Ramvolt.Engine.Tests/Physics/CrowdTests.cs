/*
 * Checks that crowds of characters get where they are going without passing walls, overlapping or
 * jittering. Gather scatters a wave at random behind the origin and gives each character a Walker,
 * which heads for its goal at Speed on every fixed step. The goal is a function of the walker's
 * position, so it can change on the way. The tests then look at positions, and at Walked, the
 * length of the path actually covered.
 */
namespace Ramvolt.Engine.Tests;

public sealed class CrowdTests : IDisposable
{
    const int Wave = 237;
    const float Speed = 4;

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_whole_wave_gets_through_a_doorway_and_none_through_the_wall()
    {
        Props.Wall(new Vector3(-32, 0, 0), 60, 0.6f);
        Props.Wall(new Vector3(32, 0, 0), 60, 0.6f);
        // The walls leave a doorway from X -2 to 2. Walkers aim at a point just inside it until
        // they cross Z 0, then straight ahead, so that those already through do not block it.
        var walkers = Gather(size: 1.6f, from => from.Z < 0 ? Vector3.UnitZ / 2 : 1000 * Vector3.UnitZ);

        for (int frame = 0; frame < 60 * Time.FramesPerSecond && walkers.Any(walker => walker.Position.Z < 1); frame++)
        {
            world.Step();
            // Checked after every step, since a walker that slipped through the wall would look
            // right at the end.
            Assert.DoesNotContain(walkers, walker => MathF.Abs(walker.Position.Z) < 0.3f && MathF.Abs(walker.Position.X) > 2);
        }

        Assert.DoesNotContain(walkers, walker => walker.Position.Z < 1);
    }

    [Fact]
    public void A_wave_settles_round_a_cornered_body_without_shoving_it_or_trembling()
    {
        Props.Wall(new Vector3(0, 0, 0.7f), 80, 0.6f);
        var gunner = Props.Place(new Body(0.4f, 2), Vector3.Zero);
        var walkers = Gather(size: 1.3f, _ => gunner.Position);
        world.Run(20);

        // Reset once the crowd has had 20 s to settle, so the next second measures only unrest.
        // Walked adds up every step, so trembling on the spot counts although it leads nowhere.
        walkers.ForEach(walker => walker.Walked = 0);
        world.Run(1);

        Assert.Equal(Vector3.Zero, gunner.Position);
        // The nearest walker should touch the gunner: radius 0.4 plus 0.35 × 1.3 = 0.455 makes
        // 0.855.
        Assert.InRange(walkers.Min(walker => walker.Position.Length()), 0.84f, 0.9f);
        Assert.InRange(walkers.Average(walker => walker.Walked), 0, Speed / 100);
        Assert.All(walkers, walker =>
        {
            Assert.InRange(walker.Position.Z, -20, 0);
            Assert.DoesNotContain(walkers, other => other != walker && Vector3.Distance(other.Position, walker.Position) < 0.8f);
        });
    }

    [Fact]
    public void Three_walkers_whose_ways_cross_do_not_lock_each_other()
    {
        (Vector3 From, Vector3 To)[] ways =
        [
            (new(34.82f, 0, 33.25f), new(28, 0, 35)),
            (new(33.93f, 0, 33.41f), new(42, 0, 35)),
            (new(34.5f, 0, 34.11f), new(35, 0, 28)),
        ];
        // They start almost touching, as two radii of 0.455 make 0.91. The longest way is about
        // 8.2 units, some two seconds' walk, so four seconds leave time to get round each other
        // but not to stay locked.
        var walkers = ways.Select(way =>
        {
            var character = Props.Place(new Character(0.35f, 1.6f), way.From);
            return character.Node.Scaled(1.3f).Attach(new Walker(character, _ => way.To));
        }).ToList();
        world.Run(4);

        // A walker takes a full step even when its goal is nearer, so the tolerance leaves room
        // for overshooting.
        Assert.All(walkers.Zip(ways), pair => Assert.InRange(Vector3.Distance(pair.First.Position, pair.Second.To), 0, 0.1f));
    }

    static List<Walker> Gather(float size, Func<Vector3, Vector3> goalFrom) =>
    [
        .. Enumerable.Range(0, Wave).Select(_ =>
        {
            var character = Props.Place(new Character(0.35f, 1.6f), new Vector3(Rng.Range(-12f, 12), 0, Rng.Range(-32f, -8)));
            return character.Node.Scaled(size).Attach(new Walker(character, goalFrom));
        }),
    ];

    sealed class Walker(Character character, Func<Vector3, Vector3> goalFrom) : Component, IFixedUpdate
    {
        public float Walked { get; set; }

        public void FixedUpdate()
        {
            var from = Position;
            // Move may cover less than asked for, which is why Walked is measured from the
            // positions before and after.
            character.Move((goalFrom(from) - from).Normalized * Speed * Time.Delta);
            Walked += Vector3.Distance(from, Position);
        }
    }
}

/*
 * Checks how characters and bodies move against walls, posts and each other. Tests either call
 * Move directly, for a result after one call, or set a Velocity and let the world step. Most
 * expected positions are plain geometry: a mover stops where its radius meets the wall's face, so
 * a wall 0.6 thick keeps the centre of a mover of radius 0.4 at 0.3 + 0.4 = 0.7 from its middle
 * line.
 */
namespace Ramvolt.Engine.Tests;

public sealed class MovementTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0.6f)]
    [InlineData(0.01f)]
    public void A_body_at_twenty_units_a_second_never_passes_a_wall(float thickness)
    {
        foreach (int side in new[] { -3, 3 })
        {
            Props.Wall(new Vector3(0, 0, side), 6, thickness);
            Props.Wall(new Vector3(side, 0, 0), thickness, 6);
        }
        for (int i = 0; i < 8; i++)
            Props.Place(new Character(0.5f, 2), new Vector3(Rng.Range(-2.5f, 2.5f), 0, Rng.Range(-2.5f, 2.5f)));
        var body = Props.Place(new Body(0.4f, 2), Vector3.Zero);

        for (int frame = 0; frame < 6000; frame++)
        {
            // A new heading every 30 frames, in multiples of 15 degrees, brings the body against
            // walls, corners and the characters in its way at many angles.
            if (frame % 30 == 0)
                body.Velocity = 20 * Vector3.Transform(Vector3.UnitZ, Quaternion.Euler(0, 15 * Rng.Range(0, 24), 0));
            world.Step();
            // The walls stand at 3, so the centre may reach 3 - 0.4 - thickness / 2, with 0.001 to
            // spare. At 20 units a second a fixed step of 0.02 s covers 0.4, far more than the
            // thinner wall, so checking only the end of a step would miss it.
            Assert.InRange(MathF.Max(MathF.Abs(body.Position.X), MathF.Abs(body.Position.Z)), 0, 2.601f - thickness / 2);
        }
    }

    [Fact]
    public void One_long_move_slides_along_a_wall_without_catching_on_its_seams_the_floor_or_a_trigger()
    {
        for (int x = -2; x < 20; x += 2)
            Props.Wall(new Vector3(x, 0, 1), 2, 0.6f);
        // The top of the floor is at Y 0, exactly where the character stands, so touching it must
        // not count as a hit.
        Props.Place(new BoxCollider(50, 1, 50), new Vector3(0, -0.5f, 0));
        Props.Place(new BoxCollider(2, 2, 2) { IsTrigger = true }, new Vector3(5, 0, 0));
        var character = Props.Place(new Character(0.4f, 2), Vector3.Zero);

        character.Move(new Vector3(10, 3, 10));

        // The wall's face is at Z 0.7, which stops the centre at 0.3. X keeps its full 10 past the
        // seams and the trigger, and the upward 3 is dropped.
        Assert.Near(new Vector3(10, 0, 0.3f), character.Position);
    }

    [Theory]
    [InlineData(-2, 0.05f, 1, 0)]
    [InlineData(-2, 0.25f, 1, 0)]
    [InlineData(-2, 0.6f, 1, 0)]
    [InlineData(-0.7f, -3, 0.3f, 1)]
    [InlineData(-0.7f, -3, 1, 0.3f)]
    public void A_character_slides_round_the_round_end_of_a_wall_and_never_stops_on_it(float x, float z, float east, float north)
    {
        // A stretch of wall along Z that ends at a post as thick as itself.
        Props.Wall(new Vector3(0, 0, -2), 0.6f, 4);
        // Its middle lies on the end of the wall, which fills the side below Z 0, so the way round
        // is above it.
        Props.Place(new CapsuleCollider(0.3f, 2), Vector3.Zero);
        var character = Props.Place(new Character(0.4f, 2), new Vector3(x, 0, z));
        var step = 0.1f * new Vector3(east, 0, north).Normalized;

        for (int i = 0; i < 200 && character.Position.X < 1; i++)
        {
            var before = character.Position;
            character.Move(step);
            // Every step must gain some ground, even nearly head-on at Z 0.05, where little of the
            // step is left to slide along the curve.
            Assert.True(Vector3.Distance(before, character.Position) > 0.001f, $"stopped at {character.Position}");
        }
        Assert.True(character.Position.X >= 1, $"stuck at {character.Position}");
        Assert.True(character.Position.Z > 0, "went round the wrong side of the post");
    }

    [Theory]
    [InlineData(0.7f, false)]
    [InlineData(0.79f, false)]
    [InlineData(0.85f, true)]
    public void A_body_passes_only_a_gap_that_is_wider_than_itself(float gap, bool passes)
    {
        // The inner edges come to gap / 2 on either side of X 0. The body is 0.8 wide and starts
        // 0.1 off the middle, so even at 0.85, with 0.025 to spare on each side, it has to be
        // guided in.
        Props.Wall(new Vector3(-1 - gap / 2, 0, 2), 2, 0.6f);
        Props.Wall(new Vector3(1 + gap / 2, 0, 2), 2, 0.6f);
        var body = Props.Place(new Body(0.4f, 2) { Velocity = 20 * Vector3.UnitZ }, new Vector3(0.1f, 0, 0));

        world.Run(1);

        Assert.Equal(passes, body.Position.Z > 2);
    }

    [Theory]
    [InlineData(-2, 0.5f, 0, 0.7f)]
    [InlineData(-2, -0.1f, 1, -0.7f)]
    [InlineData(-2, 0, 1, 0.7f)]
    [InlineData(-2, 0, -1, -0.7f)]
    [InlineData(-0.02f, 0.1f, 0, 0.7f)]
    public void A_character_left_in_a_wall_comes_out_on_the_nearer_open_side(float x, float z, float heading, float outAt)
    {
        // The two walls meet at X 0 and act as one from -4 to 4. A character close to the seam
        // must come out across the wall and not along it into the neighbour.
        Props.Wall(new Vector3(-2, 0, 0), 4, 0.6f);
        Props.Wall(new Vector3(2, 0, 0), 4, 0.6f);
        var character = Props.Place(new Character(0.4f, 2), new Vector3(x, 0, z));

        // At Z -0.1 the way out is -0.7 although the move points the other way: the nearer side
        // decides. At Z 0 both are equally near, and the heading breaks the tie.
        character.Move(new Vector3(0, 0, heading * 0.05f));

        Assert.Near(new Vector3(x, 0, outAt), character.Position);
    }

    [Theory]
    [InlineData(6, 100)]
    [InlineData(40, 400)]
    public void Walkers_that_were_left_on_one_spot_come_apart(int count, int steps)
    {
        Character[] walkers = [.. Enumerable.Range(0, count).Select(_ => Props.Place(new Character(0.4f, 2), Vector3.Zero))];

        // All start at one point and get the same move, so nothing but their pushing each other
        // apart can part them. Touching characters would be 0.8 apart, and 0.7 allows for some
        // overlap left in the crowd.
        for (int step = 0; step < steps; step++)
            Array.ForEach(walkers, walker => walker.Move(0.05f * Vector3.UnitZ));

        Assert.All(walkers, walker =>
            Assert.DoesNotContain(walkers, other => other != walker && Vector3.Distance(other.Position, walker.Position) < 0.7f));
    }

    [Fact]
    public void Friction_stops_a_body_and_a_disabled_one_neither_moves_nor_keeps_its_speed()
    {
        var body = Props.Place(new Body(0.4f, 2) { Velocity = 5 * Vector3.UnitX, Friction = 50 }, Vector3.Zero);
        world.Run(1);
        // Friction takes 50 × 0.02 = 1 off the speed each fixed step, so the steps run at 5, 4, 3,
        // 2 and 1 and cover 15 × 0.02 = 0.3.
        Assert.Near(new Vector3((5 + 4 + 3 + 2 + 1) * Time.FixedDelta, 0, 0), body.Position);

        (body.Position, body.Velocity, body.Enabled) = (Vector3.Zero, Vector3.UnitX, false);
        body.Move(Vector3.UnitX);
        body.Enabled = true;
        world.Run(1);
        // Compared exactly, since a speed kept through the disabled time would have moved the body
        // a step before friction stopped it.
        Assert.Equal(Vector3.Zero, body.Position);
    }
}

/*
 * Checks the static Physics queries against colliders that Props puts into the scene. xUnit makes
 * a new instance for each test, so each has a TestWorld of its own, which Dispose ends. No test
 * here steps the world: a query has to answer from the colliders as they stand at the moment of
 * the call. The expected distances follow from radii and half box sizes.
 */
namespace Ramvolt.Engine.Tests;

public sealed class QueryTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_ray_ignores_the_collider_that_holds_its_origin_and_stops_at_the_nearest_other()
    {
        // The farther wall is made first, so a query that returned the first collider made would
        // fail. The near wall is 1 deep around z = 8, which puts its face at 7.5.
        Props.Wall(new Vector3(0, 0, 12), 4, 1);
        var near = Props.Wall(new Vector3(0, 0, 8), 4, 1);
        Props.Place(new CapsuleCollider(0.5f, 2), Vector3.Zero);
        var origin = new Vector3(0, 0.5f, 0);

        // The direction is 20 long on purpose: its length must not scale the hit, which stays at z
        // = 7.5.
        Assert.True(Physics.Raycast(origin, 20 * Vector3.UnitZ, float.PositiveInfinity, LayerMask.All, out var hit));
        Assert.Same(near, hit.Collider);
        Assert.Near(new Vector3(0, 0.5f, 7.5f), hit.Point);
        // A reach of 7.4 ends 0.1 short of the face.
        Assert.False(Physics.Raycast(origin, Vector3.UnitZ, 7.4f, LayerMask.All, out _));
        Assert.False(Physics.Raycast(origin, Vector3.Zero, 20, LayerMask.All, out _));
    }

    /// <summary>
    /// The capsule stands on its node from y = 0 to 2, with the centre of its upper cap at y = 1.5.
    /// At x = 0.3 the side is met at 5 - sqrt(0.25 - 0.09) = 4.6, and at y = 1.9 the cap at 5 -
    /// sqrt(0.25 - 0.16) = 4.7. The last case is within 0.5 on each axis but 0.57 from the cap
    /// centre, so it passes the corner that a box would fill.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 4.5f)]
    [InlineData(0.3f, 1, 4.6f)]
    [InlineData(0, 1.9f, 4.7f)]
    [InlineData(0.51f, 1, null)]
    [InlineData(0.4f, 1.9f, null)]
    public void A_ray_meets_a_capsule_on_its_rounded_surface(float x, float y, float? distance)
    {
        Props.Place(new CapsuleCollider(0.5f, 2), new Vector3(0, 0, 5));

        bool isHit = Physics.Raycast(new Vector3(x, y, 0), Vector3.UnitZ, 10, LayerMask.All, out var hit);

        Assert.Equal(distance, isHit ? MathF.Round(hit.Distance, 3) : null);
    }

    [Fact]
    public void A_ray_straight_down_finds_the_floor_on_its_layer()
    {
        var floor = Props.Place(new BoxCollider(14, 0, 14), new Vector3(100, 0, 100), layer: 4);
        // This sphere on layer 0 lies in the ray's way, and only the layer mask keeps it out. The
        // floor has no height and must still be hit.
        Props.Place(new SphereCollider(0.2f), new Vector3(95, 0.4f, 104));

        Assert.True(Physics.Raycast(new Vector3(95, 1, 104), -Vector3.UnitY, 10, LayerMask.Of(4), out var hit));
        Assert.Equal((floor, 1), (hit.Collider, hit.Distance));
    }

    [Fact]
    public void Overlaps_come_in_creation_order_and_a_full_buffer_keeps_the_oldest()
    {
        Collider[] made =
            [.. Enumerable.Range(0, 9).Select(i => Props.Place(new SphereCollider(1), new Vector3(4 - i, 0, i % 3)))];
        // Going off and on again must not move a collider to the end of the order.
        made[0].Node.SetActive(false);
        made[0].Node.SetActive(true);

        Assert.Equal(made, Physics.OverlapSphere(Vector3.Zero, 500, LayerMask.All, new Collider[20]).ToArray());
        // All nine are in reach and several lie nearer than the first three, so what the full
        // buffer keeps depends on age, not distance.
        Assert.Equal(made[..3], Physics.OverlapSphere(Vector3.Zero, 5, LayerMask.All, new Collider[3]).ToArray());
    }

    [Fact]
    public void A_sphere_cast_counts_what_it_starts_in_and_lists_the_nearest_first()
    {
        // Radii add up to 1.5. The far sphere is touched at 6 - 1.5 = 4.5, the one beside at 3 -
        // sqrt(2.25 - 1.44) = 2.1, and the one behind overlaps the start, which counts as 0. The
        // last sphere is 1.6 off the path and is missed.
        var far = Props.Place(new SphereCollider(0.5f), new Vector3(0, 0, 6));
        var beside = Props.Place(new SphereCollider(0.5f), new Vector3(1.2f, 0, 3));
        var behind = Props.Place(new SphereCollider(0.5f), new Vector3(0, 0, -1));
        Props.Place(new SphereCollider(0.5f), new Vector3(0, 1.6f, 3));

        var hits = Physics.SphereCast(Vector3.Zero, 1, Vector3.UnitZ, 5, LayerMask.All, new CastHit[5]).ToArray();

        Assert.Equal([(behind, 0), (beside, 2.1f), (far, 4.5f)],
            hits.Select(hit => (hit.Collider, MathF.Round(hit.Distance, 3))));
    }

    [Fact]
    public void Queries_see_every_change_at_once()
    {
        var box = Props.Place(new BoxCollider(4, 1, 1), Vector3.Zero);
        var parent = Scene.Add(new Node().Add(box.Node));
        var probe = new Vector3(200, 0, 3);
        // Order matters, as each change builds on those before it and must flip the answer. The
        // box first spans z 2.3 to 3.3 around the probe, then 0.8 to 1.8; turned, its long side
        // reaches 3.3 again. At scale 2 its centre lies at 2.8 - 3 = -0.2 and its end at 3.8.
        Action[] changesThatShowAndHideByTurns =
        [
            () => parent.Position = new Vector3(200, 0, 2.8f), () => box.Node.LocalPosition = new Vector3(0, 0, -1.5f),
            () => box.Node.Euler = new Vector3(0, 90, 0), () => parent.LocalScale = Vector3.Zero,
            () => parent.LocalScale = new Vector3(2), () => box.Node.Layer = 3,
            () => box.Node.Layer = 0, () => box.Enabled = false,
            () => box.Enabled = true, () => parent.SetActive(false),
            () => parent.SetActive(true), parent.Destroy,
        ];

        bool isThere = false;
        Assert.All(changesThatShowAndHideByTurns, change =>
        {
            change();
            Assert.Equal(isThere = !isThere, Physics.CheckSphere(probe, 0.3f, LayerMask.Of(0)));
        });
    }
}

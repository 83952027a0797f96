/*
 * Checks how a node's placement combines with that of the nodes above it, and how Euler angles and
 * look directions become rotations. Tests build a small tree, change one node and compare world
 * values read from another through Assert.Near. Results depend on when a node is read as well as
 * on what was set, so the order of moves and reads is part of each test. The TestWorld is built
 * before each test and disposed after it.
 */
namespace Ramvolt.Engine.Tests;

public sealed class PlacementTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_grandchild_follows_every_change_above_it()
    {
        // The leaf's (0, 0, 1) is doubled to (0, 0, 2), turned 90 degrees about Y to (2, 0, 0),
        // then moved by 10 to x = 12.
        var top = new Node().At(10, 0, 0).Turned(0, 90, 0).Scaled(2).Add(new Node().Add(new Node().At(0, 0, 1).As(out var leaf)));
        Assert.Near(new Vector3(12, 0, 0), leaf.Position);

        top.Euler = new Vector3(90, 0, 0);
        Assert.Near(new Vector3(10, -2, 0), leaf.Position);

        leaf.Position = new Vector3(1, 2, 3);
        Assert.Near(new Vector3(1, 2, 3), leaf.Position);
    }

    [Fact]
    public void Limbs_left_unread_through_many_moves_still_follow_and_a_collider_on_one_is_found_where_it_went()
    {
        var top = Scene.Add(new Node().Add(new Node().At(0, 0, 1).As(out var arm).Add(new Node().At(0, 0, 1).As(out var hand))));
        hand.Attach(new SphereCollider(0.5f));
        Assert.True(Physics.CheckSphere(new Vector3(0, 0, 2), 0.1f, LayerMask.All));

        // Reads only top, so arm and hand sit through several moves unread. Arm is read once after
        // the loop and hand only at the end, which leaves the two stale by different amounts.
        for (int step = 1; step <= 3; step++)
        {
            top.Position = new Vector3(step, 0, 0);
            Assert.Near(new Vector3(step, 0, 0), top.Position);
        }
        Assert.Near(new Vector3(3, 0, 1), arm.Position);
        top.Position = new Vector3(5, 0, 0);
        _ = top.Position;
        top.Position = new Vector3(6, 0, 0);

        Assert.Near(new Vector3(6, 0, 2), hand.Position);
        Assert.True(Physics.CheckSphere(new Vector3(6, 0, 2), 0.1f, LayerMask.All));
        Assert.False(Physics.CheckSphere(new Vector3(0, 0, 2), 0.1f, LayerMask.All));
    }

    [Fact]
    public void Reparenting_keeps_either_the_world_placement_or_the_local_one()
    {
        var parent = Scene.Add(new Node().At(10, 0, 0).Turned(0, 90, 0).Scaled(2));
        var node = Scene.Add(new Node().At(0, 0, 1).Turned(30, 0, 0));

        node.SetParent(parent);
        Assert.Near(Vector3.UnitZ, node.Position);
        Assert.Near(new Vector3(30, 0, 0), node.Euler);
        Assert.Near(Vector3.One, node.WorldScale);

        node.SetParent(null);
        // The node is back at (0, 0, 1) without a parent; kept as local values, they now pass
        // through the parent's turn and scale to x = 10 + 2.
        node.SetParent(parent, keepPlacement: false);
        Assert.Near(new Vector3(12, 0, 0), node.Position);
        Assert.Near(new Vector3(30, 90, 0), node.Euler);
        // The parent already stands above the node, so this would close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(node));
    }

    /// <summary>
    /// Z takes UnitX to Y, X takes that to Z, and Y takes it back to UnitX. Any other order of the
    /// three turns ends on another axis.
    /// </summary>
    [Fact]
    public void Euler_angles_apply_Z_then_X_then_Y() =>
        Assert.Near(Vector3.UnitX, Vector3.Transform(Vector3.UnitX, Quaternion.Euler(90, 90, 90)));

    /// <summary>
    /// With X at 90 or -90, Y and Z turn about the same axis and only their difference or sum is
    /// left: 50 - 20 reads as Y = 30, 50 + 20 as Y = 70, with Z = 0.
    /// </summary>
    [Theory]
    [InlineData(10, 200, 30, 10, 200, 30)]
    [InlineData(-45, -90, 360, 315, 270, 0)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    [InlineData(-90, 50, 20, 270, 70, 0)]
    public void Euler_angles_read_back_between_0_and_360(float x, float y, float z, float readX, float readY, float readZ) =>
        Assert.Near(new Vector3(readX, readY, readZ), new Node().Turned(x, y, z).Euler, 0.05f);

    [Fact]
    public void Looking_turns_Z_to_the_point_without_rolling_and_a_zero_direction_is_harmless()
    {
        var node = new Node();

        node.LookAt(new Vector3(-3, 4, 0));
        // The direction to its own position is zero, so the rotation from the line before has to
        // survive.
        node.LookAt(node.Position);

        Assert.Near(new Vector3(-0.6f, 0.8f, 0), node.Forward);
        Assert.Near(Vector3.UnitZ, node.Right);
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));

        // Not of unit length; scaled to it, this is 90 degrees about Y, which takes Z to X.
        node.Rotation = new Quaternion(0, 3, 0, 3);
        Assert.Near(Vector3.UnitX, node.Forward);
    }
}

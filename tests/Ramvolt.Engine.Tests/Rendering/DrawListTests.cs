/*
 * Checks what a DrawList gathers from the scene for a camera: which meshes, with what placement
 * and colour, and which quads and shadows. The constructor puts the camera above and behind the
 * origin, looking straight at it. Most tests build nodes under Scene.Root and call the helper
 * Collect, which refills the one shared list. Two tests do without it: one maps points through the
 * camera, the other lets a ModelSprite fill the list.
 */
namespace Ramvolt.Engine.Tests;

public sealed class DrawListTests : IDisposable
{
    static readonly Mesh Cube = new MeshBuilder().Box(1, 1, 1, Color.White);

    readonly TestWorld world = new();
    readonly Camera camera = new();
    readonly DrawList list = new();

    public DrawListTests() => Scene.Add(new Node().At(0, 20, -20).Turned(45, 0, 0).With(camera));

    public void Dispose() => world.Dispose();

    [Fact]
    public void Only_what_the_camera_can_see_is_drawn()
    {
        camera.Layers = ~(1 << 5);
        // Each cube has its own x, so the x values tell which were drawn. The cube at 30 is out of
        // the picture, while the one at 31 is 60 wide and reaches back to x = 1. The cube at (0,
        // 30, -30) is behind the camera, and the last three are held back by layer, inactive
        // parent and disabled view.
        Scene.Root.Add(
            Cube.ToNode().At(1, 0, 0),
            Cube.ToNode().At(30, 0, 0),
            Cube.ToNode().At(31, 0, 0).Scaled(60),
            Cube.ToNode().At(0, 30, -30),
            Cube.ToNode().At(2, 0, 0).OnLayer(5),
            new Node().Inactive().Add(Cube.ToNode().At(3, 0, 0)),
            new Node().At(4, 0, 0).With(new MeshView(Cube) { Enabled = false }));

        Assert.Equal([1, 31], Collect().Meshes.ToArray().Select(drawn => drawn.Placement.Translation.X));
    }

    [Fact]
    public void A_tint_reaches_every_limb_and_no_neighbour()
    {
        var tint = new Tint { Color = new Color(1, 0.5f, 0), Flash = Color.White };
        // The tint sits two levels above the first cube. The second cube is a sibling of the
        // tinted node and must keep the defaults, white and no flash.
        Scene.Root.Add(new Node().With(tint).Add(new Node().Add(Cube.ToNode())), Cube.ToNode());

        Assert.Equal(
            [(tint.Color, Color.White), (Color.White, Color.Clear)],
            Collect().Meshes.ToArray().Select(drawn => (drawn.Color, drawn.Flash)));
    }

    [Fact]
    public void Every_drawing_of_a_node_is_asked_in_its_order_even_when_attached_late_or_after_one_that_fails()
    {
        var node = Scene.Add(new Node().With(new Drifter(), new MeshView(Cube) { Color = new Color(1, 0, 0) }));
        // This first collection makes the node one that has been drawn before, so the components
        // attached below count as late.
        Collect();
        node.Attach(new Failing());
        node.Attach(new MeshView(Cube) { Color = new Color(0, 0, 1) });
        node.Attach(new Tint { Color = new Color(1, 1, 1, 0.5f) });

        // Both views are dimmed, though the tint came last: red (1, 0, 0) times (1, 1, 1, 0.5) is
        // (1, 0, 0, 0.5). The blue view comes after the failing component and is still asked.
        Assert.Equal(
            [new Color(1, 0, 0, 0.5f), new Color(0, 0, 1, 0.5f)],
            Collect().Meshes.ToArray().Select(drawn => drawn.Color));
        Assert.IsType<InvalidOperationException>(Assert.Single(world.TakeFaults()));
    }

    [Fact]
    public void A_limb_is_drawn_where_its_figure_has_moved_since_the_last_picture_whether_or_not_the_game_read_it()
    {
        var limb = Cube.ToNode().At(0, 1, 0);
        var figure = Scene.Add(new Node().Add(new Node().Add(limb)));
        Assert.Equal(new Vector3(0, 1, 0), Collect().Meshes[0].Placement.Translation);

        figure.Position = new Vector3(2, 0, 0);
        // This read makes the limb's world place known before the turn below, and the turn must
        // then outdate it.
        Assert.Equal(new Vector3(2, 1, 0), limb.Position);
        figure.Children[0].LocalRotation = Quaternion.Euler(0, 0, 90);
        // Turned 90 degrees about Z, the limb's offset (0, 1, 0) becomes (-1, 0, 0), and with the
        // figure at x = 2 that gives x = 1.
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 0, 0), Collect().Meshes[0].Placement.Translation), tolerance: 1e-5);

        figure.Position = new Vector3(5, 0, 0);
        // This time nothing reads the limb between the move and the collection. The figure at 5
        // and the offset of -1 give x = 4.
        var drawn = Collect().Meshes[0].Placement;
        Assert.Equal(limb.WorldMatrix, drawn);
        Assert.Equal(0, Vector3.Distance(new Vector3(4, 0, 0), drawn.Translation), tolerance: 1e-5);
    }

    [Fact]
    public void A_figure_that_poses_itself_is_drawn_in_the_pose_with_all_below_it()
    {
        var lift = new AnimatorController(new Clip("Lift", 1, static (pose, _) => pose["Body"].Move.Y = 2));
        var body = new Node("Body").At(3, 0, 0);
        var hat = Cube.ToNode().At(0, 1, 0);
        Scene.Add(body.With(new Animator(lift, body), new MeshView(Cube)).Add(hat));

        // The world is never stepped here, so the pose has to be in place by the first collection.
        // The hat has no animation and gets its height of 3 from the lifted body, 2 + 1.
        Assert.Equal([new Vector3(3, 2, 0), new Vector3(3, 3, 0)], Collect().Meshes.ToArray().Select(drawn => drawn.Placement.Translation));
    }

    [Fact]
    public void What_moves_in_fixed_steps_is_drawn_at_an_even_pace_with_its_shadow()
    {
        Scene.Add(new Node().With(new Smoothing(), new Drifter(), new BlobShadow(1)).Add(Cube.ToNode()));
        world.Step(5);

        float last = Collect().Meshes[0].Placement.Translation.X;
        // A fixed step moves the node by 3 * 0.02 = 0.06, while a frame should show 3 / 60 = 0.05.
        // Twelve frames hold only ten steps, so without smoothing the node would stand still in
        // some frames and jump in others.
        for (int frame = 0; frame < 12; frame++)
        {
            world.Step();
            float shown = Collect().Meshes[0].Placement.Translation.X;
            Assert.Equal(Drifter.Speed * Time.FrameDelta, shown - last, tolerance: 1e-4);
            // The first corner of the shadow lies 1 to the left of its centre, so this ties the
            // shadow to the smoothed place, not to that of the last step.
            Assert.Equal(shown - 1, list.Shadows[0].A.Position.X, tolerance: 1e-4);
            last = shown;
        }
    }

    [Fact]
    public void A_point_of_the_world_maps_to_the_canvas_and_back()
    {
        camera.Shift = new Vector2(0, 0.25f);
        var point = new Vector3(3, 1, 5);

        var seen = camera.WorldToCanvas(point);
        // Depth is measured along the camera's forward axis, not straight to the point: here about
        // 31.1 against a distance of 31.5.
        var back = camera.CanvasToWorld(seen, depth: Vector3.Dot(point - camera.Position, camera.Node.Forward));

        // The camera looks straight at the origin, so only Shift moves it off the middle of the
        // canvas.
        Assert.Equal(0, Vector2.Distance(new(0, 240), camera.WorldToCanvas(Vector3.Zero)), tolerance: 0.01);
        Assert.True(seen is { X: > 0, Y: > 240 });
        Assert.Equal(0, Vector3.Distance(point, back), tolerance: 1e-3);
    }

    /// <summary>
    /// The mark is 2 by 2 around the origin, so a quarter from the left ends at x = -0.5. Clockwise
    /// starts at the far side and turns to the right, so a quarter covers x and z from 0 to 1. An
    /// amount of 7 fills the whole mark and no more.
    /// </summary>
    [Theory]
    [InlineData(WorldSprite.FillStyle.FromLeft, 0.25f, -1, -1, -0.5f, 1)]
    [InlineData(WorldSprite.FillStyle.FromBottom, 0.5f, -1, -1, 1, 0)]
    [InlineData(WorldSprite.FillStyle.Clockwise, 0.25f, 0, 0, 1, 1)]
    [InlineData(WorldSprite.FillStyle.Clockwise, 7, -1, -1, 1, 1)]
    public void A_mark_on_the_floor_fills_its_share(
        WorldSprite.FillStyle fill, float amount, float left, float near, float right, float far)
    {
        Scene.Add(new Node().With(new WorldSprite(2, 2) { Facing = Facing.Floor, Fill = fill, FillAmount = amount }));

        var covered = Extent.Around(
            Collect().Quads.ToArray().SelectMany(quad => new[] { quad.A, quad.B, quad.C, quad.D }, (_, corner) => corner.Position));

        Assert.Equal(new Extent(new(left, 0, near), new(right, 0, far)), covered);
    }

    [Fact]
    public void An_icon_frames_its_model_whatever_the_size_and_place()
    {
        var icon = new ModelSprite(200, 100, () => Cube.ToNode().At(50, -7, 3).Scaled(0.2f)) { OutlineWidth = 3 };

        icon.Pose(list);

        var placement = list.Meshes[0].Placement;
        // The corners come from a cube that is not placed, so the placement in the list alone
        // decides where they appear.
        var seen = Extent.Around(
            Cube.ToNode().MeshCorners().Select(corner => new Vector3(list.View.Project(Vector3.Transform(corner, placement)), 0)));
        Assert.Equal(0, seen.Centre.Length(), tolerance: 1e-3);
        // In the picture's range of -1 to 1 the model fills the height up to 0.9. The sprite is
        // twice as wide as high, so height is the tighter side.
        Assert.Equal(0.9, seen.Max.Y, tolerance: 1e-3);
    }

    DrawList Collect()
    {
        // The list is refilled, not added to, so take what you need from one collection before the
        // next.
        list.Collect(Scene.Root, camera.View, camera.Layers);
        return list;
    }

    sealed class Failing : Component, IDraw
    {
        public void Draw(DrawList list) => throw new InvalidOperationException("Broken on purpose.");
    }

    sealed class Drifter : Component, IFixedUpdate
    {
        public const float Speed = 3;

        /// <summary>
        /// Within a fixed step Time.Delta is the length of the step, not of the frame.
        /// </summary>
        public void FixedUpdate() => Position += Vector3.UnitX * Speed * Time.Delta;
    }
}

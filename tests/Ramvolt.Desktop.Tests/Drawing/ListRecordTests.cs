/*
 * Tests how ListRecord compares a newly collected DrawList with the one it was last given to keep.
 * Each test builds a Scene, collects and keeps its list, changes the scene, collects again into
 * the same list and asks what differs: whether all matches, which parts of the picture changed, or
 * how many leading meshes are as kept. One test drives ChangedArea directly, to check the parts it
 * makes from overlapping and distant changes.
 */
using Ramvolt.Publisher;

namespace Ramvolt.Desktop.Tests;

public sealed class ListRecordTests
{
    /// <summary>
    /// Stands 10 up and 10 back and looks down at 45 degrees, so the origin falls in the middle of
    /// the picture. The aspect of 0.5625 is 540 / 960 and must agree with Pixels, or PixelOf would
    /// give wrong places.
    /// </summary>
    static readonly Viewpoint Eye = new(new Vector3(0, 10, -10), Quaternion.CreateFromYawPitchRoll(0, MathF.PI / 4, 0),
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 4, 0.5625f, 1, 100));

    static readonly Mesh Box = new MeshBuilder().Box(1, 1, 1, new Color(0.6f, 0.4f, 0.2f)).On(0, 0, 0);

    /// <summary>
    /// Each row makes one change to a scene of its own; the text names the row when the assertion
    /// fails.
    /// </summary>
    public static TheoryData<string, Action<Scene>> Changes => new()
    {
        { "a crate that moves", scene => scene.Crate.LocalPosition += new Vector3(0.01f, 0, 0) },
        { "a crate that is tinted", scene => scene.Crate.With(new Tint { Color = new Color(1, 0.5f, 0.5f) }) },
        { "a number that counts on in its own letters", scene => scene.Price.Show(13) },
        { "a number that goes", scene => scene.Price.Enabled = false },
        { "an eye that turns", scene => scene.View = new(Eye.Position, Quaternion.Identity, Eye.Projection) },
    };

    [Fact]
    public void A_list_collected_again_from_a_scene_that_stands_still_matches_what_was_kept()
    {
        var scene = new Scene();
        var (list, record) = (new DrawList(), new ListRecord());
        // With nothing kept yet, no list matches.
        Assert.False(record.Matches(scene.Collect(list)));

        record.Keep(scene.Collect(list));

        Assert.True(record.Matches(scene.Collect(list)));
        record.Forget();
        Assert.False(record.Matches(scene.Collect(list)));
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Any_change_to_what_is_drawn_or_from_where_is_told(string what, Action<Scene> change)
    {
        var scene = new Scene();
        var (list, record) = (new DrawList(), new ListRecord());
        // The same list is filled again below, so the record must hold what it needs itself:
        // comparing the list with itself would hide the change.
        record.Keep(scene.Collect(list));

        change(scene);

        Assert.False(record.Matches(scene.Collect(list)), what);
    }

    [Fact]
    public void Only_the_part_of_the_picture_where_something_changed_is_told_changed()
    {
        var scene = new Scene();
        var (list, record) = (new DrawList(), new ListRecord());
        record.Keep(scene.Collect(list));
        // No change gives an area without parts, whereas null means that no area is given.
        Assert.True(record.ChangesIn(scene.Collect(list), Pixels) is { Parts.IsEmpty: true });

        var (from, to) = (scene.Crate.LocalPosition, scene.Crate.LocalPosition + new Vector3(0.5f, 0, 0));
        scene.Crate.LocalPosition = to;
        var changed = record.ChangesIn(scene.Collect(list), Pixels);

        Assert.NotNull(changed);
        Assert.True(Holds(changed, PixelOf(from)) && Holds(changed, PixelOf(to)), "where it was and where it is");
        // Without this check the next one would prove nothing, since a post outside the picture
        // could not lie in a changed part.
        Assert.True(new Rect(Vector2.Zero, Pixels).Contains(PixelOf(scene.Post.LocalPosition)), "the post is in the picture");
        Assert.False(Holds(changed, PixelOf(scene.Post.LocalPosition)), "the post stood still");
        // The crate's move covers more than 10 pixels, so the limit turns the answer into null.
        Assert.Null(record.ChangesIn(scene.Collect(list), Pixels, mostPixels: 10));
    }

    [Fact]
    public void Every_change_lies_in_a_part_of_whole_pixels_and_no_two_parts_overlap()
    {
        var area = new ChangedArea();
        area.Start(Eye, Pixels);
        // The first and third overlap, from 25 to 30 both across and down, so they cannot each
        // have a part of their own; the others lie apart.
        Rect[] changes = [new(new(10, 10), new(20, 20)), new(new(500, 900), new(20, 20)), new(new(25, 25), new(20, 20)),
            new(new(300, 10), new(5, 5)), new(new(10, 500), new(5, 5)), new(new(400, 400), new(5, 5))];
        foreach (var change in changes)
            area.Add(change);

        var parts = area.Parts.ToArray();
        Assert.NotEmpty(parts);
        // The intersection equals the change only if one part holds all of it; a change split
        // between two parts would fail.
        Assert.All(changes, change => Assert.Contains(parts, part => part.Intersect(change) == change));
        // Rounding the corners must leave the part as it was, so its edges lie on whole pixels.
        Assert.All(parts, part => Assert.Equal(part, Rect.Between(Vector2.Round(part.Min), Vector2.Round(part.Max))));
        for (int i = 0; i < parts.Length; i++)
        {
            for (int j = i + 1; j < parts.Length; j++)
                Assert.True(parts[i].Intersect(parts[j]).IsEmpty, $"{parts[i]} and {parts[j]}");
        }
    }

    [Fact]
    public void A_number_that_counts_on_changes_where_it_is_shown_and_an_eye_that_turns_changes_it_all()
    {
        var scene = new Scene();
        var (list, record) = (new DrawList(), new ListRecord());
        record.Keep(scene.Collect(list));

        scene.Price.Show(13);
        var changed = record.ChangesIn(scene.Collect(list), Pixels);
        Assert.True(changed is not null && Holds(changed, PixelOf(scene.Price.Position)));

        scene.View = new(Eye.Position, Quaternion.Identity, Eye.Projection);
        // A turned eye may move everything in the picture, so no parts are given.
        Assert.Null(record.ChangesIn(scene.Collect(list), Pixels));
    }

    [Fact]
    public void The_meshes_that_lead_a_list_count_as_kept_up_to_the_first_that_moved_and_none_once_the_eye_turned()
    {
        var scene = new Scene();
        var (list, record) = (new DrawList(), new ListRecord());
        Assert.Equal(0, record.LeadingMeshesAsKept(scene.Collect(list)));
        record.Keep(scene.Collect(list));
        // The two are the crate and the post; the price is text and does not count.
        Assert.Equal(2, record.LeadingMeshesAsKept(scene.Collect(list)));

        // The post comes second, so the count stops after the crate.
        scene.Post.LocalPosition += new Vector3(0.01f, 0, 0);
        Assert.Equal(1, record.LeadingMeshesAsKept(scene.Collect(list)));

        scene.Crate.LocalPosition += new Vector3(0.01f, 0, 0);
        Assert.Equal(0, record.LeadingMeshesAsKept(scene.Collect(list)));

        // With the crate back in place the count would be 1 again, so the 0 below is due to the
        // turned eye alone.
        scene.Crate.LocalPosition -= new Vector3(0.01f, 0, 0);
        scene.View = new(Eye.Position, Quaternion.Identity, Eye.Projection);
        Assert.Equal(0, record.LeadingMeshesAsKept(scene.Collect(list)));
    }

    static readonly Vector2 Pixels = new(540, 960);

    static bool Holds(ChangedArea area, Vector2 pixel)
    {
        foreach (var part in area.Parts)
        {
            if (part.Contains(pixel))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Turns the projected spot, which runs from -1 to 1 with up positive, into pixels from the top
    /// left: (0, 0) gives (270, 480) and (-1, 1) gives (0, 0).
    /// </summary>
    static Vector2 PixelOf(Vector3 point)
    {
        var spot = Eye.Project(point);
        return new Vector2(spot.X + 1, 1 - spot.Y) / 2 * Pixels;
    }

    public sealed class Scene
    {
        public Scene()
        {
            Crate = Box.ToNode("Crate");
            Post = Box.ToNode("Post");
            Post.LocalPosition = new Vector3(0, 0, 6);
            Price = new WorldText("12");
            // The order matters: the test of leading meshes expects the crate before the post.
            Root = new Node("Root").Add(Crate, Post, new Node("Price").With(Price));
            Price.Show(12);
        }

        public Node Post { get; }

        public Node Root { get; }

        public Node Crate { get; }

        public WorldText Price { get; }

        public Viewpoint View { get; set; } = Eye;

        /// <summary>
        /// Fills the list it is given and returns that same list, so that a call can stand inside
        /// another.
        /// </summary>
        public DrawList Collect(DrawList list)
        {
            list.Collect(Root, View);
            return list;
        }
    }
}

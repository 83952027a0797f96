using Ramvolt.Publisher;

namespace Ramvolt.Desktop.Tests;

public sealed class ListRecordTests
{
    static readonly Viewpoint Eye = new(new Vector3(0, 10, -10), Quaternion.CreateFromYawPitchRoll(0, MathF.PI / 4, 0),
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 4, 0.5625f, 1, 100));

    static readonly Mesh Box = new MeshBuilder().Box(1, 1, 1, new Color(0.6f, 0.4f, 0.2f)).On(0, 0, 0);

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
        record.Keep(scene.Collect(list));

        change(scene);

        Assert.False(record.Matches(scene.Collect(list)), what);
    }

    public sealed class Scene
    {
        public Scene()
        {
            Crate = Box.ToNode("Crate");
            Price = new WorldText("12");
            Root = new Node("Root").Add(Crate, new Node("Price").With(Price));
            Price.Show(12);
        }

        public Node Root { get; }

        public Node Crate { get; }

        public WorldText Price { get; }

        public Viewpoint View { get; set; } = Eye;

        public DrawList Collect(DrawList list)
        {
            list.Collect(Root, View);
            return list;
        }
    }
}

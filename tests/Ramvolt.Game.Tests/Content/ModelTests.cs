using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;
using Ramvolt.Game.Tables;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests.Content;

public sealed class ModelTests : FreshRun
{
    /// <summary>Bullets start at the muzzle and the shotgun fires along it, so a pose that strays makes shots miss.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void A_held_gun_points_ahead_from_close_by_at_the_height_of_an_enemy(int shootMode, bool running)
    {
        var (gunner, gun) = (CharacterModel.Skin(1), GunModel.Of(1));
        gunner.Hand.Add(gun.Root);
        Scene.Add(gunner.Root.Scaled(1.1f));
        gunner.Animator.Set("ShootMode", shootMode);
        gunner.Animator.Set("IsMove", running);
        Test.Run(0.2f);

        for (int frame = 0; frame < 60; frame++)
        {
            Test.Step();
            Assert.InRange(gun.Muzzle.Forward.AngleTo(Vector3.UnitZ), 0, 0.5f);
            Assert.InRange(gun.Muzzle.Position.Y, 1.2f, 1.5f);
            Assert.InRange(gun.Muzzle.Position.Z, 0, 0.6f);
        }
    }

    [Fact]
    public void A_gunner_lies_down_when_he_dies_and_gets_up_when_reset()
    {
        var gunner = CharacterModel.Skin(1);
        var moves = Scene.Add(gunner.Root).Attach(new PlayerAnimatorManager { Animator = gunner.Animator });
        moves.Move();

        moves.Die();
        Test.Run(3);
        Assert.InRange(Height(), 0, 1.5f);

        moves.ResetToInit();
        Test.Run(0.5f);
        Assert.InRange(Height(), 2.2f, 2.8f);

        float Height() => gunner.Root.MeshCorners().Max(corner => corner.Y);
    }

    [Fact]
    public void A_chest_shows_one_card_for_each_opening_even_when_hurried()
    {
        var (chest, heard) = (ChestModel.Weapon(), new Listener());
        Scene.Add(chest.Root.With(heard));

        chest.Animator.Trigger("Jump");
        for (int card = 1; card <= 3; card++)
        {
            for (int frame = 0; frame < 120 && heard.Cues.Count < card; frame++)
                Test.Step();
            if (card < 3)
                chest.Animator.Trigger("Open");
        }
        Test.Run(3);

        Assert.Equal(Enumerable.Repeat(nameof(Chest.SetUIShow), 3), heard.Cues);
    }

    [Fact]
    public void Every_item_has_a_picture_of_its_own_and_an_unknown_avatar_shows_the_first()
    {
        Assert.Distinct(Enum.GetValues<ItemsType>().Select(Pictures.Item));
        Assert.All([-1, 0, Pictures.AvatarCount + 1], id => Assert.Same(Pictures.Avatar(1), Pictures.Avatar(id)));
    }

    /// <summary>The crowd in battle is made more coarsely than the portraits, which must not change what it looks like.</summary>
    [Fact]
    public void An_enemy_in_the_crowd_keeps_the_limbs_and_outline_of_its_portrait_in_fewer_triangles()
    {
        // The battle's camera, in a window 960 pixels high, gives a world unit some 30 pixels: the outline may move by less
        // than two of them, as a round part with one side fewer does.
        const float Pixel = 1 / 30f;
        int closeTotal = 0, crowdTotal = 0;
        foreach (var kind in Enum.GetValues<EnemyKind>())
        {
            var (close, crowd) = (Figure(kind, Detail.Close), Figure(kind, Detail.Crowd));
            Assert.Equal(Names(close), Names(crowd));
            var (closeBounds, crowdBounds) = (Extent.Around(close.MeshCorners()), Extent.Around(crowd.MeshCorners()));
            Assert.InRange(Vector3.Distance(closeBounds.Min, crowdBounds.Min), 0, 2 * Pixel);
            Assert.InRange(Vector3.Distance(closeBounds.Max, crowdBounds.Max), 0, 2 * Pixel);

            // A crowd cut by more than a quarter has lost more than sides that a pixel cannot show.
            var (closeTriangles, crowdTriangles) = (Triangles(close), Triangles(crowd));
            Assert.InRange(crowdTriangles, closeTriangles * 0.75f, closeTriangles);
            (closeTotal, crowdTotal) = (closeTotal + closeTriangles, crowdTotal + crowdTriangles);
        }
        Assert.True(crowdTotal < closeTotal, $"The crowd has {crowdTotal} triangles, the portraits {closeTotal}.");

        static Node Figure(EnemyKind kind, Detail detail) => EnemyTemplates.AnatomyOf(kind, detail).Assemble(out _);

        static List<string> Names(Node figure) => [.. figure.SelfAndDescendants().Select(node => node.Name)];

        static int Triangles(Node figure) => figure.AllInChildren<MeshView>().Sum(view => view.Mesh.TriangleCount);
    }

    sealed class Listener : Component, IAnimationListener
    {
        public List<string> Cues { get; } = [];

        public void OnAnimationEvent(AnimationEvent cue) => Cues.Add(cue.Name);
    }
}

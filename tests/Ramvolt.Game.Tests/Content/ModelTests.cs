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

    sealed class Listener : Component, IAnimationListener
    {
        public List<string> Cues { get; } = [];

        public void OnAnimationEvent(AnimationEvent cue) => Cues.Add(cue.Name);
    }
}

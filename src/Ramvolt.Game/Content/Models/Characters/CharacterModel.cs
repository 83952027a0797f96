using Ramvolt.Publisher;
using static Ramvolt.Game.Content.CharacterRig;

namespace Ramvolt.Game.Content;

/// <summary>A gunner or the mercenary, some 2.3 high, facing +Z.</summary>
/// <param name="Root">Carries the animator.</param>
/// <param name="Animator">Plays <see cref="CharacterClips"/>.</param>
/// <param name="Hand">Where a gun goes. It points straight ahead in every stance that fires.</param>
public sealed record CharacterModel(Node Root, Animator Animator, Node Hand)
{
    public static CharacterModel Skin(int id) => Wearing(Outfit.OfSkin(id));

    public static CharacterModel Mercenary() => Wearing(Veteran.Outfit);

    public CharacterModel Holding(int gunId)
    {
        Hand.Add(GunModel.Of(gunId).Root);
        return this;
    }

    static CharacterModel Wearing(Outfit outfit)
    {
        var body = new Node(Hips).Add(
            outfit.Leg.ToNode(LeftLeg).At(-Stride, HipHeight, 0),
            outfit.Leg.ToNode(RightLeg).At(Stride, HipHeight, 0),
            new Node(Waist).At(0, HipHeight, 0).Add(new Node(nameof(Recoil)).With(new Recoil()).Add(
                outfit.Chest.ToNode(Torso).As(out var torso),
                outfit.Head.ToNode(Head).At(0, HeadHeight, 0).Add(outfit.Eyes.ToNode(Eyes)),
                outfit.Sleeve.ToNode(LeftArm),
                outfit.Sleeve.ToNode(RightArm),
                outfit.Fist.ToNode(LeftFist),
                outfit.Fist.ToNode(RightFist),
                new Node(Grip).As(out var hand))));
        if (outfit.Streamer is { } streamer)
            torso.Add(streamer.ToNode(Streamer).At(Nape));
        var limbs = WithAllBelow(body).Where(limb => limb.Get<Recoil>() is null);

        // Bullets leave from the gun, so it must be in the same place whether or not the frame is drawn.
        var animator = new Animator(CharacterClips.Controller, [.. limbs]) { AlwaysPosed = true };
        animator.ApplyPose();
        return new(new Node("Character").With(animator, new BlobShadow(0.85f)).Add(body), animator, hand);
    }

    static IEnumerable<Node> WithAllBelow(Node limb) => limb.Children.ToArray().SelectMany(WithAllBelow).Prepend(limb);
}

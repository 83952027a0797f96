using Ramvolt.Publisher;

namespace Ramvolt.Game.Content;

/// <summary>
/// The limbs of one kind of enemy, about 1.6 tall and facing +Z. Each mesh lies about its own joint; of a pair, only the right
/// one is given. The meshes are shared by every enemy of the kind.
/// </summary>
public sealed class Anatomy
{
    /// <summary>The names by which clips bend the limbs.</summary>
    public const string Whole = "Whole", Trunk = "Trunk", Skull = "Skull", Held = "Held",
        LeftArm = "LeftArm", RightArm = "RightArm", LeftLeg = "LeftLeg", RightLeg = "RightLeg";

    /// <summary>Heads are tipped back, for the camera is high above and wants to see faces.</summary>
    const float ChinUp = -20;

    /// <summary>About the middle of the hips.</summary>
    public required Mesh Torso { get; init; }

    /// <summary>None for a creature whose face is on its torso.</summary>
    public Mesh? Head { get; init; }

    public required Mesh Arm { get; init; }

    public required Mesh Leg { get; init; }

    /// <summary>What the right hand carries and throws.</summary>
    public Mesh? Missile { get; init; }

    /// <summary>The right hip, from the ground between the feet.</summary>
    public required Vector3 Hip { get; init; }

    /// <summary>From the middle of the hips.</summary>
    public Vector3 Neck { get; init; }

    /// <inheritdoc cref="Neck"/>
    public required Vector3 Shoulder { get; init; }

    /// <summary>From the shoulder.</summary>
    public Vector3 Hand { get; init; }

    /// <summary>Up to the top of whatever it wears or carries.</summary>
    public required float Height { get; init; }

    public required AnimatorController Moves { get; init; }

    Mesh OtherArm => field ??= new MeshBuilder().Add(Arm).Scaled(-1, 1, 1);

    /// <summary>A new figure, and an animator for it that the caller attaches where the events are to be heard.</summary>
    public Node Assemble(out Animator animator)
    {
        var across = new Vector3(-1, 1, 1);
        var rightArm = Arm.ToNode(RightArm).At(Shoulder);
        var trunk = Torso.ToNode(Trunk).At(0, Hip.Y, 0).Add(rightArm, OtherArm.ToNode(LeftArm).At(Shoulder * across));
        if (Head is not null)
            trunk.Add(Head.ToNode(Skull).At(Neck).Turned(ChinUp, 0, 0));
        if (Missile is not null)
            rightArm.Add(Missile.ToNode(Held).At(Hand));

        var whole = new Node(Whole).With(new BlobShadow(Shoulder.X + 0.25f))
            .Add(trunk, Leg.ToNode(RightLeg).At(Hip), Leg.ToNode(LeftLeg).At(Hip * across));
        animator = new Animator(Moves, [.. whole.SelfAndDescendants()]);
        return whole;
    }
}

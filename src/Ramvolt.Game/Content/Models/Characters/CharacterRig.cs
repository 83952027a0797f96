namespace Ramvolt.Game.Content;

/// <summary>The limbs and measures that all characters share. A clip says where the fists are, and the arms follow.</summary>
static class CharacterRig
{
    public const string Hips = nameof(Hips), Waist = nameof(Waist), Torso = nameof(Torso), Head = nameof(Head),
        Eyes = nameof(Eyes), Streamer = nameof(Streamer), Grip = nameof(Grip),
        LeftLeg = nameof(LeftLeg), LeftArm = nameof(LeftArm), LeftFist = nameof(LeftFist),
        RightLeg = nameof(RightLeg), RightArm = nameof(RightArm), RightFist = nameof(RightFist);

    public const float HipHeight = 0.56f, Stride = 0.21f;

    /// <summary>Above the waist, as are all places of the upper body.</summary>
    public const float HeadHeight = 1.16f;

    public static readonly Vector3 Nape = new(0, 0.68f, -0.36f);

    static readonly Vector3 RightShoulder = new(0.44f, 0.54f, 0), LeftShoulder = RightShoulder with { X = -RightShoulder.X };

    /// <summary>Turns the shoulders <paramref name="twist"/> degrees to the right and puts the fists in their places.</summary>
    public static void Reach(this Pose pose, float twist, Vector3 left, Vector3 right)
    {
        var turn = Quaternion.Euler(0, twist, 0);
        pose[Torso].Turn.Y = twist;
        Stretch(ref pose[LeftArm], Vector3.Transform(LeftShoulder, turn), left);
        Stretch(ref pose[RightArm], Vector3.Transform(RightShoulder, turn), right);
        (pose[LeftFist].Move, pose[RightFist].Move, pose[Grip].Move) = (left, right, right);
    }

    static void Stretch(ref LimbPose arm, Vector3 shoulder, Vector3 fist)
    {
        arm.Move = shoulder;
        arm.Turn = Quaternion.Look(fist - shoulder).EulerAngles;
        arm.Scale.Z = Vector3.Distance(shoulder, fist);
    }
}

namespace Ramvolt.Engine;

/// <summary>Puts the limb nodes of one figure into poses. Where they stand when the rig is made is their rest.</summary>
sealed class Rig(Node[] limbs)
{
    readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] rest =
        [.. limbs.Select(limb => (limb.LocalPosition, limb.LocalRotation, limb.LocalScale))];

    /// <summary>
    /// Each limb's last turn, in degrees and as worked out. Many limbs hold one turn for a whole clip, or none, and then need no
    /// trigonometry from one frame to the next.
    /// </summary>
    readonly (Vector3 Degrees, Quaternion Rotation)[] turns = NoTurns(limbs.Length);

    /// <summary>The same for the pose that a cross-fade is leaving, which holds still for the whole fade.</summary>
    readonly (Vector3 Degrees, Quaternion Rotation)[] formerTurns = NoTurns(limbs.Length);

    public Pose Pose { get; } = new(limbs);

    /// <summary>The pose that a cross-fade is leaving.</summary>
    public Pose Former { get; } = new(limbs);

    /// <param name="formerWeight">How much of <see cref="Former"/> still shows, from 0 to 1.</param>
    public void Apply(float formerWeight)
    {
        for (int i = 0; i < limbs.Length; i++)
        {
            var bend = Pose[i];
            var turn = TurnOf(turns, i, bend.Turn);
            if (formerWeight > 0)
            {
                bend.Move = Vector3.Lerp(bend.Move, Former[i].Move, formerWeight);
                bend.Scale = Vector3.Lerp(bend.Scale, Former[i].Scale, formerWeight);
                turn = Quaternion.Lerp(turn, TurnOf(formerTurns, i, Former[i].Turn), formerWeight);
            }
            limbs[i].LocalPosition = rest[i].Position + bend.Move;
            limbs[i].LocalRotation = rest[i].Rotation * turn;
            limbs[i].LocalScale = rest[i].Scale * bend.Scale;
        }
    }

    static Quaternion TurnOf((Vector3 Degrees, Quaternion Rotation)[] lastTurns, int limb, Vector3 degrees)
    {
        ref var last = ref lastTurns[limb];
        if (degrees != last.Degrees)
            last = (degrees, Quaternion.Euler(degrees));
        return last.Rotation;
    }

    static (Vector3 Degrees, Quaternion Rotation)[] NoTurns(int limbs) => [.. Enumerable.Repeat((Vector3.Zero, Quaternion.Identity), limbs)];
}

namespace Ramvolt.Engine;

/// <summary>How far one limb is from its place at rest.</summary>
public struct LimbPose()
{
    /// <summary>In the parent's space.</summary>
    public Vector3 Move;

    /// <summary>Degrees about the limb's own axes.</summary>
    public Vector3 Turn;

    public Vector3 Scale = Vector3.One;
}

/// <summary>The limbs of one figure, as a clip bends them.</summary>
public sealed class Pose
{
    readonly Node[] limbs;

    /// <summary>One for each limb, and a last one that takes whatever is done to limbs that the figure lacks.</summary>
    readonly LimbPose[] bends;

    internal Pose(Node[] limbs) => (this.limbs, bends) = (limbs, new LimbPose[limbs.Length + 1]);

    /// <summary>The limb whose node has that name. Bending one that the figure lacks does nothing.</summary>
    public ref LimbPose this[string limb] => ref bends[IndexOf(limb)];

    internal ref LimbPose this[int index] => ref bends[index];

    internal void Relax() => Array.Fill(bends, new LimbPose());

    /// <summary>
    /// Clips name their limbs with the same constants that the figures were built with, so the name is nearly always the
    /// very string of the limb's node: that is looked for first, for every limb of every figure in every drawn frame.
    /// </summary>
    int IndexOf(string limb)
    {
        for (int index = 0; index < limbs.Length; index++)
        {
            if (ReferenceEquals(limbs[index].Name, limb))
                return index;
        }
        int match = 0;
        while (match < limbs.Length && limbs[match].Name != limb)
            match++;
        return match;
    }
}

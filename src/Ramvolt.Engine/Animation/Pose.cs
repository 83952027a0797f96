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
    public ref LimbPose this[string limb]
    {
        get
        {
            int index = 0;
            while (index < limbs.Length && limbs[index].Name != limb)
                index++;
            return ref bends[index];
        }
    }

    internal ref LimbPose this[int index] => ref bends[index];

    internal void Relax() => Array.Fill(bends, new LimbPose());
}

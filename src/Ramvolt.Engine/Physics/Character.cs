namespace Ramvolt.Engine;

/// <summary>
/// A capsule that walks on the floor. It only ever moves itself: nobody shoves a character that stands still, and one
/// that is placed or tweened passes through everything until it next calls <see cref="Move"/>.
/// </summary>
public class Character(float radius, float height) : CapsuleCollider(radius, height)
{
    /// <summary>However slowly it walks, a character may take a step this long to get out of another.</summary>
    const float Sidestep = 0.03f;

    /// <summary>Whether the crowd makes way for it while it moves.</summary>
    private protected virtual bool PressesOn => true;

    internal virtual float ShortestStep => Sidestep;

    /// <summary>
    /// Walks by <paramref name="motion"/>, whose height is ignored: out of any overlap, along walls and round other
    /// characters. However long the move, it never passes through a wall. Does nothing unless the character is live.
    /// </summary>
    public void Move(Vector3 motion)
    {
        motion = motion.Flat;
        if (!IsLive || !float.IsFinite(motion.LengthSquared()))
            return;
        if (PressesOn)
            Entry.PressOn(motion.Normalized, Time.Frame);
        var travel = Space.Sweep.Travel(this, motion);
        if (travel != Vector3.Zero)
            Position += travel;
    }
}

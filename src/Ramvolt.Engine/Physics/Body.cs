namespace Ramvolt.Engine;

/// <summary>A character that moves itself by its velocity in every fixed step. No crowd can shove it.</summary>
public sealed class Body(float radius, float height) : Character(radius, height)
{
    /// <summary>In units a second. Walls do not change it; switching the body off clears it.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The speed lost in a second. It acts after the move, so a velocity set every step is kept in full.</summary>
    public float Friction { get; set; }

    private protected override bool PressesOn => false;

    internal override float ShortestStep => 0;

    internal void Advance()
    {
        Move(Velocity * Time.FixedDelta);
        Velocity = Velocity.MovedTowards(Vector3.Zero, Friction * Time.FixedDelta);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Space.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Space.Bodies.Remove(this);
        Velocity = Vector3.Zero;
    }
}

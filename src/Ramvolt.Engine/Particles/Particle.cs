namespace Ramvolt.Engine;

struct Particle
{
    public Vector3 Position, Velocity, SpinAxis;
    public Color Color;
    public float Age, Life, Size, Gravity, Angle, Spin;

    /// <summary>Lives through one frame.</summary>
    public void Advance(ParticleStyle style)
    {
        Age += Time.FrameDelta;
        Angle += Spin * Time.FrameDelta;
        Velocity.Y -= Gravity * Time.FrameDelta;
        Position += Velocity * Time.FrameDelta;
        Velocity *= MathF.Max(0, 1 - style.Drag * Time.FrameDelta);

        // A little above the ground, so that what lies there does not sink half out of sight.
        const float floor = 0.08f;
        if (style.Bounce is not { } bounce || Position.Y > floor || Velocity.Y > 0)
            return;
        Position.Y = floor;
        Velocity = Velocity with { Y = -Velocity.Y } * bounce;
        Spin *= bounce;
    }
}

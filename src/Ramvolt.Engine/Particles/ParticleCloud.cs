/*
 * Simulates and draws the particles of one style. For each simulated frame the system calls
 * Advance and then Emit, so a newborn is not aged in the frame of its birth; Draw only reads the
 * result. Particles of a local style stay in the node's space and are placed when drawn, while the
 * others are placed in the world once, at birth.
 */
using System.Runtime.InteropServices;

namespace Ramvolt.Engine;

/// <summary>The live particles of one style in one system, oldest first.</summary>
sealed class ParticleCloud(ParticleStyle style)
{
    readonly List<Particle> particles = [];

    public void Clear() => particles.Clear();

    public void Advance()
    {
        // Particle is a struct, so it is advanced by reference in the list's own storage; the list
        // must not grow or shrink during this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            particle.Advance(style);
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    /// <summary>Bears the particles that are due <paramref name="frame"/> frames after the start.</summary>
    /// <param name="frame">Of the system's run.</param>
    /// <param name="source">The placement of the node.</param>
    /// <param name="wake">Back along the way the node has just come; a stream is spread over it to show no gaps.</param>
    /// <param name="random">Decides all that varies.</param>
    public void Emit(long frame, in Matrix4x4 source, Vector3 wake, Random random)
    {
        // During the delay the frame is negative, which matches no burst and streams nothing.
        frame -= (long)MathF.Round(style.Delay * Time.FramesPerSecond);
        var placement = style.Local ? Matrix4x4.Identity : source;
        for (int i = 0; frame == 0 && i < style.Burst; i++)
            Bear(placement, Vector3.Zero, random);
        // Bears the difference between two running totals, so fractions of a particle carry over
        // from frame to frame.
        for (long i = StreamedBefore(frame); i < StreamedBefore(frame + 1); i++)
            Bear(placement, style.Local ? Vector3.Zero : wake * random.NextSingle(), random);
    }

    public void Draw(DrawList list, in Matrix4x4 source, Mesh? mesh)
    {
        var placement = style.Local ? source : Matrix4x4.Identity;
        float scale = ScaleOf(placement);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            float t = particle.Age / particle.Life;
            // The node's scale counts once: for a local style here, for others in Size at birth,
            // when this scale is 1.
            float size = particle.Size * style.SizeOverLife.At(t) * scale;
            var color = particle.Color * style.ColorOverLife.At(t) * Color.White.WithAlpha(style.AlphaOverLife.At(t));
            var centre = Vector3.Transform(particle.Position, placement);

            // A mesh wins over Level, and Level over Stretch.
            if (style.Mesh is not null)
                list.Mesh(mesh ?? style.Mesh, Tumbled(particle, size, centre), color);
            else if (style.Level)
                DrawLevel(list, centre, size, particle.Angle, color);
            else if (style.Stretch > 0)
                DrawStreak(list, centre, size, Vector3.TransformNormal(particle.Velocity, placement), color);
            else
                list.Billboard(centre, new Vector2(size), color, style.Ink, particle.Angle);
        }
    }

    static float ScaleOf(in Matrix4x4 placement) => placement.X.Length();

    static Matrix4x4 Tumbled(in Particle particle, float size, Vector3 centre)
    {
        var turn = Matrix4x4.CreateFromAxisAngle(particle.SpinAxis, float.DegreesToRadians(particle.Angle));
        return (Matrix4x4.CreateScale(size) * turn) with { Translation = centre };
    }

    /// <summary>
    /// At 60 frames a second and a Rate of 20, the totals before frames 0 to 4 are 0, 1, 1, 1, 2,
    /// so frames 0 and 3 bear one each. The small subtraction keeps a rounding error just above a
    /// whole number from adding a particle.
    /// </summary>
    long StreamedBefore(long frame) =>
        (long)Math.Ceiling(Math.Clamp((double)frame / Time.FramesPerSecond, 0, style.Duration) * style.Rate - 1e-3);

    void Bear(in Matrix4x4 placement, Vector3 shift, Random random)
    {
        var (position, direction) = style.From.Draw(random);
        float scale = ScaleOf(placement), spin = style.Spin.Draw(random);
        // A seeded play depends on the order of these draws, so moving one changes its look.
        particles.Add(new Particle
        {
            Position = Vector3.Transform(position + style.Offset, placement) + shift,
            Velocity = Vector3.TransformNormal(direction, placement) * style.Speed.Draw(random),
            Gravity = style.Gravity * scale,
            Life = style.Life.Draw(random),
            Size = style.Size.Draw(random) * scale,
            Color = style.Colors[random.Next(style.Colors.Length)],
            SpinAxis = Spray.AroundUp(random, 180),
            Spin = random.Next(2) == 0 ? spin : -spin,
            Angle = spin == 0 ? 0 : 360 * random.NextSingle(),
        });
    }

    void DrawLevel(DrawList list, Vector3 centre, float size, float angle, Color color)
    {
        var (sin, cos) = float.SinCosPi(angle / 180);
        // Two level half-edges at right angles, turned by the angle about the vertical.
        list.Quad(centre, new Vector3(cos, 0, sin) * size / 2, new Vector3(-sin, 0, cos) * size / 2, color, style.Ink);
    }

    void DrawStreak(DrawList list, Vector3 centre, float size, Vector3 velocity, Color color)
    {
        // Only the motion across the view lengthens a streak: size 0.2, seen speed 10 and Stretch
        // 0.05 give 0.7 by 0.2.
        var seen = new Vector2(Vector3.Dot(velocity, list.View.Right), Vector3.Dot(velocity, list.View.Up));
        float roll = float.RadiansToDegrees(MathF.Atan2(seen.Y, seen.X));
        list.Billboard(centre, new Vector2(size + seen.Length() * style.Stretch, size), color, style.Ink, roll);
    }
}

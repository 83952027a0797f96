/*
 * Builds particle styles from a colour, a count and a size or speed; nothing is played here.
 * Simple styles come first, and the richer ones either derive from them with a with-expression or
 * list several in an array, as Blast does. A changed default therefore shows in every derived
 * style that does not override it. Upgrade is built once and shared by its users, whereas the
 * methods make new styles at each call.
 */
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>The kinds of particle that effects are mixed from. They shrink away rather than fade, as toys would.</summary>
public static class Bursts
{
    /// <summary>
    /// One mesh serves the debris of all blasts; Blast sets its size and colours in the style.
    /// </summary>
    static readonly Mesh Clod = new MeshBuilder().Cone(0.6f, 0.9f, White, sides: 3);

    /// <summary>For something built, healed or made stronger.</summary>
    public static readonly ParticleStyle[] Upgrade = [Wave(Gain, 1.8f), Twinkles(Gain, 8, 0.9f), Twinkles(White, 5, 0.7f)];

    /// <summary>
    /// Arcs and Flicker start from this style. Arcs keeps its short life and spin, while Flicker
    /// replaces the life.
    /// </summary>
    public static ParticleStyle Flash(Color color, float size) => new()
    {
        Burst = 1,
        Life = 0.14f,
        Spin = 1,
        Size = size,
        SizeOverLife = [0.7f, 1, 0.8f, 0.3f],
        Colors = [color],
        AlphaOverLife = [1],
        Ink = Inks.Burst,
    };

    /// <summary>
    /// Speed also sets gravity and size, so faster sparks are bigger and pulled down harder.
    /// Blast(3) passes 13.5, which gives launch speeds of 8.1 to 13.5 and a size of about 0.25.
    /// </summary>
    public static ParticleStyle Sparks(Color color, int count, float speed) => new()
    {
        Burst = count,
        Life = (0.16f, 0.32f),
        From = Spray.Fountain(110),
        Speed = (speed * 0.6f, speed),
        Gravity = speed,
        Drag = 4,
        Size = speed / 55,
        SizeOverLife = [1, 0.8f, 0],
        Stretch = 0.05f,
        Colors = [color, color.Lighter(0.6f)],
        AlphaOverLife = [1],
        Ink = Engine.Ink.Disc,
    };

    /// <summary>
    /// Gravity is negative, so puffs drift upward. Alpha stays at 1, and the final 0 in
    /// SizeOverLife is what makes them vanish. Speed, lift and spread all scale with size.
    /// </summary>
    public static ParticleStyle Puffs(Color color, int count, float size) => new()
    {
        Burst = count,
        Life = (0.35f, 0.6f),
        From = Spray.Fountain(85, size * 0.4f),
        Speed = (size * 2.5f, size * 5),
        Drag = 6,
        Gravity = -size * 4,
        Size = (size * 0.7f, size),
        SizeOverLife = [0.5f, 1, 0.9f, 0.6f, 0],
        Spin = (10, 60),
        Colors = [color, color.Lighter(0.2f)],
        AlphaOverLife = [1],
        Ink = Inks.Puff,
    };

    /// <summary>A ring that runs out over the floor.</summary>
    public static ParticleStyle Wave(Color color, float radius) => new()
    {
        Burst = 1,
        Life = 0.35f,
        Level = true,
        Offset = new(0, 0.1f, 0),
        Size = radius * 2,
        SizeOverLife = [0.2f, 0.7f, 0.92f, 1],
        Colors = [color],
        Ink = Engine.Ink.Ring,
    };

    /// <summary>
    /// The radius only sets the ring they start from; speed and size are fixed, so a wider ring
    /// needs a higher count to look as dense.
    /// </summary>
    public static ParticleStyle Twinkles(Color color, int count, float radius) => new()
    {
        Burst = count,
        Life = (0.5f, 0.9f),
        From = Spray.Ring(radius, lift: 80),
        Speed = (2, 6),
        Drag = 1.5f,
        Size = (0.4f, 0.7f),
        SizeOverLife = [0.3f, 1, 0.7f, 0],
        Colors = [color],
        AlphaOverLife = [1],
        Ink = Inks.Twinkle,
    };

    /// <summary>Forks of lightning about the node.</summary>
    public static ParticleStyle Arcs(int count, float size) => Flash(Cyan, size) with
    {
        Burst = count,
        SizeOverLife = [1],
        Colors = [Cyan, White, Yellow],
        Ink = Inks.Lightning,
    };

    /// <summary>A white-hot point that flickers for as long as it is played.</summary>
    public static ParticleStyle[] Flicker(Color color, float size)
    {
        // New particles must overlap or the point would blink out: 24 a second, living 0.1
        // seconds, leaves 2.4 alive on average. Local keeps them with a moving node.
        var edge = Flash(color, size) with { Rate = 24, Life = 0.1f, Local = true };
        return [edge, edge with { Size = size * 0.6f, Colors = [White] }];
    }

    /// <summary>
    /// Gravity is fixed here, unlike in Sparks, so a higher speed throws pieces higher and farther.
    /// Size and colours are not set, so Blast adds both.
    /// </summary>
    public static ParticleStyle Debris(Mesh mesh, int count, float speed) => new()
    {
        Burst = count,
        Life = (0.7f, 1),
        From = Spray.Fountain(55),
        Speed = (speed * 0.6f, speed),
        Gravity = 28,
        Bounce = 0.35f,
        Mesh = mesh,
        Spin = (200, 600),
        SizeOverLife = [1, 1, 1, 1, 0],
        AlphaOverLife = [1],
    };

    /// <summary>For what goes off inside an enemy, whose body would hide it.</summary>
    public static ParticleStyle OnTop(ParticleStyle style) => style with { Ink = style.Ink with { Pass = DrawPass.Overlay } };

    /// <summary>An explosion whose wave stops at <paramref name="radius"/>, so that the player learns its reach.</summary>
    public static ParticleStyle[] Blast(float radius) =>
    [
        Wave(Cream, radius),
        Puffs(Smoke.Lighter(0.25f), 4, radius * 0.45f) with { Delay = 0.08f, Life = (0.5f, 0.8f) },
        Puffs(White, 7, radius * 0.6f) with { Life = (0.32f, 0.55f), ColorOverLife = [Cream, Gold, Orange, Red] },
        OnTop(Flash(Gold, radius * 1.3f)),
        OnTop(Flash(White, radius * 0.75f)),
        Sparks(Gold, 7, radius * 4.5f),
        Debris(Clod, 4, 4 + 2 * radius) with { Size = (0.08f * radius, 0.13f * radius), Colors = [Smoke, Gunmetal] },
    ];
}

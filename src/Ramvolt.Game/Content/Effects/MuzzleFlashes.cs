/*
 * Builds the flashes at a muzzle from particle styles. Powder, Smoky and Energy colour the styles
 * that Bang makes, Steady takes a flicker instead, and Waiting wraps them in a system that does
 * not start by itself.
 */
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>What leaves a barrel besides the bullet, along +Z. Each waits to be played.</summary>
public static class MuzzleFlashes
{
    public static ParticleSystem Powder(float size) => Waiting(Bang(Orange, Yellow, size));

    public static ParticleSystem Smoky(float size) =>
        Waiting([Bursts.Puffs(White, 4, size * 0.36f) with { From = Spray.Cone(40) }, .. Bang(Orange, Yellow, size)]);

    public static ParticleSystem Energy(Color color) => Waiting(Bang(color, White, 1.3f));

    /// <summary>Burns until it is stopped.</summary>
    public static ParticleSystem Steady(Color color) => Waiting(Bursts.Flicker(color, 0.9f));

    /// <summary>
    /// Gives bare styles, so that Smoky can put smoke before them and ShotEffects can register
    /// them. At size 1.3 the core is 0.81 large.
    /// </summary>
    public static ParticleStyle[] Bang(Color edge, Color core, float size)
    {
        var flash = Bursts.Flash(edge, size) with { Life = 0.09f, Local = true, Offset = new(0, 0, size * 0.3f) };
        return
        [
            flash,
            flash with { Size = size * 0.62f, Colors = [core] },
            Bursts.Sparks(core, 3, size * 9) with { From = Spray.Cone(24), Life = (0.08f, 0.16f) },
        ];
    }

    static ParticleSystem Waiting(ParticleStyle[] styles) => new(styles) { PlayOnEnable = false };
}

/*
 * Builds the fountains of a treasure box: a loot mesh and a glint colour go in, and one system
 * with a layer of each comes out, idle until it is played.
 */
using Ramvolt.Game.Core;

namespace Ramvolt.Game.Content;

/// <summary>What spouts from an opened treasure box. Each waits to be played.</summary>
public static class LootFountains
{
    public static ParticleSystem Coins() => Of(LootMeshes.Coin, Palette.Yellow);

    public static ParticleSystem Gems() => Of(LootMeshes.Gem, Palette.Pink);

    static ParticleSystem Of(Mesh loot, Color glint)
    {
        var spout = Bursts.Debris(loot, count: 8, speed: 7) with
        {
            Rate = 22,
            Duration = 1.6f,
            Life = (1.1f, 1.4f),
            From = Spray.Fountain(26, 0.3f),
            Offset = new(0, 1, 0),
            Speed = (5.5f, 7.5f),
            Gravity = 13,
            Size = (0.36f, 0.48f),
        };
        // The offset is read from the spout, so both layers leave one point; the 1.6 seconds is
        // repeated here and has to be changed in both.
        var glints = Bursts.Twinkles(glint, 4, 0.7f) with { Rate = 8, Duration = 1.6f, Offset = spout.Offset, Speed = (1, 3) };
        return new ParticleSystem(spout, glints) { PlayOnEnable = false };
    }
}

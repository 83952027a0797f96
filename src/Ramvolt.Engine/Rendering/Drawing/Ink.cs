namespace Ramvolt.Engine;

/// <summary>When something flat is drawn, and what may hide it. Within a pass, later things cover earlier ones.</summary>
public enum DrawPass : byte
{
    /// <summary>Among the solid things, which hide it.</summary>
    Scene,

    /// <summary>Like <see cref="Scene"/>, but before it and under the shadows: for marks on the ground.</summary>
    Floor,

    /// <summary>Over everything, and clear of the fog: for bars and numbers.</summary>
    Overlay,

    /// <summary>Like <see cref="Overlay"/>, but after it: for the few marks that no other bar or number may cover.</summary>
    Topmost,

    /// <summary>Last of all: for signs that stand in the world, which a bar passing beside or behind them must not cut into.</summary>
    Signs,
}

/// <summary>How a flat shape is filled. The default is its plain colour, blended by its alpha.</summary>
/// <param name="Sprite">Multiplies the colour.</param>
/// <param name="Additive">Adds to what lies behind, as light does.</param>
/// <param name="Pass">When it is drawn.</param>
public readonly record struct Ink(Sprite? Sprite = null, bool Additive = false, DrawPass Pass = DrawPass.Scene)
{
    /// <summary>A round dot that fades towards its edge.</summary>
    public static readonly Ink Soft = new(RoundDot(solidShare: 0));

    /// <summary>A <see cref="Soft"/> dot of light.</summary>
    public static readonly Ink Glow = Soft with { Additive = true };

    /// <summary>A round dot with a clean edge.</summary>
    public static readonly Ink Disc = new(RoundDot(solidShare: 0.9f));

    /// <summary>A circle, sharp outside and fading inwards, like the front of a wave.</summary>
    public static readonly Ink Ring = new(Round(distance => MathF.Min((1 - distance) / 0.06f, (distance - 0.65f) / 0.25f)));

    internal static PaintedSprite RoundDot(float solidShare) => Round(distance => (1 - distance) / (1 - solidShare));

    static PaintedSprite Round(Func<float, float> coverAt)
    {
        const int size = 64;
        return new PaintedSprite(size, size, () => [.. Enumerable.Range(0, size * size).Select(Pixel)]);

        uint Pixel(int index)
        {
            float distance = (new Vector2(index % size + 0.5f, index / size + 0.5f) * 2 / size - Vector2.One).Length();
            float inside = Math.Clamp(coverAt(distance), 0, 1);
            return Color.From(new Vector4(inside * inside * (3 - 2 * inside))).Packed;
        }
    }
}

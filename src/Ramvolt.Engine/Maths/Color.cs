/*
 * Holds a colour as four floats and does its arithmetic through Vector4, with Channels leading out
 * and From leading back. Blending and tinting do not clamp, so a result may leave 0 to 1 until
 * Packed forces it into bytes.
 */
namespace Ramvolt.Engine;

/// <summary>An sRGB colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Lerp(Color from, Color to, float amount) => From(Vector4.Lerp(from.Channels, to.Channels, amount));

    public static Color operator *(Color left, Color right) => From(left.Channels * right.Channels);

    public Vector4 Channels => new(R, G, B, A);

    /// <summary>Red in the lowest byte, as the graphics library wants it.</summary>
    public uint Packed
    {
        get
        {
            // Clamping comes first, or a channel above 1 would spill out of its byte. The added
            // half makes the cast round: 0.5 becomes 128, while 1 becomes 255.5 and is cut to 255.
            var bytes = Vector4.Clamp(Channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
        }
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The white takes this colour's own alpha, so only red, green and blue move.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public override string ToString() => FormattableString.Invariant($"({R:0.###}, {G:0.###}, {B:0.###}, {A:0.###})");
}

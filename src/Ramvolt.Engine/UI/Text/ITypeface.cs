using System.Text;

namespace Ramvolt.Engine;

public enum FontWeight
{
    ExtraBold,
    SemiBold,
}

/// <summary>What laying text out needs to know of the font that will draw it.</summary>
public interface ITypeface
{
    /// <summary>How far the pen moves for <paramref name="character"/> at a font size of 1.</summary>
    float Advance(Rune character, FontWeight weight);
}

/// <summary>Stands in where no real font is loaded.</summary>
public sealed class FixedPitchTypeface : ITypeface
{
    public const float Pitch = 0.5f;

    public float Advance(Rune character, FontWeight weight) => Pitch;
}

using System.Text;

namespace Ramvolt.Engine;

/// <summary>One character of a label, blanks and line feeds included.</summary>
/// <param name="Character">What is drawn.</param>
/// <param name="Index">Where it stands in the label's text, tags and all.</param>
/// <param name="Color">From a colour tag around it.</param>
/// <param name="Link">The address of a link tag around it.</param>
public readonly record struct Glyph(Rune Character, int Index, Color? Color, string? Link)
{
    /// <summary>In the label's space: as wide as the pen moves and as high as the line.</summary>
    public Rect Box { get; init; }

    /// <summary>The pen's movement at a font size of 1.</summary>
    internal float Advance { get; init; }
}

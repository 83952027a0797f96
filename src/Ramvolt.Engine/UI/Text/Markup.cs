/*
 * Walks the text once for TextLayout, appending a glyph for each character shown, with the colour
 * and link then in force. Tags yield no glyph, but each glyph's index still counts them.
 */
using System.Globalization;
using System.Text;

namespace Ramvolt.Engine;

/// <summary>
/// Turns text into glyphs, reading <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;a href=address&gt;</c> tags if asked to.
/// </summary>
static class Markup
{
    public static void Read(string text, bool withTags, List<Glyph> glyphs)
    {
        Color? color = null;
        string? link = null;
        for (int index = 0, length; index < text.Length; index += length)
        {
            var rest = text.AsSpan(index);
            // Without a closing bracket IndexOf gives -1, so length is 0 and the '<' is shown as
            // text.
            length = withTags && rest[0] == '<' ? rest.IndexOf('>') + 1 : 0;
            if (length > 0 && Apply(rest[1..(length - 1)], ref color, ref link))
                continue;
            // Sets length to the units read, 2 for a surrogate pair, so the loop moves on.
            Rune.DecodeFromUtf16(rest, out var character, out length);
            // Dropping the carriage return leaves one line break for "\r\n".
            if (character.Value != '\r')
                glyphs.Add(new Glyph(character, index, color, link));
        }
    }

    /// <summary>False for anything that is not one of the tags: it is then shown as it stands.</summary>
    static bool Apply(ReadOnlySpan<char> tag, ref Color? color, ref string? link)
    {
        // Tags do not nest: a closing tag clears the colour or link instead of bringing back an
        // outer one.
        const string ColorTag = "color=", LinkTag = "a href=";
        if (tag is "/color")
            color = null;
        else if (tag is "/a")
            link = null;
        else if (tag.StartsWith(LinkTag))
            link = tag[LinkTag.Length..].Trim('"').ToString();
        else if (tag.StartsWith(ColorTag) && ParseColor(tag[ColorTag.Length..].Trim('"')) is { } parsed)
            color = parsed;
        else
            return false;
        return true;
    }

    static Color? ParseColor(ReadOnlySpan<char> value)
    {
        // Eight digits end in the alpha: #ff000080 gives red at 128/255, about half.
        if (value is ['#', .. var digits] && uint.TryParse(digits, NumberStyles.HexNumber, null, out uint hex))
            return digits.Length == 8 ? Color.Hex(hex >> 8).WithAlpha((byte)hex / 255f) : Color.Hex(hex);
        // An unknown name gives null, so Apply fails and the tag is shown as typed.
        var named = System.Drawing.Color.FromName(value.ToString());
        return named.IsKnownColor ? Color.Bytes(named.R, named.G, named.B) : null;
    }
}

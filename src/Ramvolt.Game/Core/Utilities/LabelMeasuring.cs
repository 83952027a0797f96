using System.Text;

namespace Ramvolt.Game.Core;

/// <summary>How wide a label's text is, and where its characters stand.</summary>
public static class LabelMeasuring
{
    extension(Tool)
    {
        /// <summary>
        /// The width of <paramref name="str"/> in the label's font; of the label's own text when that is empty.
        /// </summary>
        public static int GetTextLeng(Label text, string? str = null) => Width(text, string.IsNullOrEmpty(str) ? text.Text : str);

        /// <summary>As much of the label's text as fits the width.</summary>
        public static string StripLength(Label text, int width)
        {
            int length = 0;
            foreach (var character in text.Text.EnumerateRunes())
            {
                if ((width -= Advance(text, character)) < 0)
                    break;
                length += character.Utf16SequenceLength;
            }
            return text.Text[..length];
        }

        public static string StringEllipsis(Label text, int maxWidth, string suffix = "...") =>
            Width(text, text.Text) <= maxWidth ? text.Text : Tool.StripLength(text, maxWidth - Width(text, suffix)) + suffix;

        /// <summary>The middle of the fragment's first occurrence, in the scene; the label's origin when there is none.</summary>
        public static Vector3 GetPosAtText(Canvas canvas, Label text, string strFragment) =>
            text.Text.IndexOf(strFragment, StringComparison.Ordinal) is >= 0 and var first
                ? (Tool.GetPosAtText(canvas, text, first) + Tool.GetPosAtText(canvas, text, first + strFragment.Length - 1)) / 2
                : text.Position;

        /// <summary>The middle of one character, in the scene; the label's origin when there is none.</summary>
        public static Vector3 GetPosAtText(Canvas canvas, Label text, int charIndex)
        {
            foreach (var glyph in text.Glyphs)
            {
                if (glyph.Index == charIndex)
                    return text.ToWorld(new Vector3(glyph.Box.Center / canvas.LocalScale.X, 0));
            }
            return text.Position;
        }
    }

    static int Width(Label label, string text) => text.EnumerateRunes().Sum(character => Advance(label, character));

    static int Advance(Label label, Rune character) =>
        (int)MathF.Round(Host.Current.Typeface.Advance(character, label.Weight) * label.FontSize);
}

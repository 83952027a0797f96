using System.Globalization;

namespace Ramvolt.Game.Tables;

/// <summary>What the formats of text cells have in common.</summary>
static class CellText
{
    /// <summary>The two halves of "38_500".</summary>
    public static (string First, string Second) Pair(string text) =>
        text.Split('_') is [var first, var second] ? (first, second) : throw Malformed(text, "two values joined by '_'");

    /// <summary>The entries of "1_2,3_4", without those that lack a half.</summary>
    public static IEnumerable<(string First, string Second)> Pairs(string text) =>
        text.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(Pair).Where(pair => pair is not (("", _) or (_, "")));

    public static int Whole(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static double Number(string text) => double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static FormatException Malformed(string text, string expected) => new($"\"{text}\" is not {expected}.");
}

/*
 * Turns a cell such as "[80,120]" into Min 80 and Max 120; text outside the brackets makes it
 * throw.
 */
namespace Ramvolt.Game.Tables;

public readonly record struct AmountRange(int Min, int Max)
{
    /// <summary>Reads "[80,120]".</summary>
    public static AmountRange Parse(string cell) =>
        cell.Split('[', ',', ']') is ["", var min, var max, ""]
            ? new(CellText.Whole(min), CellText.Whole(max))
            : throw CellText.Malformed(cell, "a range like [80,120]");
}

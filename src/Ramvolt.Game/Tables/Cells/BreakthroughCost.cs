/*
 * Splits a cell at its one underscore: "38_500" gives 38 pieces and 500 gems.
 */
namespace Ramvolt.Game.Tables;

public readonly record struct BreakthroughCost(int Pieces, int Gems)
{
    /// <summary>Reads "38_500".</summary>
    public static BreakthroughCost Parse(string cell)
    {
        var (pieces, gems) = CellText.Pair(cell);
        return new(CellText.Whole(pieces), CellText.Whole(gems));
    }
}

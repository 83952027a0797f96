/*
 * Takes the half after the underscore and leaves the first unread.
 */
namespace Ramvolt.Game.Tables;

public static class CoinCost
{
    /// <summary>Reads "1_300" as 300 coins.</summary>
    public static int Parse(string cell) => CellText.Whole(CellText.Pair(cell).Second);
}

namespace Ramvolt.Game.Tables;

/// <summary>A number of pieces that a chest may give, and its chance out of 100.</summary>
public readonly record struct CountChance(int Count, int Weight)
{
    /// <summary>Reads "1_0.65,2_0.35". A count named twice keeps its first chance.</summary>
    public static IReadOnlyList<CountChance> ParseList(string cell) =>
    [
        .. CellText.Pairs(cell)
            .Select(pair => new CountChance((int)CellText.Number(pair.First), WeightOf(CellText.Number(pair.Second))))
            .DistinctBy(chance => chance.Count),
    ];

    // The product must be rounded to single precision too: any wider, 0.65f x 100 falls just short of 65.
    static int WeightOf(double probability) => (int)((float)probability * 100f);
}

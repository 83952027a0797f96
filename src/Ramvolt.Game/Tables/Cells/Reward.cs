namespace Ramvolt.Game.Tables;

public readonly record struct Reward(ItemsType Item, int Count)
{
    /// <summary>Reads "3001_5,1002_300". An item named twice keeps its first count.</summary>
    public static IReadOnlyList<Reward> ParseList(string cell) =>
    [
        .. CellText.Pairs(cell)
            .Select(pair => new Reward((ItemsType)CellText.Whole(pair.First), CellText.Whole(pair.Second)))
            .DistinctBy(reward => reward.Item),
    ];
}

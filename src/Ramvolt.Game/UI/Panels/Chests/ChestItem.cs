namespace Ramvolt.Game.UI;

/// <summary>One kind of piece in the summary of a chest's draws, with how many came out.</summary>
public sealed class ChestItem : Component
{
    public required Image Icon { get; init; }
    public required Label Num { get; init; }

    public void SetMes(Sprite p, int N)
    {
        Icon.Sprite = p;
        Num.Show(N);
    }
}

public static class ChestItemLayout
{
    public const float Size = 168;

    public static Widget Entry() =>
        new ItemTile(size: Size, color: Palette.Orange).As(out var tile).With(new ChestItem { Icon = tile.Icon, Num = tile.Count });
}
